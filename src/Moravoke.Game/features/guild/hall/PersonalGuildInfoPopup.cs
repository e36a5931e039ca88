/*
 * Shows the player's own guild and lets them leave it, or delete it if they are its master.
 * UpdateUI draws from the guild manager and the leaderboard manager, and UpdateGuildMasterButton
 * adapts the buttons to the player's role. Leaving and deleting follow one path: a question,
 * checks, the server call, a reset of local state, then AfterLeaving, which reloads the guild list
 * and closes the popup. One GuildCall is held from the server call onward and must be finished on
 * every branch, by Release or through Fail.
 */
using Moravoke.Game.Ranking;
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Backend.NanooManager;

namespace Moravoke.Game.Guilds;

/// <summary>The player's own guild: its place, notice and members; leaving it, and for its master its administration.</summary>
[OpensAs(Popup.PersonalGuildInfo)]
internal sealed class PersonalGuildInfoPopup : PopupScreen
{
    private readonly GuildHeader header = new();
    private readonly Label notificationText;
    private readonly Button notificationEditButton;
    /// <summary>
    /// Made once in the constructor and filled again at each UpdateUI, rather than rebuilt for each
    /// guild.
    /// </summary>
    private readonly GuildMemberRow[] rows;
    private readonly KitButton guildEditButton;
    private readonly KitButton guildAcceptButton;
    /// <summary>
    /// One button for two actions; its label and LeaveOrDelete both go by GuildManager.IsMaster.
    /// </summary>
    private readonly KitButton guildWithdrawButton;

    public PersonalGuildInfoPopup() : base(nameof(PersonalGuildInfoPopup))
    {
        rows = GuildMemberRow.Places(ownGuild: true);
        this.With(Kit.Popup(
            WordDis.GuildInfo,
            Close,
            header,
            Kit.Row(Kit.Heading(WordDis.GuildNotification).Wide(800),
                notificationEditButton = Kit.Pressable("EditNotice", OpenNotificationEdit).Sized(110).With(Kit.Icon("Icon/Settings", 84)))
                .Named("NoticeHead"),
            GuildHeader.TextBoard("NoticeBoard", 200, "Notice", out notificationText),
            Kit.Heading(WordDis.MemberList),
            GuildMemberRow.List(rows, "Members", 900),
            Kit.Row(
                guildEditButton = Kit.Button(WordDis.GuildEdit, Tone.Blue, OpenGuildEdit).Named("Edit").Sized(320, 150),
                guildAcceptButton = Kit.Button(WordDis.GuildJoinAccept, Tone.Green, OpenMemberRequestInfoPopup).Named("Accept")
                    .Sized(320, 150).Dotted(RedDot.CheckType.PersonalGuildRequest),
                guildWithdrawButton = Kit.Button(WordDis.GuildWithdraw, Tone.Red, LeaveOrDelete).Named("Withdraw").Sized(320, 150))));
    }

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    public override void UpdateUI()
    {
        var guild = Guilds.personalGuildData.guildData;
        header.Show(guild, Boards.personalGuildRecordInfo);
        notificationText.Text = GuildHeader.Written(guild.guildCustomData.guildNotification, WordDis.EmptyGuildNotification);
        // The master's uid comes from the guild's search data, not from the guildData drawn above,
        // so both must be loaded for the rows to mark the master.
        var masterUid = Guilds.personalGuildSearchData.guildMasterUid;
        rows.ShowEach(guild.guildMemberData, (row, member) => row.Show(member, masterUid));

        UpdateGuildMasterButton();
    }

    /// <summary>
    /// Members who are not master see neither the edit buttons nor the join requests, and their
    /// last button leaves the guild instead of deleting it.
    /// </summary>
    public void UpdateGuildMasterButton()
    {
        bool master = GuildManager.IsMaster();
        notificationEditButton.SetActive(master);
        guildAcceptButton.SetActive(master);
        guildEditButton.SetActive(master);
        guildWithdrawButton.Label.Say(master ? WordDis.GuildDelete : WordDis.GuildWithdraw);
    }

    public void OpenGuildEdit() => mainBattleCanvas?.OpenPopup(Popup.GuildEditPopup);

    public void OpenNotificationEdit() => mainBattleCanvas?.OpenPopup(Popup.GuildNotificationEditPopup);

    /// <summary>
    /// Join requests are fetched only while none are held; the guild's uid is read when the fetch
    /// runs.
    /// </summary>
    public void OpenMemberRequestInfoPopup() =>
        FetchedPopup.Open(
            Popup.GuildMemberRequestInfo, Guilds.requestMemberList.Count > 0,
            fetched => Guilds.SearchRequestMember(Guilds.personalGuildData.guildData.guildUid, fetched), nameof(PersonalGuildInfoPopup),
            WordDis.GuildInfoLoadError);

