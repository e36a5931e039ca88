/*
 * Zeroes the account counter of UpdatePackage01, so that earlier purchases no longer use up its
 * limit.
 */
using Moravoke.Game.Shop;

namespace Moravoke.Game.Backend;

internal sealed partial class VersionManager
{
    private static void OfferUpdatePackage(DataManager.Data save) =>
        save.normalShopAccount[ShopManager.GetShopLimitationIndex(ShopManager.ShopItem.UpdatePackage01)] = 0;
}
