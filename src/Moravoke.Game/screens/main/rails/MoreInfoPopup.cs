/*
 * Shows a grid of buttons made from SideContent.All, and a save button that makes the player wait
 * between saves. While the popup is open a repeating call writes the remaining seconds on that
 * button, and closing cancels it. Save checks the same wait again before it starts.
 */
namespace Moravoke.Game.Screens;

/// <summary>Every content that is not on the bottom bar, and the button that saves to the cloud.</summary>
[OpensAs(MainBattleCanvas.Popup.MoreInfo)]
internal sealed class MoreInfoPopup : PopupScreen
{
    private const double SaveIntervalSeconds = 20;

    private readonly KitButton saveButton;

    public MoreInfoPopup() : base(nameof(MoreInfoPopup)) => this.With(Kit.Popup(
        WordDis.MoreContents,
        Close,
        Kit.Grid(3, new(364, 260), SideContent.All.Select(Entry))
            .With(saveButton = Kit.IconButton("Icon/Save", Tone.Green, Save, Word.Save))));

    /// <summary>
    /// Five seconds after a save this gives 20 - 5 = 15. Zero or less means that saving is free
    /// again.
    /// </summary>
    private static double SecondsToWait =>
        SaveIntervalSeconds - (TimeManager.serverTime - TimeManager.instance.personalSaveTime).TotalSeconds;

    public override void OpenPopup() => Every(1, 1, UpdateUI);

    public override void UpdateUI()
    {
        var wait = SecondsToWait;
        saveButton.Label.Text = wait > 0 ? $"{wait:00}s" : Word.Save.Text();
        saveButton.Label.Color = wait > 0 ? new(1, 0, 0) : Rgba.White;
        // This changes the look; Save itself refuses an early click and tells the player to wait.
        saveButton.LooksUnable = wait > 0;
    }

    public override void ClosePopup() => CancelCalls();

    private static KitButton Entry(SideContent content) => Kit.IconButton(content.Icon, Tone.Plum, content.Open, content.Caption)
        .Named(content.Name).Dotted(content.Dots).Pointed(content.Finger).LockedBy(content.Lock);

    private void Save()
    {
        if (SecondsToWait > 0)
        {
            GlobalNotice.SetGlobalNotice(WordDis.WaitForSecond.Text());
            return;
        }

        NanooManager.instance.SaveAction(LoadPopup.Until(nameof(MoreInfoPopup), result =>
        {
            // Any other result ends here, with no success sound or notice.
            if (result != NanooManager.ProgressComplete) return;
            SoundManager.instance.PlaySfx(Sfx.UI_Decide);
            GlobalNotice.SetGlobalNotice(WordDis.DataSaveComplete.Text());
            UpdateUI();
        }));
    }
}
