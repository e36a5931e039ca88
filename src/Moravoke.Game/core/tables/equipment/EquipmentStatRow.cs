namespace Moravoke.Game.Core;

/// <summary>A stat that gear can carry; the save names it by this row.</summary>
internal sealed class EquipmentStatRow : CsvReader.CustomDic
{
    public StatInfo Stat => Enum<StatInfo>(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<EquipmentStatRow> equipmentStatInfo => Table<EquipmentStatRow>(CsvList.EquipmentStatInfo);
}
