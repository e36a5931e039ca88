/*
 * Builds the formation popup: a row of slots, a cancel button, and a scrolling grid with a cell
 * for each row of the sheep table. The builders also record the views in slotViews and cells,
 * which the update methods walk later to draw the save's state.
 */
namespace Moravoke.Game.Farm;

internal sealed partial class EquipSheepPopup
{
    private const float SlotSize = 190, CellSize = 200;

    private readonly List<EquipSlot> slotViews = [];
    private readonly List<Cell> cells = [];
    private readonly KitButton cancelButton;

    public EquipSheepPopup() : base(nameof(EquipSheepPopup)) => this.With(Kit.Popup(
        WordDis.SheepBuilding,
        Close,
        Kit.Row(Enumerable.Range(0, FarmManager.SheepSlots).Select(SlotButton)).Named("Slots").Spaced(16).Padded(18).On(Surface.Well),
        cancelButton = Kit.Button(Word.Cancel, Tone.Red, CancelSelect).Named("Cancel").Hidden(),
        Kit.Scroll(Kit.Grid(5, new(CellSize), CsvReader.farmSheepInfo.Select(CellButton))).Named("Sheep").Tall(1000)));

    private EquipSlot SlotButton(int slot)
    {
        // The view's place in slotViews must equal its slot number, since UpdateCurrentSheep reads
        // the save's list by that index.
        var view = new EquipSlot(slot, SlotSize, () => EquipSelectSheep(slot), () => UnEquipSelectSheep(slot));
        slotViews.Add(view);
        return view;
    }

    private Button CellButton(SheepRow row)
    {
        var cell = new Cell(row, Kit.Slot(CellSize - 10), Kit.LockCover(),
            Kit.Outlined(Word.Equipped, 34).Named("Summoning").Tinted(Palette.Lime).Fitted().At(Anchor.Bottom, 0, 14));
        cells.Add(cell);
        var button = Kit.Pressable(row.Type.ToString(), () => OpenInfo(row.Type)).Sized(CellSize).With(cell.Slot, cell.Equipped, cell.Lock)
            .FarmDotted(FarmRedDotManager.PopupType.EquipSheepPopup, (int)row.Type, 0, FarmRedDot.CheckType.SheepEquipSlotList);
        // The cell was added just above, so a count of 1 means the first row of the table; only
        // that button gets the guide's finger.
        return cells.Count == 1 ? button.FarmPointed(FarmGuideFinger.FingerType.SheepEquipListButton) : button;
    }

    private sealed record Cell(SheepRow Row, GradedSlot Slot, Image Lock, Label Equipped);
}
