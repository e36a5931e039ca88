/*
 * Gives typed access to the CSV tables behind option rolls: the grade odds for each kind of gear,
 * and the options with their weights. Weapon and cape have one option table each, while pickaxe,
 * hammer and mount choose theirs by line through LineTable.
 */
namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    public static IReadOnlyList<GradeOddsRow> equipmentOptionGradePercent => Table<GradeOddsRow>(CsvList.EquipmentOptionGradePercent);
    public static IReadOnlyList<GradeOddsRow> weaponOptionGradePercent => Table<GradeOddsRow>(CsvList.WeaponOptionGradePercent);
    public static IReadOnlyList<GradeOddsRow> capeOptionGradePercent => Table<GradeOddsRow>(CsvList.CapeOptionGradePercent);
    public static IReadOnlyList<GradeOddsRow> hammerOptionGradePercent => Table<GradeOddsRow>(CsvList.HammerOptionGradePercent);
    public static IReadOnlyList<GradeOddsRow> pickaxeOptionGradePercent => Table<GradeOddsRow>(CsvList.PickaxeOptionGradePercent);
    public static IReadOnlyList<GradeOddsRow> ridingOptionGradePercent => Table<GradeOddsRow>(CsvList.RidingOptionGradePercent);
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
