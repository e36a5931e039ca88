using System.Text.Json;
using static Moravoke.Game.ShopManager;

namespace Moravoke.Game;

/// <summary>
/// The way to the store, and from a verified receipt to a delivered good. The store is a stand-in: it asks the player, says that it
/// takes no money, and writes a receipt that the backend checks as it would check a store's.
/// </summary>
public sealed class PurchaseManager
{
    public const string ShopPrefix = "zof_";

    private const string PackageName = "moravoke";

    /// <summary>Receipts that the backend could not judge yet, which are shown again when the store next starts.</summary>
    private readonly List<string> pending = [];

    private PurchaseManager()
    {
    }

    public static PurchaseManager instance => field ??= new();

    /// <summary>Whether the store has started.</summary>
    public bool StoreController { get; private set; }

    /// <summary>The price text of each good that the store sells.</summary>
    public Dictionary<ShopItem, string> shopPrice { get; private set; } = [];

    /// <summary>Every good whose row says that the store sells it.</summary>
    public static IEnumerable<ShopItem> StoreGoods =>
        Enum.GetValues<ShopItem>().Where(item => item < ShopItem.NumOf && GetShopRow(item).PurchaseType == PurchaseType.Purchase);

    public void Initialize()
    {
        StoreController = true;
        GetShopPrice();
        foreach (var receipt in pending.ToList())
        {
            pending.Remove(receipt);
            CheckProcessPurchase(receipt);
        }
    }

    /// <summary>The stand-in charges nothing, so each good reads as a plain purchase.</summary>
    public void GetShopPrice()
    {
        if (!StoreController) return;

        shopPrice = StoreGoods.ToDictionary(item => item, _ => WordDis.FreeOfCharge.Text());
        ShopManager.PurchaseUpdate();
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
                CheckProcessPurchase(Receipt(item));
            },
            () => GlobalNotice.SetGlobalNotice(WordDis.ShopPurchaseFail.Text()));
    }

    /// <summary>Delivers a reported purchase once the backend has accepted its receipt.</summary>
    public void CheckProcessPurchase(string receipt)
    {
        Log.Warning("ConfirmPendingPurchase");
        NanooManager.instance.ProcessPurchase(receipt, (result, productId, _) =>
        {
            LoadPopup.RemovePopupAction(nameof(PurchaseManager));
            if (result == NanooManager.ProgressRefused)
            {
                GlobalNotice.SetGlobalNotice(WordDis.ShopPurchaseFail.Text());
                return;
            }

            // No verdict is no refusal: the purchase is kept, and shown to the backend again.
            if (result != NanooManager.ProgressComplete || !TryReadGood(productId, out var item))
            {
                if (!pending.Contains(receipt)) pending.Add(receipt);
                StoreController = false;
                GlobalNotice.SetGlobalNotice(WordDis.ShopPurchaseFail.Text());
                return;
            }

            Log.Warning("ServerCheck Complete");
            ShopManager.instance.GetShopReward(item, OrderIdOf(receipt));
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

    private static string Receipt(ShopItem item) =>
        JsonSerializer.Serialize(new VerifiedOrder(PackageName, Guid.NewGuid().ToString("N"), ProductId(item)));

    private static string? OrderIdOf(string receipt)
    {
        try { return JsonSerializer.Deserialize<VerifiedOrder>(receipt)?.OrderId; }
        catch (JsonException) { return null; }
    }
}
