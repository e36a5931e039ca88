using static Moravoke.Game.ContentUnlockPopup;
using static Moravoke.Game.LockContentManager;

namespace Moravoke.Game;

// The guild's dots: a guild to find, a subjugation entry to spend, or applicants waiting for the master.
public sealed partial class RedDot
{
    private static bool? GuildDot(CheckType kind) => kind switch
    {
        CheckType.GuildLobby => WasShown(UnlockContent.Guild) && !GuildManager.IsInGuild(),
        CheckType.GuildEmpty => Open(LockContent.Guild) && !GuildManager.IsInGuild(),
        CheckType.GuildSubdue => GuildManager.IsInGuild() && Save.guildSubdueContentTicket > 0,
        CheckType.PersonalGuildRequest => GuildManager.IsMaster() && NanooManager.instance.guildManager.requestMemberList.Count > 0,
        _ => null,
    };
}
