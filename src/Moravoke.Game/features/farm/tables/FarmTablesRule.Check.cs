/*
 * Audits the farm's tables against each other and against what the screens show, and puts what
 * fails in the report. Check goes through the prerequisites, the levels of buildings and fields,
 * the plot openings, the sheep and then the lessons. Levels holds the price rules that buildings
 * and fields share, and returns the table so that a caller can add its own.
 */
using static Moravoke.Game.Core.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>The farm's buildings, fields, sheep and lessons can each be reached, paid for and finished.</summary>
internal sealed class FarmTablesRule : ICheckRule
{
    /// <summary>These stand on the farm from the start, with no level and no button.</summary>
    private static readonly string[] Fixed = ["Forest", "Fence"];

    /// <summary>
    /// D must stay first, because the odds check in Sheep reads row 0 as the D row.
    /// </summary>
    private static readonly string[] Grades = ["D", "C", "B", "A", "S"];

    public void Check(CheckReport report)
    {
        foreach (var table in (CsvReader.CsvList[])[FarmUpgradeRequireInfo, FarmFieldUpgradeRequireInfo])
        {
            var requires = report.Table(table);
            // Both sides are checked: a fixed object can neither be waited for nor wait for
            // another.
            requires.Each("MustBeComplete", row => !Fixed.Contains(row.Text("MustBeComplete")), "has no levels to complete")
                .Each(requires.Header[0], row => !Fixed.Contains(row.Key), "has no levels to wait for");
        }

        // The tooltips name the currency without reading it.
        foreach (var building in TableAudit.Members<FarmManager.ObjectType>().Except(Fixed))
            Levels(report.Table($"Farm{building}Info"), building == "Incubator" ? "SoulStone" : "Jewel");

        foreach (var field in TableAudit.Members<FarmManager.FieldType>())
        {
            // The table's name puts Info after "Field": a member FieldX would read FarmFieldInfoX.
            var levels = Levels(report.Table($"Farm{field.Replace("Field", "FieldInfo")}"), "Jewel").Whole("Skin", 0, 1);
            var last = levels.Rows[^1];
            last.Require("Crop", last.Number("Crop") >= 1, "must be at least 1 at the last level, or the field never bears");
        }

        // The farm's level is its count of complete buildings, and each row of the level table is one of them.
        var top = report.Table(FarmLevelInfo).Count - 1;
        // Farm levels count from 0, so 12 level rows give a top of 11, the last level a plot may
        // wait for.
        report.Table(FarmTileOpenInfo).HasAtLeast(1).Whole("OpensAtFarmLevel", 0, top);

        Sheep(report);
        // Index counts from 0, so the first four lessons, 0 to 3, may not wait for EquipSheep.
        var lessons = report.Table(FarmTutorialPopupInfo).HasAtLeast(4)
            .Each("DueWhen", row => row.Index >= 4 || row.Text("DueWhen") != "EquipSheep", "must wait for the fifth lesson");
        string[] topics = [.. lessons.Rows.Select(row => row.Key)];
        report.Table(FarmTutorialFingerType).Lists(topics, "LeadsToTopic");
        report.Table(FarmTutorialZofAttachment).Lists(topics);
    }

    /// <summary>
    /// A price of 0 passes, as FarmLevelBoard shows it as free, but free rows must name the right
    /// currency too.
    /// </summary>
    private static TableAudit Levels(TableAudit table, string currency) =>
        table.HasAtLeast(1).One("PriceToNext").Numbers("PriceToNext", price => price >= 0, "must not be below 0, which is free")
            .Each("Currency", row => row.Text("Currency") == currency, $"must be {currency}, which the tooltip shows");

    private static void Sheep(CheckReport report)
    {
        var sheep = report.Table(FarmSheepInfo)
            .Each("DuplicateCurrency", row => row.Text("DuplicateCurrency") == "SoulStone", "must be SoulStone, which the summon shows")
            .Whole("FarmLevelNeeded", least: 0);
        var odds = report.Table(FarmSheepMergeInfo).Lists(Grades).SumsTo100("Percent");
        odds.Rows[0].Require("Percent", odds.Rows[0].Number("Percent") == 0, "must be 0: a D result always shows as new");
        // A grade with a 0 percent chance needs no starting sheep, except S, which is checked
        // whatever its odds.
        foreach (var grade in odds.Rows.Where(row => row.Number("Percent") > 0 || row.Key == "S").Select(row => row.Key))
        {
            sheep.Require(sheep.Rows.Any(row => row.Text("Grade") == grade && row.Number("FarmLevelNeeded") == 0),
                $"needs a sheep of grade {grade} that a new farm can draw");
        }

        // The lesson's gift may leave just two spare first sheep to merge.
        var merges = report.Table(FarmSheepMergeRequireInfo)
            .Lists([.. sheep.Rows.Where(row => row.Text("Grade") == "D").Select(row => row.Key)]).Whole("CopiesPerMerge", least: 1);
        var first = merges.Rows[0];
        // With the least of 1 above, this leaves 1 or 2 for the first sheep.
        first.Require("CopiesPerMerge", first.Number("CopiesPerMerge") <= 2, "must be at most 2, which the lesson leaves");
    }
}
