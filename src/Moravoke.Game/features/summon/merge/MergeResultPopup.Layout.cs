/*
 * Builds the popup's frame and the cells of its grid. Reveal calls MakeRoomFor first, which
 * empties the grid and sets how many rows are in view, and Land then adds one Cell for each
 * result. Cells read resultType for their picture, grade and level wording, so it must be set
 * before the first is built.
 */
namespace Moravoke.Game.Summons;

internal sealed partial class MergeResultPopup
{
    private const int Columns = 3;
    /// <summary>
    /// The fraction leaves part of a fifth row in view once the results need more than four.
    /// </summary>
    private const float MostRowsInView = 4.4f;

    private static readonly Vector2 CellSize = new(348, 340);

    private readonly PopupFrame frame;
    private readonly ScrollView resultScrollRect;

    public MergeResultPopup() : base(nameof(MergeResultPopup)) => this.With(frame = Kit.Popup(
        "",
        Close,
        resultScrollRect = Kit.Scroll(Kit.Grid(Columns, CellSize)),
        Kit.Row(Kit.Button(Word.Confirm, Tone.Green, Close).Named("Confirm"))));

    private static Label Figure(string name, string text, Rgba color) => Kit.Outlined(text, 38).Named(name).Tinted(color).Fitted();

    private void MakeRoomFor(int results)
    {
        // The cast keeps the division fractional, so 4 results round up to 2 rows. 13 need 5 rows
        // and are held to 4.4, and none still gives 1.
        var rows = Math.Clamp(MathF.Ceiling((float)results / Columns), 1, MostRowsInView);
        resultScrollRect.ShowingRows(rows, CellSize.Y).Empty();
    }

    private Node Cell(Result result)
    {
        var slot = Kit.Slot(260).At(Anchor.Top);
        // The cast to the enum hands the slot the grade's name instead of its number.
        slot.Show(PictureOf(resultType, result.Index), $"{(Companion_Entity.Grade)RowOf(resultType, result.Index).GradeIndex}");
        return new Node("Cell").With(slot, Kit.Row(Outcome(result)).Rigid().Spaced(6).On(Surface.Pill).AlongBottom(72));
    }

    private IElement[] Outcome(Result result) => result switch
    {
        Merge merge => [Figure("Count", $"+{WordManager.GetSplitStringNumber(merge.AddCount)}", Palette.Lime)],
        LevelUp levels => Levels(levels),
        _ => [],
    };

    /// <summary>An artifact's level is shown as it is stored, and its attempts can all fail.</summary>
    private IElement[] Levels(LevelUp levels)
    {
        var artifact = IsArtifact(resultType);
        var first = artifact ? 0 : 1;
        var prefix = resultType is ResultType.Companion or ResultType.Pickaxe or ResultType.Hammer ? "LV." : "Lv.";
        // For an artifact, equal levels such as 3 and 3 give red, and unequal ones green; other
        // kinds are lime without a comparison.
        var color = !artifact ? Palette.Lime : levels.AfterLevel == levels.BeforeLevel ? new Rgba(1, 0, 0) : new Rgba(0, 1, 0);
        return
        [
            Figure("Before", $"LV.{levels.BeforeLevel + first}", Rgba.White),
            Kit.Icon(Kit.Art("Next"), 32),
            Figure("After", $"{prefix}{levels.AfterLevel + first}", color),
        ];
    }
}
