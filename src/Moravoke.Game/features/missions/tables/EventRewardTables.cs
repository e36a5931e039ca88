/*
 * Reads each seasonal event's rewards from one table per day, so a reward is found by day first,
 * then by mission.
 */
namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    public static IReadOnlyList<IReadOnlyList<CustomDic>> christmasRewardData => EventDayTables<CustomDic>("ChristmasMissionReward");

    public static IReadOnlyList<IReadOnlyList<CustomDic>> newYearRewardData => EventDayTables<CustomDic>("NewYearMissionReward");

    public static IReadOnlyList<IReadOnlyList<CustomDic>> familyDayRewardData => EventDayTables<CustomDic>("FamilyDayMissionReward");
}
