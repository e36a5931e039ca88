/*
 * Builds the page's node tree in the constructor and fills the fields that the tab and reveal code
 * drives later. The mine and factory panels share one tab bar and one pair of currency boards,
 * which start on the mine and are switched by ChangeTab. The reveal layer starts hidden, and
 * ShowTabs swaps it with the tab bar.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Work;

internal sealed partial class WorkUI
{
    /// <summary>The size of each summon button, and the gap between the two.</summary>
    internal static readonly (int Width, int Height, int Gap) Buttons = (560, 190, 40);

    public readonly WorkMineUI workMineUI = new();
    public readonly WorkFactoryUI workFactoryUI = new();

    private readonly WorkPanel[] panels;
    private readonly TabBar tabs;
    private readonly MoneyRect ticketBoard;
    private readonly MoneyRect payBoard;
    private readonly Node revealLayer;
    private readonly ToolReveal reveal;

    public WorkUI() : base(nameof(WorkUI), Workplace.Mine, new(Buttons, RestartInset: 420, ReturnY: 180, StopY: 420))
    {
        // Kept in the order of TabType and of the tab words: ChangeTab and Shown use the tab
        // number as an index here.
        panels = [workMineUI, workFactoryUI];
        tabs = Kit.Tabs(ChangeTab, Word.Mine, Word.Factory).Tall(170).Growing();
        foreach (var (tab, panel) in tabs.Buttons.Zip(panels)) tab.NamelessWhileLocked(panel.Workplace.Lock).Dotted(panel.RewardDot);
        foreach (var panel in panels) panel.Bind(SetSummonCount, SetAdvertiseCount);

        PageFrame page;
        this.With(
            page = Kit.Page(Word.Work, Close)
                .Header(ticketBoard = new MoneyRect(Workplace.Mine.Ticket), payBoard = new MoneyRect(Workplace.Mine.Currency))
                .Body(panels)
                .Bar(tabs),
            revealLayer = new Node("Reveal").Fill().Hidden().With(
                reveal = new ToolReveal(),
                RestartButtons,
                ReturnButton,
                StopButton),
            FadeImage);

        // The currencies stay in view during a reveal.
        revealLayer.SetParent(page.Node);
        page.Top.Node.BringToFront();
    }
}
