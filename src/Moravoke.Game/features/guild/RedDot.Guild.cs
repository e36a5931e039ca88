using Moravoke.Game.Guilds;
using static Moravoke.Game.Screens.ContentUnlockPopup;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

// The guild's dots: a guild to find, an altar rung to claim, a guild-arena ticket or a raid entry to spend, or applicants waiting
// for the master.
internal sealed partial class RedDot
{
    private static bool? GuildDot(CheckType kind, int index) => kind switch
    {
        CheckType.GuildLobby => WasShown(UnlockContent.Guild) && !GuildManager.IsInGuild(),
        CheckType.GuildEmpty => Open(LockContent.Guild) && !GuildManager.IsInGuild(),
        CheckType.GuildAltarReward => GuildAltar.CanClaim(index),
        CheckType.GuildAltarAll => Enumerable.Range(0, Save.guildScoreReward.Count).Any(GuildAltar.CanClaim),
        CheckType.GuildArena => GuildManager.IsOpenGuildArena() && GuildManager.IsInGuild() && Save.guildBattleContentTicket > 0,
        CheckType.GuildSubdue => GuildManager.IsInGuild() && Save.guildSubdueContentTicket > 0,
        CheckType.PersonalGuildRequest => GuildManager.IsMaster() && NanooManager.instance.guildManager.requestMemberList.Count > 0,
        _ => null,
    };
}
