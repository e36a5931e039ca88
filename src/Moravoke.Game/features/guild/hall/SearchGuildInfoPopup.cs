/*
 * Shows one guild picked in GuildListPopup and sends the player's request to join it. The guild is
 * not stored here: Shown looks it up by the list's selected index each time, and UpdateUI closes
 * the popup if it is gone. RecordsWatch calls UpdateUI again when the number of score records
 * changes. A join request passes local checks, a fresh lookup and the request itself, then either
 * JoinAtOnce or a reload of the pending requests, all under one GuildCall.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Backend.NanooManager;

namespace Moravoke.Game.Guilds;

/// <summary>A guild of the list in detail, with its members, and the way to join it.</summary>
[OpensAs(Popup.SearchGuildInfo)]
internal sealed class SearchGuildInfoPopup : PopupScreen
{
    private readonly GuildHeader header = new();
    private readonly Label introduce;
    private readonly GuildMemberRow[] rows;
    private readonly KitButton joinButton;
    /// <summary>
    /// Given as a function so that the list is read anew each time, even if the manager replaces
    /// it.
    /// </summary>
    private readonly RecordsWatch records = new(() => NanooManager.instance.leaderBoardManager.guildSearchRecordInfo);

    public SearchGuildInfoPopup() : base(nameof(SearchGuildInfoPopup))
    {
        rows = GuildMemberRow.Places(ownGuild: false);
        this.With(Kit.Popup(
            WordDis.GuildInfo,
            Close,
            header,
            Kit.Heading(WordDis.GuildIntroduce),
            GuildHeader.TextBoard("IntroduceBoard", 200, "Introduce", out introduce),
            Kit.Heading(WordDis.MemberList),
            GuildMemberRow.List(rows, "Members", 900),
            Kit.Row(joinButton = Kit.Button(WordDis.RequestJoin, Tone.Green, RequestJoinGuild).Named("Join").Sized(520, 160))));
    }

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    /// <summary>
    /// Null when the list has become too short: index 5 needs at least six guilds.
    /// </summary>
    private static GuildManager.GuildData? Shown =>
        GuildListPopup.selectGuildIndex < Guilds.searchGuildDataList.Count ? Guilds.searchGuildDataList[GuildListPopup.selectGuildIndex] : null;

    /// <summary>Score records may come after the guild: the popup redraws when one does.</summary>
    public override void InitUI() => records.Start(this);

    public override void UpdateUI()
    {
        // Called before the early return so that the count is noted on every path; otherwise the
        // watch would ask for a redraw every half second.
        var drawn = records.Drawn();
        if (Shown is not { } guild)
        {
            Close();
            return;
        }

        // Null while the guild's record has not arrived; the watch redraws once it has.
        header.Show(guild, drawn.FirstOrDefault(each => each.recordId == guild.guildUid));
        introduce.Text = GuildHeader.Written(guild.guildCustomData.guildIntroduce, WordDis.EmptyGuildIntroduce);
        rows.ShowEach(guild.guildMemberData, (row, member) => row.Show(member, guild.guildMasterUid));

        bool waiting = GuildListPopup.IsWaitingFor(guild);
        joinButton.Interactable = !waiting;
        joinButton.Label.Say(GuildListPopup.JoinLabel(guild));
    }

    /// <summary>How long the player must still wait after leaving a guild before asking to join another; zero or less when free.</summary>
    public static TimeSpan JoinLockLeft(string withdrawDate, DateTime now) =>
        Tools.TryParseDate(withdrawDate, out var left) ? left.AddSeconds(GuildManager.GuildLockTime) - now : TimeSpan.Zero;

    public void RequestJoinGuild()
    {
        if (Shown is not { } guild) return;

        // Were GuildLockTime 3600, a player who left at 12:00 would have 40 minutes left at 12:20.
        // A date that cannot be parsed gives zero, which counts as free.
        var lockLeft = JoinLockLeft(DataManager.localData.guildWithdrawDate, TimeManager.serverTime);
        if (lockLeft > TimeSpan.Zero)
        {
            GlobalNotice.Refuse(WordDis.GuildRequestTimeError.Text(WordManager.GetRemainTimeString(lockLeft, 3)));
            return;
        }

        // One pending request at a time, to whichever guild it went.
        if (Guilds.requestGuildUid.Count > 0)
        {
            GlobalNotice.Refuse(WordDis.GuildJoinRequestError.Text());
            return;
        }

        var memberData = GuildManager.ParseGuildDataToString(GuildManager.GetPersonalCustomData());
        var call = GuildCall.Hold(nameof(SearchGuildInfoPopup));
        // Looked up again by name, so that the uid and the auto-join setting come from the
        // server's reply and not from the list, which may have aged.
        Guilds.GetGuildInfo(guild.guildName, (found, fresh) =>
        {
            // A successful reply can still carry no guild; null and an empty uid both end the
            // attempt.
            if (found != ProgressComplete || fresh is not { guildUid: not "" } target)
            {
                call.End(WordDis.GuildRequestError);
                return;
            }

            Guilds.GuildJoinRequest(target.guildUid, memberData, call.Then(WordDis.GuildRequestError, () =>
            {
                // The request has been accepted, so the contribution restarts at zero whether the
                // player joins now or waits for approval.
                DataManager.localData.guildContribution = 0;
                if (target.guildAutoJoin) JoinAtOnce(call, memberData);
                else Guilds.GetGuildRequestInfo(reloaded =>
                {
                    // The request itself went through; a failure here means only that the pending
                    // list could not be reloaded, hence the load error.
                    call.End(reloaded == ProgressComplete ? WordDis.GuildJoinRequestComplete : WordDis.GuildInfoLoadError);
                    // Both popups mark guilds that are waiting for an answer, so both are redrawn.
                    mainBattleCanvas?.FindOpenPopup<SearchGuildInfoPopup>()?.UpdateUI();
                    mainBattleCanvas?.FindOpenPopup<GuildListPopup>()?.UpdateUI();
                });
            }));
        });
    }

    /// <summary>
    /// Finishes an automatic join: the member data is stored first, then the guild is read back.
    /// Each step starts only when the one before has succeeded.
    /// </summary>
    private static void JoinAtOnce(GuildCall call, string memberData)
    {
        TimeManager.SetSaveTime(0);
        Guilds.EditPersonalInfo(memberData, call.Then(WordDis.GuildInfoLoadError, () =>
            Guilds.GetPersonalGuildInfo(call.Then(WordDis.GuildRequestError, () =>
            {
                mainBattleCanvas?.ClosePopup(Popup.SearchGuildInfo);
                mainBattleCanvas?.ClosePopup(Popup.GuildListPopup);
                // Opened only now, because it draws from the personal guild data that the last
                // call has just loaded.
                mainBattleCanvas?.OpenPopup(Popup.PersonalGuildInfo);
                mainBattleCanvas?.FindOpenPage<GuildUI>()?.UpdateUI();
                call.End(WordDis.GuildJoinComplete);
            }))));
    }
}
