using Moravoke.Game.Screens;
using Moravoke.Game.Shop;

namespace Moravoke.Game.Core;

/// <summary>A good of the normal shop or of the mileage shop.</summary>
internal sealed class ShopRow : CsvReader.CustomDic
{
    public ShopManager.ShopItem Item => EnumKey<ShopManager.ShopItem>();

    /// <summary>Each is named by a currency or, when the player chooses it, by an <see cref="ItemRect.ShopCustom"/>.</summary>
    /// <remarks>Arrays, which the shop's pages walk by plain loops: they need no generic code of the framework's made for the pairs.</remarks>
    public (string Name, double Amount)[] Rewards => field ??= NamedAmounts(1, 2);

    public (string Name, double Amount)[] ExtraRewards => field ??= NamedAmounts(3, 4);

    /// <summary>The rewards, and then the extra ones.</summary>
    public (string Name, double Amount)[] AllRewards
    {
        get
        {
            if (field is not null) return field;

            var all = new (string Name, double Amount)[Rewards.Length + ExtraRewards.Length];
            Array.Copy(Rewards, all, Rewards.Length);
            Array.Copy(ExtraRewards, 0, all, Rewards.Length, ExtraRewards.Length);
            return field = all;
        }
    }

    /// <summary>A cell of names beside a cell of amounts, as far as the shorter goes.</summary>
    private (string Name, double Amount)[] NamedAmounts(int names, int amounts)
    {
        var (name, amount) = (Texts(names), Doubles(amounts));
        var pairs = new (string Name, double Amount)[Math.Min(name.Length, amount.Length)];
        for (var index = 0; index < pairs.Length; index++)
            pairs[index] = (name[index], amount[index]);
        return pairs;
    }

    public ShopManager.Limitation Limitation => Enum<ShopManager.Limitation>(5);

    /// <summary>Purchases allowed in the limitation's period, or for a good with a cool time its length in seconds.</summary>
    public int Limit => Int(6);

    public ShopManager.ItemType ItemType => Enum<ShopManager.ItemType>(0);

    public ShopManager.PurchaseType PurchaseType => Enum<ShopManager.PurchaseType>(7);

    /// <summary>Whether the shop shows its board.</summary>
    public bool Shown => Bool(8);

    public LockContentManager.LockType LockType => Enum<LockContentManager.LockType>(9);

    public int LockValue => Int(10);
}

/// <summary>What a mileage good costs.</summary>
internal sealed class ShopPriceRow : CsvReader.CustomDic
{
    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(0);

    public double Price => Double(1);
}

/// <summary>How many choices a pick-your-own package has.</summary>
internal sealed class ShopChoiceCountRow : CsvReader.CustomDic
{
    public int Slots => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<ShopChoiceCountRow> shopCustomData => Table<ShopChoiceCountRow>(CsvList.ShopCustomData);
    public static IReadOnlyList<ShopRow> normalShopInfo => Table<ShopRow>(CsvList.NormalShopInfo);
    public static IReadOnlyList<ShopRow> mileageShopInfo => Table<ShopRow>(CsvList.MileageShopInfo);
    public static IReadOnlyList<ShopPriceRow> mileageShopPrice => Table<ShopPriceRow>(CsvList.MileageShopPrice);

    public static IReadOnlyList<ShopRow> GetShopInfo(ShopManager.ShopType type) => type switch
    {
        ShopManager.ShopType.Normal => normalShopInfo,
        ShopManager.ShopType.Mileage => mileageShopInfo,
        _ => [],
    };
}

/// <summary>A growth package, offered from its stage on.</summary>
internal sealed class GrowthPackageRow : CsvReader.CustomDic
{
    public ShopManager.ShopItem Item => EnumKey<ShopManager.ShopItem>();

    public int Stage => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<GrowthPackageRow> growthPackageInfo => Table<GrowthPackageRow>(CsvList.GrowthPackageInfo);
}
