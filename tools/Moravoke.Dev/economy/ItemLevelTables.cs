using static Moravoke.Dev.Balance;

namespace Moravoke.Dev;

/// <summary>The tables with a row for each item level and a column for each grade.</summary>
internal static class ItemLevelTables
{
    private const int CollectionLevels = 40;

    private static readonly string[] Grades = ["D", "C", "B", "A", "S"];

    /// <summary>By grade: the item levels that a collection's next level takes, and the percent that each of its levels gives.</summary>
    private static readonly (Slope Step, int Percent)[] Collections =
        [(new(8, 1), 4), (new(6, 1), 5), (new(4, 1), 6), (new(2, 0.5), 8), (new(1, 0.5), 12)];

    public static IEnumerable<GeneratedTable> All()
    {
        foreach (var kind in (string[])["Companion", "Skill", "Bullet", "Star", "Pickaxe", "Hammer"])
        {
            var holdTable = kind is "Skill" or "Bullet" or "Star" ? $"{kind}EnhanceBonusStat" : $"{kind}EnhanceStat";
            yield return PerLevel(holdTable, "HoldPercent", (grade, level) => grade.HoldPercent[level]);
            yield return PerLevel($"{kind}EnhanceRequireInfo", "CopiesToNext", (grade, level) => Math.Floor(grade.Copies[level] + 1e-9));
        }

        foreach (var kind in (string[])["Companion", "Bullet", "Star"])
            yield return PerLevel($"{kind}CostInfo", "SynergyPoints", (grade, level) => grade.SynergyPoints[level]);

        yield return PerLevel("SkillEnhanceStat", "RateFactor", (grade, level) => grade.SkillFactor[level]);

        // Heals and haste are percentages, which must stay small.
        yield return PerLevel("SkillBuffEnhanceStat", "RateFactor", (grade, level) => 1 + (grade.SkillFactor[level] - 1) / 2);

        // A companion goes through its four looks evenly on the way to its last level.
        yield return PerLevel("CompanionLevelSkinInfo", "Skin", (grade, level) => level * 3 / (grade.LevelCap - 1));

        var levels = Enumerable.Range(0, CollectionLevels + 1);
        yield return new("CollectionInfo", $"Row,Level,Stat,Modifier,{Columns("Percent")}", levels.Select(object[] (level) =>
            [level, level, "CollectionDamage", "PercentMulti", .. Collections.Select(object (grade) => grade.Percent * level)]));
        yield return new("CollectionRequireInfo", $"Level,{Columns("MoreItemLevels")}", levels.Select(object[] (level) =>
            [level, .. Collections.Select(object (grade) => (int)grade.Step[level])]));
    }

    private static string Columns(string meaning) => string.Join(',', Grades.Select(grade => meaning + grade));

    /// <summary>A grade whose cap is below the table's end repeats its last value.</summary>
    private static GeneratedTable PerLevel(string name, string meaning, Func<ItemGrade, int, double> value) =>
        new(name, $"Level,{Columns(meaning)}", Enumerable.Range(0, ItemGrades.Max(grade => grade.LevelCap)).Select(object[] (level) =>
            [level + 1, .. ItemGrades.Select(object (grade) => value(grade, Math.Min(level, grade.LevelCap - 1)))]));
}
