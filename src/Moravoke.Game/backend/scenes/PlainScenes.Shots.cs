/*
 * Captures the intro at two moments and the error scene, launching each scene directly and copying
 * the game's language into the save.
 */
namespace Moravoke.Dev;

internal sealed class PlainSceneShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        Intro("scene-IntroScene", seconds: 6),
        Intro("scene-IntroScene-end", seconds: 11),
        new("scene-ErrorScene", game =>
        {
            game.Launch(SceneName.ErrorScene);
            DataManager.localData.gameLanguage = (int)game.Language;
            // The error label is built hidden and appears only once a non-empty text is set.
            Scenes.Find<ErrorCanvas>()!.SetErrorText(ErrorCanvas.ErrorType.None);
            game.Wait(1);
        }),
    ];

    private static Shot Intro(string name, double seconds) => new(name, game =>
    {
        game.Launch(SceneName.IntroScene);
        DataManager.localData.gameLanguage = (int)game.Language;
        game.Wait(seconds);
    });
}
