/*
 * Audits the tables of the hero's growth and equipment. Check covers levels, training,
 * enhancement, buffs, the farm and titles itself, then hands over to Chest for the equipment
 * summon tables and to Options for the random option tables. Row counts link many of these tables:
 * the count of one is kept in a local and becomes the size, or the upper limit of a cell, required
 * of another. Chest in turn passes the level ranges to LevelGroups, which needs them to judge the
 * summon groups.
 */
using static Moravoke.Game.Core.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>Levels, training, the chest, the weapon, the cape and the random options.</summary>
internal sealed class GrowthTablesRule : ICheckRule
{
    /// <summary>
    /// Goes with conditions that exempt later rows through row.Index &gt; 0, so that only the first
    /// row has to be 0.
    /// </summary>
    private const string NewPlayer = "must be 0: a new player stands on the first row";

    private const string PrintsAsPercentage = "must not be Flat: the screen prints the amount as a percentage";

    public void Check(CheckReport report)
    {
        // There must be a damage row for each level row; spare damage rows are accepted.
        var levels = report.Table(CharacterLevel).Positive("ExperienceToNext");
        report.Table(CharacterLevelDamage).HasAtLeast(levels.Count);

        var training = report.Table(ZoffyBankInfo).Whole("LevelCap", least: 1).Rises("LevelCap")
            .Whole("GainsPerLevel", least: 1).Positive("PricePerLevel")
            .Each("GainsPerLevel", row => row.Texts("GainsPerLevel").Length == row.Texts("Stats").Length, "needs one for each stat");
        // The grade tables need one row more than training has: with 10 training rows they need
        // 11, while an option's RequiredGrade may run only from 0 to 9.
        report.Table(ZoffyBankGradeInfo).HasAtLeast(training.Count + 1);
        report.Table(ZoffyBankAttachment).HasAtLeast(training.Count + 1);
        // Flat is accepted here when the stat is itself a percentage, since the printed amount is
        // then still right. The grade table that follows has no such exception.
        report.Table(GrowthOptionList).Whole("RequiredGrade", 0, training.Count - 1).Rises("RequiredGrade")
            .Each("Modifier", row => row.Text("Modifier") != "Flat" || IsPercentage(row.Text("Stat")), PrintsAsPercentage);
        report.Table(ZoffyBankGradeInfo).Each("Modifier", row => row.Text("Modifier") != "Flat", PrintsAsPercentage)
            .Each("Percent", row => row.Index > 0 || row.Number("Percent") == 0, NewPlayer);

        // The table names are built from the piece, as in WeaponEnhanceInfo and
        // CapeOptionOpenInfo, so renaming one of those tables means changing this loop too.
        foreach (var piece in (string[])["Weapon", "Cape"])
        {
            // The stat model reads these tables' PercentAdd cells as fractions, and every other percentage as a percentage.
            var steps = report.Table($"{piece}EnhanceInfo").Positive("PriceToNext").Whole("Look", 0, 16)
                .Each("Currency", row => row.Text("Currency") == "EnhanceStone", "must be EnhanceStone, which the popup shows")
                .Each("Modifiers", row => !row.Texts("Modifiers").Contains("PercentAdd"), "must not be PercentAdd, read as a fraction here")
                .Each("Values", row => row.Index > 0 || row.Numbers("Values").All(value => value == 0), NewPlayer);
            // An option may not open beyond the last enhancement row: with 100 steps, OpensAtLevel
            // may be 1 to 100.
            report.Table($"{piece}OptionOpenInfo").HasAtLeast(1).Whole("OpensAtLevel", 1, steps.Count);
        }

        report.Table(AdvertisementBuffInfo).Rises("ExperienceNeeded").Whole("ExperienceNeeded", least: 0)
            .Each("ExperienceNeeded", row => row.Index > 0 || row.Number("ExperienceNeeded") == 0, "must be 0 at the first level");
        report.Table(AdvertisementBuffEnhanceInfo).HasAtLeast(2).Whole("StageNeeded", least: 1).Rises("StageNeeded")
            .Each("Currency", row => row.Text("Currency") == "Jewel", "must be Jewel, which the popup shows")
            .Each("Unused", row => row.Text("Unused") == "", "is not read: leave it empty")
            .Each("Percent", row => row.Index > 0 || row.Number("Percent") == 0, NewPlayer);
        report.Table(FarmLevelInfo).Each("Percent", row => row.Index > 0 || row.Number("Percent") == 0, NewPlayer)
            .Each("Stat", row => row.Text("Stat") == "FarmLevelDamage", "must be FarmLevelDamage, the farm's own factor");
        report.Table(OptionChangeSaveTime).Whole("TicketsSpent", 1, 500).Rises("TicketsSpent");
        // Each collection needs a requirement row, so adding a collection means extending this
        // table as well.
        report.Table(CollectionRequireInfo).HasAtLeast(report.Table(CollectionInfo).Count);
        report.Table(TitleInfo).HasRows(60);

        Chest(report);
        Options(report);
    }

