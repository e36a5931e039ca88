namespace Moravoke.Game.Shop;

internal partial class ShopManager
{
    /// <summary>A good's place among those of its shop with the same limitation, which is where the save counts it; -1 if not sold.</summary>
    public static int GetShopLimitationIndex(ShopItem item)
    {
        foreach (var shop in new[] { CsvReader.normalShopInfo, CsvReader.mileageShopInfo })
        {
            if (shop.FirstOrDefault(row => row.Item == item) is { } good)
                return shop.Take(good.RowIndex).Count(row => row.Limitation == good.Limitation);
        }

        return -1;
    }
}
