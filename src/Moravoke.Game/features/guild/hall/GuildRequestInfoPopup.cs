using Moravoke.Game.Ranking;
using Moravoke.Game.Screens;
using Moravoke.Game.Team;
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Backend.NanooManager;

namespace Moravoke.Game.Guilds;

/// <summary>The guilds that the player has asked to join, with a way to take each request back.</summary>
[OpensAs(Popup.GuildRequestInfoPopup)]
internal sealed class GuildRequestInfoPopup : PopupScreen
{
    private readonly GuildRow[] rows;
    private readonly Label guildRequestEmpty;
    private int recordsShown = -1;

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

    private static List<LeaderBoardManager.RecordInfo> Records => NanooManager.instance.leaderBoardManager.guildRequestRecordInfo;

    /// <summary>The score records follow the requests: the rows redraw as they come.</summary>
    public override void InitUI() => Every(0.5f, 0.5f, () =>
    {
        if (IsOpen && Records.Count != recordsShown) UpdateUI();
    });

    public override void UpdateUI()
    {
        recordsShown = Records.Count;
        var requests = Guilds.requestGuildUid;
        rows.ShowEach(requests, (row, request) => row.Show(request, Records));

        guildRequestEmpty.SetActive(requests.Count == 0);
    }

    public void CancelRequest(int index)
    {
        if (index >= Guilds.requestGuildUid.Count) return;
        LoadPopup.AddPopupAction(nameof(GuildRequestInfoPopup));
        Guilds.GuildRequestCancel(Guilds.requestGuildUid[index].guildUid, cancelled =>
        {
            if (cancelled != ProgressComplete)
            {
                LoadPopup.RemovePopupAction(nameof(GuildRequestInfoPopup));
                GlobalNotice.SetGlobalNotice(WordDis.GuildRequestCancelError.Text());
                return;
            }

            Guilds.GetGuildRequestInfo(reloaded =>
            {
                LoadPopup.RemovePopupAction(nameof(GuildRequestInfoPopup));
                GlobalNotice.SetGlobalNotice((reloaded == ProgressComplete ? WordDis.RequestCancelComplete : WordDis.GuildInfoLoadError).Text());
                if (reloaded == ProgressComplete) Redraw();
            });
        });
    }

    public void RefreshRequestInfo() => Guilds.GetGuildRequestInfo(LoadPopup.Until(nameof(GuildRequestInfoPopup), result =>
    {
        if (result == ProgressComplete) Redraw();
    }));

    private static void Redraw()
    {
        mainBattleCanvas?.FindOpenPopup<GuildRequestInfoPopup>()?.UpdateUI();
        mainBattleCanvas?.FindOpenPopup<GuildListPopup>()?.UpdateUI();
    }
}
