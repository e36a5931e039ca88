/*
 * Runs a check rule twice for each case: on the shipped tables, where it must report nothing for
 * the file, and with one cell swapped in memory through Replace, where a problem must begin with
 * that file, line and column. The shipped file is only read.
 */
using Moravoke.Dev;
using static Moravoke.Game.Core.CsvReader;

namespace Moravoke.Game.Tests;

/// <summary>A shipped table passes its rule, and the same table with one wrong cell fails it at that file, line and column.</summary>
public class TableRuleTests
{
    [Theory]
    [InlineData(nameof(BattleTablesRule), CsvList.SynergyInfo, 2, 5, "0")]
    [InlineData(nameof(GuideChainRule), CsvList.GuideMissionInfo, 113, 2, "6")]
    [InlineData(nameof(ShopTablesRule), CsvList.NormalShopInfo, 2, 8, "3600")]
    [InlineData(nameof(TableShapeRule), CsvList.CharInfoStat, 13, 3, "Flat")]
    [InlineData(nameof(GrowthTablesRule), CsvList.OptionChangeSaveTime, 16, 1, "600")]
    [InlineData(nameof(ItemTablesRule), CsvList.PickaxeInfo, 2, 4, "4")]
    [InlineData(nameof(ItemTablesRule), CsvList.PickaxeInfo, 3, 3, "42")]
    [InlineData(nameof(MissionTablesRule), CsvList.MissionMoveType, 3, 1, "KillEnemy")]
    [InlineData(nameof(FarmTablesRule), CsvList.FarmSheepMergeRequireInfo, 2, 2, "3")]
    internal void AWrongCellIsNamedByItsPlace(string rule, CsvList table, int line, int column, string wrong)
    {
        // The rule is found by its name, so it has to be in the Moravoke.Dev namespace and have a
        // constructor without parameters.
        var check = (ICheckRule)Activator.CreateInstance(typeof(CheckReport).Assembly.GetType($"Moravoke.Dev.{rule}")!)!;
        var shipped = File.ReadAllText(TableAudit.PathOf(table.ToString()));
        var file = Path.Combine("data", "CSV", $"{table}.csv");
        Assert.DoesNotContain(Problems(check), problem => problem.StartsWith(file, StringComparison.Ordinal));

        var lines = shipped.Split('\n');
        var cells = lines[line - 1].Split(',');
        // If the table already held the wrong value, the swap would change nothing.
        Assert.NotEqual(wrong, cells[column - 1]);
        cells[column - 1] = wrong;
        lines[line - 1] = string.Join(',', cells);
        using (Replace(table, string.Join('\n', lines)))
            Assert.Contains(Problems(check), problem => problem.StartsWith($"{file}:{line}:{column}:", StringComparison.Ordinal));
    }

    private static IReadOnlyCollection<string> Problems(ICheckRule rule)
    {
        var report = new CheckReport();
        rule.Check(report);
        return report.Problems;
    }
}
