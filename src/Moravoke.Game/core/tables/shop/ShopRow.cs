/*
 * Gives typed access to the goods of two shop tables, and picks the list that belongs to a shop
 * type.
 */
namespace Moravoke.Game;

/// <summary>A good of the normal shop or of the mileage shop.</summary>
public sealed class ShopRow : CsvReader.CustomDic
{
    public ShopManager.ShopItem Item => EnumKey<ShopManager.ShopItem>();

    public ShopManager.Limitation Limitation => Enum<ShopManager.Limitation>(5);
}

public static partial class CsvReader
{
    public static IReadOnlyList<ShopRow> normalShopInfo => Table<ShopRow>(CsvList.NormalShopInfo);

    public static IReadOnlyList<ShopRow> mileageShopInfo => Table<ShopRow>(CsvList.MileageShopInfo);

    /// <summary>
    /// A type other than these two gets an empty list, not an exception, so a caller can loop over
    /// the result unchecked.
    /// </summary>
    public static IReadOnlyList<ShopRow> GetShopInfo(ShopManager.ShopType type) => type switch
    {
        ShopManager.ShopType.Normal => normalShopInfo,
        ShopManager.ShopType.Mileage => mileageShopInfo,
        _ => [],
    };
}
