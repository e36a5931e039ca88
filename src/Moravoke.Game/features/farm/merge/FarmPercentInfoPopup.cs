/*
 * Fills a two-column popup from the merge odds table. UpdateUI asks SetGradePercent for the sheep
 * merge, which reads the CSV rows and passes them as two parallel lists to UpdateGradePercent,
 * where grade and percent are paired again by position. The frame, headings and footnote are built
 * once in the constructor, and a refresh replaces the rows alone.
 */
namespace Moravoke.Game.Farm;

/// <summary>The chance of each grade that a merge can give.</summary>
[OpensAs(FarmCanvas.Popup.PercentInfoPopup)]
internal sealed class FarmPercentInfoPopup : PopupScreen
{
    public enum PercentType { SheepMerge }

    private static readonly Rgba Faded = Rgba.FromBytes(110, 110, 110, 150);

    private readonly ColumnLayout rows = Kit.Column().Spaced(10);

    public FarmPercentInfoPopup() : base(nameof(FarmPercentInfoPopup)) => this.With(Kit.Popup(
        WordDis.MergePercent,
        Close,
        Kit.Row(Kit.Heading(Word.Grade).Growing(), Kit.Heading(Word.Percent).Fitted()).Named("Titles").Padded(36, 0),
        rows,
        Kit.Paragraph(WordDis.GradeSamePercent, Kit.SmallSize).Named("Description").Tinted(Palette.Muted)));

    public override void UpdateUI() => SetGradePercent(PercentType.SheepMerge);

    public void SetGradePercent(PercentType type)
    {
        if (type != PercentType.SheepMerge) return;

        var chances = CsvReader.Table<GradeOddsRow>(CsvReader.CsvList.FarmSheepMergeInfo);
        UpdateGradePercent([.. chances.Select(row => row.key)], [.. chances.Select(row => row.Percent)], 3);
    }

    private void UpdateGradePercent(IReadOnlyList<string> grades, IReadOnlyList<double> percents, int digits)
    {
        // The old rows go first, or each refresh would add another full set beneath them.
        rows.Node.DestroyChildren();
        foreach (var (grade, percent) in grades.Zip(percents))
        {
            // A grade with no chance stays in the list, but its name and number are both faded.
            var color = percent > 0 ? Rgba.White : Faded;
            rows.With(Kit.ListRow(
                110,
                Kit.Outlined(WordManager.GetWordName(grade)).Named("Info").Tinted(percent > 0 ? ColorManager.GetGradeColor(grade) : Faded)
                    .Aligned(Anchor.Left).Growing(),
                Kit.Outlined($"{WordManager.GetStringNumber(percent, digits)}%").Named("Per").Tinted(color).Fitted()).Named(grade));
        }
    }
}
