namespace Moravoke.Game.Core;

/// <summary>An option that a line can roll. Its row is its <see cref="OptionName"/>.</summary>
internal sealed class OptionRow : CsvReader.CustomDic
{
    public StatInfo Stat => Enum<StatInfo>(0);
    public StatModType Type => Enum<StatModType>(1);

    /// <summary>Its chance, in per cent.</summary>
    public double Weight => Double(2);

    public StatBonus Bonus(int grade) => new(Stat, Type, Double(3 + grade));
}

/// <summary>A grade that a line can roll. Its row is its <see cref="OptionGrade"/>.</summary>
internal sealed class OptionGradeRow : CsvReader.CustomDic
{
    /// <summary>Its chance, in per cent.</summary>
    public double Weight => Double(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<OptionGradeRow> equipmentOptionGradePercent =>
        Table<OptionGradeRow>(CsvList.EquipmentOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> weaponOptionGradePercent => Table<OptionGradeRow>(CsvList.WeaponOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> capeOptionGradePercent => Table<OptionGradeRow>(CsvList.CapeOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> farmOptionGradePercent => Table<OptionGradeRow>(CsvList.FarmOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> hammerOptionGradePercent => Table<OptionGradeRow>(CsvList.HammerOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> pickaxeOptionGradePercent => Table<OptionGradeRow>(CsvList.PickaxeOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> ridingOptionGradePercent => Table<OptionGradeRow>(CsvList.RidingOptionGradePercent);
    public static IReadOnlyList<OptionRow> equipmentOptionPercent => Table<OptionRow>(CsvList.EquipmentOptionPercent);
    public static IReadOnlyList<OptionRow> weaponOptionPercent => Table<OptionRow>(CsvList.WeaponOptionPercent);
    public static IReadOnlyList<OptionRow> capeOptionPercent => Table<OptionRow>(CsvList.CapeOptionPercent);
    public static IReadOnlyList<OptionRow> farmOptionPercent => Table<OptionRow>(CsvList.FarmOptionPercent);

    /// <summary>The options of one line of a pickaxe. Lines without a table of their own share the first.</summary>
    public static IReadOnlyList<OptionRow> GetPickaxeOptionInfo(int index) => LineTable(CsvList.PickaxeOptionPercent01, 3, index);

    /// <inheritdoc cref="GetPickaxeOptionInfo"/>
    public static IReadOnlyList<OptionRow> GetHammerOptionInfo(int index) => LineTable(CsvList.HammerOptionPercent01, 3, index);

    /// <inheritdoc cref="GetPickaxeOptionInfo"/>
    public static IReadOnlyList<OptionRow> GetRidingOptionInfo(int index) => LineTable(CsvList.RidingOptionPercent01, 5, index);

    private static IReadOnlyList<OptionRow> LineTable(CsvList first, int tableCount, int line) =>
        Table<OptionRow>(line > 0 && line < tableCount ? first + line : first);
}
