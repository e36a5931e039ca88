/*
 * Builds the odds popup's controls once, in the constructor, and refills them for each sheet of
 * odds. The constructor leaves the title and the first column's heading without text, because Show
 * sets both from the sheet. Show runs again on every page turn, so it replaces the rows and resets
 * whatever a sheet can vary.
 */
namespace Moravoke.Game.Summons;

internal sealed partial class SummonPercentPopup
{
    private readonly PopupFrame frame;
    private readonly Label infoTitle;
    private readonly Label valueTitle;
    private readonly ColumnLayout percentRect;
    private readonly Label descriptionText;
    private readonly Node pager;
    private readonly Button previousButton;
    private readonly Button nextButton;

    public SummonPercentPopup() : base(nameof(SummonPercentPopup)) => this.With(frame = Kit.Popup(
        "",
        Close,
        Kit.Row(
            infoTitle = Kit.Heading().Growing(),
            valueTitle = Kit.Heading(Word.Value).Aligned(Anchor.Center).Wide(240),
            Kit.Heading(Word.Percent).Aligned(Anchor.Right).Wide(240)).Padded(32, 0),
        percentRect = Kit.Column().Named("Rows").Spaced(10),
        descriptionText = Kit.Paragraph(size: 40).Named("Note").Tinted(Palette.Muted),
        pager = new Node("Pager").Floating().Fill().With(
            previousButton = Kit.IconButton("Kit/Back", Tone.Blue, () => TurnPage(-1)).Named("Previous").CenteredOn(Anchor.Left, -6),
            nextButton = Kit.IconButton("Kit/Back", Tone.Blue, () => TurnPage(1)).Named("Next").CenteredOn(Anchor.Right, 6).Mirrored())));

    /// <summary>
    /// The label and value copy the chance's colour as it stands after ShowChance, so that call has
    /// to stay ahead of them. A line without a picture has its icon switched off.
    /// </summary>
    private static RowLayout Row(Line line, int decimals)
    {
        var percent = Kit.Text().Named("Per");
        percent.ShowChance(line.Percent, decimals);
        return Kit.Row(
            Kit.Icon(line.Picture, 84).Also(icon => icon.SetActive(line.Picture is not null)),
            Kit.Text(line.Label).Named("Info").Tinted(percent.Color).Aligned(Anchor.Left).Growing(),
            Kit.Text(line.Value).Named("Value").Tinted(percent.Color).Wide(240),
            percent.Aligned(Anchor.Right).Wide(240)).Rigid(108).Padded(32, 0).On(Surface.NightWell);
    }

    private void Show(Sheet sheet)
    {
        frame.Title.Text = sheet.Title;
        infoTitle.Say(sheet.Subject);
        valueTitle.SetActive(sheet.NamesValues);
        // Rows of the last sheet go first, or a page turn would add the new level's rows beneath
        // the old ones.
        percentRect.Node.DestroyChildren();
        percentRect.With(sheet.Lines.Select(line => Row(line, sheet.Decimals)));
        descriptionText.Text = sheet.Note ?? "";
        descriptionText.SetActive(sheet.Note is not null);
        // Comes last, once the rows and the note's visibility are settled.
        frame.Node.RebuildLayout();
    }
}
