namespace Moravoke.Game.Farm;

/// <summary>How hatching works, in as many lines as there are texts for it.</summary>
[OpensAs(FarmCanvas.Popup.FarmSummonInfoPopup)]
internal sealed class FarmSummonInfoPopup : PopupScreen
{
    public FarmSummonInfoPopup() : base(nameof(FarmSummonInfoPopup)) => this.With(Kit.Popup(
        WordDis.BirthStoneInfo,
        Close,
        Kit.Column(new[] { WordDis.FarmSummonInfoText01, WordDis.FarmSummonInfoText02 }.Select(Line)).Named("Lines").Spaced(24).Padded(30).On(Surface.Well)));

    private static Label Line(WordDis text, int index) =>
        Kit.Paragraph(new Phrase(() => $"{index + 1}. {text.Text()}")).Named($"Line{index + 1}").Aligned(Anchor.Left);
}
