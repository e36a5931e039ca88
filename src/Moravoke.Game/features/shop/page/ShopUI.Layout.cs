/*
 * Builds the shop page once: two tabs, each with its own scroll panel, under a header with the two
 * currencies. The boards created along the way are collected in one list per tab, and the refresh
 * code walks those lists instead of searching the page. Tabs, panels and TabType share one
 * numbering, so their order has to change together. The goods at the end of the mileage tab are
 * plain slots filled from tables, not boards.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

internal sealed partial class ShopUI
{
    /// <summary>
    /// This many slots are built whatever the tables hold. InitMileageShopInfo hides those without
    /// a row, and rows past the fourteenth get no slot.
    /// </summary>
    private const int MileageSlotCount = 14;

    /// <summary>Of the level packages, one at a time shows.</summary>
    private static readonly ShopItem[] Popular =
    [
        ShopItem.ShiningPackage, ShopItem.ShiningPackagePlus, ShopItem.BeginnerPack, ShopItem.LevelPackage01, ShopItem.LevelPackage02,
        ShopItem.LevelPackage03, ShopItem.LevelPackage04, ShopItem.LevelPackage05, ShopItem.LevelPackage06, ShopItem.LevelPackage07,
        ShopItem.LevelPackage08, ShopItem.LevelPackage09, ShopItem.AdRemove,
    ];
    private static readonly ShopItem[] Weekly =
        [ShopItem.WeeklyPack01, ShopItem.WeeklyPack02, ShopItem.WeeklyPack03, ShopItem.WeeklyPack04, ShopItem.WeeklyPack05];
    private static readonly ShopItem[] Jewels =
        [ShopItem.DiamondPackage01, ShopItem.DiamondPackage02, ShopItem.DiamondPackage03, ShopItem.DiamondPackageMax];
    private static readonly ShopItem[] MileagePackages =
        [ShopItem.MileagePackage01, ShopItem.MileageCustomPackage01, ShopItem.MileagePickaxePackage01, ShopItem.MileageHammerPackage01];

    private readonly TabBar tabs;
    private readonly ScrollView[] panels;
    /// <summary>
    /// Gathers the boards of all three sections of the normal tab. UpdatePerSecond looks up
    /// ShiningPackage here with First, which throws if that good is taken out of the sections.
    /// </summary>
    private readonly List<ShopBoard> normalBoards = [];
    private readonly List<ShopBoard> mileageBoards = [];
    private readonly MileageSlot[] mileageSlots;
    private readonly Label weeklyResetTime;
    /// <summary>
    /// Shown only while gameLanguage is 0; UpdateUI sets this on each refresh.
    /// </summary>
    private readonly Node normalShopInfoRect;

    public ShopUI() : base(nameof(ShopUI))
    {
        // Made before the panels because the grid below takes the finished slots. Both callbacks
        // receive the slot's index, which is also its row in the mileage tables.
        mileageSlots = [.. Enumerable.Range(0, MileageSlotCount).Select(index => new MileageSlot(index, OpenMileageGood, SetLockNotice))];
        // The button's position is what ChangeTab receives and casts to TabType, so Shop stays
        // first and Mileage second.
        tabs = Kit.Tabs(ChangeTab, Word.Shop, Word.Mileage);
        tabs.Buttons[0].Named("NormalTab").Dotted(RedDot.CheckType.ShopShiningReward, RedDot.CheckType.ShopShiningPlusReward);
        tabs.Buttons[1].Named("MileageTab");
        // Same order as the tabs: ChangeTab and UpdateUI index this array with the tab number.
        panels =
        [
            Kit.Scroll(Kit.Column(
                Kit.Heading(Word.Popular),
                Boards(normalBoards, Popular),
                Kit.Row(Kit.Heading(WordDis.WeeklyPackage).Growing(), weeklyResetTime = Kit.Text(size: 40).Named("WeeklyReset").Tinted(Palette.Muted).Aligned(Anchor.Right).Wide(560)),
                Boards(normalBoards, Weekly),
                Kit.Heading(WordName.Jewel),
                Boards(normalBoards, Jewels),
                normalShopInfoRect = PackagePopup.WithdrawalNotice()).Spaced(18).Padded(24)).Named("Normal").Fill(),
            Kit.Scroll(Kit.Column(
                Kit.Heading(WordDis.MileagePackage),
                Boards(mileageBoards, MileagePackages),
                Kit.Heading(WordDis.MileageStuff),
                Kit.Grid(3, new(330, 330), mileageSlots).Named("MileageGoods")).Spaced(18).Padded(24)).Named("Mileage").Fill(),
        ];
        this.With(Kit.Page(Word.Shop, tabs)
            .Header(new MoneyRect(MoneyManager.Money.Jewel), new MoneyRect(MoneyManager.Money.MileageCoin))
            .Body(panels));
    }

    /// <summary>A row for each board, since a board that is not offered hides its whole row.</summary>
    private static ColumnLayout Boards(List<ShopBoard> into, ShopItem[] items)
    {
        // Each board is given the node of its own row, and is also appended to the caller's list.
        // Three calls with the same list therefore give one list in page order, while each call
        // returns a separate column.
        var rows = new ColumnLayout[items.Length];
        for (var index = 0; index < items.Length; index++)
        {
            rows[index] = Kit.Column().Named($"{items[index]}Row");
            var board = new ShopBoard(items[index], rows[index].Node);
            into.Add(board);
            rows[index].With(board);
        }

        return Kit.Column(rows).Spaced(18);
    }

    /// <summary>One good for mileage: what it gives, and its price.</summary>
    private sealed class MileageSlot : Component
    {
        /// <summary>
        /// Open and Lock are separate pressables with separate callbacks, so a tap on the padlock
        /// leads to the refusal notice and not to the good. The contents stay empty here until
        /// InitMileageShopInfo fills them.
        /// </summary>
        public MileageSlot(int index, Action<int> open, Action<int> refuse) : base($"MileageGood{index}") =>
            this.Sized(310).On(Surface.Card).Having(new PunchButton()).With(
                Kit.Pressable("Open", () => open(index)).Fill().Node,
                Reward = new ItemRect(190).At(0, 40),
                Kit.Row(PriceIcon = Kit.Icon(sprite: null, 56), Price = Kit.Outlined(size: 42).Named("Price")).Named("PriceRow").At(0, -110),
                Lock = Kit.Pressable("Lock", () => refuse(index)).Fill(4).Floating().With(Kit.LockCover()).Node);

        public ItemRect Reward { get; }

        public Image PriceIcon { get; }

        public Label Price { get; }

        /// <summary>
        /// Switched by UpdateMileageShop according to the lock condition of the slot's row.
        /// </summary>
        public Node Lock { get; }
    }
}
