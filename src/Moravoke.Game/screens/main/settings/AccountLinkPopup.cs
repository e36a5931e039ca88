namespace Moravoke.Game;

/// <summary>Ties a guest account to a provider's sign-in.</summary>
[OpensAs(MainBattleCanvas.Popup.AccountLinkPopup)]
public sealed class AccountLinkPopup : PopupScreen
{
    public AccountLinkPopup() : base(nameof(AccountLinkPopup)) => this.With(Kit.Popup(
        WordDis.AccountLink,
        Close,
        Kit.Row(Kit.Icon("Icon/Account", 200)),
        Kit.Paragraph(WordDis.AccountLinkInfo),
        Kit.Column(
            Kit.Button(WordDis.GoogleStandIn, Tone.Blue, () => Link(NanooManager.instance.GoogleSocialChange)).Named("Google"),
            Kit.Button(WordDis.AppleStandIn, Tone.Plum, () => Link(NanooManager.instance.AppleSocialChange)).Named("Apple"))
            .Padded(150, 10)));

    private void Link(Action<Action<string>> socialChange)
    {
        socialChange(LoadPopup.Until(nameof(AccountLinkPopup), result =>
        {
            var linked = result == NanooManager.ProgressComplete;
            GlobalNotice.SetGlobalNotice((linked ? WordDis.AccountLinkSuccess : WordDis.AccountLinkError).Text());
            if (!linked) return;
            MainBattleCanvas.mainBattleCanvas?.GetPopup<OptionPopup>().UpdateAccountInfo();
            Close();
        }));
    }
}
