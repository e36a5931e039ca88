using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Harness;

internal sealed partial class HeadlessGame
{
    /// <summary>
    /// From the main screen, joins a computer-run guild by taps, as a player would: an open one from the hall's list, or else the
    /// first that has room, whose master admits the request a little later. Does nothing where the guilds are locked.
    /// </summary>
    /// <exception cref="PlayException">The guilds were open, and none took the player in.</exception>
    public void JoinGuild() => Hurry(() =>
    {
        if (!OpenHall())
            return;

        if (!GuildManager.IsInGuild())
            AskToJoin();
        this.GoHome();
        if (!GuildManager.IsInGuild())
            throw new PlayException("No guild took the player in.");
    });

    /// <summary>From the main screen, founds a guild of that name by taps, as a player with the jewels for it would.</summary>
    /// <exception cref="PlayException">The guilds were open, and the founding failed.</exception>
    public void FoundGuild(string name) => Hurry(() =>
    {
        if (!OpenHall())
            return;

        if (!GuildManager.IsInGuild())
        {
            Tap("GuildUI/List");
            Tap("GuildListPopup/Create");
            Tap("CreateGuildPopup/Name");
            Type(name);
            Tap("CreateGuildPopup/Create");
            Tap("Yes");
            WaitUntil(() => LoadPopup.GetPopupActionCount() == 0, within: 30);
        }

        this.GoHome();
        if (!GuildManager.IsInGuild())
            throw new PlayException($"The guild \"{name}\" was not founded.");
    });

    /// <summary>From the main screen, the guild hall, once its opening loads have answered.</summary>
    /// <returns>False for a player in a guild already, or one to whom the guilds are not open yet.</returns>
    private bool OpenHall()
    {
        this.GoHome();
        if (GuildManager.IsInGuild() || LockContentManager.CheckCustomLock(LockContentManager.LockContent.Guild))
            return false;

        Tap("RightRail/Guild");
        WaitUntil(() => mainBattleCanvas?.FindOpenPage<GuildUI>() is not null && LoadPopup.GetPopupActionCount() == 0, within: 30);
        return true;
    }

    private void AskToJoin()
    {
        Tap("GuildUI/List");
        WaitUntil(() => mainBattleCanvas?.FindOpenPopup<GuildListPopup>() is not null);
        var found = NanooManager.instance.guildManager.searchGuildDataList;
        bool HasRoom(GuildManager.GuildData guild) => guild.guildMemberCount < guild.guildMemberMaxCount;
        int open = found.FindIndex(guild => guild.guildAutoJoin && HasRoom(guild));
        int pick = open >= 0 ? open : found.FindIndex(guild => HasRoom(guild) && !GuildListPopup.IsWaitingFor(guild));
        if (pick < 0)
            return;

        Tap($"Guild{pick}/Join");
        Tap("SearchGuildInfoPopup/Join");
        WaitUntil(() => LoadPopup.GetPopupActionCount() == 0, within: 30);
        if (open >= 0)
            return;

        // A computer-run master answers within minutes; the hall's refresh then brings the news.
        Wait(ComputerPlayers.AnswerSeconds + 30);
        for (var popup = 0; popup < 3 && mainBattleCanvas?.FindOpenPopup<GuildListPopup>() is not null; popup++)
        {
            Back();
            Wait(0.5);
        }

        Tap("GuildUI/Refresh");
        WaitUntil(() => LoadPopup.GetPopupActionCount() == 0, within: 30);
    }
}
