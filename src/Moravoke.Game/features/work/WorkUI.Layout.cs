using Moravoke.Game.Screens;

namespace Moravoke.Game.Work;

internal sealed partial class WorkUI
{
    public readonly WorkMineUI workMineUI = new();
    public readonly WorkFactoryUI workFactoryUI = new();

    private readonly WorkPanel[] panels;
    private readonly TabBar tabs;
    private readonly MoneyRect ticketBoard;
    private readonly MoneyRect payBoard;
    private readonly Node revealLayer;
    private readonly ToolReveal reveal;
    private readonly ToolSummonButtons restartButtons;
    private readonly Button returnButton;
    private readonly Button stopAutoSummon;
    private readonly Solid fadeImage;

    public WorkUI() : base(nameof(WorkUI))
    {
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
                restartButtons = new ToolSummonButtons(Workplace.Mine, SetSummonCount).Named("Restart").AlongBottom(200, inset: 420)
                    .Hidden(),
                returnButton = Kit.Button(Word.Confirm, Tone.Green, Return).Named("Return").At(Anchor.Bottom, 0, 180).Hidden(),
                stopAutoSummon = Kit.Button(WordDis.StopAutoSummon, Tone.Red, CancelAutoSummon)
                    .Named("Stop").Wide(700).At(Anchor.Bottom, 0, 420).Hidden()),
            fadeImage = new Solid("Fade").Tinted(Rgba.Clear).Fill().Hidden());

        // The currencies stay in view during a reveal.
        revealLayer.SetParent(page.Node);
        page.Top.Node.BringToFront();
    }
}
