/*
 * Switches the work page between two workplaces, with nowTab as the state that says which panel is
 * shown. Opening asks for the mine, and ChangeTab then points the tab bar, currency boards and
 * panels at the chosen workplace. OnLeft calls it again with the current tab.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

/// <summary>The work page: the mine and the factory, a tab each.</summary>
[OpensAs(MenuPopup.Work)]
internal sealed partial class WorkUI : BatchPage<Workplace>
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
        LetGo();
        mainBattleCanvas?.ChangeMoreInfoLock(false);
    }

    public void ChangeTab(int tabType)
    {
        // A batch in hand keeps the present tab, and a refused lock likewise returns before any
        // state changes.
        if (HasBatch) return;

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
