using Moravoke.Game.Shop;

namespace Moravoke.Game.Core;

// What the player bought in the shop, by good.
internal partial class Manager
{
    public static double GetShopData(ShopManager.ShopItem itemType) => DataManager.localData.shopPurchaseCount[(int)itemType];

    public static void AddShopData(ShopManager.ShopItem itemType, double value) =>
        DataManager.localData.shopPurchaseCount[(int)itemType] += value;
}
