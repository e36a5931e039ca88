/*
 * Builds a tab's controls once, in the constructor: the slot row, the collection panel with its
 * card grid, and the choice board that lies over that panel. The tab starts hidden, and the
 * class's Redraw, choice and equip methods later work on the fields filled here. A derived tab
 * adds to the slot row, summary and button row through the protected properties.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Team;

internal abstract partial class TeamTab
{
    /// <summary>The room left at the top for the stage, which all the tabs share.</summary>
    public const float StageHeight = 500;

    /// <summary>
    /// 500 + 204 + 44 = 748. The slot row begins 14 below the stage and ends at 718, which leaves a
    /// gap of 30 above the panel.
    /// </summary>
    private const float PanelTop = StageHeight + TeamSlot.Side + 44;

    private readonly TeamSlot[] slots;
    private readonly ItemCard[] cards;
    private readonly GuideFinger cardFinger;
    private readonly Label ownedCount;
    private readonly ScrollView list;
    /// <summary>
    /// Has the same bounds as the collection and is added after it, so it covers the cards during a
    /// choice while the slot row above stays free for the tap that places the item.
    /// </summary>
    private readonly Image cancelRect;
    private readonly GradedSlot chosen;

    protected TeamTab(ItemKind kind, Phrase listTitle) : base(kind.Tab.ToString())
    {
        this.kind = kind;
        slots = new TeamSlot[kind.Slots.Count];
        for (var at = 0; at < slots.Length; at++)
        {
            // The lambdas need a copy of their own: they would otherwise share the loop variable
            // and all pass its final value, slots.Length.
            var slot = at;
            slots[at] = new TeamSlot(kind, slot, () => TapSlot(slot), () => Remove(slot));
        }

        List<ItemCard> byGrade = [];
        foreach (var item in kind.ItemsByGrade)
            byGrade.Add(new ItemCard(kind, item).OnClick(() => Select(item)));
        // Kept in grade order, commonest first, so the search for a card to point at finds the
        // commonest spare item first.
        cards = [.. byGrade];
        // Only a starting place, which needs at least one item in the table; PlaceCardFinger moves
        // the finger to another card when one can be equipped.
        cardFinger = cards[0].Node.AddChild(new GuideFinger(kind.Guidance.Card));
        this.Fill().Hidden().With(
            SlotRow = Kit.Row(slots).Named("Slots").Rigid().AlongTop(TeamSlot.Side, inset: StageHeight + 14),
            Kit.Column(
                Kit.Row(
                    Kit.Text(listTitle, 44).Fitted(),
                    ownedCount = Kit.Text(size: 44).Named("Owned").Tinted(Palette.Accent).Fitted(),
                    Summary = Kit.Text(size: 44).Named("Summary").Tinted(Palette.Gain).Aligned(Anchor.Right).Growing()).Padded(16, 0),
                list = Kit.Scroll(Kit.Grid(4, ItemCard.Size, cards).Spaced(30)).Growing(),
                Buttons = Kit.Row().Named("Buttons").Rigid(150))
            .Named("Collection").Rigid().Spaced(20).Padded(new Insets(34, 38, 34, 34)).On(Surface.Panel)
            .Fill(26, PanelTop, 26, 20),
            cancelRect = Kit.Board(Surface.Panel).Named("Choice").Tinted(Palette.Night.WithAlpha(0.94f)).Fill(26, PanelTop, 26, 20).With(
                Kit.Icon("Icon/ArrowUp", 150).At(0, 560).Having(new MoveUpDownUI(24, 0.8f)),
                chosen = Kit.Slot(340).At(0, 250),
                Kit.Outlined(WordDis.ChooseSlot, 56).Wide(1200).At(0, -30),
                Kit.Button(Word.Cancel, Tone.Red, CancelChoice).Named("Cancel").At(0, -240)).Hidden());
    }

    protected RowLayout SlotRow { get; }

    /// <summary>What the tab's items add up to.</summary>
    protected Label Summary { get; }

    protected RowLayout Buttons { get; }

    protected static KitButton TabButton(string name, Phrase text, Tone tone, Action onClick) =>
        Kit.Button(text, tone, onClick).Named(name).Sized(540, 150);

    /// <summary>
    /// The dot and the finger come from the kind's guidance, where a kind that sets no batch finger
    /// has None.
    /// </summary>
    protected KitButton BatchButton(Phrase text, Action onClick) =>
        TabButton("Batch", text, Tone.Green, onClick).Dotted(kind.Guidance.BatchDot).Pointed(kind.Guidance.Batch);
}
