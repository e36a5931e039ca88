/*
 * Lets the guild's master manage members and settings, drawing from the cached personal guild
 * data. Each member row has one button whose meaning hangs on toggleChange: it bans, or hands over
 * the mastery while the box is ticked. Both go through a confirmation, the backend call and a
 * reload of the guild, with the overlay held by ThenReload until the reload answers. The join type
 * is changed by EditGuild without a reload, so the cached flag is set by hand. UpdateUI redraws
 * the controls and has to follow a change of that data.
 */
using Moravoke.Game.Ranking;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Backend.NanooManager;

namespace Moravoke.Game.Guilds;

/// <summary>The master's administration: ban a member or hand the mastery over, the join type and the introduction.</summary>
[OpensAs(Popup.GuildEditPopup)]
internal sealed class GuildEditPopup : PopupScreen
{
    private readonly GuildMemberRow[] rows;
    private readonly KitButton[] memberButtons;
    private readonly Checkbox handOver;
    private readonly Checkbox[] joinTypes;
    private readonly Label introduce;
    private bool toggleChange;

    public GuildEditPopup() : base(nameof(GuildEditPopup))
    {
        // One button per possible member, bound to its slot and not to a person; OnMember looks up
        // who stands in the slot when it is pressed.
        memberButtons = [.. Enumerable.Range(0, GuildManager.MaxMember).Select(index =>
            Kit.Button(Word.Ban, Tone.Red, () => OnMember(index)).Named("Act").Sized(200, 110))];
        rows = GuildMemberRow.Places(ownGuild: true, index => [memberButtons[index]]);
        joinTypes =
        [
            Kit.Checkbox(WordDis.AbleRequestJoin, _ => ChangeJoinType(false)).Named("Request").Wide(460),
            Kit.Checkbox(WordDis.AbleAutoJoin, _ => ChangeJoinType(true)).Named("Auto").Wide(460),
        ];
        this.With(Kit.Popup(
            WordDis.GuildEdit,
            Close,
            Kit.Row(Kit.Heading(WordDis.MemberList).Wide(560),
                handOver = Kit.Checkbox(WordDis.ChangeGuildMaster, on => { toggleChange = on; UpdateUI(); }).Named("HandOver").Wide(420)),
            GuildMemberRow.List(rows, "Members", 820),
            Kit.Heading(WordDis.JoinType),
            Kit.Row(joinTypes).Named("JoinTypes"),
            Kit.Row(Kit.Heading(WordDis.GuildIntroduce).Wide(760),
                Kit.Button(Word.Change, Tone.Blue, () => mainBattleCanvas?.OpenPopup(Popup.GuildIntroduceEditPopup)).Named("EditIntroduce")
                    .Sized(220, 110)),
            GuildHeader.TextBoard("IntroduceBoard", 180, "Introduce", out introduce)));
    }

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    private static GuildManager.GuildData Own => Guilds.personalGuildData.guildData;

    public override void OpenPopup() => toggleChange = false;

    public override void UpdateUI()
    {
        handOver.SetWithoutNotify(toggleChange);
        var members = Own.guildMemberData;
        rows.ShowEach(members, (row, member, index) =>
        {
            row.Show(member, Guilds.personalGuildSearchData.guildMasterUid);
            // The player's own row shows no button, so the master cannot pick himself for a ban or
            // a hand-over.
            memberButtons[index].SetActive(member.userId != NanooManager.instance.nanooUserId);
            memberButtons[index].Label.Say(toggleChange ? Word.Delegate : Word.Ban);
        });

        joinTypes[0].SetWithoutNotify(!Own.guildAutoJoin);
        joinTypes[1].SetWithoutNotify(Own.guildAutoJoin);
        introduce.Text = GuildHeader.Written(Own.guildCustomData.guildIntroduce, WordDis.EmptyGuildIntroduce);
    }

