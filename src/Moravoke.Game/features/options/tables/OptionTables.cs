namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    public static IReadOnlyList<OptionGradeRow> equipmentOptionGradePercent =>
        Table<OptionGradeRow>(CsvList.EquipmentOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> weaponOptionGradePercent => Table<OptionGradeRow>(CsvList.WeaponOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> capeOptionGradePercent => Table<OptionGradeRow>(CsvList.CapeOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> hammerOptionGradePercent => Table<OptionGradeRow>(CsvList.HammerOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> pickaxeOptionGradePercent => Table<OptionGradeRow>(CsvList.PickaxeOptionGradePercent);
    public static IReadOnlyList<OptionGradeRow> ridingOptionGradePercent => Table<OptionGradeRow>(CsvList.RidingOptionGradePercent);
    public static IReadOnlyList<OptionRow> weaponOptionPercent => Table<OptionRow>(CsvList.WeaponOptionPercent);
    public static IReadOnlyList<OptionRow> capeOptionPercent => Table<OptionRow>(CsvList.CapeOptionPercent);

    /// <summary>The options of one line of a pickaxe. Lines without a table of their own share the first.</summary>
    public static IReadOnlyList<OptionRow> GetPickaxeOptionInfo(int index) => LineTable(CsvList.PickaxeOptionPercent01, 3, index);

    /// <inheritdoc cref="GetPickaxeOptionInfo"/>
    public static IReadOnlyList<OptionRow> GetHammerOptionInfo(int index) => LineTable(CsvList.HammerOptionPercent01, 3, index);

    /// <inheritdoc cref="GetPickaxeOptionInfo"/>
    public static IReadOnlyList<OptionRow> GetRidingOptionInfo(int index) => LineTable(CsvList.RidingOptionPercent01, 5, index);

    private static IReadOnlyList<OptionRow> LineTable(CsvList first, int tableCount, int line) =>
        Table<OptionRow>(line > 0 && line < tableCount ? first + line : first);
}
