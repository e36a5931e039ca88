/*
 * Maps three daily dungeon types to their reward tables, fetched through Table; any other type
 * gives an empty list instead of an exception.
 */
namespace Moravoke.Game;

public static partial class CsvReader
{
    public static IReadOnlyList<CustomDic> GetDailyDungeonRewardInfo(DailyDungeonManager.DungeonType type) => type switch
    {
        DailyDungeonManager.DungeonType.Fire => Table(CsvList.FireDailyDungeonRewardInfo),
        DailyDungeonManager.DungeonType.Nature => Table(CsvList.NatureDailyDungeonRewardInfo),
        DailyDungeonManager.DungeonType.Water => Table(CsvList.WaterDailyDungeonRewardInfo),
        _ => [],
    };
}
