namespace Moravoke.Game.Core;

/// <summary>An option that a line can roll. Its row is its <c>OptionName</c>.</summary>
internal sealed class OptionRow : CsvReader.CustomDic
{
    public StatInfo Stat => Enum<StatInfo>(0);
    public StatModType Type => Enum<StatModType>(1);

    /// <summary>Its chance, in per cent.</summary>
    public double Weight => Double(2);

    public StatBonus Bonus(int grade) => new(Stat, Type, Double(3 + grade));
}

internal static partial class CsvReader
{
    public static IReadOnlyList<GradeOddsRow> farmOptionGradePercent => Table<GradeOddsRow>(CsvList.FarmOptionGradePercent);
    public static IReadOnlyList<OptionRow> equipmentOptionPercent => Table<OptionRow>(CsvList.EquipmentOptionPercent);
    public static IReadOnlyList<OptionRow> farmOptionPercent => Table<OptionRow>(CsvList.FarmOptionPercent);
}
