using static Moravoke.Game.Screens.ContentUnlockPopup;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Dev;

/// <summary>What a player comes back to every day once it has opened. The chores say when they played one.</summary>
internal enum Daily { Dungeons, Sweeps, Arena, RankingMatch, GuildAltar, Raid, GuildArena, WorldBoss, Farm, Work }

internal static class Dailies
{
    public static readonly Daily[] All = Enum.GetValues<Daily>();

    private static DataManager.Data Save => Player.Save;

    private static RemoteConfigManager Config => NanooManager.instance.remoteConfigManager;

    public static string Name(Daily daily) => daily switch
    {
        Daily.Dungeons => "the dungeons",
        Daily.Sweeps => "the sweeps",
        Daily.Arena => "the arena",
        Daily.RankingMatch => "the ranking match",
        Daily.GuildAltar => "the guild altar",
        Daily.Raid => "the guild raid",
        Daily.GuildArena => "the guild arena",
        Daily.WorldBoss => "the world boss",
        Daily.Farm => "the farm",
        Daily.Work => "the work",
        _ => throw new ArgumentOutOfRangeException(nameof(daily)),
    };

    /// <summary>
    /// Whether a player could play it now: unlocked, switched on, and not in the hours that it keeps shut. Only the days on which
    /// it stood open count against a content that was not played.
    /// </summary>
    public static bool IsOpen(Daily daily) => daily switch
    {
        Daily.Dungeons => Opened(LockContent.KeyDungeon),
        Daily.Sweeps => Opened(LockContent.DailyDungeon) && Save.dailyDungeonType >= 0 && Save.dailyDungeonMaxFloor[Save.dailyDungeonType] >= 1,
        Daily.Arena => Opened(LockContent.ArenaDungeon) && Save.guideMissionLevel >= ContentUI.ArenaOpenGuideMission,
        Daily.RankingMatch => Opened(LockContent.RankingContent) && WasShown(UnlockContent.RankingContent) && Config.rankingContentOpen,
        Daily.GuildAltar => GuildManager.IsInGuild() && Config.guildAltarOpen
            && !(TimeManager.serverTime.Day == 1 && GuildUI.CheckGuildAltarTimeLock()),
        Daily.Raid => GuildManager.IsInGuild(),
        Daily.GuildArena => GuildManager.IsInGuild() && GuildManager.IsOpenGuildArena(),
        Daily.WorldBoss => Opened(LockContent.WorldBoss) && WasShown(UnlockContent.WorldBoss) && Config.worldBossOpen
            && !GameTools.CheckWorldBossTimeLockFirstDay(),
        Daily.Farm => WasShown(UnlockContent.Farm),
        Daily.Work => Opened(LockContent.WorkMine) && WasShown(UnlockContent.Work),
        _ => throw new ArgumentOutOfRangeException(nameof(daily)),
    };

    /// <summary>
    /// How many days on end a player would let it stand open and unplayed. One lets a content that opens late in a sitting wait
    /// for the next; the farm is visited each day from the day it opens.
    /// </summary>
    public static int MostIdleDays(Daily daily) => daily == Daily.Farm ? 0 : 1;

    private static bool Opened(LockContent content) => !CheckCustomLock(content);
}
