/*
 * Works out from the game's tables and daily free counts the most that a run, a play or a day can
 * yield, and hands it over with a function that reads a build's best stage.
 */
using Moravoke.Game.Dungeons;
using Moravoke.Game.Guilds;

namespace Moravoke.Game.Ranking;

/// <summary>What one play can give, from the game's own tables, by which a shared world believes its players' records.</summary>
internal static class GamePlayBounds
{
    public static PlayBounds Create()
    {
        GuildManager.GuildBattleType[] sides = [GuildManager.GuildBattleType.Home, GuildManager.GuildBattleType.Away];
        // Each win and lose row is scored for both sides, so that Max below finds the higher one.
        var arena = guildArenaWinScoreReward.Concat(guildArenaLoseScoreReward).SelectMany(row => sides.Select(row.ScoreFor));
        return new()
        {
            LastStage = GameTools.GetMaxChapterStage() + 1,
            BossKillsPerRun = worldBossDungeonData.Count,
            BossRunsPerDay = WorldBossDungeonManager.DailyFreeCount,
            GuildScorePerPlay = arena.Concat(guildSubdueInfo.Select(row => row.GuildScore)).DefaultIfEmpty(0).Max(),
            GuildPlaysPerDay = GuildArenaDungeonManager.dailyFreeCount + GuildSubdueManager.dailyFreeCount,
            StageOfBuild = StageOf,
        };
    }

    /// <summary>
    /// Gives null, not 0, for a build that can't be read or fails FitsTables.
    /// </summary>
    private static int? StageOf(string build) =>
        SnapshotTexts.Unwrap(PlainJson.Read<CharacterReadData>(build)) is { } info && SnapshotCheck.FitsTables(info) ? info.maxStage : null;
}
