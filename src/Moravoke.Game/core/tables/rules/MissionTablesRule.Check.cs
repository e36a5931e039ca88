/*
 * Checks the sizes and thresholds of the mission, gift, login calendar, season and pass tables.
 * The checks run in one pass and mostly stand alone, but some take their limit from the length of
 * a table read just before. Season, calendar and pass tables are found by putting a prefix before
 * a fixed ending, so a new one needs its prefix in the list and tables named to match.
 */
using static Moravoke.Game.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>Missions, gifts, calendars and passes have the rows that the save and the screens count on.</summary>
internal sealed class MissionTablesRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        var daily = report.Table(DailyMissionInfo).Lists<MissionManager.DailyMissionType>().Positive("Target");
        // A threshold above the number of daily missions could never be claimed, so that number is
        // the upper bound.
        report.Table(DailyMissionCompleteInfo).Whole("MissionsClaimed", 1, daily.Count).Rises("MissionsClaimed");
        report.Table(RepeatMissionInfo).Lists<MissionManager.RepeatMissionType>().Positive("CountPerClaim");

        var playTime = report.Table(DailyMissionPlayTimeInfo);
        // Thresholds such as 300, 100, 0 pass. In rising order a low row would match first and
        // hide the ones after it.
        playTime.Each(
            "FromStage",
            row => row.Index == 0 || row.Number("FromStage") < playTime.Rows[row.Index - 1].Number("FromStage"),
            "must be below the row before: the first match counts");

        report.Table(DailyGiftInfo).HasRows(30);
        var surprises = report.Table(DailyGiftSurpriseInfo).Rises("Day");
        surprises.Require(surprises.Count <= 41, "has texts for 41 gifts only");
        report.Table(DiaGachaPercent).SumsTo100("Percent").Whole("Frame", -1, 2).Whole("Jewels", least: 1);

        foreach (var (calendar, days) in ((string, int)[])[("Spring", 10), ("Update", 10), ("Winter", 7), ("Chuseok", 7), ("NewYear", 10)])
            report.Table($"{calendar}LoginRewardInfo").HasRows(days);

        foreach (var season in (string[])["Christmas", "NewYear", "FamilyDay"])
        {
            var missions = report.Table($"{season}MissionInfo").HasRows(6);
            missions.Rows[0].Require("Target", missions.Rows[0].Number("Target") == 1, "must be 1: a day has one login");
            // The last mission's target must stay below the row count: with 6 rows it may be at
            // most 5, the number of the others.
            missions.Rows[^1].Require("Target", missions.Rows[^1].Number("Target") < missions.Count, "exceeds the day's other missions");
            // The day is written with two digits, as in ChristmasMissionReward01, and each day's
            // table has one row for each mission.
            for (var day = 1; day <= CsvReader.EventDays; day++)
                report.Table($"{season}MissionReward{day:00}").HasRows(missions.Count);
        }

        foreach (var pass in (string[])["PlayTime", "UseDia", "SummonEquip", "Arena"])
        {
            var levels = report.Table($"{pass}PassInfo");
            // The threshold column is found by position, so it must stay second in each pass
            // table, whatever its name.
            levels.Positive(levels.Header[1]).Rises(levels.Header[1]);
            report.Table($"{pass}PassNormalReward").HasRows(levels.Count);
            report.Table($"{pass}PassSpecialReward").HasRows(levels.Count);
        }
    }
}