    /// <summary>
    /// The role is asked again at the tap, not taken from the label.
    /// </summary>
    private void LeaveOrDelete()
    {
        if (GuildManager.IsMaster()) GuildDelete();
        else GuildWithdraw();
    }

    public void GuildWithdraw()
    {
        // The answer works on the data held when the question was asked, even if the manager has
        // been given a new object by then.
        var held = Guilds.personalGuildData;
        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.GuildWithdrawWarning.Text(), () =>
        {
            if (held.guildData.guildUid == "")
            {
                GlobalNotice.Refuse(WordDis.GuildInfoEmpty.Text());
                return;
            }

            // Kept for the chat channel, which is left only after the guild data has been reset.
            var guildUid = held.guildData.guildUid;
            var call = GuildCall.Hold(nameof(PersonalGuildInfoPopup));
            Guilds.GuildWithdraw(result =>
            {
                if (result != ProgressComplete)
                {
                    // Nothing local has changed yet, so a failed withdrawal leaves the player's
                    // guild data as it was.
                    Fail(call, closing: true);
                    return;
                }

                Guilds.personalGuildData = new();
                Boards.personalGuildRecordInfo = new();
                // RequestJoinGuild refuses while this list has entries, so emptying it lets the
                // player ask another guild.
                Guilds.requestGuildUid = [];
                // Starts the wait before joining again: SearchGuildInfoPopup.JoinLockLeft parses
                // this text and adds GuildLockTime. GuildDelete writes no date and so starts no
                // wait.
                DataManager.localData.guildWithdrawDate = Tools.DateText(TimeManager.serverTime);
                DataManager.localData.guildContribution = 0;
                NanooManager.instance.chatManager.ChannelUnSubscribe(guildUid);
                TimeManager.SetSaveTime(0);
                AfterLeaving(call, WordDis.GuildWithdrawNotice, closeOnFailure: true);
            });
        });
    }

    /// <summary>Only a master alone may delete; the guild goes first, and its score record only once the guild is gone.</summary>
    public void GuildDelete()
    {
        var held = Guilds.personalGuildData;
        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.GuildDeleteWarning.Text(), () =>
        {
            var guildUid = held.guildData.guildUid;
            if (guildUid == "")
            {
                GlobalNotice.Refuse(WordDis.GuildInfoEmpty.Text());
                return;
            }

            // The master counts as a member: a list of one passes, a list of two is refused.
            if (held.guildData.guildMemberData.Count >= 2)
            {
                GlobalNotice.Refuse(WordDis.GuildDeleteMemberException.Text());
                return;
            }

            var call = GuildCall.Hold(nameof(PersonalGuildInfoPopup));
            Guilds.GuildDelete(guildUid, result =>
            {
                if (result != ProgressComplete)
                {
                    Fail(call, closing: true);
                    return;
                }

                // The ranking is read again whatever became of the record, and the steps below do
                // not wait for either.
                Boards.DeleteRecord(Boards.GetGuildScoreTable(), guildUid, _ => Boards.SetGuildScoreRankInfo(null));
                DataManager.localData.guildContribution = 0;
                Guilds.personalGuildData = new();
                Guilds.requestMemberList = [];
                Boards.personalGuildRecordInfo = new();
                TimeManager.SetSaveTime(0);
                // If the list cannot be reloaded, the popup stays open here, whereas after a
                // withdrawal it closes.
                AfterLeaving(call, WordDis.GuildDeleteNotice, closeOnFailure: false);
            });
        });
    }

    /// <summary>
    /// Common end of leaving and deleting. The notice and the redrawn hall come first, because the
    /// guild is already gone whatever the following search brings.
    /// </summary>
    private static void AfterLeaving(GuildCall call, WordDis notice, bool closeOnFailure)
    {
        GlobalNotice.SetGlobalNotice(notice.Text());
        mainBattleCanvas?.FindOpenPage<GuildUI>()?.UpdateUI();
        Guilds.GuildRandomSearchProgress(searched =>
        {
            if (searched != ProgressComplete) Fail(call, closeOnFailure);
            else
            {
                // Release ends the call without a message, as the notice was given above.
                call.Release();
                mainBattleCanvas?.ClosePopup(Popup.PersonalGuildInfo);
            }
        });
    }

    /// <summary>
    /// Ends the call with the load error; closing tells whether the popup goes too.
    /// </summary>
    private static void Fail(GuildCall call, bool closing)
    {
        call.End(WordDis.GuildInfoLoadError);
        if (closing) mainBattleCanvas?.ClosePopup(Popup.PersonalGuildInfo);
    }
}
