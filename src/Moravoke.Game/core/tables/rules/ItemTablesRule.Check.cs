/*
 * Audits the tables behind collectable items: six kinds that share one layout, then mounts,
 * artifacts, costumes and sheep. Check calls Kind for each shared-layout kind, and Kind ties the
 * item table to its draw odds, its per-level tables and its copy costs, then hands back the item
 * audit so that rules peculiar to that kind can be chained on or passed to Tool. Synergy, Mounts
 * and Artifacts fetch their own tables from the report by name. Findings go to the report, and the
 * order of grades in Grades underlies the comparisons throughout.
 */
using static Moravoke.Game.Core.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>Items stand at their enum's position, can be drawn, and find a row for every level that they can reach.</summary>
internal sealed class ItemTablesRule : ICheckRule
{
    /// <summary>
    /// Lowest first. Graded takes a grade's position here as its rank, Rewards and Artifacts climb
    /// in this order, and the letters are spliced into column names such as HoldPercentD, so order
    /// and spelling must match the tables.
    /// </summary>
    private static readonly string[] Grades = ["D", "C", "B", "A", "S"];

    public void Check(CheckReport report)
    {
        // Members whose names begin with Synergy are left out of the names that SkillInfo is
        // checked against.
        string[] heroSkills = [.. TableAudit.Members<SkillManager.Skill>().Where(name => !name.StartsWith("Synergy", StringComparison.Ordinal))];
        Kind(report, "Companion", TableAudit.Members<Companion_Entity.CompanionName>(), "EnhanceStat", "CostInfo", "LevelSkinInfo")
            .Whole("Flies", 0, 1).Whole("Shots", least: 1).Positive("AttackSpd");
        // The grade rule at the end passes rows from index 3 on unseen and holds rows 0 to 2 to D.
        Kind(report, "Skill", heroSkills, "EnhanceStat", "BuffEnhanceStat", "EnhanceBonusStat")
            .Each("UseType", row => row.Text("UseType") == "CoolTime", "must be CoolTime, or the hero never casts it")
            .One("CooldownSeconds").Positive("CooldownSeconds").One("RatePercent").Positive("RatePercent")
            .One("CustomData01").One("CustomData02")
            .Each("Grade", row => row.Index > 2 || row.Text("Grade") == "D", "must be D: the first three draws give it as a D");
        Kind(report, "Bullet", TableAudit.Members<SpecialBullet.BulletType>(), "EnhanceBonusStat", "CostInfo");
        Kind(report, "Star", TableAudit.Members<StarBullet.StarType>(), "EnhanceBonusStat", "CostInfo");
        // With a base of 50, the last five pickaxes must add more than 349 to get above 399. For
        // hammers the base is 2, so the last five must add more than 15, and the default growth of
        // 1 asks for no extra step.
        Tool(Kind(report, "Pickaxe", TableAudit.Members<WorkMineUI.Pickaxe>(), "EnhanceStat"), baseValue: 50, largestBoxAbove: 399, PickaxeGrowth);
        Tool(Kind(report, "Hammer", TableAudit.Members<WorkFactoryUI.Hammer>(), "EnhanceStat"), baseValue: 2, largestBoxAbove: 17);

        Synergy(report, SynergyInfo, "Companion", 10);
        Synergy(report, SynergyBulletInfo, "Bullet", 6);
        Synergy(report, SynergyStarInfo, "Star", 6);
        Mounts(report);
        Artifacts(report);

        // Comparing two booleans checks both directions: an Event costume at another row fails,
        // and so does another kind at these three. The numbers are row positions, so a costume
        // inserted before them shifts what they point at.
        report.Table(CharacterSkin).Lists<CharacterUnit.CharCostumeName>()
            .Each("Kind", row => (row.Text("Kind") == "Event") == (row.Index is 59 or 73 or 86), "is Event for the event rewards only");
        Graded(report.Table(FarmSheepInfo).Lists<Sheep.SheepType>());
    }

