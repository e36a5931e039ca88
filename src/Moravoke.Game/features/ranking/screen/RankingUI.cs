using Moravoke.Game.Screens;

namespace Moravoke.Game.Ranking;

/// <summary>
/// The rankings: the stage board, the guild score board and the world boss's, each with a podium of the first three, the list of
/// the loaded places, and the player's own row. A tab loads only when it has nothing yet, or, for the stages, a newer record.
/// </summary>
[OpensAs(MainBattleCanvas.MenuPopup.Ranking)]
internal sealed partial class RankingUI : MenuPage
{
    public const int MaxRankCount = 100;
    public const int MaxGuildRankCount = 30;

    private const string Loading = nameof(RankingUI);

    public enum RankingRect { Ranking, GuildRanking, WorldBossRanking }

    private static readonly LockContentManager.LockContent[] TabLocks =
        [LockContentManager.LockContent.None, LockContentManager.LockContent.Guild, LockContentManager.LockContent.WorldBoss];

    private bool loading;

    public RankingRect nowRect { get; private set; }

    protected internal override BGM? Music => BGM.Ranking;

    public override void OpenPopup()
    {
        if (MainBattleCanvas.mainBattleCanvas is { } canvas && canvas.IsPopupOpen(MainBattleCanvas.Popup.MoreInfo))
            canvas.ClosePopup(MainBattleCanvas.Popup.MoreInfo, forceClose: true);
        After(0.1f, () =>
        {
            foreach (var tab in tabPages.All) tab.ScrollToTop();
            ChangeTabRect((int)RankingRect.Ranking);
        });
    }

    /// <summary>Shows that tab, loading it first when it has nothing to show or, for the stages, something newer.</summary>
    public void ChangeTabRect(int index)
    {
        if (Locked(index))
        {
            LockContentManager.Refuses(TabLocks[index]);
            return;
        }
        if (loading) return;

        var tab = tabPages[index];
        if (!tab.NeedsLoad)
        {
            Show(index, rebuild: !tab.IsBuilt, scroll: true);
            return;
        }

        loading = true;
        LoadPopup.AddPopupAction(Loading);
        tab.Load((listRead, ownRead) =>
        {
            loading = false;
            LoadPopup.RemovePopupAction(Loading);
            if (IsDestroyed) return;
            if (!listRead)
            {
                GlobalNotice.SetGlobalNotice(WordDis.RankingDataError.Text());
                tab.Rebuild();
                if (index != (int)RankingRect.Ranking) ChangeTabRect((int)RankingRect.Ranking);
                else Show(index, rebuild: false, scroll: false, redraw: false);
                return;
            }

            Show(index, rebuild: true, scroll: ownRead);
        });
    }

    private static bool Locked(int index) => TabLocks[index] is var content && content != LockContentManager.LockContent.None
        && LockContentManager.CheckCustomLock(content);

    private void Show(int index, bool rebuild, bool scroll, bool redraw = true)
    {
        nowRect = (RankingRect)index;
        tabs.Selected = index;
        var shown = tabPages.Show(index);
        if (rebuild) shown.Rebuild(scrollToOwn: scroll);
        else if (scroll) shown.ScrollToOwn();
        if (redraw) shown.Redraw();
    }
}
