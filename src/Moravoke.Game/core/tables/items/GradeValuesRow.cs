namespace Moravoke.Game.Core;

/// <summary>One level of an item kind, with a number for each grade from D to S.</summary>
internal sealed class GradeValuesRow : CsvReader.CustomDic
{
    public double Value(int grade) => Double(grade);
}

/// <summary>The synergy points that an owned item of one level is worth.</summary>
internal sealed class ItemCostRow : CsvReader.CustomDic
{
    public float Cost(int grade) => Float(grade);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<GradeValuesRow> companionEnhanceStat => Table<GradeValuesRow>(CsvList.CompanionEnhanceStat);

    /// <summary>The number of a companion's skin at each level; negative to keep its look.</summary>
    public static IReadOnlyList<GradeValuesRow> companionLevelSkinInfo => Table<GradeValuesRow>(CsvList.CompanionLevelSkinInfo);
    public static IReadOnlyList<GradeValuesRow> skillEnhanceStat => Table<GradeValuesRow>(CsvList.SkillEnhanceStat);
    public static IReadOnlyList<GradeValuesRow> skillBuffEnhanceStat => Table<GradeValuesRow>(CsvList.SkillBuffEnhanceStat);
    public static IReadOnlyList<GradeValuesRow> skillEnhanceBonusStat => Table<GradeValuesRow>(CsvList.SkillEnhanceBonusStat);
    public static IReadOnlyList<GradeValuesRow> bulletEnhanceBonusStat => Table<GradeValuesRow>(CsvList.BulletEnhanceBonusStat);
    public static IReadOnlyList<GradeValuesRow> starEnhanceBonusStat => Table<GradeValuesRow>(CsvList.StarEnhanceBonusStat);
    public static IReadOnlyList<GradeValuesRow> pickaxeEnhanceStat => Table<GradeValuesRow>(CsvList.PickaxeEnhanceStat);
    public static IReadOnlyList<GradeValuesRow> hammerEnhanceStat => Table<GradeValuesRow>(CsvList.HammerEnhanceStat);

    public static IReadOnlyList<ItemCostRow> companionCostInfo => Table<ItemCostRow>(CsvList.CompanionCostInfo);
    public static IReadOnlyList<ItemCostRow> bulletCostInfo => Table<ItemCostRow>(CsvList.BulletCostInfo);
    public static IReadOnlyList<ItemCostRow> starCostInfo => Table<ItemCostRow>(CsvList.StarCostInfo);
}
