using Moravoke.Game.Equipment;

namespace Moravoke.Game.Core;

/// <summary>The piece levels that one level of the chest gives.</summary>
internal sealed class ChestLevelRangeRow : CsvReader.CustomDic
{
    public int Lowest => Ints(0)[0];
    public int Highest => Ints(0)[^1];
}

/// <summary>How one level of the chest spreads its pieces over its range of levels.</summary>
internal sealed class ChestLevelOddsRow : CsvReader.CustomDic
{
    /// <summary>Places counted down from the top level, which is 1. A 0 stands for all levels below those that are named.</summary>
    public IReadOnlyList<int[]> Groups => field ??= NumberGroups<int>(0);

    /// <summary>In per cent, one for each group.</summary>
    public double[] Weights => Doubles(1);
}

internal sealed class ChestGradeOddsRow : CsvReader.CustomDic
{
    /// <summary>By grade.</summary>
    public IReadOnlyList<double> Percents => field ??= [.. valList.Select((_, grade) => Double(grade))];

    public EquipmentManager.EquipmentGrade Lowest => (EquipmentManager.EquipmentGrade)Possible.First();
    public EquipmentManager.EquipmentGrade Highest => (EquipmentManager.EquipmentGrade)Possible.Last();

    private IEnumerable<int> Possible => Enumerable.Range(0, Percents.Count).Where(grade => Percents[grade] > 0);
}

internal sealed class ChestSkinRow : CsvReader.CustomDic
{
    public int Number => Int(0);
    public string Skin => $"S{Number + 1:00}";
}

/// <summary>A size of the automatic summon's batch: one piece more than the row's index.</summary>
internal sealed class ChestBatchRow : CsvReader.CustomDic
{
    public int OpensAfterMission => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<ChestLevelRangeRow> equipmentSummonLevelRangeInfo =>
        Table<ChestLevelRangeRow>(CsvList.EquipmentSummonLevelRangeInfo);
    public static IReadOnlyList<ChestLevelOddsRow> equipmentSummonLevelPer => Table<ChestLevelOddsRow>(CsvList.EquipmentSummonLevelPer);
    public static IReadOnlyList<ChestGradeOddsRow> equipmentSummonGradePer => Table<ChestGradeOddsRow>(CsvList.EquipmentSummonGradePer);
    public static IReadOnlyList<ChestSkinRow> equipmentBoxSkinInfo => Table<ChestSkinRow>(CsvList.EquipmentBoxSkinInfo);
    public static IReadOnlyList<ChestBatchRow> equipmentSummonMultipleOpenInfo =>
        Table<ChestBatchRow>(CsvList.EquipmentSummonMultipleOpenInfo);
}
