using Moravoke.Game.Dungeons;

namespace Moravoke.Game.Core;

/// <summary>The daily dungeon of the weekday that the key names.</summary>
internal sealed class DailyDungeonDayRow : CsvReader.CustomDic
{
    public DailyDungeonManager.DungeonType Type => Enum<DailyDungeonManager.DungeonType>(0);
}

internal sealed class TeamContentOpenRow : CsvReader.CustomDic
{
    /// <summary>The best stage from which the content is offered.</summary>
    public int Stage => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<DailyDungeonDayRow> dailyDungeonType => Table<DailyDungeonDayRow>(CsvList.DailyDungeonType);
    public static IReadOnlyList<TeamContentOpenRow> teamContentOpenInfo => Table<TeamContentOpenRow>(CsvList.TeamContentOpenInfo);
}
