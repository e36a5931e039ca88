namespace Moravoke.Game.Shop;

/// <summary>
/// A popup that sells packages for real money. It lays its body in a frame that ends on the notice on withdrawing from a purchase,
/// shown in Korean, starts the store as it opens, so that the prices come, and lays itself out again after each redraw.
/// </summary>
internal abstract class PackagePopup(string name) : PopupScreen(name)
{
    private PopupFrame? frame;
    private Node? withdrawal;

    protected PopupFrame Frame => frame!;

    /// <summary>The notice on withdrawing from a purchase, which the sales show in Korean, with the page that says more.</summary>
    public static Node WithdrawalNotice() => Kit.Row(
        Kit.Paragraph(WordDis.WithdrawalNotice, size: 38).Tinted(Palette.Muted).Growing(),
        Kit.Button(WordDis.DetailInfo, Tone.Blue, () => Manager.instance.MoveToInfo()).Named("Details"))
        .Named("Withdrawal").Node;

    /// <summary>Lays the popup out; the derived popup calls it once, as it is built.</summary>
    protected void Lay(Phrase title, params IEnumerable<IElement> body) =>
        this.With(frame = Kit.Popup(title, Close, [.. body, withdrawal = WithdrawalNotice()]));

    public override void OpenPopup() => PurchaseManager.StartStore();

    public override void UpdateUI()
    {
        withdrawal!.SetActive(DataManager.localData.gameLanguage == 0);
        Draw();
        frame!.Node.RebuildLayout();
    }

    /// <summary>Shows the packages as they stand.</summary>
    protected abstract void Draw();
}
