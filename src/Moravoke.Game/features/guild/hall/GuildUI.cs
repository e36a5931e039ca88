/*
 * Runs the guild hall: loads guild data when the page opens, keeps its clocks going and checks the
 * conditions for entering each guild screen. OpenPopup starts up to three loads, each guarded by a
 * flag, and their callbacks look the open hall up again before touching it, because it may have
 * closed meanwhile. Guild data and the time of the last refresh live in the guild manager, so they
 * outlast the page. An empty guildUid means that the player has no guild, and most branches turn
 * on that.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>The guild hall: the player's emblem, the three clocks, and the way to every other guild screen.</summary>
[OpensAs(MenuPopup.Guild)]
internal sealed partial class GuildUI : MenuPage
{
    public const int GuildContentUnlock = 450;

    /// <summary>Seconds between two refreshes by hand.</summary>
    public const double RefreshCooldown = 60;

    /// <summary>
    /// Used for red, green and blue alike, which brings the arena figure down to about 0.49 of its
    /// brightness while the arena is shut.
    /// </summary>
    private const float ClosedShade = 125 / 255f;

    /// <summary>
    /// Set only when a search has succeeded and the hall is still open, so a failed search is
    /// repeated at the next opening.
    /// </summary>
    [Kept]
    private bool initSearch;

    /// <summary>
    /// Set before the request goes out and never cleared here, so the automatic refresh is started
    /// once whatever its outcome.
    /// </summary>
    [Kept]
    private bool refreshGuild;

    [Kept]
    private bool initScore;

    [Kept]
    private bool initAltarScore;

    private static NanooManager Gateway => NanooManager.instance;

    private static GuildManager Guilds => Gateway.guildManager;

    private static GuildManager.GuildData Own => Guilds.personalGuildData.guildData;

    /// <summary>
    /// Measured in server time from a stamp on the guild manager, so closing and reopening the hall
    /// does not shorten the cooldown.
    /// </summary>
    private static double SinceRefresh => (TimeManager.serverTime - Guilds.guildRefreshTime).TotalSeconds;

    protected internal override BGM? Music => BGM.Guild;

    public override void InitUI() => Every(1, 1, UpdateLockTime);

    public override void OpenPopup()
    {
        mainBattleCanvas?.ClosePopup(Popup.MoreInfo, forceClose: true);
        if (!initScore)
        {
            Gateway.leaderBoardManager.GetPersonalGuildScoreLeaderBoard(null);
            initScore = true;
        }

        // Skipped as well when the list already holds guilds, even if this hall did not load them.
        if (!initSearch && Guilds.searchGuildDataList.Count == 0) LoadSearch();
        if (!refreshGuild)
        {
            // Set before the one-second delay, so reopening the hall meanwhile starts no second
            // request. The overlay entry added next is taken off by DelayedRefresh.
            refreshGuild = true;
            LoadPopup.AddPopupAction(nameof(GuildUI));
            Gateway.StartRoutine(DelayedRefresh());
        }
    }

    public override void UpdateUI()
    {
        UpdateGuildArenaLock();
        bool hasGuild = Own.guildUid != "";
        emblem.SetActive(hasGuild);
        emptyEmblem.SetActive(!hasGuild);
        emblem.Show(Own.guildCustomData);
        // A guild's name is the player's own text and is shown literally; the flag is turned off
        // again before the label says a Word.
        guildLobbyText.Literal = hasGuild;
        if (hasGuild) guildLobbyText.Text = Own.guildName;
        else guildLobbyText.Say(Word.Guild);
        // Three cases: the guild's notice, a standard line when the guild has written none, and
        // another when there is no guild.
        notice.Text = hasGuild && Own.guildCustomData.guildNotification != ""
            ? Own.guildCustomData.guildNotification
            : (hasGuild ? WordDis.EmptyGuildNotification : WordDis.GuildInfoEmpty).Text();
        members.Text = hasGuild ? GuildManager.MembersText(Own.guildMemberCount, Own.guildMemberMaxCount) : "";
        UpdateLockTime();
    }

    /// <summary>
    /// Runs every second from InitUI and at the end of UpdateUI, so a fresh page does not wait for
    /// the first tick.
    /// </summary>
    public void UpdateLockTime()
    {
        // Without an opening time the text is emptied; whether the label shows at all is decided
        // by UpdateGuildArenaLock.
        if (GuildManager.GuildArenaOpensAt(Gateway.remoteConfigManager.guildArenaOpenTime) is { } opens)
            guildBattleLockText.Text = WordDis.ContentLockText.Text(WordManager.GetRemainTimeString(opens - TimeManager.serverTime, 3));
        else guildBattleLockText.Text = "";
        UpdateGuildArenaLock();
        UpdateGuildRefresh();
        UpdateGuildContentResetTime();
    }

    public void UpdateGuildArenaLock()
    {
        bool open = GuildManager.IsOpenGuildArena();
        float shade = open ? 1 : ClosedShade;
        guildBattleUnit.SetColor(new Rgba(shade, shade, shade, 1));
        guildBattleLockText.SetActive(!open);
    }

    public void UpdateGuildRefresh()
    {
        var elapsed = SinceRefresh;
        guildRefreshLockRect.SetActive(elapsed < RefreshCooldown);
        // Rounded up so that the countdown never reads 0: after 59.2 seconds 0.8 are left and it
        // shows 1, and at exactly 60 the word returns.
        if (elapsed < RefreshCooldown) guildRefreshText.Text = $"{Math.Ceiling(RefreshCooldown - elapsed)}";
        else guildRefreshText.Say(Word.Refresh);
    }

    public void UpdateGuildContentResetTime()
    {
        // The next midnight by the server's date: at 22:30 this leaves one and a half hours, and
        // at midnight itself a full day.
        var midnight = TimeManager.serverTime.Date.AddDays(1);
        guildContentResetTime.Text =
            $"{WordDis.GuildContentResetTime.Text()} : {WordManager.GetRemainTimeString(midnight - TimeManager.serverTime, 2)}";
    }

    /// <summary>
    /// Both the emblem and the member list entry lead here.
    /// </summary>
    public void CheckOpenLobby()
    {
        if (Own.guildUid == "") OpenGuildList();
        else OpenPersonalGuildInfo();
    }

    /// <summary>
    /// The second argument tells whether there are guilds to show already; the search is handed
    /// over for when there are none.
    /// </summary>
    public void OpenGuildList() =>
        FetchedPopup.Open(
            Popup.GuildListPopup, Guilds.searchGuildDataList.Count > 0, Guilds.GuildRandomSearchProgress, nameof(GuildUI),
            WordDis.GuildDataError);

    public void OpenPersonalGuildInfo() =>
        FetchedPopup.Open(
            Popup.PersonalGuildInfo, Own.guildUid != "", Guilds.GetPersonalGuildInfo, nameof(GuildUI), WordDis.GuildInfoLoadError);

    public void RefreshGuild()
    {
        var elapsed = SinceRefresh;
        if (elapsed < RefreshCooldown)
        {
            // Rounded as on the button, so the notice and the countdown name the same second.
            GlobalNotice.Refuse(WordDis.DelaySecond.Text(Math.Ceiling(RefreshCooldown - elapsed)));
            return;
        }

        Guilds.GetPersonalGuildInfo(LoadPopup.Until(nameof(GuildUI), result =>
        {
            GlobalNotice.SetGlobalNotice(
                (result == NanooManager.ProgressComplete ? WordDis.GuildRefreshComplete : WordDis.GuildInfoLoadError).Text());
            // The hall is looked up when the reply comes, since it may have been closed by then;
            // the redraw happens after a failure too.
            mainBattleCanvas?.FindOpenPage<GuildUI>()?.UpdateUI();
        }));
        // Stamped when the request is sent, not when it succeeds, so a failed refresh also costs
        // the full cooldown. The call below shows the countdown at once instead of at the next
        // tick.
        Guilds.guildRefreshTime = TimeManager.serverTime;
        UpdateGuildRefresh();
    }

    public void OpenGuildChatPopup()
    {
        if (mainBattleCanvas is not { } canvas) return;
        canvas.OpenPopup(Popup.Chatting);
        // The channel can only be changed on an open popup, so this follows OpenPopup.
        canvas.FindOpenPopup<ChatPopup>()?.ChangeChatType((int)ChatManager.ChatChannel.Default_Guild);
    }

    public void OpenGuildShop() => mainBattleCanvas?.OpenPopup(Popup.GuildShopPopup);

    public void OpenGuildSubdue()
    {
        if (Own.guildUid == "") GlobalNotice.Refuse(WordDis.GuildInfoEmpty.Text());
        else mainBattleCanvas?.OpenPopup(Popup.GuildSubduePopup);
    }

    /// <summary>
    /// The altar, shut when switched off and on the first of the month within its lock times. Its score is read once for each hall,
    /// before the first opening; a failed read opens nothing, and the next tap opens it with what is held.
    /// </summary>
    public void OpenGuildAltar()
    {
        var config = Gateway.remoteConfigManager;
        if (!config.guildAltarOpen)
        {
            GlobalNotice.SetGlobalNotice(WordDis.EnterGuildAltarError.Text());
            return;
        }

        if (TimeManager.serverTime.Day == 1 && CheckGuildAltarTimeLock())
        {
            TellAltarLock(config.guildAltarLockEnd);
            return;
        }

        if (Own.guildUid == "")
        {
            GlobalNotice.SetGlobalNotice(WordDis.GuildInfoEmpty.Text());
            return;
        }

        if (initAltarScore)
        {
            mainBattleCanvas?.OpenPopup(Popup.GuildAltarPopup);
            return;
        }

        // Set before the reply arrives; this is what lets the tap after a failed read go straight
        // to the altar.
        initAltarScore = true;
        Gateway.leaderBoardManager.GetPersonalGuildScoreLeaderBoard(LoadPopup.Until(nameof(GuildUI), result =>
        {
            if (result == NanooManager.ProgressComplete) mainBattleCanvas?.OpenPopup(Popup.GuildAltarPopup);
        }));
    }

    public static bool CheckGuildAltarTimeLock() => GuildAltar.IsTimeLocked(
        TimeManager.serverTime, Gateway.remoteConfigManager.guildAltarLockStart, Gateway.remoteConfigManager.guildAltarLockEnd);

    /// <summary>
    /// Tells in two notices that the altar is shut and for how long. If the end time cannot be
    /// read, only the first is given.
    /// </summary>
    private static void TellAltarLock(string lockEnd)
    {
        if (!GuildAltar.TryTime(lockEnd, out var end))
        {
            GlobalNotice.SetGlobalNotice(WordDis.EnterGuildContentTimeError.Text());
            return;
        }

        // Worked out at the tap, from the time of day: with an end of 05:00 at 03:20, 1 hour 40
        // minutes. The second notice shows this value three seconds later.
        var left = WordManager.GetRemainTimeString(end - TimeManager.serverTime.TimeOfDay, 2);
        GlobalNotice.SetGlobalNotice(WordDis.EnterGuildContentTimeError.Text(), 3);
        Gateway.StartRoutine(Then());

        IEnumerator<Wait> Then()
        {
            // As long as the first notice is shown, so the second does not replace it early.
            yield return Wait.Seconds(3);
            GlobalNotice.SetGlobalNotice(WordDis.EnterRequireTime.Text(left), 3);
        }
    }


    /// <summary>A random page of guilds for the list. A failure closes the hall, and the next opening tries again.</summary>
    private void LoadSearch()
    {
        // Paired with the removal at the end of the search callback, which success and failure
        // both reach; the two names must match or the overlay stays.
        LoadPopup.AddPopupAction(nameof(GuildUI));
        // This and the guild request call pass no callback: only the random search decides whether
        // loading succeeded.
        Gateway.leaderBoardManager.GetGuildUserLeaderBoardInfo(null);
        Guilds.GetGuildRequestInfo(null);
        Guilds.GuildRandomSearchProgress(result =>
        {
            if (result == NanooManager.ProgressComplete)
            {
                if (mainBattleCanvas?.FindOpenPage<GuildUI>() is { } hall) hall.initSearch = true;
            }
            else
            {
                GlobalNotice.SetGlobalNotice(WordDis.GuildDataError.Text());
                // Asking for a menu page that is already open closes it, so the hall must be found
                // open first; otherwise this would open it.
                if (mainBattleCanvas?.FindOpenPage<GuildUI>() is not null) mainBattleCanvas.OpenMenuPopup(MenuPopup.Guild);
            }

            LoadPopup.RemovePopupAction(nameof(GuildUI));
        });
    }

    /// <summary>Runs on the gateway, so that closing the hall meanwhile still lets go of the overlay.</summary>
    private static IEnumerator<Wait> DelayedRefresh()
    {
        yield return Wait.Seconds(1);
        // The result is ignored: after a failure the hall is redrawn from the data already held.
        Guilds.GetPersonalGuildInfo(_ =>
        {
            LoadPopup.RemovePopupAction(nameof(GuildUI));
            mainBattleCanvas?.FindOpenPage<GuildUI>()?.UpdateUI();
        });
    }
}
