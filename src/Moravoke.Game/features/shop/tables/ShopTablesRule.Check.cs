using static Moravoke.Game.Core.CsvReader.CsvList;
using ShopItem = Moravoke.Game.Shop.ShopManager.ShopItem;

namespace Moravoke.Dev;

/// <summary>The goods deliver what they name, are sold as the code counts them, and keep the places that the save gives them.</summary>
internal sealed class ShopTablesRule : ICheckRule
{
    /// <summary>The passes and the ad removal deliver the currency of their own name, once in a life.</summary>
    private static readonly string[] Unlocks = ["AdRemove", "PlayTimePass", "EquipSummonPass", "DiamondPass", "ArenaPass"];

    /// <summary>The save keeps a list of this length for the choices of each pick-your-own package.</summary>
    private static readonly Dictionary<string, int> ChoiceLists = new()
    {
        ["MileageCustomPackage01"] = 2,
        ["WinterPackage02"] = 1,
        ["FarmPackage01"] = 2,
        ["ChristmasPackage02"] = 1,
        ["ChristmasPackage03"] = 2,
        ["NewYearPackage02"] = 1,
        ["NewYearPackage03"] = 2,
        ["LevelPackage01"] = 1,
        ["LevelPackage02"] = 2,
        ["LevelPackage03"] = 3,
        ["LevelPackage04"] = 4,
        ["LevelPackage05"] = 4,
        ["LevelPackage06"] = 4,
        ["LevelPackage07"] = 4,
        ["LevelPackage08"] = 4,
        ["LevelPackage09"] = 4,
        ["RankingPackage01"] = 2,
        ["FamilyDayPackage02"] = 1,
        ["FamilyDayPackage03"] = 2,
    };

    private const string Limit = "Limit(or cool time in seconds)";

    public void Check(CheckReport report)
    {
        var normal = report.Table(NormalShopInfo);
        var mileage = report.Table(MileageShopInfo);
        string[] words = Enum.GetNames<WordManager.WordName>();
        foreach (var shop in (TableAudit[])[normal, mileage])
        {
            // A good's counter is its place among the rows of the same limitation, in table order. None has no counter.
            shop.Each(
                    "Limitation",
                    row => row.Text("Limitation") == "None" || shop.Rows.Take(row.Index)
                        .Where(before => before.Text("Limitation") == row.Text("Limitation"))
                        .All(before => Enum.Parse<ShopItem>(before.Key) < Enum.Parse<ShopItem>(row.Key)),
                    "follows a good that the save counts after it: keep each limitation's goods in ShopItem order")
                .Each("ItemType", row => row.Text("ItemType") == "Normal", "must be Normal: a Special good delivers nothing")
                .Each("Rewards", row => row.Texts("Rewards").All(name => name.StartsWith("Custom", StringComparison.Ordinal) || words.Contains(name)), "lacks a name")
                .Each("Shown", row => row.Text("Shown") is "true" or "false", "must be true or false")
                .Whole("LockValue", least: 1);
        }

        foreach (var good in Unlocks.Select(key => normal[key]))
        {
            good.Require("Rewards", good.Text("Rewards") == good.Key, $"must be {good.Key} alone");
            good.Require(Limit, good.Number(Limit) == 1, "must be 1");
        }

        // The board promises a refill ten hours after a watch; three a day fit in that.
        Sold(normal["ShiningPackage"], "Ads", 36000);
        Sold(normal["ShiningPackagePlus"], "Ads", 1);

        var growth = normal.Rows.Where(row => row.Key.StartsWith("GrowthPackage", StringComparison.Ordinal)).ToArray();
        foreach (var package in growth)
        {
            package.Require("LockType", package.Text("LockType") == "Stage", "must be Stage, which the growth board shows");
            package.Require("LockValue", package == growth[0] || package.Number("LockValue") > growth[Array.IndexOf(growth, package) - 1]
                .Number("LockValue"), "must be above the growth package before");
        }

        report.Table(GrowthPackageInfo).HasRows(growth.Length);
        foreach (var package in normal.Rows.Where(row => row.Key.StartsWith("LevelPackage", StringComparison.Ordinal)))
            package.Require("LockType", package.Text("LockType") == "Level", "must be Level, which the level board shows");

        // Fourteen slots show the single tickets by position, and the packages follow.
        mileage.Each("Rewards", row => (row.Index < 14) == (row.Texts("Rewards").Length == 1), "must be one ticket in rows 1 to 14 only");
        report.Table(MileageShopPrice).Positive("Price")
            .Each("Currency", row => row.Text("Currency") == "MileageCoin", "must be MileageCoin, whose icon shows");

        foreach (var package in report.Table(ShopCustomData).Rows)
        {
            var length = ChoiceLists.GetValueOrDefault(package.Key);
            package.Require("ChoiceSlots", package.Number("ChoiceSlots") == length, $"must be {length}, as long as its list in the save");
        }

        var honor = report.Table(ArenaShopInfo).Each("Period", row => row.Text("Period") != "Daily", "must not be Daily: it never resets");
        honor.Require(honor.Rows.Any(row => row.Key == "CompanionSelectTicketS"), "needs a CompanionSelectTicketS row");
        foreach (var shop in (TableAudit[])[honor, report.Table(GuildShopInfo)])
        {
            shop.Each("Good", row => words.Contains(row.Key) && Enum.IsDefined(typeof(MoneyManager.Money), row.Key), "must be a currency")
                .Whole("Amount", least: 1).Whole("Price", least: 1).Whole("LimitPerPeriod", least: 1);
        }
    }

    private static void Sold(TableAudit.Row good, string paidBy, double limit)
    {
        good.Require("PaidBy", good.Text("PaidBy") == paidBy, $"must be {paidBy}");
        good.Require(Limit, good.Number(Limit) == limit, $"must be {limit}");
    }
}
