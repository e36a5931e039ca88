/*
 * Lists the held join requests and sends the master's answer to the backend. A button passes its
 * row's place to Decide, which looks up the applicant, sends the answer, then fetches the requests
 * and the guild again before Redraw refreshes this popup and the two other screens. Refresh
 * fetches the requests alone.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Guilds;

/// <summary>The players who ask to join the guild, for its master to admit or turn down.</summary>
[OpensAs(Popup.GuildMemberRequestInfo)]
internal sealed class GuildMemberRequestInfoPopup : PopupScreen
{
    private readonly GuildMemberRow[] rows;
    private readonly Label empty;

    public GuildMemberRequestInfoPopup() : base(nameof(GuildMemberRequestInfoPopup))
    {
        rows = GuildMemberRow.Places(ownGuild: false, index =>
        [
            Kit.Button(Word.Accept, Tone.Green, () => Decide(index, approve: true)).Named("Accept").Sized(190, 110),
            Kit.Button(Word.Reject, Tone.Red, () => Decide(index, approve: false)).Named("Reject").Sized(190, 110),
        ]);
        this.With(Kit.Popup(
            WordDis.GuildMemberRequestList,
            Close,
            GuildMemberRow.List(rows, "List", 1200).With(
                empty = Kit.EmptyNote(WordDis.GuildMemberRequestEmpty)),
            Kit.Row(Kit.Button(Word.Refresh, Tone.Cream, Refresh).Named("Refresh").Sized(340, 150))));
    }

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    public override void UpdateUI()
    {
        var applicants = Guilds.requestMemberList;
        rows.ShowEach(applicants, (row, applicant) => row.Show(applicant, ""));

        empty.SetActive(applicants.Count == 0);
    }

    private void Refresh() => Guilds.SearchRequestMember(Guilds.personalGuildData.guildData.guildUid,
        LoadPopup.Until(nameof(GuildMemberRequestInfoPopup), _ => Redraw()));

    private static void Decide(int index, bool approve)
    {
        // With 2 requests held, places 0 and 1 go on and any later place does nothing, so a tap on
        // a row whose request has gone cannot read past the end.
        if (index >= Guilds.requestMemberList.Count) return;
        // Both ids are read before the call, because the list is fetched again once the answer is
        // in and a place may then mean another player.
        var guild = Guilds.personalGuildData.guildData.guildUid;
        var userId = Guilds.requestMemberList[index].userId;
        var call = GuildCall.Hold(nameof(GuildMemberRequestInfoPopup));
        // The requests are fetched first, then the guild, and only then does the hold end and the
        // screens redraw, so they draw from both. Neither fetch's result is looked at: the closing
        // notice tells what was decided.
        var answered = call.Then(approve ? WordDis.GuildMemberRequestInfoError : WordDis.GuildInfoLoadError, () =>
            Guilds.SearchRequestMember(guild, _ => Guilds.GetPersonalGuildInfo(_ =>
            {
                call.End(approve ? WordDis.GuildMemberRequestAccept : WordDis.GuildMemberRequestReject);
                Redraw();
            })));
        if (approve) Guilds.RequestApprove(guild, userId, answered);
        else Guilds.RequestReject(guild, userId, answered);
    }

    /// <summary>
    /// Looks the screens up afresh, since the popup may have been closed while the answer was on
    /// its way; one that is not open is skipped.
    /// </summary>
    private static void Redraw()
    {
        mainBattleCanvas?.FindOpenPopup<GuildMemberRequestInfoPopup>()?.UpdateUI();
        mainBattleCanvas?.FindOpenPopup<PersonalGuildInfoPopup>()?.UpdateUI();
        mainBattleCanvas?.FindOpenPage<GuildUI>()?.UpdateUI();
    }
}