    public void ChangeJoinType(bool autoJoin)
    {
        var guild = Own;
        // A tap on the box already in force sends nothing; the redraw puts back the tick that the
        // tap took away.
        if (guild.guildAutoJoin == autoJoin)
        {
            UpdateUI();
            return;
        }

        Guilds.EditGuild(guild.guildName, autoJoin, GuildManager.ParseGuildDataToString(guild.guildCustomData),
            LoadPopup.Until(nameof(GuildEditPopup), result =>
            {
                // On a failure the flag keeps its old value, and the redraw below returns the
                // ticks to it.
                if (result == ProgressComplete) guild.guildAutoJoin = autoJoin;
                GlobalNotice.SetGlobalNotice((result == ProgressComplete ? WordDis.EditGuildSuccess : WordDis.EditGuildError).Text());
                mainBattleCanvas?.FindOpenPopup<GuildEditPopup>()?.UpdateUI();
            }));
    }

    private void OnMember(int index)
    {
        // Slots run to MaxMember while the list may be shorter, so a press past its end is
        // dropped: with 5 members, index 4 acts and index 5 does not.
        if (index >= Own.guildMemberData.Count) return;
        if (toggleChange) ChangeMaster(Own.guildMemberData[index]);
        else BanUser(Own.guildMemberData[index]);
    }

    public static bool BanLimitReached()
    {
        // A count one below the limit still allows a ban; a count equal to it refuses and tells
        // the player, so callers just return.
        if (DataManager.localData.guildBanCount < GuildManager.GuildMemberBanMaxCount) return false;
        GlobalNotice.Refuse(WordDis.GuildBanMaxError.Text());
        return true;
    }

    private static void BanUser(GuildManager.GuildMemberData member)
    {
        if (BanLimitReached()) return;
        var warning = WordDis.MemberBanWarning.Text(PlayerNames.Shown(member.userId, member.name)) + "\n" +
                      WordDis.GuildDailyBanCount.Text(DataManager.localData.guildBanCount, GuildManager.GuildMemberBanMaxCount);
        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), warning, () =>
        {
            if (BanLimitReached()) return;
            // ThenReload is evaluated before Ban is entered, so the overlay is up before the call
            // goes out. The ban is counted before the reload, so it counts even when the reload
            // fails.
            Guilds.Ban(Own.guildUid, member.userId, ThenReload(
                WordDis.GuildBanError, () => DataManager.localData.guildBanCount++, WordDis.GuildBanSuccess, closing: false));
        });
    }

    /// <summary>
    /// Closes the popup on success, because the player has just given away the mastery that it
    /// serves.
    /// </summary>
    private static void ChangeMaster(GuildManager.GuildMemberData member) =>
        DefaultCanvas.instance.SetSelectPopup(Word.Warning.Text(), WordDis.ChangeMasterWarning.Text(PlayerNames.Shown(member.userId, member.name)), () =>
            Guilds.ChangeMaster(Own.guildUid, member.userId, ThenReload(
                WordDis.ChangeGuildMasterError, done: null, WordDis.ChangeGuildMasterSuccess, closing: true)));

    /// <summary>
    /// Holds the busy overlay from now through a call on a member and the guild's reload after it. A call that fails says so and
    /// reloads nothing; one that succeeds runs <paramref name="done"/> first.
    /// </summary>
    private static Action<string> ThenReload(WordDis failure, Action? done, WordDis success, bool closing)
    {
        var call = GuildCall.Hold(nameof(GuildEditPopup));
        return call.Then(failure, () =>
        {
            done?.Invoke();
            Guilds.GetPersonalGuildInfo(result =>
            {
                call.End(result == ProgressComplete ? success : WordDis.GuildInfoLoadError);
                mainBattleCanvas?.FindOpenPopup<PersonalGuildInfoPopup>()?.UpdateUI();
                // After a hand-over whose reload failed, the popup stays open and is redrawn from
                // the cached data.
                if (closing && result == ProgressComplete) mainBattleCanvas?.ClosePopup(Popup.GuildEditPopup);
                else mainBattleCanvas?.FindOpenPopup<GuildEditPopup>()?.UpdateUI();
            });
        });
    }
}
