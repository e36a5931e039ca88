/*
 * Gives typed access to the mission tables, whose columns are read by position: moving a column in
 * the data means changing the index here.
 */
namespace Moravoke.Game.Core;

/// <summary>A count to reach and what that pays.</summary>
internal sealed class MissionRow : CsvReader.CustomDic
{
    public double Target => Double(0);

    /// <summary>
    /// Read from column 1 on, after the target, and kept after the first access.
    /// </summary>
    public IReadOnlyList<Reward> Rewards => field ??= RewardsAt(1);
}

internal sealed class PlayTimeRow : CsvReader.CustomDic
{
    /// <summary>
    /// Rows must run from the highest stage to the lowest, because the first match counts.
    /// </summary>
    public int FromStage => Int(0);

    public double Seconds => Double(1);
}

internal sealed class SeasonalMissionRow : CsvReader.CustomDic
{
    public double Target => Double(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<MissionRow> dailyMissionInfo => Table<MissionRow>(CsvList.DailyMissionInfo);

    /// <summary>The rewards along the day's gauge; their targets count claimed daily missions.</summary>
    public static IReadOnlyList<MissionRow> dailyMissionCompleteInfo => Table<MissionRow>(CsvList.DailyMissionCompleteInfo);
    public static IReadOnlyList<MissionRow> repeatMissionInfo => Table<MissionRow>(CsvList.RepeatMissionInfo);
    public static IReadOnlyList<PlayTimeRow> dailyMissionPlayTimeInfo => Table<PlayTimeRow>(CsvList.DailyMissionPlayTimeInfo);
}
