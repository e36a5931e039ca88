using Moravoke.Game.Equipment;

namespace Moravoke.Game.Core;

/// <summary>A grade of gear.</summary>
internal sealed class PieceGradeRow : CsvReader.CustomDic
{
    /// <summary>A piece of this grade has the stats of this many levels more.</summary>
    public int StatLevelBonus => Int(0);
}

/// <summary>What a piece rolls whose level and grade bonus add up to this row, counted from 1.</summary>
internal sealed class PieceStatsRow : CsvReader.CustomDic
{
    public IReadOnlyList<StatInfo> Stats => field ??= Enums<StatInfo>(0);

    /// <summary>The least and the most of each stat.</summary>
    public IReadOnlyList<double[]> Ranges => field ??= NumberGroups<double>(1);
}

/// <summary>A grade that the chest gives away once, to a player who has not drawn it yet.</summary>
internal sealed class PieceBonusRow : CsvReader.CustomDic
{
    public EquipmentManager.EquipmentGrade Grade => EnumKey<EquipmentManager.EquipmentGrade>();
    public int FromChestLevel => Int(0);
}

internal sealed class PieceOptionOpenRow : CsvReader.CustomDic
{
    public EquipmentManager.EquipmentGrade OpensAtGrade => Enum<EquipmentManager.EquipmentGrade>(0);
}

/// <summary>Something that a decomposed piece may pay.</summary>
internal sealed class DecompositionRow : CsvReader.CustomDic
{
    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(0);
    public double Amount => Double(1);
    public double Percent => Double(2);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<PieceGradeRow> equipmentSummonGradeLevelRange =>
        Table<PieceGradeRow>(CsvList.EquipmentSummonGradeLevelRange);
    public static IReadOnlyList<PieceStatsRow> equipmentSummonStatInfo => Table<PieceStatsRow>(CsvList.EquipmentSummonStatInfo);
    public static IReadOnlyList<PieceBonusRow> equipmentSummonBonusInfo => Table<PieceBonusRow>(CsvList.EquipmentSummonBonusInfo);
    public static IReadOnlyList<PieceOptionOpenRow> equipmentOptionOpenInfo => Table<PieceOptionOpenRow>(CsvList.EquipmentOptionOpenInfo);
    public static IReadOnlyList<DecompositionRow> equipmentDecompositionItem => Table<DecompositionRow>(CsvList.EquipmentDecompositionItem);
    public static IReadOnlyList<DecompositionRow> equipmentDecompositionJewel =>
        Table<DecompositionRow>(CsvList.EquipmentDecompositionJewel);
}
