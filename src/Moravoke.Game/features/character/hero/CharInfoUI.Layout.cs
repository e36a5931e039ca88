/*
 * Builds the hero page and wires its controls; the other half of the class redraws them. The
 * constructor first makes the costume cards and gives them their tap handlers, guide fingers and
 * red dots, then makes the profile controls and the tab bar, and last puts them all into four
 * panels. The tab bar, TabContents, tabLocks, tabFingers and teamRectList run in the same order,
 * because ChangeRect uses one tab number for them all and casts it to RectType. A new or moved tab
 * has to change in each of them.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Character;

internal sealed partial class CharInfoUI
{
    /// <summary>
    /// InfoTab also starts the stat column from this, at StageHeight + 40 = 680, so changing the
    /// height moves the column along with the profile board.
    /// </summary>
    private const float StageHeight = 640;

    /// <summary>
    /// One lock for each section of special costumes, in section order; the number of entries also
    /// sets how many cards go in a section.
    /// </summary>
    private static readonly LockContent[] SpecialLocks =
    [
        LockContent.SpecialCostume, LockContent.SpecialCostume02, LockContent.SpecialCostume03, LockContent.SpecialCostume04,
        LockContent.SpecialCostume05, LockContent.SpecialCostume06,
    ];

    /// <summary>The three events, in the order of their costumes in the table.</summary>
    private static readonly (LockContent Content, Phrase Title)[] Events =
    [
        (LockContent.ChristmasEvent, Word.Christmas), (LockContent.NewYearEvent, WordDis.NewYearEvent),
        (LockContent.FamilyDayEvent, WordDis.FamilyDayEvent),
    ];

    /// <summary>
    /// Null leaves a tab open to everyone. The event tab has no lock of its own, since its cards
    /// each carry the lock of their event.
    /// </summary>
    private static readonly LockContent?[] TabContents = [null, LockContent.CostumeTab, LockContent.SpecialCostume, null];

    private readonly TabBar tabs;
    private readonly LockObject?[] tabLocks;
    private readonly GuideFinger?[] tabFingers;
    private readonly Node[] teamRectList;
    private readonly EntityUIUnit infoCharUnit;
    private readonly Label infoCharName;
    private readonly Label infoPlayTime;
    private readonly StatSheet sheet;
    private readonly CostumeCard[] normalCards;
    private readonly CostumeCard[] contentCards;
    private readonly CostumeCard[] specialCards;
    private readonly CostumeCard[] eventCards;

    public CharInfoUI() : base(nameof(CharInfoUI))
    {
        // Normal and content costumes get no content lock, and TapNormal checks none, so their
        // popup opens even for a costume the hero does not own.
        normalCards = Cards(CostumesOf(CostumeType.Normal), _ => null);
        contentCards = Cards(CostumesOf(CostumeType.Content), _ => null);
        int[] special = CostumesOf(CostumeType.Special);
        // Division rounded up, so the sections never outnumber the locks. With 13 costumes and 6
        // locks this gives (13 + 5) / 6 = 3, which makes sections of 3, 3, 3, 3 and 1. The panel
        // below chunks by the same number, which keeps every card of a section behind one lock:
        // card 4 falls in section 4 / 3 = 1, SpecialCostume02.
        int perSection = (special.Length + SpecialLocks.Length - 1) / SpecialLocks.Length;
        specialCards = Cards(special, at => SpecialLocks[Math.Min(at / perSection, SpecialLocks.Length - 1)]);
        // Matched by position, so the event costumes in the table must keep the order of Events. A
        // costume past the end of Events falls under the last event.
        eventCards = Cards(CostumesOf(CostumeType.Event), at => Events[Math.Min(at, Events.Length - 1)].Content);
        foreach (var card in normalCards.Concat(contentCards)) card.OnClick(() => TapNormal(card));
        foreach (var card in specialCards) card.OnClick(() => TapSpecial(card));
        foreach (var (position, card) in eventCards.Index()) card.OnClick(() => TapEvent(card, position));
        foreach (var card in normalCards.Concat(contentCards)) card.Pointed(GuideFinger.FingerType.CostumeButton, card.Costume);
        foreach (var card in normalCards.Concat(contentCards).Concat(specialCards)) card.Dotted(card.Costume, RedDot.CheckType.NewCostume);
        // Keyed by position, as TapEvent clears newEventCostumeAlarm by position; the other cards
        // use the costume's index for both.
        foreach (var (position, card) in eventCards.Index()) card.Dotted(position, RedDot.CheckType.NewEventCostume);
        infoCharUnit = new EntityUIUnit();
        infoCharName = Kit.Outlined(size: 64).Named("Name").Aligned(Anchor.Left).Growing();
        infoPlayTime = Kit.Text(size: 42).Named("PlayTime").Tinted(Palette.Cream).Aligned(Anchor.Left).Growing();
        sheet = new StatSheet(isPage: true);

        tabs = Kit.Tabs(ChangeRect, Word.Info, Word.Costume, Word.Special, Word.Event).Tall(170).Growing();
        tabLocks = new LockObject?[Math.Min(tabs.Buttons.Count, TabContents.Length)];
        // A null entry means the tab has no lock, and ChangeRect then opens it without a check.
        for (var tab = 0; tab < tabLocks.Length; tab++)
            tabLocks[tab] = TabContents[tab] is { } content ? Lock(tabs.Buttons[tab], content) : null;
        tabFingers = [null, tabs.Buttons[(int)RectType.Costume].Node.AddChild(new GuideFinger(GuideFinger.FingerType.CostumeTab)), null, null];
        // Index comes before Skip, so the numbering still starts from the whole bar and the first
        // button seen is tab 1. The info tab gets no dot, and the two other costume tabs share one
        // check.
        foreach (var (tab, button) in tabs.Buttons.Index().Skip(1))
            button.Dotted(tab == (int)RectType.EventCostume ? RedDot.CheckType.NewEventCostumeAll : RedDot.CheckType.NewCostumeAll);

        // The panels take the controls made above, so those must be assigned before this runs.
        // ChangeRect shows the panel whose place here equals the tab number.
        teamRectList =
        [
            InfoTab(),
            Panel("Costume", Kit.Column(
                Kit.Heading(WordDis.NormalCostume), Kit.Grid(4, CostumeCard.Size, normalCards).Spaced(30),
                Kit.Heading(WordDis.AdvancementCostume), Kit.Grid(4, CostumeCard.Size, contentCards).Spaced(30)).Spaced(24)),
            Panel("SpecialCostume", Kit.Column(
                [Kit.Heading(WordDis.SpecialCostume), .. specialCards.Chunk(perSection).Select((cards, at) =>
                    Section(new Phrase(() => WordDis.CostumeTier.Text(at + 1)), cards))]).Spaced(24)),
            Panel("EventCostume", Kit.Column(
                [Kit.Heading(WordDis.EventCostume), .. eventCards.Select((card, at) => Section(Events[Math.Min(at, Events.Length - 1)].Title, [card]))])
                .Spaced(24)),
        ];
        this.With(Kit.Page(Word.Info, Close).Bar(tabs).Body(teamRectList));
    }

    /// <summary>A card for each costume, locked behind what its place in the row names.</summary>
    private static CostumeCard[] Cards(int[] costumes, Func<int, LockContent?> lockAt)
    {
        var cards = new CostumeCard[costumes.Length];
        for (var at = 0; at < costumes.Length; at++)
            cards[at] = new CostumeCard(costumes[at], lockAt(at));
        return cards;
    }

    private LockObject Lock(KitButton tab, LockContent content)
    {
        // The action reads teamRectType when it runs, not now, so the bar is set to the tab open
        // at that moment.
        var tabLock = new LockObject(content) { unlockAction = () => UpdateTabButton((int)teamRectType) };
        tab.With(tabLock);
        return tabLock;
    }

    private Node InfoTab() => new Node("CharInfo").Fill().With(
        Kit.Board(Surface.PlumCard).Named("Profile").AlongTop(StageHeight, inset: 20, sides: 26).With(
            Kit.Icon(Kit.Art("Glow"), 620).Tinted(Palette.Gold.WithAlpha(0.3f)).At(Anchor.Left, 330, 20),
            new Image("Platform", Kit.Art("Platform")).Sized(560, 130).CenteredOn(Anchor.BottomLeft, 330, 155),
            infoCharUnit.Scaled(1.5f).At(Anchor.BottomLeft, 330, 100),
            Kit.Column(
                Kit.Row(
                    infoCharName,
                    Kit.IconButton("Icon/Account", Tone.Blue, () => MainCanvas.OpenPopup(MainBattleCanvas.Popup.ChangeNamePopup))
                        .Named("Rename").Sized(130, 130)).Rigid(130).Spaced(16),
                Kit.Row(Kit.Icon("Icon/Clock", 60), infoPlayTime).Rigid(80).Spaced(14))
                .Rigid().Spaced(30).Wide(720).At(Anchor.Right, -40)),
        Kit.Column(Kit.Heading(WordDis.DetailHeading), sheet.Growing())
            .Named("Stats").Rigid().Spaced(20).Padded(new Insets(34, 38, 34, 34)).On(Surface.Panel).Fill(26, StageHeight + 40, 26, 20));

    /// <summary>
    /// Starts hidden, unlike the info tab, until ChangeRect turns it on.
    /// </summary>
    private static Node Panel(string name, ColumnLayout content) => new Node(name).Fill().Hidden().With(
        Kit.Board(Surface.Panel).Fill(26, 20, 26, 20).With(Kit.Scroll(content, surface: null).Fill(34, 38, 34, 34)));

    private static ColumnLayout Section(Phrase title, IEnumerable<CostumeCard> cards) =>
        Kit.Column(Kit.Text(title, 44).Named("Text").Tinted(Palette.Accent).Aligned(Anchor.Left),
            Kit.Grid(4, CostumeCard.Size, cards).Spaced(30)).Spaced(14);
}
