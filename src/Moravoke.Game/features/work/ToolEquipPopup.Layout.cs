namespace Moravoke.Game;

public abstract partial class ToolEquipPopup
{
    private const float SlotSize = 200;
    private const float CellSize = 176;

    private readonly GradedSlot[] slotViews;
    private readonly GradedSlot[] cells;
    private readonly Label summary;
    private readonly KitButton cancelButton;

    protected ToolEquipPopup(string name, Workplace place, WordDis title, WordDis autoSetNotice, WordDis autoSetComplete) : base(name)
    {
        (this.place, this.autoSetNotice, this.autoSetComplete) = (place, autoSetNotice, autoSetComplete);
        slotViews = [.. Enumerable.Range(0, Workplace.ToolSlots).Select(_ => Kit.Slot(SlotSize))];
        cells = [.. place.ToolTable.Select(_ => Kit.Slot(CellSize))];
        this.With(Kit.Popup(
            title,
            Close,
            Kit.Row(slotViews.Select((view, slot) => Kit.Pressable($"Slot{slot}", () => TapSlot(slot)).Sized(SlotSize).With(view)))
                .Named("Slots").Spaced(14).Padded(20).On(Surface.Well),
            summary = Kit.Text().Named("Summary"),
            Kit.Scroll(Kit.Grid(5, new(CellSize), cells.Select((cell, tool) => Kit.Pressable($"Tool{tool}", () => ChooseTool(tool))
                    .Sized(CellSize).With(cell))))
                .Named("Tools").Tall(980),
            Kit.Row(
                cancelButton = Kit.Button(Word.Cancel, Tone.Red, CancelSelect).Named("Cancel"),
                Kit.Button(WordDis.AutoEquip, Tone.Green, AutoSet).Named("Auto"))));
    }
}
