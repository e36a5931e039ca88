using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Core;

// The shop's limits: one entry for each good with that kind of limit, in table order.
internal static partial class SaveDefaults
{
    internal const int ShopItems = (int)ShopItem.NumOf;

    private static List<int> Bought(ShopType shop, Limitation limit) => PerGood(shop, limit, 0);

    internal static List<int> NormalAccount() => Bought(ShopType.Normal, Limitation.Account);

    internal static List<string> NormalCoolTime() => PerGood(ShopType.Normal, Limitation.CoolTime, "");

    internal static List<int> NormalWeekly() => Bought(ShopType.Normal, Limitation.Week);

    internal static List<int> NormalMonthly() => Bought(ShopType.Normal, Limitation.Month);

    internal static List<int> NormalDaily() => Bought(ShopType.Normal, Limitation.Daily);

    internal static List<int> MileageAccount() => Bought(ShopType.Mileage, Limitation.Account);

    internal static List<string> MileageCoolTime() => PerGood(ShopType.Mileage, Limitation.CoolTime, "");

    internal static List<int> MileageWeekly() => Bought(ShopType.Mileage, Limitation.Week);

    internal static List<int> MileageMonthly() => Bought(ShopType.Mileage, Limitation.Month);

    internal static List<int> MileageDaily() => Bought(ShopType.Mileage, Limitation.Daily);

    private static List<T> PerGood<T>(ShopType shop, Limitation limit, T value) => Filled(Goods(shop, limit), value);

    // Counted apart from the generic method, whose lambda would make a class of its own for each kind of value.
    private static int Goods(ShopType shop, Limitation limit)
    {
        var count = 0;
        foreach (var good in GetShopInfo(shop))
        {
            if (good.Limitation == limit)
                count++;
        }

        return count;
    }
}
