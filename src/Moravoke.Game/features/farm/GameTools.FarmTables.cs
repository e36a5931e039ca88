/*
 * Finds the level, option and harvest tables of the farm's objects and fields. Objects go through
 * an explicit switch, since some lack one or both tables, and fields through an offset from the
 * first field's table. Callers read a null level table as an object that can neither level up nor
 * be complete.
 */
using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    /// <summary>An object's levels; null for the forest and the fence, which have none.</summary>
    public static IReadOnlyList<FarmLevelRow>? GetFarmObjectInfo(ObjectType type) =>
        FarmTablesOf(type).Levels is { } table ? Table<FarmLevelRow>(table) : null;

    /// <summary>A building's option slots; null for an object without any.</summary>
    public static IReadOnlyList<FarmOptionOpenRow>? GetFarmOptionOpenInfo(ObjectType type) =>
        FarmTablesOf(type).Options is { } table ? Table<FarmOptionOpenRow>(table) : null;

    public static IReadOnlyList<FieldLevelRow> GetFarmFieldInfo(FieldType type) => FieldTable<FieldLevelRow>(CsvList.FarmFieldInfo01, type);

    public static IReadOnlyList<HarvestRewardRow> GetFarmHarvestRewardInfo(FieldType type) =>
        FieldTable<HarvestRewardRow>(CsvList.FarmFieldReward01, type);

    /// <summary>
    /// Relies on the field tables standing in CsvList one after another in field order: Field03 has
    /// the value 2, so it reads the second entry after the first. A value outside the fields gives
    /// an empty list rather than some neighbouring table.
    /// </summary>
    private static IReadOnlyList<TRow> FieldTable<TRow>(CsvList first, FieldType type) where TRow : CustomDic, new() =>
        type is >= FieldType.Field01 and < FieldType.NumOf ? Table<TRow>(first + (int)type) : [];

    /// <summary>
    /// A new object needs its own case here, or it falls to the default and has neither levels nor
    /// options.
    /// </summary>
    private static (CsvList? Levels, CsvList? Options) FarmTablesOf(ObjectType type) => type switch
    {
        ObjectType.Incubator => (CsvList.FarmIncubatorInfo, null),
        ObjectType.WaterTank => (CsvList.FarmWaterTankInfo, CsvList.FarmWaterTankOptionOpenInfo),
        ObjectType.Storage => (CsvList.FarmStorageInfo, CsvList.FarmStorageOptionOpenInfo),
        ObjectType.Grange => (CsvList.FarmGrangeInfo, CsvList.FarmGrangeOptionOpenInfo),
        ObjectType.Tower => (CsvList.FarmTowerInfo, CsvList.FarmTowerOptionOpenInfo),
        ObjectType.Pond => (CsvList.FarmPondInfo, CsvList.FarmPondOptionOpenInfo),
        ObjectType.TreeHouse => (CsvList.FarmTreeHouseInfo, CsvList.FarmTreeHouseOptionOpenInfo),
        ObjectType.WindMill => (CsvList.FarmWindMillInfo, CsvList.FarmWindMillOptionOpenInfo),
        ObjectType.WaterMill => (CsvList.FarmWaterMillInfo, CsvList.FarmWaterMillOptionOpenInfo),
        _ => (null, null),
    };
}
