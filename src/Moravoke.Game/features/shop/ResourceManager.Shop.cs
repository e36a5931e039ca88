/*
 * Finds shop pictures by name: renaming a ShopItem member also changes the path its sprite is
 * loaded from.
 */
using Moravoke.Game.Shop;

namespace Moravoke.Game.UI;

// The pictures of the shop's goods.
internal static partial class ResourceManager
{
    public static Sprite? GetShopItemSprite(ShopManager.ShopItem item) => GetSprite($"Sprite/UI/ShopItem/{item.ToString()}");

    public static Sprite? GetGrowthPackageBoard(string pack) => GetSprite($"Sprite/UI/GrowthPackage/Board/{pack}");
}
