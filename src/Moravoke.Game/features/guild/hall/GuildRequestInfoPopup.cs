/*
 * Shows the guilds that the player waits on, each with its score record, and lets a request be
 * cancelled. InitUI starts the watch on the records, and UpdateUI draws the held requests with
 * what the watch gives. Cancelling and refreshing both fetch the requests again before Redraw. The
 * guild list is redrawn too, because its join buttons depend on the same held requests.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Backend.NanooManager;

namespace Moravoke.Game.Guilds;

/// <summary>The guilds that the player has asked to join, with a way to take each request back.</summary>
[OpensAs(Popup.GuildRequestInfoPopup)]
internal sealed class GuildRequestInfoPopup : PopupScreen
{
    private readonly GuildRow[] rows;
    private readonly Label guildRequestEmpty;
    /// <summary>
    /// Takes a function, not the records themselves, so that it can read what the manager holds at
    /// that time and not what it held when the popup was built.
    /// </summary>
    private readonly RecordsWatch records = new(() => NanooManager.instance.leaderBoardManager.guildRequestRecordInfo);

    public GuildRequestInfoPopup() : base(nameof(GuildRequestInfoPopup))
    {
        rows = GuildRow.Places(index => Kit.Button(WordDis.RequestCancel, Tone.Red, () => CancelRequest(index)).Named("Cancel"));
        this.With(Kit.Popup(
            WordDis.RequestInfo,
            Close,
            GuildRow.List(rows, 1100).With(
                guildRequestEmpty = Kit.EmptyNote(WordDis.GuildJoinRequestInfoNull)),
            Kit.Row(Kit.Button(Word.Refresh, Tone.Cream, RefreshRequestInfo).Named("Refresh").Sized(360, 150))));
    }

    private static GuildManager Guilds => NanooManager.instance.guildManager;

    /// <summary>The score records follow the requests: the rows redraw as they come.</summary>
    public override void InitUI() => records.Start(this);

    public override void UpdateUI()
    {
        var requests = Guilds.requestGuildUid;
        // Taken once for the whole pass, so the rows are matched against one set. A request
        // without a record there shows as unranked with a score of 0.
        var drawn = records.Drawn();
        rows.ShowEach(requests, (row, request) => row.Show(request, drawn));

        guildRequestEmpty.SetActive(requests.Count == 0);
    }

    public void CancelRequest(int index)
    {
        if (index >= Guilds.requestGuildUid.Count) return;
        // One hold spans both steps, the cancel and the fetch after it. Each step has its own
        // error wording, so a failed fetch is not reported as a failed cancel.
        var call = GuildCall.Hold(nameof(GuildRequestInfoPopup));
        Guilds.GuildRequestCancel(Guilds.requestGuildUid[index].guildUid, call.Then(WordDis.GuildRequestCancelError, () =>
            Guilds.GetGuildRequestInfo(call.Last(WordDis.RequestCancelComplete, WordDis.GuildInfoLoadError, Redraw))));
    }

    public void RefreshRequestInfo() => Guilds.GetGuildRequestInfo(LoadPopup.Until(nameof(GuildRequestInfoPopup), result =>
    {
        // A failed fetch leaves the rows as they were drawn.
        if (result == ProgressComplete) Redraw();
    }));

    private static void Redraw()
    {
        mainBattleCanvas?.FindOpenPopup<GuildRequestInfoPopup>()?.UpdateUI();
        mainBattleCanvas?.FindOpenPopup<GuildListPopup>()?.UpdateUI();
    }
}
