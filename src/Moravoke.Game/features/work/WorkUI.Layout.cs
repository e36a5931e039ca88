namespace Moravoke.Game;

public sealed partial class WorkUI
{
    public readonly WorkMineUI workMineUI = new();
    public readonly WorkFactoryUI workFactoryUI = new();

    private readonly WorkPanel[] panels;
    private readonly TabBar tabs;
    private readonly MoneyRect ticketBoard;
    private readonly MoneyRect payBoard;

    public WorkUI() : base(nameof(WorkUI))
    {
        panels = [workMineUI, workFactoryUI];
        tabs = Kit.Tabs(ChangeTab, Word.Mine, Word.Factory).Tall(170).Growing();
        foreach (var (tab, panel) in tabs.Buttons.Zip(panels)) tab.NamelessWhileLocked(panel.Workplace.Lock).Dotted(panel.RewardDot);

        this.With(Kit.Page(Word.Work, Close)
            .Header(ticketBoard = new MoneyRect(Workplace.Mine.Ticket), payBoard = new MoneyRect(Workplace.Mine.Currency))
            .Body(panels)
            .Bar(tabs));
    }
}