    /// <summary>
    /// Table names are built from the kind: "Star" leads to StarInfo, StarSummonInfo and
    /// StarEnhanceRequireInfo, and the suffix "CostInfo" to StarCostInfo. A new kind must follow
    /// the same naming.
    /// </summary>
    private static TableAudit Kind(CheckReport report, string kind, string[] names, params string[] levelTables)
    {
        var items = Graded(report.Table($"{kind}Info").Lists(names)).Whole("LevelCap", least: 1);
        report.Table($"{kind}SummonInfo").Lists(Grades).SumsTo100("Percent");

        // The highest cap of any item sets the length for the whole kind: if one item reaches 200
        // and the rest 100, each per-level table still needs 200 rows.
        var levels = (int)items.Rows.Max(item => item.Number("LevelCap"));
        foreach (var table in levelTables)
        {
            var perLevel = report.Table(kind + table).HasAtLeast(levels);
            // Only a level table with hold percentages by grade can be compared across grades; the
            // others are checked for length alone.
            if (perLevel.Header.Contains("HoldPercentD"))
                Rewards(items, perLevel);
        }

        var copies = report.Table($"{kind}EnhanceRequireInfo").HasAtLeast(levels);
        foreach (var grade in Grades)
            copies.Whole($"CopiesToNext{grade}", least: 1);

        return items;
    }

    /// <summary>A higher grade is worth having: what an item of it gives at its top level beats every lower grade's top.</summary>
    private static void Rewards(TableAudit items, TableAudit hold)
    {
        // Starting at zero makes the lowest grade present give more than nothing.
        var best = 0.0;
        // Grades without an item are passed over, because Max below would throw on an empty
        // selection; Graded reports the missing grade.
        foreach (var grade in Grades.Where(grade => items.Rows.Any(item => item.Text("Grade") == grade)))
        {
            // Level 1 stands at row 0, so a cap of 100 reads row 99. The highest cap within the
            // grade is used. Where the table is too short the row is null, nothing is compared,
            // and best carries over to the next grade.
            var top = (int)items.Rows.Where(item => item.Text("Grade") == grade).Max(item => item.Number("LevelCap")) - 1;
            var row = hold.Rows.ElementAtOrDefault(top);
            row?.Require($"HoldPercent{grade}", row.Number($"HoldPercent{grade}") > best, "must beat every lower grade at its top level");
            best = row?.Number($"HoldPercent{grade}") ?? best;
        }
    }

    /// <summary>Cards sort by grade while fingers and merges go by row, and a draw fails on a grade without an item.</summary>
    private static TableAudit Graded(TableAudit items)
    {
        // An unknown grade ranks as -1. The first row is measured against 0, so an unknown grade
        // fails there too. D, D, C passes, while D, C, D fails at its third row.
        int GradeOf(int row) => Array.IndexOf(Grades, items.Rows[row].Text("Grade"));

        return items
            .Each("Grade", row => GradeOf(row.Index) >= (row.Index == 0 ? 0 : GradeOf(row.Index - 1)), "must not be below the row before")
            .Require(Grades.All(grade => items.Rows.Any(row => row.Text("Grade") == grade)), "needs an item of every grade");
    }

    /// <summary>A higher row counts as a better tool, and the five best must fill the largest box.</summary>
    /// <summary>
    /// The mine is the one content whose diamonds do not come from a stage: each better pickaxe pays this much more than the one below, so
    /// that the pay grows with the tools of a player who has mined for longer, as the other contents' pay grows with his stage.
    /// </summary>
    private const double PickaxeGrowth = 1.1;

    private static void Tool(TableAudit tools, int baseValue, int largestBoxAbove, double growth = 1)
    {
        // With a growth of 1.1, a tool after one that gives 10 must give at least 11. The first
        // row has nothing below it and passes.
        tools.Each(
            "PerHour", row => row.Index == 0 || row.Number("PerHour") >= growth * tools.Rows[row.Index - 1].Number("PerHour"),
            $"must be at least {growth} times the row before");
        // A tool with 3 slots lists 3 levels, and one with 0 slots still lists a single level,
        // which is why the count is taken from the larger of 1 and the slots.
        tools.Whole("PerHour", least: 1).Rises("PerHour").Whole("OptionSlots", 0, 3)
            .Whole("OptionSlotLevels", least: 1)
            .Each("OptionSlotLevels", row => row.Numbers("OptionSlotLevels").Length == Math.Max(1, row.Number("OptionSlots")),
                "needs one level for each option slot, and one where there is none")
            .Each("OptionSlotLevels", row => row.Numbers("OptionSlotLevels").Max() <= row.Number("LevelCap"), "must be within LevelCap");
        // The last five rows are the five best only because PerHour has to rise down the table.
        var best = baseValue + tools.Rows.TakeLast(5).Sum(row => row.Number("PerHour"));
        tools.Require(best > largestBoxAbove, $"gives the five best {best} an hour, short of the largest box (above {largestBoxAbove})");
    }

