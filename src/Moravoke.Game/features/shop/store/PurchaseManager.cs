using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Shop;

/// <summary>
/// The way to the store, and from a verified receipt to a delivered good. The store is a stand-in: it asks the player, says that it
/// takes no money, and writes a receipt that the backend checks as it would check a store's. Like a real store it keeps every
/// purchase on the device until it is told that the purchase is settled, and reports the unsettled ones again whenever it starts.
/// </summary>
internal sealed class PurchaseManager
{
    public const string ShopPrefix = "zof_";

    private const string PackageName = "moravoke";

    /// <summary>Receipts shown to the backend whose verdict has not come yet, so that none is shown twice at once.</summary>
    private readonly HashSet<string> awaitingVerdict = [];

    private PurchaseManager()
    {
    }

    public static PurchaseManager instance => field ??= new();

    /// <summary>Whether the store has started.</summary>
    public bool StoreController { get; private set; }

    /// <summary>
    /// The price text of each good that the store sells, by the good's number, and null for the others: a dictionary keyed by the
    /// goods would have the runtime compile its comparer of them as the shop first opens.
    /// </summary>
    private string?[] shopPrices = [];

    /// <summary>Every good whose row says that the store sells it.</summary>
    /// <remarks>By plain loop: a query over the goods would be compiled as the shop first opens and starts the store.</remarks>
    public static IReadOnlyList<ShopItem> StoreGoods
    {
        get
        {
            List<ShopItem> goods = [];
            for (var item = (ShopItem)0; item < ShopItem.NumOf; item++)
            {
                if (GetShopRow(item).PurchaseType == PurchaseType.Purchase) goods.Add(item);
            }

            return goods;
        }
    }

    /// <summary>The receipts of the purchases that the store still holds open, oldest first.</summary>
    public static IReadOnlyList<string> Unsettled =>
        [.. DataManager.localData.storeUnsettled.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(FromBase64).OfType<string>()];

    /// <summary>Starts the store, which then reports again every purchase that was never settled.</summary>
    public void Initialize()
    {
        StoreController = true;
        GetShopPrice();
        foreach (var receipt in Unsettled) CheckProcessPurchase(receipt);
    }

    /// <summary>Starts the store at once when a purchase was left open, so that it is delivered without a visit to the shop.</summary>
    public void ResumeUnsettled()
    {
        if (!StoreController && Unsettled.Count > 0) Initialize();
    }

    /// <summary>The price that the store reports for each good. The stand-in's list is a table; it still takes no money.</summary>
    public void GetShopPrice()
    {
        if (!StoreController) return;

        var rows = new StorePriceRow?[(int)ShopItem.NumOf];
        var table = CsvReader.storePriceInfo;
        for (var index = 0; index < table.Count; index++)
        {
            if (table[index].Item is >= 0 and < ShopItem.NumOf and var item) rows[(int)item] = table[index];
        }

        var prices = new string?[(int)ShopItem.NumOf];
        for (var item = (ShopItem)0; item < ShopItem.NumOf; item++)
        {
            if (GetShopRow(item).PurchaseType == PurchaseType.Purchase)
                prices[(int)item] = rows[(int)item] is { } row ? PriceText(row.Price, row.CurrencyCode) : Word.Buy.Text();
        }

        shopPrices = prices;
        PurchaseUpdate();
    }

    /// <summary>The price text that the store reports for a good that it sells.</summary>
    public bool TryGetPrice(ShopItem item, [NotNullWhen(true)] out string? price)
    {
        price = item >= 0 && (int)item < shopPrices.Length ? shopPrices[(int)item] : null;
        return price is not null;
    }

