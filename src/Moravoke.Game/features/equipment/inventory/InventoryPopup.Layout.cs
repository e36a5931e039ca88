/*
 * Builds the bag's popup and places the panel of the selected kind. The constructor makes a fixed
 * grid of slots, row by row, inside one scroll view, and the panel is a child of the same scrolled
 * content. A tap reaches SetItemInfo, which calls ShowInfoUnder first, then fills the panel, and
 * calls SetInventoryPos last. A slot holds no selection logic: it draws what UpdateUI hands it and
 * reports taps through its callback.
 */
namespace Moravoke.Game.Equipment;

internal sealed partial class InventoryPopup
{
    public const int Columns = 5;

    /// <summary>Enough for every kind that can be held at once.</summary>
    public const int SlotRows = 13;

    private const float SlotSize = 196;
    private const float RowsInView = 4.6f;
    private const float InfoHeight = 340;

    private readonly ScrollView inventoryScrollRect;
    /// <summary>
    /// Slot i belongs to row i / Columns. UpdateUI fills slots from the front and blanks the rest,
    /// so 13 * 5 = 65 kinds is the limit.
    /// </summary>
    private readonly List<InventorySlot> slots = [];
    private readonly List<RowLayout> slotRows = [];
    private readonly Image infoPanel;
    private readonly Label slotInfoTitle;
    private readonly Label slotInfoInformation;
    private readonly KitButton slotInfoButton;

    public InventoryPopup() : base(nameof(InventoryPopup))
    {
        for (var row = 0; row < SlotRows; row++)
        {
            // The query is lazy and must be run only once, by AddRange, since a second pass would
            // build other slots. The row therefore takes its cells back from the end of the list.
            // Row 2 gets indexes 10 to 14.
            var cells = Enumerable.Range(row * Columns, Columns).Select(index => new InventorySlot(index, SlotSize, () => SetItemInfo(index)));
            slots.AddRange(cells);
            slotRows.Add(Kit.Row(slots[^Columns..]).Named($"Row{row}"));
        }

        this.With(Kit.Popup(
            Word.Inventory,
            Close,
            inventoryScrollRect = Kit.Scroll(Kit.Column(slotRows))
                .Tall(RowsInView * (SlotSize + Kit.Gap) + Kit.Gap)));

        infoPanel = inventoryScrollRect.Content.AddChild(new Image("Info", ResourceManager.GetInventoryInfoBoard(0)).Tall(InfoHeight).Hidden()
            .Having(new ColumnLayout { Spacing = 12, Stretch = true, Padding = new(40, 86, 40, 28) })
            .With(
                slotInfoTitle = Kit.Outlined(size: 52).Named("Title").Tinted(Palette.Gold).Aligned(Anchor.Left),
                slotInfoInformation = Kit.Paragraph(size: 40).Named("Text").Aligned(Anchor.TopLeft).Growing(),
                Kit.Row(Kit.Spacer(), slotInfoButton = Kit.Button(Word.Use, Tone.Green).Named("Use").Sized(300, 120))));
    }

    /// <summary>The panel goes right after the row of the selected slot, and points up at its column.</summary>
    private void ShowInfoUnder(int index)
    {
        // Index 13 gives column 13 % 5 = 3, which picks the board's picture, and row 13 / 5 = 2.
        var column = index % Columns;
        infoPanel.Sprite = ResourceManager.GetInventoryInfoBoard(column);
        infoPanel.SetActive(true);
        infoPanel.Node.SiblingIndex = slotRows[index / Columns].Node.SiblingIndex + 1;
    }

    /// <summary>The selected row comes to a third of the way down the view, unless it is near enough to the top already.</summary>
    private void SetInventoryPos(int index)
    {
        // The panel has just been shown or moved, so the layout is rebuilt before sizes are read
        // and the view is scrolled.
        inventoryScrollRect.Node.RebuildLayout();
        var third = inventoryScrollRect.Node.Size.Y / 3;
        var rowTop = (SlotSize + Kit.Gap) * (index / Columns);
        // At 4.6 rows in view a third is about one and a half rows, so rows 0 and 1 go to the top
        // and row 2 onward is scrolled to.
        if (rowTop > third) inventoryScrollRect.Offset = rowTop - third;
        else inventoryScrollRect.NormalizedPosition = 1;
    }
}

/// <summary>One kind of the bag: its picture, its amount, and a ring while it is selected.</summary>
internal sealed class InventorySlot : Component
{
    private readonly Image icon;
    private readonly Label count;
    private readonly Image select;

    /// <summary>
    /// The select parameter is the tap action and hides the field of that name, which is why the
    /// ring is assigned through this.select.
    /// </summary>
    public InventorySlot(int index, float size, Action select) : base($"Slot{index}")
    {
        this.Sized(size).On(Surface.Card).Having(new PunchButton()).Having(new Button().OnClick(select)).With(
            icon = Kit.Icon(sprite: null, size * 0.62f).Named("Image").At(0, size * 0.1f),
            count = Kit.Outlined(size: 36).Named("Count").Fitted().AlongBottom(52, inset: 10, sides: 12),
            this.select = new Image("Select", Kit.Art("Focus")).Fill(-10).Untouchable().Hidden());
    }

    /// <summary>
    /// Null while the slot is blank.
    /// </summary>
    public Money? Money { get; private set; }

    public void Show(Money money, double amount, bool selected)
    {
        Money = money;
        (icon.Sprite, count.Text) = (ResourceManager.GetMoneyImage(money), WordManager.GetSplitStringMoneyNumber(money, amount));
        icon.SetActive(true);
        count.SetActive(true);
        select.SetActive(selected);
    }

    /// <summary>
    /// The card and its button stay, so a blank slot still takes taps. SetItemInfo ignores them
    /// because the index lies past the shown kinds.
    /// </summary>
    public void ShowBlank()
    {
        Money = null;
        icon.SetActive(false);
        count.SetActive(false);
        select.SetActive(false);
    }
}
