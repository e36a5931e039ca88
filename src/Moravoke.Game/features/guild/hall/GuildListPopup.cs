using Moravoke.Game.Ranking;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>The guilds found: a refresh, a search by name, the search options, the founding of a guild and the player's requests.</summary>
[OpensAs(Popup.GuildListPopup)]
internal sealed partial class GuildListPopup : PopupScreen
{
    /// <summary>Position in the search result of the guild whose details are open.</summary>
    public static int selectGuildIndex;

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    public override void OpenPopup()
    {
        searchInput.Text = "";
        selectGuildIndex = 0;
    }

    public override void UpdateUI() => UpdateGuildList();

    /// <summary>Whether the player has asked to join that guild and waits for its answer.</summary>
    public static bool IsWaitingFor(GuildManager.GuildData guild) =>
        Guilds.requestGuildUid.Any(request => request.guildUid == guild.guildUid);

    public static Phrase JoinLabel(GuildManager.GuildData guild) =>
        IsWaitingFor(guild) ? WordDis.WaitingForJoin : guild.guildAutoJoin ? WordDis.GuildJoin : WordDis.RequestJoin;

    public void UpdateGuildList()
    {
        var found = Guilds.searchGuildDataList;
        rows.ShowEach(found, (row, guild) =>
        {
            row.Show(guild, Boards.guildSearchRecordInfo);
            bool waiting = IsWaitingFor(guild);
            row.Button.LooksUnable = waiting;
            row.Button.Label.Say(JoinLabel(guild));
        });

        guildInfoEmptyText.SetActive(found.Count == 0);
    }

    public void OpenGuildInfo(int index)
    {
        if (index >= Guilds.searchGuildDataList.Count) return;
        selectGuildIndex = index;
        mainBattleCanvas?.OpenPopup(Popup.SearchGuildInfo);
    }

    public void SetFilterRect() => mainBattleCanvas?.OpenPopup(Popup.GuildSearchPopup);

    public void OpenCreateGuildPopup() => mainBattleCanvas?.OpenPopup(Popup.CreateGuild);

    public void OpenRequestInfoPopup() =>
        FetchedPopup.Open(
            Popup.GuildRequestInfoPopup, Guilds.requestGuildUid.Count > 0, Guilds.GetGuildRequestInfo, nameof(GuildListPopup),
            WordDis.GuildInfoLoadError);

    public void RefreshGuildInfo() => Guilds.GuildRandomSearchProgress(Redrawn());

    public void SearchGuild()
    {
        var input = searchInput.Text;
        if (input == "") GlobalNotice.Refuse(WordDis.NotInputEmpty.Text());
        else if (Tools.CheckSpecialChar(input)) GlobalNotice.Refuse(WordDis.NotInputSpecialCharacter.Text());
        else Guilds.SearchGuild(input, Redrawn());
    }

    /// <summary>Redraws the rows whatever the answer, since a failed search has emptied the held result.</summary>
    public static Action<string> Redrawn(Action? then = null) => LoadPopup.Until(nameof(GuildListPopup), result =>
    {
        mainBattleCanvas?.FindOpenPopup<GuildListPopup>()?.UpdateGuildList();
        if (result != NanooManager.ProgressComplete) GlobalNotice.SetGlobalNotice(WordDis.GuildInfoLoadError.Text());
        else then?.Invoke();
    });
}
