namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    /// <summary>The player's snapshot shows the guild, its flag and its mark.</summary>
    static partial void WriteGuild(CharacterInfo info)
    {
        var guild = NanooManager.instance.guildManager.personalGuildData.guildData;
        (info.guildUid, info.guildName) = (guild.guildUid, guild.guildName);
        (info.guildFlag, info.guildMark) = (guild.guildCustomData.guildFlag, guild.guildCustomData.guildMark);
    }
}