    /// <summary>Whole prices with their thousands grouped, others with two decimals, and then the currency's code; "Buy" for none.</summary>
    public static string PriceText(decimal price, string currencyCode)
    {
        var value = double.Parse(price.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        if (value <= NoPrice) return Word.Buy.Text();
        var whole = Math.Abs(value - Math.Floor(value)) < WholeTolerance;
        return $"{WordManager.GetStringNumber(value, whole ? 0 : 2)} {currencyCode}";
    }

    /// <summary>A price of a cent or less is shown as no price at all.</summary>
    private const double NoPrice = 0.01;

    private const double WholeTolerance = 1e-7;

    /// <summary>Starts the store for a screen that sells its goods, unless it runs already.</summary>
    public static void StartStore()
    {
        if (!instance.StoreController) instance.Initialize();
    }

    /// <summary>Asks the stand-in store for the good; it answers with a receipt once the player agrees.</summary>
    public void InitiatePurchase(ShopItem item)
    {
        if (!StoreController) return;

        var name = WordManager.GetWordName(item.ToString());
        DefaultCanvas.instance.SetSelectPopup(
            WordDis.StoreStandIn.Text(),
            $"{name.Highlighted()}\n\n{WordDis.StoreStandInNote.Text()}",
            () =>
            {
                LoadPopup.AddPopupAction(nameof(PurchaseManager));
                LoadPopup.CheckPopupAction();
                var receipt = Receipt(item);
                Hold(receipt);
                CheckProcessPurchase(receipt);
            },
            () => GlobalNotice.SetGlobalNotice(WordDis.ShopPurchaseFail.Text()));
    }

    /// <summary>Delivers a reported purchase once the backend has accepted its receipt, and settles it once the backend has judged it.</summary>
    public void CheckProcessPurchase(string receipt)
    {
        if (!awaitingVerdict.Add(receipt)) return;

        Log.Warning("ConfirmPendingPurchase");
        NanooManager.instance.ProcessPurchase(receipt, (result, productId, _) =>
        {
            awaitingVerdict.Remove(receipt);
            LoadPopup.RemovePopupAction(nameof(PurchaseManager));

            // No verdict is no refusal: the purchase stays open, and the store reports it again when it next starts.
            if (result != NanooManager.ProgressComplete && result != NanooManager.ProgressRefused)
            {
                StoreController = false;
                GlobalNotice.SetGlobalNotice(WordDis.ShopPurchaseFail.Text());
                return;
            }

            if (result == NanooManager.ProgressRefused || !TryReadGood(productId, out var item))
            {
                Settle(receipt);
                GlobalNotice.SetGlobalNotice(WordDis.ShopPurchaseFail.Text());
                return;
            }

            Log.Warning("ServerCheck Complete");
            ShopManager.instance.GetShopReward(item, OrderIdOf(receipt));
            Settle(receipt);
            Manager.AddUserData(UserData.PurchaseCount, 1);
            TimeManager.SetSaveTime(0);
            EventLogManager.instance.PaymentEvent(productId, receipt);
            AirBridgeManager.instance.SetEvent("airbridge.ecommerce.order.completed", new Dictionary<string, object>
            {
                ["action"] = "Purchase",
                ["label"] = productId,
                ["value"] = 0d,
                ["currency"] = "",
                ["inAppPurchased"] = true,
            });
        });
    }

    /// <summary>The good that the backend read from the receipt, which need not be the one tapped.</summary>
    public static bool TryReadGood(string productId, out ShopItem item)
    {
        item = default;
        return productId.StartsWith(ShopPrefix, StringComparison.OrdinalIgnoreCase)
            && Enum.TryParse(productId[ShopPrefix.Length..], ignoreCase: true, out item)
            && item is >= 0 and < ShopItem.NumOf;
    }

    /// <summary>Keeps a new purchase on the disk before the backend hears of it, so that no kill can lose it.</summary>
    private static void Hold(string receipt)
    {
        WriteUnsettled([.. Unsettled, receipt]);
        DataManager.instance.SaveCacheDataWithTime();
    }

    /// <summary>Tells the store that the purchase is over; it is then never reported again.</summary>
    private static void Settle(string receipt)
    {
        WriteUnsettled(Unsettled.Where(held => held != receipt));
        DataManager.instance.SaveCacheDataWithTime();
    }

    private static void WriteUnsettled(IEnumerable<string> receipts) =>
        DataManager.localData.storeUnsettled = string.Join(' ', receipts.Select(receipt => Convert.ToBase64String(Encoding.UTF8.GetBytes(receipt))));

    private static string? FromBase64(string text)
    {
        try { return Encoding.UTF8.GetString(Convert.FromBase64String(text)); }
        catch (FormatException) { return null; }
    }

    private static string Receipt(ShopItem item) =>
        JsonSerializer.Serialize(
            new VerifiedOrder(PackageName, Guid.NewGuid().ToString("N"), ProductId(item)), GameJson.Default.VerifiedOrder);

    private static string? OrderIdOf(string receipt)
    {
        try { return JsonSerializer.Deserialize(receipt, GameJson.Default.VerifiedOrder)?.OrderId; }
        catch (JsonException) { return null; }
    }
}
