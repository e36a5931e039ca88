/*
 * Shows a grid of the sheep whose grade is not D. The constructor builds a cell for each, and Cell
 * records its row, slot and lock cover in cells. UpdateSheepInfo walks that list to redraw
 * pictures and locks against the current farm level, without rebuilding the grid.
 */
namespace Moravoke.Game.Farm;

/// <summary>Every sheep that a merge can give, and the farm level from which it can.</summary>
[OpensAs(FarmCanvas.Popup.MergeSheepInfoPopup)]
internal sealed class MergeSheepInfoPopup : PopupScreen
{
    private const float CellSize = 200;

    private readonly List<(SheepRow Row, GradedSlot Slot, Image Lock)> cells = [];

    public MergeSheepInfoPopup() : base(nameof(MergeSheepInfoPopup))
    {
        // Cell runs as the grid enumerates this sequence and also adds to cells, so a second
        // enumeration would register the sheep twice.
        var grid = Kit.Grid(5, new(CellSize), CsvReader.farmSheepInfo.Where(row => row.Grade != Sheep.Grade.D).Select(Cell));
        this.With(Kit.Popup(
            WordDis.SheepMergeInfoTitle,
            Close,
            Kit.Scroll(grid).Named("Sheep").Tall(1000),
            Kit.Paragraph(WordDis.SheepMergeGradeInfo, Kit.SmallSize).Named("Notice").Tinted(Palette.Muted)));
    }

    public override void UpdateUI() => UpdateSheepInfo();

    public void UpdateSheepInfo()
    {
        foreach (var (row, slot, locked) in cells)
        {
            slot.Show(ResourceManager.GetSheepImage(row.Type), row.Grade.ToString());
            locked.SetActive(GameTools.GetFarmLevel() < row.RequiredFarmLevel);
        }
    }

    private static void SheepButton(SheepRow row)
    {
        // The notice gives the level plus one: a RequiredFarmLevel of 4 unlocks at level 4 but
        // reads as 5.
        if (GameTools.GetFarmLevel() < row.RequiredFarmLevel)
            GlobalNotice.SetGlobalNotice(WordDis.SheepMergeUnlockInfo.Text(row.RequiredFarmLevel + 1));
    }

    private Button Cell(SheepRow row)
    {
        var slot = Kit.Slot(CellSize - 10);
        var locked = Kit.LockCover();
        cells.Add((row, slot, locked));
        return Kit.Pressable(row.Type.ToString(), () => SheepButton(row)).Sized(CellSize).With(slot, locked);
    }
}