    private static void Synergy(CheckReport report, CsvReader.CsvList table, string kind, int levels)
    {
        // The most points a player can hold: each item once, at its own cap, in the column of its
        // grade. The points at a level are read from that one row and not added up over the
        // levels. Items worth 30 and 50 at their caps give 80, and a synergy level that needed 81
        // could never be reached, so this total is the upper bound for PointsNeeded.
        var points = report.Table($"{kind}CostInfo");
        var most = report.Table($"{kind}Info").Rows
            .Sum(item => points.Rows[(int)item.Number("LevelCap") - 1].Number($"SynergyPoints{item.Text("Grade")}"));
        report.Table(table).HasRows(levels).Whole("PointsNeeded", 1, (int)most).Rises("PointsNeeded")
            .Numbers("Multiplier", factor => factor > 1, "is the factor itself, so must be above 1");
    }

    private static void Mounts(CheckReport report)
    {
        // A merge climbs to the next mount, which must give more.
        var mounts = OnlyTheLastIsS(Graded(report.Table(RidingInfo).Lists<CharacterRidingUnit.Skin>())).Rises("Percent");
        // Unlike the tools, a mount may list more levels than it has slots, but not fewer. For
        // mounts above the last row the listed levels must all be 0.
        mounts.Whole("MergeCopies", least: 1).Whole("OptionSlots", 0, 5)
            .Each("OptionSlotLevels", row => row.Numbers("OptionSlotLevels").Length >= row.Number("OptionSlots"), "needs one for each slot")
            .Each("OptionSlotLevels", row => row == mounts.Rows[^1] || row.Numbers("OptionSlotLevels").All(level => level == 0),
                "must be 0: only the last mount gains levels");
        report.Table(RidingMergePer).Lists<CharacterRidingUnit.Skin>();
        report.Table(RidingSkinInfo).Lists<CharacterRidingUnit.CustomSkin>("Look");
        report.Table(RidingTranscendenceInfo).HasRows(5).Whole("CopiesToNext", least: 1);

        var odds = report.Table(RidingSummonPercent).Lists<CharacterRidingUnit.Skin>();
        // The first column holds the mount's key. Each column after it is a separate set of odds,
        // so each must reach 100 by itself.
        foreach (var level in odds.Header.Skip(1))
            odds.SumsTo100(level);
    }

    private static void Artifacts(CheckReport report)
    {
        // The audit that comes back is not needed, only the findings made on the way.
        OnlyTheLastIsS(Graded(report.Table(ArtifactInfo).Lists<ArtifactUI.ArtifactName>()));
        report.Table(ArtifactPercent).Lists(Grades).SumsTo100("Percent");
        report.Table(ArtifactMergeInfo).Lists<ArtifactUI.ArtifactName>().Whole("CopiesPerMerge", least: 1);

        // The first draws give the first artifact, and its first enhancement always succeeds.
        var first = report.Table(ArtifactInfo).Rows[0].Text("Grade");
        // Row 0 is the first enhancement, and the column follows the first artifact's grade: for a
        // D it is CopiesPerTryD that must be 1.
        var need = report.Table(ArtifactLevelRequireInfo).Rows[0];
        need.Require($"CopiesPerTry{first}", need.Number($"CopiesPerTry{first}") == 1, "must be 1, which the first draw gives");

        // Zipping the grades with themselves shifted by one gives the pairs D-C, C-B, B-A and A-S.
        // Percentages of 1, 2, 3, 4, 5 pass, and 1, 2, 2, 4, 5 fail. A failure is reported once
        // for the row, under PercentS.
        report.Table(ArtifactLevelInfo).Each(
            "PercentS",
            row => Grades.Select(grade => row.Number($"Percent{grade}")).Zip(Grades.Skip(1).Select(grade => row.Number($"Percent{grade}")))
                .All(pair => pair.Second > pair.First),
            "and the other grades must rise from D to S, so that a higher grade is worth having");

        var top = (int)report.Table(ArtifactMaxLevelInfo).Lists<ArtifactUI.ArtifactName>().Rows.Max(row => row.Number("MaxLevel"));
        // These tables need one row more than the top level, so a top of 100 asks for 101 rows,
        // where Kind would ask for 100.
        foreach (var table in (CsvReader.CsvList[])[ArtifactLevelInfo, ArtifactLevelRequireInfo, ArtifactEnhancePercent])
            report.Table(table).HasAtLeast(top + 1);
    }

    /// <summary>
    /// Together with Graded, which wants an item of every grade, this leaves exactly one S, in the
    /// last row.
    /// </summary>
    private static TableAudit OnlyTheLastIsS(TableAudit items) =>
        items.Each("Grade", row => row.Text("Grade") != "S" || row == items.Rows[^1], "is for the last row only, which never merges");
}
