namespace Moravoke.Game.UI;

/// <summary>The bubble that explains what was tapped. Any tap closes it, one on the bubble too.</summary>
[OpensAs(DefaultCanvas.Popup.InfoPopup)]
internal sealed class InfoPopup : PopupScreen
{
    private const float Margin = 24;

    private readonly ColumnLayout box;
    private readonly Label infoPopupTitle;
    private readonly Label infoPopupDescription;
    private readonly Label infoPopupCountText;

    public InfoPopup() : base(nameof(InfoPopup)) => this.Untouchable().With(
        box = Kit.Column(
            infoPopupTitle = Kit.Text(size: 52).Named("Title").Tinted(Palette.Gold),
            infoPopupDescription = Kit.Paragraph(size: 44).Named("Description").Tinted(Rgba.White),
            infoPopupCountText = Kit.Text(size: 44).Named("Count").Tinted(Palette.Lime))
            .Spaced(14).Padded(48, 38).Wide(860).On(Surface.NightCard).Having(new Button().OnClick(Close)));

    protected internal override float DimAlpha => 0;

    /// <param name="above">Whether it must open above the target, whichever side has more room.</param>
    internal void Explain(string title, string description, string? count, Rect target, bool above)
    {
        (infoPopupTitle.Text, infoPopupDescription.Text, infoPopupCountText.Text) = (title, description, count ?? "");
        infoPopupCountText.SetActive(!string.IsNullOrEmpty(count));
        box.Node.RebuildLayout();

        // Beside the target rather than over it, on the side with more room, and growing out of it.
        var half = box.Node.Size / 2;
        var reach = target.Height / 2 + half.Y + Margin / 2;
        var middle = target.Center + new Vector2(0, above || target.Center.Y < Screen.Height / 2f ? reach : -reach);
        middle = Vector2.Clamp(middle, half + new Vector2(Margin), Screen.Size - half - new Vector2(Margin));
        box.CenteredOn(Anchor.BottomLeft, middle.X, middle.Y);
        Node.Pivot = target.Center / Screen.Size;

        // The control that it points at moves when the window changes shape.
        Node.GetAbove<CanvasScale>()?.AddResolutionAction(nameof(InfoPopup), Close);
    }

    public override void ClosePopup() => Node.GetAbove<CanvasScale>()?.RemoveResolutionAction(nameof(InfoPopup));
}
