/*
 * Displays the support address from the remote configuration, read afresh at each update and again
 * when it is copied, or a notice in its place when there is none.
 */
namespace Moravoke.Game.Screens;

/// <summary>Shows the operator's support address, and copies it.</summary>
[OpensAs(MainBattleCanvas.Popup.CustomerCenterPopup)]
internal sealed class CustomerCenterPopup : PopupScreen
{
    private readonly Label address;
    private readonly KitButton copyButton;

    public CustomerCenterPopup() : base(nameof(CustomerCenterPopup)) => this.With(Kit.Popup(
        WordDis.CustomerServiceMail,
        Close,
        Kit.Row(Kit.Icon("Icon/Mail", 200)),
        Kit.ListRow(160, address = Kit.Text().Verbatim().Wrapped().Tall(140).Growing()),
        Kit.Row(copyButton = Kit.Button(WordDis.Copy, Tone.Green, CopyMail).Named("Copy"))));

    private static string SupportMail => NanooManager.instance.remoteConfigManager.supportMail;

    public override void UpdateUI()
    {
        copyButton.Interactable = SupportMail != "";
        // Follows the button's state rather than testing the address again, so the text and the
        // button cannot disagree about whether there is something to copy.
        address.Text = copyButton.Interactable ? SupportMail : WordDis.NoSupportMail.Text();
    }

    private static void CopyMail()
    {
        Services.Device.Clipboard = SupportMail;
        GlobalNotice.SetGlobalNotice(WordDis.CopyMailComplete.Text());
    }
}
