using static Moravoke.Game.Core.CsvReader.CsvList;

namespace Moravoke.Dev;

/// <summary>Missions, gifts, calendars and passes have the rows that the save and the screens count on.</summary>
internal sealed class MissionTablesRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        var daily = report.Table(DailyMissionInfo).Lists<MissionManager.DailyMissionType>().Positive("Target");
        report.Table(DailyMissionCompleteInfo).Whole("MissionsClaimed", 1, daily.Count).Rises("MissionsClaimed");
        report.Table(RepeatMissionInfo).Lists<MissionManager.RepeatMissionType>().Positive("CountPerClaim");

        var playTime = report.Table(DailyMissionPlayTimeInfo);
        playTime.Each(
            "FromStage",
            row => row.Index == 0 || row.Number("FromStage") < playTime.Rows[row.Index - 1].Number("FromStage"),
            "must be below the row before: the first match counts");

        report.Table(DailyGiftInfo).HasRows(30);
        var surprises = report.Table(DailyGiftSurpriseInfo).Rises("Day");
        surprises.Require(surprises.Count <= 41, "has texts for 41 gifts only");
        var gacha = report.Table(DiaGachaPercent).SumsTo100("Percent").Whole("Frame", -1, 2).Whole("Jewels", least: 1);
        gacha.Each("Jewels", row => row.Index == 0 ? row.Number("Jewels") == gacha.Rows.Max(other => other.Number("Jewels"))
                : gacha.Rows.Take(row.Index).All(other => other.Number("Jewels") != row.Number("Jewels")),
            "must differ from the others, and the first must be the top prize: the machine finds a prize by its amount");
        report.Table(MissionMoveType).Lists<MissionManager.AllMissionType>();
        report.Table(TitleInfo).Lists<TitlePopup.TitleType>().Each(
            "Targets",
            row => row.Texts("Requirements").All(Enum.GetNames<MissionManager.TitleMissionType>().Contains)
                && row.Numbers("Targets").Length == row.Texts("Requirements").Length && row.Numbers("Targets").All(double.IsInteger),
            "needs one whole number for each of Requirements, each a TitleMissionType");

        foreach (var (calendar, days) in ((string, int)[])[("Spring", 10), ("Update", 10), ("Winter", 7), ("Chuseok", 7), ("NewYear", 10)])
            report.Table($"{calendar}LoginRewardInfo").HasRows(days);

        foreach (var season in (string[])["Christmas", "NewYear", "FamilyDay"])
        {
            var missions = report.Table($"{season}MissionInfo").Lists<SeasonalEvent.MissionType>().Positive("Target");
            missions.Rows[0].Require("Target", missions.Rows[0].Number("Target") == 1, "must be 1: a day has one login");
            missions.Rows[^1].Require("Target", missions.Rows[^1].Number("Target") < missions.Count, "exceeds the day's other missions");
            for (var day = 1; day <= CsvReader.EventDays; day++)
                report.Table($"{season}MissionReward{day:00}").HasRows(missions.Count);
        }

        foreach (var pass in (string[])["PlayTime", "UseDia", "SummonEquip", "Arena"])
        {
            var levels = report.Table($"{pass}PassInfo");
            levels.Positive(levels.Header[1]).Rises(levels.Header[1]);
            report.Table($"{pass}PassNormalReward").HasRows(levels.Count);
            report.Table($"{pass}PassSpecialReward").HasRows(levels.Count);
        }

        Rankings(report);
        Games(report);
    }

    /// <summary>The board and the wheel ship with their screens; until then their tables hold only a header.</summary>
    private static void Games(CheckReport report)
    {
        // The bonus road leaves the board at square 21 and rejoins it at 29.
        var board = report.Table(DiceEventNormalInfo);
        if (board.Count > 0)
            board.HasAtLeast(30);

        // The reels show a symbol by position, and pay it by key.
        foreach (var table in (CsvReader.CsvList[])[RoulettePercentInfo, RouletteRewardInfo])
        {
            var symbols = report.Table(table);
            symbols.Each("Symbol", row => row.Number("Symbol") == row.Index, "must be the row's index");
        }

        var wheel = report.Table(RoulettePercentInfo);
        report.Table(RouletteRewardInfo).HasRows(wheel.Count);
        if (wheel.Count > 0)
            wheel.SumsTo100("Percent");
    }

    private static void Rankings(CheckReport report)
    {
        // A run of wins is as long as this table, and the result screen has ten places. A loss pays by the same streak.
        var wins = report.Table(ArenaWinReward).HasAtLeast(1).HasAtMost(10);
        report.Table(ArenaLoseReward).HasRows(wins.Count);
        var bands = report.Table(RankingMatchRewardInfo).Whole("DownToPlace", 1, 20).Rises("DownToPlace");
        bands.Require(bands.Count > 0 && bands.Rows[^1].Number("DownToPlace") == 20, "must end at place 20, the last of a match");

        // Every rung is for one player to reach in a month, with three arena wins and one raid a day, at the lower score.
        var win = report.Table(GuildArenaWinScoreReward).Rows.Min(row => Math.Min(row.Number("ScoreAtHome"), row.Number("ScoreAway")));
        var raid = report.Table(GuildSubdueInfo).Rows.Select(row => row.Number("GuildScore")).DefaultIfEmpty(0).Max();
        var month = 28 * (3 * win + raid);
        report.Table(GuildScoreRewardInfo).Positive("GuildScore").Rises("GuildScore")
            .Numbers("GuildScore", score => score <= month, $"must be within one player's month, {month}");

        // The first two are the defaults of every guild.
        report.Table(GuildArenaBuffInfo).Lists<GuildManager.GuildBuff>().Whole("GuildScoreNeeded", least: 0)
            .Each("GuildScoreNeeded", row => row.Index > 1 || row.Number("GuildScoreNeeded") == 0, "must be 0: every guild has it");

        var days = report.Table(DailyDungeonType).Lists(Enum.GetNames<DayOfWeek>()[1..].Append("Sunday").ToArray())
            .Each("Dungeon", row => TableAudit.Members<DailyDungeonManager.DungeonType>().Contains(row.Text("Dungeon")), "is no dungeon");
        days.Rows[^1].Require("Dungeon", days.Rows[^1].Text("Dungeon") == "Nature", "must be Nature");
    }
}
