using Moravoke.Game.Screens;

namespace Moravoke.Game.Summons;

internal sealed partial class SummonUI
{
    /// <summary>The size of each summon button, and the gap between the two.</summary>
    internal static readonly (int Width, int Height, int Gap) Buttons = (580, 200, 48);

    private readonly PageFrame page;
    private readonly MoneyRect ticketBoard;
    /// <summary>The tab that the page opens on; the others, built once it has slid in, one in a frame, or when the player turns to them.</summary>
    private readonly TabPanels<SummonPanel> panels;
    private readonly TabBar tabs;
    private readonly SummonReveal reveal;

    public SummonUI() : base(nameof(SummonUI), SummonKind.Skill, new(Buttons, RestartInset: 460, ReturnY: 240, StopY: 480))
    {
        panels = new(SummonKind.All.Count, Build);
        tabs = Kit.Tabs(MoveRectTab, SummonKind.All.Count, index => SummonKind.All[index].Items.Name);
        foreach (var (tab, kind) in tabs.Buttons.Zip(SummonKind.All))
        {
            tab.Named($"{kind.Id.ToString()}Tab").NamelessWhileLocked(kind.Lock).Dotted(kind.Dots.Ticket, kind.Dots.AdFree);
            if (kind.Fingers is { } fingers) tab.Pointed(fingers.Tab);
        }

        this.With(
            page = Kit.Page(Word.Summon, tabs)
                .Header(ticketBoard = new MoneyRect(SummonKind.Skill.Ticket), new MoneyRect(MoneyManager.Money.Jewel)),
            reveal = new SummonReveal().Hidden().With(RestartButtons, ReturnButton, StopButton),
            FadeImage);

        // The battle behind the page pays out all the time, but seldom in anything that buys a draw.
        this.Having(new MoneyWatch(money => money == MoneyManager.Money.Jewel || money == ticketBoard.money, UpdateUI));

        // The currencies stay in view during a reveal.
        reveal.Node.SetParent(page.Node);
        page.Top.Node.BringToFront();
    }

    private SummonPanel Build(int tab)
    {
        var panel = new SummonPanel(SummonKind.All[tab], SetSummonCount, SetAdvertiseCount, OpenOdds);
        page.Body(panel.Hidden());
        return panel;
    }

    private void UpdateTabButton()
    {
        tabs.Selected = (int)nowTab;
        ticketBoard.ChangeMoney(SummonKind.All[(int)nowTab].Ticket);
        panels.Show((int)nowTab);
    }

    protected override void ShowTabs(bool shown)
    {
        page.Content.Active = page.Bottom.Node.Active = shown;
        reveal.SetActive(!shown);
    }
}
