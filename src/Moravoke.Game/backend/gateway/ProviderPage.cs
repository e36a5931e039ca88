/*
 * Open adds the page to the scene root, and the page ends through Return, which removes it and
 * hands the id token to the callback. Submit checks the two fields and sends them through
 * NanooManager. Cancel, reached from the popup or the back entry, returns an empty token instead.
 */
namespace Moravoke.Game.Backend;

/// <summary>
/// Stands in for a provider's sign-in page: a name and a passphrase, which our own backend checks and answers with an id token.
/// </summary>
internal sealed class ProviderPage : CanvasScale
{
    private readonly Provider provider;
    private readonly Action<string> returned;
    private readonly TextField name;
    private readonly TextField passphrase;
    private readonly PopupManager.PopupAction backEntry;

    private ProviderPage(Provider provider, Action<string> returned) : base(nameof(ProviderPage), CanvasOrder.Dialogs)
    {
        (this.provider, this.returned) = (provider, returned);
        safeArea.With(new Solid("Dim").Tinted(Palette.Dim).Fill(), Kit.Popup(
            provider == Provider.Google ? WordDis.GoogleStandIn : WordDis.AppleStandIn,
            Cancel,
            Kit.Column(Kit.Paragraph(WordDis.ProviderStandInNote, 42)).Padded(32, 28).On(Surface.Well),
            name = Kit.Field(WordDis.ProviderAccount, ProveIdentity.MaxNameLength).Named("Account"),
            passphrase = Kit.Field(WordDis.ProviderPassphrase, ProveIdentity.MaxPassphraseLength).Named("Passphrase"),
            Kit.Row(Kit.Button(Word.Confirm, Tone.Green, Submit).Named("Submit"))));
        passphrase.Masked = true;
        name.Submitted += _ => passphrase.Focus();
        passphrase.Submitted += _ => Submit();
        backEntry = PopupManager.AddPopupAction(SceneName.Manager, Cancel);
    }

    /// <param name="returned">Gets the id token, which is empty when the player gives up.</param>
    public static void Open(Provider provider, Action<string> returned) => Scenes.Root.AddChild(new ProviderPage(provider, returned));

    protected override void OnDestroyed() => PopupManager.RemovePopupAction(backEntry);

    private void Submit()
    {
        // The Enter key in the passphrase field lands here too, so a submit is dropped while
        // anything is on the load overlay.
        if (LoadPopup.GetPopupActionCount() > 0) return;
        // The name counts without its outer spaces, as it is sent; the passphrase is measured and
        // sent exactly as typed.
        if (name.Text.Trim() == "" || passphrase.Text.Length < ProveIdentity.MinPassphraseLength)
        {
            GlobalNotice.Refuse(WordDis.ProviderInputRule.Text(ProveIdentity.MinPassphraseLength));
            return;
        }

        LoadPopup.AddPopupAction(nameof(ProviderPage));
        NanooManager.instance.Send(new ProveIdentity(provider, name.Text.Trim(), passphrase.Text), answer =>
        {
            LoadPopup.RemovePopupAction(nameof(ProviderPage));
            // A wrong passphrase leaves the page open for another try. Any other failure has no
            // value, so it closes the page with an empty token, just as giving up does.
            if (answer.Code == ErrorCode.Unauthorized)
                GlobalNotice.Refuse(WordDis.ProviderWrongPassphrase.Text());
            else
                Return(answer.Value?.Token ?? "");
        });
    }

    private void Cancel() => Return("");

    private void Return(string idToken)
    {
        // The answer may come after the page has gone. Cancel has then already called back, and a
        // second call would answer the same caller twice.
        if (!this.Exists()) return;

        Node.Destroy();
        returned(idToken);
    }
}
