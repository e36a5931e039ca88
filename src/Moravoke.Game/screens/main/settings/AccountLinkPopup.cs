/*
 * Starts the account link with whichever provider is tapped and hands both requests the same
 * OnAnswer, which tells the player the outcome and closes the popup on success.
 */
namespace Moravoke.Game.Screens;

/// <summary>Ties a guest account to a provider's sign-in. The gateway raises the busy overlay, after the provider's page.</summary>
[OpensAs(MainBattleCanvas.Popup.AccountLinkPopup)]
internal sealed class AccountLinkPopup : PopupScreen
{
    public AccountLinkPopup() : base(nameof(AccountLinkPopup)) => this.With(Kit.Popup(
        WordDis.AccountLink,
        Close,
        Kit.Row(Kit.Icon("Icon/Account", 200)),
        Kit.Paragraph(WordDis.AccountLinkInfo),
        Kit.Column(
            Kit.Button(WordDis.GoogleStandIn, Tone.Blue, () => Gateway.GoogleSocialChange(OnAnswer)).Named("Google"),
            Kit.Button(WordDis.AppleStandIn, Tone.Plum, () => Gateway.AppleSocialChange(OnAnswer)).Named("Apple"))
            .Padded(150, 10)));

    private static NanooManager Gateway => NanooManager.instance;

    private void OnAnswer(string result)
    {
        var linked = result == NanooManager.ProgressComplete;
        GlobalNotice.SetGlobalNotice((linked ? WordDis.AccountLinkSuccess : WordDis.AccountLinkError).Text());
        // After a failure the popup stays open, so that the player can try again or pick the other
        // provider.
        if (!linked) return;
        // The settings may lie open beneath, with an account type and link button drawn before the
        // change.
        MainBattleCanvas.mainBattleCanvas?.FindOpenPopup<OptionPopup>()?.UpdateAccountInfo();
        Close();
    }
}
