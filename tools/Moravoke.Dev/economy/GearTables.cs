/*
 * Derives the chest's tables and the stats of its gear from the curves and ladders in Balance. All
 * yields one table after another, most through PerChestLevel, which makes a row for each rung of
 * ChestLevels. Two scales meet here: chest levels, which decide the grades and piece levels that
 * drop, and stat rows, which add a grade's bonus to a piece's level. StatRows maps those rows back
 * to stages to find their attack.
 */
using static Moravoke.Dev.Balance;
using static Moravoke.Dev.GeneratedTable;
using static Moravoke.Dev.Rounding;

namespace Moravoke.Dev;

/// <summary>The chest's levels and the gear that it drops.</summary>
internal static class GearTables
{
    private const int Slots = 8;
    private const int StepsPerLevel = 4;
    private const int Skins = 10;
    private const int LevelSpread = 4;

    /// <summary>
    /// The position of a name is its grade number and indexes GearGradeDebuts, so the enum's
    /// members and the debuts must match in order and number.
    /// </summary>
    private static readonly string[] Grades = TableAudit.Members<EquipmentManager.EquipmentGrade>();

    /// <summary>Chest level to the newest grade, with the way to the next debut as its fraction.</summary>
    private static readonly Polyline NewestGrade = new([.. GearGradeDebuts.Select((level, grade) => ((double)level, (double)grade))]);

    public static IEnumerable<GeneratedTable> All()
    {
        var prices = ChestLevels.Prices(perCoin: 1, _ => StepsPerLevel);
        yield return PerChestLevel("BagEnhanceInfo", "Currency,PricePerStep,StepStats,StepPercents", level =>
            ["Coin", prices[level], EachStep("AllDamage"), EachStep(2 + level)]);
        yield return PerChestLevel("EquipmentSummonLevelRangeInfo", "LowestAndHighestPieceLevel", level =>
            [List(TopLevel(level) - LevelSpread, TopLevel(level))]);
        yield return PerChestLevel("EquipmentSummonLevelPer", "PlacesFromTheTopLevel(0=rest),GroupPercents", _ => ["1^2_3^0", "10_40_50"]);
        yield return PerChestLevel("EquipmentSummonGradePer", string.Join(',', Grades.Select(grade => $"Percent{grade}")), GradePercents);
        // Skins come at square numbers: with a top of 99 this is the root of the level, so 0, 1, 4
        // and 9 start skins 0 to 3. The added 1 keeps the top level at skin 9 instead of 10.
        yield return PerChestLevel("EquipmentBoxSkinInfo", "Skin", level =>
            [(int)Math.Sqrt(level * Skins * Skins / (ChestLevels.Top + 1.0))]);

        yield return new(
            "EquipmentSummonGradeLevelRange",
            "Grade,StatRowBonus",
            Grades.Select(object[] (name, grade) => [name, grade * GearLevelsPerGrade]));

        // Whoever has not yet drawn a grade two chest levels after its debut is given one.
        yield return new(
            "EquipmentSummonBonusInfo",
            "Grade,ChestLevel",
            Grades.Select(object[] (name, grade) => [name, GearGradeDebuts[grade] + 2]).Skip(Array.IndexOf(Grades, "S")));
        // Skip comes after the numbering, so the second grade keeps number 1 and gets 30 percent;
        // the first would give 0.
        yield return new(
            "EquipmentCollectionInfo",
            "GradeInEverySlot,Stat,Percent",
            Grades.Select(object[] (name, grade) => [name, "AllDamage", DamagePerGearCollection.PercentAt(grade)]).Skip(1));
        yield return new("EquipmentSummonStatInfo", "StatRow,Stats,Min_Max^Min_Max", StatRows());
    }

    /// <summary>
    /// The callback gets the rung counted from 0, while the first column shows it counted from 1.
    /// </summary>
    private static GeneratedTable PerChestLevel(string name, string columns, Func<int, object[]> cells) =>
        new(name, $"ChestLevel,{columns}", ChestLevels.Rungs.Select(object[] (level) => [level + 1, .. cells(level)]));

    private static string EachStep(object value) => List(Enumerable.Repeat(value, StepsPerLevel));

    /// <summary>
    /// Chest level 0 gives 5, so pieces of level 1 to 5 drop; each further chest level moves both
    /// ends up by 2.
    /// </summary>
    private static int TopLevel(int chestLevel) => 1 + LevelSpread + chestLevel * GearLevelsPerChestLevel;

    /// <summary>
    /// Weighs each grade by its age, the debuts since its own. At chest level 0 the newest grade is
    /// 1, so D has age 1 and weight 5, C has age 0 and weight 0.4, and the rest get 0: 92.59 and
    /// 7.41 percent.
    /// </summary>
    private static object[] GradePercents(int chestLevel)
    {
        double[] weights =
        [
            .. Grades.Select((_, grade) => NewestGrade[chestLevel] - grade)
                .Select(age => age >= 0 && age <= GearGradeWeight.End ? GearGradeWeight[age] : 0),
        ];
        double[] percents = [.. weights.Select(weight => Math.Round(100 * weight / weights.Sum(), 2))];
        // The likeliest grade takes up what rounding to two places left over, so that the row adds
        // up to 100.
        percents[Array.IndexOf(weights, weights.Max())] += 100 - percents.Sum();
        return [.. percents.Cast<object>()];
    }

    /// <summary>A row is worth an eighth of the attack at the stage where it is usually worn: one grade behind the newest.</summary>
    private static IEnumerable<object[]> StatRows()
    {
        var stageOfRow = new Polyline(
        [
            (0, 0),
            .. ChestLevels.Rungs.Select(level =>
                (TopLevel(level) + (NewestGrade[level] - 1) * GearLevelsPerGrade, ChestLevels.StageOf(level + 0.5))),
        ]);
        // Reaches the highest row a piece can ask for: the top piece level plus the last grade's
        // bonus.
        var rows = Enumerable.Range(1, TopLevel(ChestLevels.Top) + (Grades.Length - 1) * GearLevelsPerGrade);
        return Rising(rows.Select(row => FlatAttack[stageOfRow[row]] / Slots)).Select(object[] (attack, index) =>
        [
            index + 1, "Strength_Hp_AddDamage", $"{Range(attack)}^{Range(attack * HpPerAttack)}^{Range(attack * AddDamagePerAttack)}",
        ]);

        static string Range(double middle) => List(Whole(middle * 0.95), Whole(middle * 1.05));
    }
}
