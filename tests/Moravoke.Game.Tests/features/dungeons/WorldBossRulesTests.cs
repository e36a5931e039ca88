/*
 * Checks the world boss's rules apart from a run: which season it is, how shared kills turn into a
 * level and a bar, when the boss is locked and when the shared count starts again. Seasons and
 * locks are tested by configuring the backend, having the client fetch the values and then setting
 * the server clock. The fetch is answered later, so a short wait comes before the clock is set and
 * the result read. The last test uses a second player's record and moves the device's clock into
 * the next month.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Moravoke.Game.Dungeons.WorldBossDungeonManager;

namespace Moravoke.Game.Tests;

public sealed class WorldBossRulesTests : GameTest
{
    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    /// <summary>
    /// The invariant culture reads both the month-first dates and the year-first ones the same on
    /// every machine.
    /// </summary>
    private static DateTime At(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    /// <summary>
    /// Only the calendar month counts, not the day: 20 January 2026 to 1 February 2027 is 13
    /// months, so season 14. A clock before the start counts by distance as well: March is three
    /// months from June, so season 4.
    /// </summary>
    [Theory]
    [InlineData("01/01/2026 00:00:00", "2026-01-31 23:59:59", 1)]
    [InlineData("01/01/2026 00:00:00", "2026-02-01 00:00:00", 2)]
    [InlineData("01/20/2026 00:00:00", "2027-02-01 00:00:00", 14)]
    [InlineData("06/01/2026 00:00:00", "2026-03-15 12:00:00", 4)]
    public void The_season_counts_whole_months_of_the_server_clock_either_way_from_the_start(string start, string now, int season)
    {
        game.Play(Saves.NoTutorials);
        // Both languages get the same start, so the result does not depend on which one the game
        // runs in.
        game.Backend.Configure("config.worldBoss.KoreanSeasonStart", new JsonArray(start));
        game.Backend.Configure("config.worldBoss.EnglishSeasonStart", new JsonArray(start));
        NanooManager.instance.remoteConfigManager.GetWorldBossTable(null);
        game.Wait(0.5);

        TimeManager.serverTime = At(now);
        Assert.Equal(season, GameTools.GetWorldBossSeason());
        var keys = NanooManager.instance.remoteConfigManager.worldBossKey;
        // The bosses repeat after twelve seasons: season 14 gives (14 - 1) % 12 = 1, the second
        // key.
        Assert.Equal((WorldBoss)keys[(season - 1) % 12], GameTools.GetWorldBoss());
    }

    [Fact]
    public void Levels_count_the_thresholds_reached_and_past_the_last_the_bar_is_empty()
    {
        game.Play(Saves.NoTutorials);
        // The thresholds are running totals, and the bar is the share still missing between two of
        // them. With thresholds of 100 and 300, a score of 200 is level 1 with (300 - 200) / (300
        // - 100) = 0.5 left. A score equal to a threshold already belongs to the next level.
        var t = CsvReader.worldBossLevelInfo.Select(row => row.SharedKillsToPass).ToArray();
        (double score, int level, double health)[] cases =
        [
            (0, 0, 1),
            (t[0] - 1, 0, 1 / t[0]),
            (t[0], 1, 1),
            ((t[0] + t[1]) / 2, 1, 0.5),
            (t[^1], t.Length, 0),
            (t[^1] * 10, t.Length, 0),
        ];
        foreach (var (score, level, health) in cases)
        {
            Assert.Equal(level, GameTools.GetWorldBossLevel(score));
            Assert.Equal(health, GameTools.GetWorldBossHealth(score, GameTools.GetWorldBossLevel(score)), 6);
        }
    }

    /// <summary>
    /// The plain lock holds daily inside the window, and the other only on the first day. One
    /// second past the end is open, and a window that runs over midnight does not lock at 23:30.
    /// </summary>
    [Theory]
    [InlineData("00:00:00", "12:00:00", "2026-03-01 11:59:00", true, true)]
    [InlineData("00:00:00", "12:00:00", "2026-03-02 11:59:00", true, false)]
    [InlineData("00:00:00", "12:00:00", "2026-03-01 12:00:01", false, false)]
    [InlineData("23:00:00", "01:00:00", "2026-03-01 23:30:00", false, false)]
    public void The_lock_window_closes_the_boss_only_on_the_first_of_the_month(
        string start, string end, string now, bool locked, bool lockedFirstDay)
    {
        game.Play(Saves.NoTutorials);
        game.Backend.Configure("config.server.worldBossLockStart", start);
        game.Backend.Configure("config.server.worldBossLockEnd", end);
        NanooManager.instance.remoteConfigManager.GetServerRemoteInfo(null);
        game.Wait(0.5);

        TimeManager.serverTime = At(now);
        Assert.Equal((locked, lockedFirstDay), (GameTools.CheckWorldBossTimeLock(), GameTools.CheckWorldBossTimeLockFirstDay()));
    }

    [Fact]
    public void Another_players_kills_raise_the_shared_level_until_the_month_turns()
    {
        game.Play(Saves.NoTutorials);
        // An empty record has no id, so an id appearing later shows that the board has been read.
        Boards.worldBossLeaderBoardRecordInfo = new();
        var other = new OtherPlayer(game.Backend, "Rival");
        double first = CsvReader.worldBossLevelInfo[0].SharedKillsToPass;
        other.Get(new WriteRecord(Boards.GetWorldBossTable(), WriteRecord.BossRecordId, first + 1, ""));

        // The rival's kills are on the server, but the client has not read them yet.
        Assert.Equal(0, GameTools.GetWorldBossLevel());
        game.WaitUntil(() => Boards.worldBossLeaderBoardRecordInfo.recordId.Length > 0, within: 5);
        Assert.Equal(1, GameTools.GetWorldBossLevel());

        var now = game.Device.Now;
        // Starting from day 1 lands on the first of the next month at midnight, whatever today's
        // date is.
        game.Device.Now = new DateTimeOffset(now.Year, now.Month, 1, 0, 0, 0, now.Offset).AddMonths(1);
        Boards.worldBossLeaderBoardRecordInfo = new();
        Boards.RecordPersonalWorldBoss(0, null);
        // The emptied record alone already gives level 0, so the id is needed to know that the new
        // month's board has answered.
        game.WaitUntil(() => GameTools.GetWorldBossLevel() == 0 && Boards.worldBossLeaderBoardRecordInfo.recordId.Length > 0, within: 5);
        Assert.Equal(0, Boards.worldBossLeaderBoardRecordInfo.score);
    }
}
