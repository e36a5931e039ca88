/*
 * Links a gear grade, read from the row's key, to the stat multipliers of its collection step.
 */
using Moravoke.Game.Equipment;

namespace Moravoke.Game.Core;

internal sealed class EquipmentCollectionRow : CsvReader.CustomDic
{
    /// <summary>The grade that every slot must reach.</summary>
    public EquipmentManager.EquipmentGrade Grade => EnumKey<EquipmentManager.EquipmentGrade>();
    /// <summary>
    /// Pairs the stats in column 0 with the numbers in column 1, once per row.
    /// </summary>
    public IReadOnlyList<StatBonus> Bonuses => field ??= StatBonus.Multipliers(Enums<StatInfo>(0), Doubles(1));
}

internal static partial class CsvReader
{
    public static IReadOnlyList<EquipmentCollectionRow> equipmentCollectionInfo =>
        Table<EquipmentCollectionRow>(CsvList.EquipmentCollectionInfo);
}
