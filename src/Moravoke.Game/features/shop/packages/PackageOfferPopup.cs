using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

/// <summary>
/// One sale of packages outside the shop: a board for each package, which sells it as in the shop, and a line that says how long
/// the sale or its limit lasts. The popups differ only in their packages, their title and that line.
/// </summary>
internal abstract class PackageOfferPopup : PackagePopup
{
    private readonly Label limitDateText;

    protected PackageOfferPopup(string name, Phrase title, params ShopItem[] items) : base(name)
    {
        Items = items;
        Lay(
            title,
            Kit.Column(items.Select((item, index) =>
            {
                var entry = Kit.Column().Named($"Package{index}");
                var board = new ShopBoard(item, entry.Node);
                packageShopBoardList.Add(board);
                return entry.With(board.Named("ShopBoard"));
            })).Named("Packages").Spaced(18),
            limitDateText = Kit.Text(size: 44).Named("LimitDate").Tinted(Palette.Accent));
    }

    protected readonly List<ShopBoard> packageShopBoardList = [];

    /// <summary>The packages of the sale, one to a board.</summary>
    public IReadOnlyList<ShopItem> Items { get; }

    /// <summary>The package of the index-th board; any index beyond them gives the first.</summary>
    public ShopItem GetPurchaseItem(int index) => index > 0 && index < Items.Count ? Items[index] : Items[0];

    /// <summary>What the time line says now; null keeps what it said before.</summary>
    protected abstract string? TimeLine();

    protected override void Draw()
    {
        UpdatePackage();
        if (TimeLine() is { } line) limitDateText.Text = line;
    }

    /// <summary>A package that is not open yet stays listed under its lock, which says what opens it.</summary>
    public void UpdatePackage()
    {
        foreach (var board in packageShopBoardList)
        {
            board.UpdateShopBoard();
            if (!board.CheckShopBoardLock() || !GetShopRow(board.item).Shown) continue;

            board.ShowLockCaption(board.LockNotice() ?? "");
            board.masterRect.SetActive(true);
        }
    }

    /// <summary>
    /// "Sale ends in: 3d 4h" until a date of the world's calendar, and that the sale has ended once it has passed; null while the
    /// date does not read.
    /// </summary>
    protected static string? UntilEndDate(string endDate) => !Tools.TryParseDate(endDate, out var end) ? null
        : end > TimeManager.serverTime ? $"{WordDis.SoldEndTime.Text()} : {Remaining(end)}"
        : WordDis.SaleEnded.Text();

    /// <summary>Whether a sale that ends on that date of the world's calendar still runs.</summary>
    public static bool IsOnSale(string endDate) => Tools.TryParseDate(endDate, out var end) && end > TimeManager.serverTime;

    /// <summary>"Resets in: 5h 10m" until the given midnight.</summary>
    protected static string UntilReset(DateTime reset) => $"{WordDis.RemainResetTime.Text()} : {Remaining(reset)}";

    /// <summary>The time left until then, in two units at most, and none once it has passed.</summary>
    private static string Remaining(DateTime end) =>
        WordManager.GetRemainTimeString(end > TimeManager.serverTime ? end - TimeManager.serverTime : TimeSpan.Zero, 2);

    protected static DateTime NextMonday => TimeManager.GetNextWeekDay(TimeManager.serverTime.Date.AddDays(1), DayOfWeek.Monday);

    protected static RemoteConfigManager Config => NanooManager.instance.remoteConfigManager;
}
