namespace Moravoke.Game.Guilds;

// The player's guild is looked up at each start, and forgotten with the save that it belonged to.
internal partial class GuildManager
{
    [At(Moment.GameStarts)]
    private static void LoadGuild()
    {
        var guilds = NanooManager.instance.guildManager;
        guilds.GetPersonalGuildInfo(_ =>
        {
            if (guilds.personalGuildData.guildData.guildUid is not { Length: > 0 } guildId) return;

            guilds.EditPersonalInfo();
            if (IsMaster()) guilds.SearchRequestMember(guildId, null);
        });
    }

    [At(Moment.SaveReplaced)]
    private static void ForgetGuild() => NanooManager.instance.guildManager.InitGuildManager();
}
