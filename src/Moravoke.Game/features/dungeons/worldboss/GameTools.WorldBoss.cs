using static Moravoke.Game.Dungeons.WorldBossDungeonManager;

namespace Moravoke.Game.Core;

/// <summary>The world boss's season, its boss, its level and its daily lock, shared by the lobby and the battle.</summary>
internal static partial class GameTools
{
    private const int WorldBossCycle = 12;

    /// <summary>
    /// The season, from 1: whole months of the server clock since the first season of the player's language group and server.
    /// Without a group or a readable start date it is 1.
    /// </summary>
    public static int GetWorldBossSeason()
    {
        var remote = NanooManager.instance.remoteConfigManager;
        if (!Tools.TryParseDate(RemoteConfigManager.OwnEntry(remote.worldBossStartDate), out var start)) return 1;
        var now = TimeManager.serverTime;
        return Math.Abs((now.Year - start.Year) * 12 + (now.Month - start.Month)) + 1;
    }

    /// <summary>The month of the season within the boss cycle, the index into the remote boss keys.</summary>
    public static int GetWorldBossSeasonCount(int season) => ((season - 1) % WorldBossCycle + WorldBossCycle) % WorldBossCycle;

    /// <summary>This season's boss, computed anew at each use so that a month's turn changes it at once.</summary>
    public static WorldBoss GetWorldBoss() =>
        (WorldBoss)NanooManager.instance.remoteConfigManager.worldBossKey.ElementAtOrDefault(GetWorldBossSeasonCount(GetWorldBossSeason()));

    /// <summary>The level of the shared count; 0, and the record asked for, while it has never been read.</summary>
    public static int GetWorldBossLevel()
    {
        var leaderBoards = NanooManager.instance.leaderBoardManager;
        if (leaderBoards.worldBossLeaderBoardRecordInfo.recordId.Length > 0)
            return GetWorldBossLevel(leaderBoards.worldBossLeaderBoardRecordInfo.score);
        leaderBoards.GetWorldBossLeaderBoardRank(null);
        return 0;
    }

    /// <summary>The thresholds that a count has reached, in table order; past the last one it is the row count.</summary>
    public static int GetWorldBossLevel(double score)
    {
        var levels = CsvReader.worldBossLevelInfo;
        int level = 0;
        while (level < levels.Count && levels[level].SharedKillsToPass <= score) level++;
        return level;
    }

    /// <summary>
    /// What is left of the boss's health at a level, from 1 (just reached) to 0. Past the last level there is nothing left to take:
    /// the bar shows empty rather than read a row that does not exist.
    /// </summary>
    public static double GetWorldBossHealth(double score, int level)
    {
        var levels = CsvReader.worldBossLevelInfo;
        if (level < 0 || level >= levels.Count) return 0;
        double floor = level == 0 ? 0 : levels[level - 1].SharedKillsToPass;
        double span = levels[level].SharedKillsToPass - floor;
        return span > 0 ? Math.Clamp((span - (score - floor)) / span, 0, 1) : 0;
    }

    /// <summary>The server clock's time of day lies in the daily lock window; a window that would cross midnight never holds.</summary>
    public static bool CheckWorldBossTimeLock()
    {
        var (now, remote) = (TimeManager.serverTime.TimeOfDay, NanooManager.instance.remoteConfigManager);
        return TimeSpan.TryParse(remote.worldBossLockStart, WordManager.GetCultureNumLocale(), out var start) && start <= now
            && TimeSpan.TryParse(remote.worldBossLockEnd, WordManager.GetCultureNumLocale(), out var end) && end >= now;
    }

    /// <summary>The world boss closes for a window on the first of each month, while its new season begins.</summary>
    public static bool CheckWorldBossTimeLockFirstDay() => TimeManager.serverTime.Day == 1 && CheckWorldBossTimeLock();
}
