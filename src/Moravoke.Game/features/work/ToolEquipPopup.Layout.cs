/*
 * Lays out a workplace's worn slots, a summary, a scrolling grid of its tools, and the cancel,
 * batch and auto buttons. Slots and cells are built once and then repainted by index in UpdateUI,
 * so the position of a view is also the slot or tool it stands for. A cell tap opens that tool's
 * info, from which EquipProgress may start a choice; the next slot tap ends it.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;

namespace Moravoke.Game.Work;

internal abstract partial class ToolEquipPopup
{
    private const float SlotSize = 200;
    private const float CellSize = 176;

    private readonly EquipSlot[] slotViews;
    private readonly ToolCell[] cells;
    private readonly Label summary;
    /// <summary>
    /// UpdateUI shows it only while a slot is being chosen for a tool.
    /// </summary>
    private readonly KitButton cancelButton;

    protected ToolEquipPopup(string name, ToolScreens screens, ToolTexts texts) : base(name)
    {
        (this.screens, this.texts) = (screens, texts);
        var place = screens.Place;
        slotViews = [.. Enumerable.Range(0, Workplace.ToolSlots).Select(SlotView)];
        // The row's position in ToolTable becomes the tool index, the same one that Counts, Levels
        // and Slots use.
        cells = [.. place.ToolTable.Select((_, tool) => new ToolCell(tool, () => OpenInfo(tool)))];
        this.With(Kit.Popup(
            texts.Title,
            Close,
            Kit.Row(slotViews)
                .Named("Slots").Spaced(14).Padded(20).On(Surface.Well),
            summary = Kit.Text().Named("Summary"),
            Kit.Scroll(Kit.Grid(5, new(CellSize), cells)).Named("Tools").Tall(980),
            Kit.Row(
                cancelButton = Kit.Button(Word.Cancel, Tone.Red, CancelSelect).Named("Cancel"),
                Kit.Button(WordDis.BatchEnhance, Tone.Gold, BatchEnhance).Named("Batch").Dotted(screens.EnhanceAllDot),
                Kit.Button(WordDis.AutoEquip, Tone.Green, AutoSet).Named("Auto"))));
        // Runs before the first Show, which updates the dot and needs its kind and tool set by
        // then.
        foreach (var cell in cells) cell.WatchDot(screens.EnhanceDot);
    }

    private EquipSlot SlotView(int slot) => new(slot, SlotSize, () => TapSlot(slot), () => TakeOff(slot));

    /// <summary>A tool of the grid: its level below, its spare copies above, a mark while it is equipped and a lock until it is owned.</summary>
    private sealed class ToolCell : Button
    {
        private readonly int tool;
        private readonly GradedSlot slot;
        private readonly Label count;
        private readonly Label equipped;
        private readonly Image padlock;
        private readonly RedDot dot;

        public ToolCell(int tool, Action open) : base($"Tool{tool}")
        {
            this.tool = tool;
            this.Sized(CellSize).Having(new PunchButton()).OnClick(open).With(
                slot = Kit.Slot(CellSize),
                count = Kit.Outlined(size: 34).Named("Count").Aligned(Anchor.Right).At(Anchor.TopRight, -46, -8),
                equipped = Kit.Outlined(Word.Equipped, 30).Named("Summoning").Tinted(Palette.Lime).At(Anchor.Center, 0, 10),
                padlock = Kit.Icon(Kit.Art("Lock"), 64).Named("Lock").At(Anchor.Center),
                dot = new RedDot());
        }

        /// <summary>
        /// The kind is shared by the whole grid; the index narrows the check to this cell's tool.
        /// </summary>
        public void WatchDot(RedDot.CheckType kind) => (dot.checkType, dot.checkIndex01) = ([kind], tool);

        /// <summary>
        /// Pass the index given to the constructor: the dot and the node's name keep that one,
        /// while the rest is drawn from this argument.
        /// </summary>
        public void Show(Workplace place, int tool)
        {
            var owned = place.Owns(tool);
            // Stored levels start at zero and are padded to two digits: 8 reads LV.09 and 9 reads
            // LV.10. A tool not owned shows no level at all.
            var level = place.IsMaxLevel(tool) ? "Lv.MAX" : $"LV.{place.Levels[tool] + 1:00}";
            slot.Show(place.IconOf(tool), place.ToolTable[tool].Grade, owned ? level : "");
            slot.Icon.Color = owned ? Rgba.White : Rgba.White.WithAlpha(0.4f);
            count.Text = owned ? WordManager.GetStringNumber(place.Counts[tool]) : "";
            equipped.SetActive(place.Slots.Contains(tool));
            padlock.SetActive(!owned);
            dot.UpdateDot();
        }
    }
}
