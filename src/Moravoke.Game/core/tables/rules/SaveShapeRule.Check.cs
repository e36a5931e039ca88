/*
 * Checks the farm tables first and the shop tables after them. The shop part joins the normal and
 * mileage goods into one list, which then serves to find missing or doubled goods, to compare each
 * good's limit with CounterOf, and to match packages with their choice slots.
 */
using static Moravoke.Game.Core.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>The farm and shop tables size lists in the save, where an empty group could not be loaded again.</summary>
internal sealed class SaveShapeRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        foreach (var name in CsvReader.AllNames.Where(name => name.EndsWith("OptionOpenInfo", StringComparison.Ordinal)))
            report.Table(name).HasAtLeast(1);

        report.Table(FarmLockInfo).Lists<FarmManager.ObjectType>();
        report.Table(FarmFieldLockInfo).Lists<FarmManager.FieldType>();
        report.Table(FarmFieldHarvestTime).Lists<FarmManager.FieldType>().Each("Period", row => row.Text("Period") != "None", "must reset");
        report.Table(FarmLevelInfo).HasRows(9).Each("Modifier", row => row.Text("Modifier") == "PercentMulti", "must be PercentMulti");
        var harvests = report.Table(FarmFieldRewardCount).Lists<FarmManager.FieldType>().Whole("RewardsPerHarvest", least: 1);
        // The needed length comes from the last field's harvest count, so this check depends on
        // the order of the field types.
        report.Table(FarmFieldReward04).HasAtLeast((int)harvests.Rows[^1].Number("RewardsPerHarvest"));

        var mileage = report.Table(MileageShopInfo);
        report.Table(MileageShopPrice).Lists([.. mileage.Rows.Select(row => row.Key)]);

        var normal = report.Table(NormalShopInfo);
        TableAudit.Row[] goods = [.. normal.Rows, .. mileage.Rows];
        // Counting over both shops catches a good that is missing and one that is sold in both.
        foreach (var good in TableAudit.Members<ShopManager.ShopItem>())
            normal.Require(goods.Count(row => row.Key == good) == 1, $"{good} needs exactly one row, here or in MileageShopInfo");

        foreach (var good in goods)
            good.Require("Limitation", good.Text("Limitation") == CounterOf(good.Key), $"must be {CounterOf(good.Key)}, its counter");

        foreach (var package in report.Table(ShopCustomData).Rows)
        {
            var good = goods.First(row => row.Key == package.Key);
            // Only the leading run counts: Custom01, Custom02, Gold gives 2, while Custom01, Gold,
            // Custom02 gives 1 and fails for two slots.
            var choices = good.Texts("Rewards").TakeWhile(name => name.StartsWith("Custom", StringComparison.Ordinal)).Count();
            good.Require("Rewards", choices == package.Number("ChoiceSlots"), "must begin with one Custom word for each choice slot");
            // The package's key is also the name of the table that holds its choices.
            report.Table(package.Key).HasAtLeast(choices);
        }
    }

    /// <summary>
    /// The first matching arm wins, so the order matters: a key that starts with Mileage and
    /// contains Ticket gets Week, not None. A good that matches no arm is expected to be Account,
    /// so a new good with another limit needs an arm here.
    /// </summary>
    private static string CounterOf(string good) => good switch
    {
        "ShiningPackage" => "CoolTime",
        "ShiningPackagePlus" or "FarmPackage01" => "Daily",
        "PickaxePackage01" or "HammerPackage01" => "Week",
        _ when good.StartsWith("WeeklyPack", StringComparison.Ordinal) || good.StartsWith("Mileage", StringComparison.Ordinal) => "Week",
        _ when good.StartsWith("DiamondPackage", StringComparison.Ordinal) || good.Contains("Ticket") => "None",
        _ => "Account",
    };
}
