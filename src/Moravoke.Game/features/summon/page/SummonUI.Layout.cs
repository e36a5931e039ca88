using Moravoke.Game.Screens;

namespace Moravoke.Game.Summons;

public sealed partial class SummonUI
{
    private const float FadeSeconds = 0.2f;

    private readonly PageFrame page;
    private readonly MoneyRect ticketBoard;
    private readonly SummonPanel[] panels;
    private readonly TabBar tabs;
    private readonly SummonReveal reveal;
    private readonly SummonButtons restartButtons;
    private readonly Button returnToStartButton;
    private readonly Button stopAutoSummon;
    private readonly Solid fadeImage;

    public SummonUI() : base(nameof(SummonUI))
    {
        panels = [.. SummonKind.All.Select(kind => new SummonPanel(kind, AskToSummon, AskToSummonFree, OpenOdds))];
        tabs = Kit.Tabs(MoveRectTab, SummonKind.All.Count, index => SummonKind.All[index].Items.Name);
        foreach (var (tab, kind) in tabs.Buttons.Zip(SummonKind.All))
        {
            tab.Named($"{kind.Id}Tab").NamelessWhileLocked(kind.Lock).Dotted(kind.Dots.Ticket, kind.Dots.AdFree);
            if (kind.Fingers is { } fingers) tab.Pointed(fingers.Tab);
        }

        this.With(
            page = Kit.Page(Word.Summon, tabs)
                .Header(ticketBoard = new MoneyRect(SummonKind.Skill.Ticket), new MoneyRect(MoneyManager.Money.Jewel))
                .Body(panels),
            reveal = new SummonReveal().Hidden().With(
                restartButtons = new SummonButtons(AskToSummon).Named("Restart").AlongBottom(200, inset: 460).Hidden(),
                returnToStartButton = Kit.Button(Word.Confirm, Tone.Green, Return).Named("Return").At(Anchor.Bottom, 0, 240).Hidden(),
                stopAutoSummon = Kit.Button(WordDis.StopAutoSummon, Tone.Red, CancelAutoSummon)
                    .Named("Stop").Wide(700).At(Anchor.Bottom, 0, 480).Hidden()),
            fadeImage = new Solid("Fade").Tinted(Rgba.Clear).Fill().Hidden());

        // The currencies stay in view during a reveal.
        reveal.Node.SetParent(page.Node);
        page.Top.Node.BringToFront();
    }

    private void UpdateTabButton()
    {
        tabs.Selected = (int)nowTab;
        ticketBoard.ChangeMoney(SummonKind.All[(int)nowTab].Ticket);
        foreach (var panel in panels) panel.SetActive(panel.Kind.Id == nowTab);
    }

    private void ShowTabs(bool shown)
    {
        page.Content.Active = page.Bottom.Node.Active = shown;
        reveal.SetActive(!shown);
    }

    /// <summary>Dips to black, and runs the action at the darkest point. Nothing can be tapped meanwhile.</summary>
    private void SetFadeMask(Action fadeAction)
    {
        fadeImage.Tinted(Rgba.Clear).SetActive(true);
        fadeImage.TweenAlpha(1, FadeSeconds).OnComplete(() =>
        {
            fadeImage.TweenAlpha(0, FadeSeconds).OnComplete(() => fadeImage.SetActive(false));
            fadeAction();
        });
    }
}