    /// <summary>
    /// The number of rows in BagEnhanceInfo is the number of chest levels, and the skin, level
    /// group, grade odds and level range tables must match it exactly. Adding a chest level
    /// therefore means adding a row to each of them.
    /// </summary>
    private static void Chest(CheckReport report)
    {
        var levels = report.Table(BagEnhanceInfo).Positive("PricePerStep")
            .Each("StepPercents", row => row.Texts("StepPercents").Length == 4, "needs four steps").Count;
        report.Table(EquipmentBoxSkinInfo).HasRows(levels);
        report.Table(EquipmentSummonLevelPer).HasRows(levels)
            .Each("GroupPercents", row => row.Numbers("GroupPercents").Sum() == 100, "must sum to 100");

        var odds = report.Table(EquipmentSummonGradePer).HasRows(levels);
        // Sums the columns after the first, and reports a wrong total at the first of them. The
        // tolerance of 1e-6 absorbs the rounding of fractional chances, which could keep a correct
        // sum from equalling 100 exactly.
        odds.Each(odds.Header[1], row => Math.Abs(odds.Header.Skip(1).Sum(row.Number) - 100) < 1e-6, "and the rest must sum to 100");

        const string range = "LowestAndHighestPieceLevel";
        var ranges = report.Table(EquipmentSummonLevelRangeInfo).HasRows(levels).Whole(range, least: 1)
            .Each(range, row => row.Numbers(range).Length == 2, "must be two numbers");
        // The highest level that any chest level can draw, used below to size the stat table.
        var topLevel = ranges.Rows.Max(row => row.Numbers(range).Max());
        LevelGroups(report.Table(EquipmentSummonLevelPer), ranges, range);
        // The largest bonus a grade adds to the stat row; it counts on top of the piece's level.
        var topBonus = report.Table(EquipmentSummonGradeLevelRange).Lists<EquipmentManager.EquipmentGrade>()
            .Rows.Max(row => row.Number("StatRowBonus"));

        // Pieces are compared position by position.
        string[] stats = [.. report.Table(EquipmentStatInfo).Rows.Select(row => row.Text("Stat")).Take(5)];
        // The game-master tools make pieces up to level 199 of any grade.
        report.Table(EquipmentSummonStatInfo).HasAtLeast((int)(Math.Max(topLevel, 199) + topBonus))
            .Each("Stats", row => row.Texts("Stats").SequenceEqual(stats), "must be those of EquipmentStatInfo, in its order");

        // The slice drops the first member of the grade enum, so the collection table has no row
        // for it.
        report.Table(EquipmentCollectionInfo).Lists(TableAudit.Members<EquipmentManager.EquipmentGrade>()[1..]).One("Percent")
            .Each("Stat", row => row.Text("Stat") == "AllDamage", "must be AllDamage, which the collection shows");
        report.Table(EquipmentDecompositionJewel).SumsTo100("Percent");
        report.Table(EquipmentOptionOpenInfo).HasAtLeast(1)
            .Each("OpensAtGrade", row => row.Index > 0 || row.Text("OpensAtGrade") == "A", "must be A, where the guide's fingers point");
    }

    /// <summary>
    /// Offsets from the top level, 1 for the top itself, in groups between "^". A group holding 0 draws the rest, from the lowest level up
    /// to the top less the last offset of the group before it: that offset must be the largest, and leave a level to draw.
    /// </summary>
    private static void LevelGroups(TableAudit table, TableAudit ranges, string range)
    {
        // The columns are taken by position, the groups second and their weights third, so moving
        // a column in the table changes what is checked.
        var column = table.Header[1];
        var weights = table.Header[2];
        table.Each(column, row => Groups(row).Length == row.Texts(weights).Length, $"needs one group for each of {weights}");
        // Take "1_2^3^0" with levels 1 to 10. The offset before the last group is 3, which is also
        // the largest, and 10 - 3 = 7 is not below 1, so the row passes and the last group draws
        // levels 1 to 7. With levels 8 to 10 it fails, as 7 is below 8. A row that ends in 0 also
        // fails when it has no matching row in ranges.
        table.Each(
            column,
            row => Groups(row) is var groups && groups.All(group => group.Length > 0)
                && (groups.SkipLast(1).All(group => group.All(offset => offset > 0)))
                && (groups[^1].All(offset => offset > 0) || (groups.Length > 1 && groups[^1].Length == 1
                    && groups[^2][^1] == groups.SkipLast(1).SelectMany(group => group).Max()
                    && ranges.Rows.ElementAtOrDefault(row.Index)?.Numbers(range) is [var low, var high] && high - groups[^2][^1] >= low)),
            "must keep 0 to a last group of its own, after the largest offset, with a level left below that offset");

        // Splits a cell into groups at "^" and into offsets at "_": "1_2^3^0" gives the groups 1
        // and 2, then 3, then 0.
        double[][] Groups(TableAudit.Row row) =>
            [.. row.Text(column).Split('^').Select(group => group.Split('_').Select(TableAudit.Parse).ToArray())];
    }

    /// <summary>
    /// The two critical stats are percentages although their names do not end in Percent, so they
    /// are listed by name.
    /// </summary>
    private static bool IsPercentage(string stat) => stat is "CriticalRate" or "CriticalDamage" || stat.EndsWith("Percent", StringComparison.Ordinal);

    private static void Options(CheckReport report)
    {
        // Tables are picked by name, so a new one is checked as soon as its name fits.
        // FarmOptionGradePercent must list the option grades and FarmOptionPercent the option
        // names, both with chances that sum to 100. ZoffyBankOptionPercent is left out by name.
        foreach (var name in CsvReader.AllNames)
        {
            if (name.EndsWith("OptionGradePercent", StringComparison.Ordinal))
                report.Table(name).Lists<OptionGrade>().SumsTo100("Percent");
            else if (name.Contains("OptionPercent") && name != nameof(ZoffyBankOptionPercent))
                report.Table(name).Lists<OptionName>("Stat").SumsTo100("ChancePercent");
        }
    }
}
