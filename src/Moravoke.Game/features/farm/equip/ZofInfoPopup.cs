/*
 * Shows the time spent on the farm, read from the user data and written by UpdateTime, both when
 * the popup is redrawn and on the repeating call that InitUI sets up.
 */
namespace Moravoke.Game.Farm;

/// <summary>How long the player has spent on the farm.</summary>
[OpensAs(FarmCanvas.Popup.ZofInfoPopup)]
internal sealed class ZofInfoPopup : PopupScreen
{
    private readonly Label spendTimeText = Kit.Outlined(size: 60).Named("SpendTime").Tinted(Palette.Gold);

    public ZofInfoPopup() : base(nameof(ZofInfoPopup)) => this.With(Kit.Popup(
        WordDis.FarmZofInfoTitle,
        Close,
        new Node("Zof").Tall(360).On(Surface.Paper).With(new TutorialZofUnit().Playing(UIUnit.UiAnimation.Idle1).Scaled(1.3f).At(0, -150)),
        Kit.Text(WordDis.FarmSpendTime).Named("Title"),
        spendTimeText.Tall(90)));

    public override void InitUI() => Every(1, 1, UpdateTime);

    public override void UpdateUI() => UpdateTime();

    /// <summary>
    /// The stored value is in seconds: 3725 becomes a span of 1 hour, 2 minutes and 5 seconds
    /// before it is put into words.
    /// </summary>
    private void UpdateTime() =>
        spendTimeText.Text = WordManager.GetElapsedTimeString(TimeSpan.FromSeconds(Manager.GetUserData(UserData.FarmSceneSpendTime)), 3);
}
