using Moravoke.Game.Guilds;

namespace Moravoke.Game.Backend;

internal sealed partial class ChatManager
{
    /// <summary>Each guild chats on a channel of its own.</summary>
    private static string GuildChannel => NanooManager.instance.guildManager.personalGuildData.guildData.guildUid;
}
