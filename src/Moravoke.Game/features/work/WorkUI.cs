using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

/// <summary>The work page: the mine and the factory, a tab each.</summary>
[OpensAs(MenuPopup.Work)]
internal sealed partial class WorkUI : MenuPage
{
    public enum TabType { Mine, Factory }

    public TabType nowTab { get; private set; }

    private WorkPanel Shown => panels[(int)nowTab];

    public override void OpenPopup()
    {
        mainBattleCanvas?.ClosePopup(Popup.MoreInfo, forceClose: true);
        ChangeTab((int)TabType.Mine);
    }

    public override void UpdateUI() => Shown.UpdateUI();

    public override void ClosePopup()
    {
        ClearStage();
        playingAutoSummon = false;
        HoldScreen(false);
        mainBattleCanvas?.ChangeMoreInfoLock(false);
    }

    public void ChangeTab(int tabType)
    {
        if (batch is not null) return;

        if (LockContentManager.Refuses(panels[tabType].Workplace.Lock)) return;

        nowTab = (TabType)tabType;
        tabs.Selected = tabType;
        ticketBoard.ChangeMoney(Shown.Workplace.Ticket);
        payBoard.ChangeMoney(Shown.Workplace.Currency);
        CloseTab();
        Shown.SetActive(true);
        UpdateUI();
    }

    public void CloseTab()
    {
        foreach (var panel in panels) panel.SetActive(false);
    }
}
