/*
 * Builds the pass page once for all passes: a banner with the premium button, a progress gauge
 * between two medals, a scrolling list of levels, and the tabs in the bottom bar. The level rows
 * are shared, so there are as many as the longest pass needs. Each row joins a free and a premium
 * slot for the same level. Tabs pass their position on as a PassMissionType, which ties their
 * order to that enum.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Shop;

internal sealed partial class PassUI
{
    /// <summary>
    /// Also the length of the line and gauge pieces in each row. As the list has no spacing, the
    /// pieces meet and read as one continuous line.
    /// </summary>
    private const float RowHeight = 270;
    /// <summary>
    /// Shared by the level heading and the badge column of each row, which keeps the headings above
    /// their columns.
    /// </summary>
    private const float LevelColumn = 230;

    private readonly PageFrame frame;
    private readonly TabBar tabs;
    /// <summary>
    /// Indexed by pass type, with NumOf as the length. Only the PlayArena entry is filled; the
    /// others stay null, so readers must allow for that.
    /// </summary>
    private readonly LockObject?[] tabLocks = new LockObject?[(int)PassMissionType.NumOf];
    private readonly Image titleBoard;
    private readonly Image passIcon;
    private readonly Label popupNotice;
    private readonly Gauge progressGauge;
    private readonly Image progressCurrentLevelImage;
    private readonly Label progressCurrentLevelText;
    private readonly Image progressNextLevelImage;
    private readonly Label progressNextLevelText;
    private readonly KitButton premiumButton;
    /// <summary>
    /// Starts with the check that GetUnlockDot gives for the play time pass; the other passes have
    /// checks of their own.
    /// </summary>
    private readonly RedDot premiumRedDot = new(RedDot.CheckType.UnlockPlayTimePass);
    private readonly Node passPremiumTempLockRect;
    private readonly ScrollView passScrollRect;
    private readonly LevelRow[] rows;

    public PassUI() : base(nameof(PassUI))
    {
        // Finds the longest level table, so tables of 30, 40 and 25 levels would give 40 rows.
        // NumOf is left out because it is the count and not a pass. The tables must be loaded
        // before this constructor runs, since the number of rows is fixed here.
        var most = Enum.GetValues<PassMissionType>().Where(type => type != PassMissionType.NumOf).Max(type => GetPassInfo(type).Count);
        // Rows count from zero, in step with the claim counters: with 2 levels claimed, the next
        // one to claim is row 2, the third in the list.
        rows = [.. Enumerable.Range(0, most).Select(index => new LevelRow(index))];
        // The four names must follow the order of PassMissionType, because the index of the
        // pressed tab is cast straight to it.
        tabs = Kit.Tabs(index => ChangePassType((PassMissionType)index), WordName.PassPlayTimeTab, WordName.PassUseDiamondTab,
            WordName.PassSummonEquipmentCountTab, WordName.PassPlayArenaTab).Tall(170).Growing();
        foreach (var (index, tab) in tabs.Buttons.Index())
        {
            tab.Named($"{((PassMissionType)index).ToString()}Tab");
            if (index == (int)PassMissionType.PlayArena)
            {
                tab.NamelessWhileLocked(LockContentManager.LockContent.ArenaPass);
                // First throws if no child carries a LockObject, so one must be in place on the
                // tab by this point.
                tabLocks[index] = tab.Node.Children.Select(child => child.Get<LockObject>()).OfType<LockObject>().First();
            }
        }

        this.With(frame = Kit.Page(WordName.PassPlayTime, Close)
            .Header(new MoneyRect(MoneyManager.Money.Jewel))
            .Body(Kit.Column(
                new Node("TitleBoard").Tall(300).With(
                    titleBoard = new Image("Banner").Fill(),
                    passIcon = Kit.Icon(sprite: null, 230).Named("Icon").CenteredOn(Anchor.Left, 150, 0),
                    popupNotice = Kit.Paragraph(size: 42).Named("Notice").Tinted(Rgba.White).Fill(300, 30, 50, 120),
                    premiumButton = Kit.Button(WordDis.ActivatePass, Tone.Gold, PurchasePass).Named("PremiumButton").Sized(480, 120)
                        .CenteredOn(Anchor.BottomRight, -280, 76).With(premiumRedDot)),
                Kit.Row(
                    Medal(progressCurrentLevelImage = Kit.Icon(sprite: null, 150), progressCurrentLevelText = Kit.Outlined(size: 56)).Named("Current"),
                    (progressGauge = Kit.Gauge()).Tall(80).Growing(),
                    Medal(progressNextLevelImage = Kit.Icon(sprite: null, 150), progressNextLevelText = Kit.Outlined(size: 48)).Named("Next"))
                    .Named("Progress").Spaced(20),
                Kit.Row(
                    Kit.Outlined(WordDis.PassLevel, 44).Named("LevelHeading").Wide(LevelColumn),
                    Kit.Outlined(WordDis.FreeReward, 48).Named("FreeHeading").Growing(),
                    Kit.Row(
                        passPremiumTempLockRect = Kit.Icon(Kit.Art("Lock"), 64).Named("PremiumLock").Node,
                        Kit.Outlined(WordDis.PassReward, 48).Named("PremiumTitle").Tinted(Palette.Gold).Fitted()).Spaced(10).Growing())
                    .Named("Tracks").Tall(90),
                passScrollRect = Kit.Scroll(Kit.Column(rows).Named("Levels").Spaced(0)).Named("Scroll").Growing())
                .Rigid().Spaced(24).Padded(36, 20).Fill())
            .Bar(tabs));
    }

    /// <summary>
    /// The picture and the number share one square; the larger bottom inset of the text lifts the
    /// number above the centre.
    /// </summary>
    private static Node Medal(Image image, Label text) => new Node("Medal").Sized(170).With(image.Fill(10), text.Fill(20, 30, 20, 50));

    /// <summary>One level: its number on a badge over the line that joins the levels, and its two rewards.</summary>
    private sealed class LevelRow : Component
    {
        public LevelRow(int index) : base($"Level{index}")
        {
            // Both slots get the same index, which their red dots use to tell the levels apart.
            Free = new PassSlot(PassUI.Track.Normal, index);
            Premium = new PassSlot(PassUI.Track.Premium, index);
            this.Tall(RowHeight).Having(new RowLayout { Stretch = true }).With(
                new Node("Next").Wide(LevelColumn).With(
                    new Image("Line", Kit.Art("Bar/Grey")).Sized(30, RowHeight).Untouchable(),
                    Gauge = new Image("Gauge", Kit.Art("Bar/Gold")) { FillMethod = FillMethod.FromTop }.Sized(22, RowHeight).Untouchable(),
                    Badge = Kit.Icon(sprite: null, 150).Named("Badge").With(Level = Kit.Outlined(size: 56).Named("Level").Fill(10))),
                Free.Growing(),
                Premium.Growing());
        }

        /// <summary>
        /// The gold bar over the grey line. It fills from the top, so progress runs down the list
        /// toward the next level.
        /// </summary>
        public Image Gauge { get; }

        public Image Badge { get; }

        public Label Level { get; }

        public PassSlot Free { get; }

        public PassSlot Premium { get; }
    }
}
