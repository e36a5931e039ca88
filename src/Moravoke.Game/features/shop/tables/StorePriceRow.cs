using Moravoke.Game.Shop;

namespace Moravoke.Game.Core;

/// <summary>What the store asks for a good: its localized price and the code of its currency, as a store reports them.</summary>
internal sealed class StorePriceRow : CsvReader.CustomDic
{
    public ShopManager.ShopItem Item => EnumKey<ShopManager.ShopItem>();

    public decimal Price => Decimal(0);

    public string CurrencyCode => Text(1);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<StorePriceRow> storePriceInfo => Table<StorePriceRow>(CsvList.StorePriceInfo);
}
