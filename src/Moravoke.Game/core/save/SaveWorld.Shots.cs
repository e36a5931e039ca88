/*
 * Puts six of the save's messages on screen without bringing about the states they describe: the
 * words are handed straight to SaveWatch.Tell, with fixed stages and times filled in.
 */
namespace Moravoke.Dev;

/// <summary>What the title tells of a save that its world had lost, or that was weighed against another device's copy.</summary>
internal sealed class SaveWorldShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        Told("save-UploadedToWorld", () => WordDis.SaveUploadedToWorld.Text()),
        Told("save-CloudFurther", () => WordDis.SaveCloudFurther.Text(GameTools.GetStageLabel(640))),
        Told("save-LocalFurther", () => WordDis.SaveLocalFurther.Text(GameTools.GetStageLabel(6204))),
        Told("save-Missing", () => WordDis.SaveMissing.Text(WordManager.GetDateString(new DateTime(2027, 3, 10, 21, 4, 5), seconds: true))),
        Told("save-UnreadableNoCopy", () => WordDis.SaveUnreadableNoCopy.Text()),
        Told("save-MissingWorldCopy", () => WordDis.SaveMissingWorldCopy.Text(WordManager.GetDateString(new DateTime(2027, 3, 10, 21, 4, 5), seconds: true))),
    ];

    /// <summary>
    /// The words come as a function, so they are looked up while the shot runs, after the sign-in,
    /// and not while the list is built.
    /// </summary>
    private static Shot Told(string name, Func<string> text) => new(name, game =>
    {
        game.SignIn();
        SaveWatch.Tell(text());
        game.WaitUntil(() => game.CanTap("ConfirmPopup/Yes"));
    });
}
