using Moravoke.Game.Guilds;

namespace Moravoke.Game.Backend;

internal sealed partial class ChatProfile
{
    /// <summary>A name that no guild can have counts as no guild.</summary>
    public string GuildName =>
        told.guildName.Length > GuildManager.MaxGuildNameLength || Tools.CheckSpecialChar(told.guildName) ? "" : told.guildName;
}
