namespace Moravoke.Game.UI;

internal sealed partial class RewardPopup
{
    private const float SlotSize = 250;
    private const int SlotsInView = 5;

    /// <summary>The gaps between the slots and at the band's ends share what whole slots leave of its width, so that a scrolled band ends on a gap and shows no part of a slot.</summary>
    private const float Margin = (Screen.ReferenceWidth - SlotsInView * SlotSize) / (SlotsInView + 1f);

    private const float FadeWidth = Margin + 70;

    private const float BoardHeight = 520;
    private const float BoardMiddle = 40;

    /// <summary>
    /// The line that asks for a tap hangs just under the board, clear of the battle's experience bar below it, on a board of its own
    /// that keeps it apart from the words of a popup beneath.
    /// </summary>
    private const float BoardBottom = BoardMiddle - BoardHeight / 2;

    private readonly Label popupTitle;
    private readonly Node rewardBoard;
    private readonly ScrollView rewardRect;
    private readonly UIUnit fireWork;
    private readonly Node startFade;
    private readonly Node endFade;

    public RewardPopup() : base(nameof(RewardPopup))
    {
        this.With(
        Kit.Icon(Kit.Art("Rays"), 1100).Named("Rays").Tinted(Palette.Gold).At(0, 340).Having(new RotateImage(18)),
        fireWork = new UIUnit("Skeleton/UI/FireWork", "FireWork").At(0, 500),
        rewardBoard = new Node("Board").Across(BoardHeight, BoardMiddle, sides: -60).On(Surface.Panel).Having(new Button().OnClick(Close)).With(
            new Node("Band").Sized(Screen.ReferenceWidth + 120, 520).With(
                rewardRect = new ScrollView("Rewards", SlotRow(), horizontal: true).Sized(Screen.ReferenceWidth, 400).At(0, -26),
                startFade = EdgeFade("StartFade", atStart: true),
                endFade = EdgeFade("EndFade", atStart: false))),
        new Image("Ribbon", Kit.Art("Ribbon")).Sized(900, 170).At(0, 300).Untouchable().With(
            popupTitle = Kit.Outlined(size: 72).Named("Title").Fill(50, 20, 50, 14)),
        Kit.Row(Kit.Outlined(WordDis.TouchToContinue, 52).Named("Continue").Fitted().Having(new FadeText(0.4f, 1.4f)))
            .Hugging().Padded(56, 14).On(Surface.NightCard).Named("ContinueBoard").At(0, BoardBottom - 70).Untouchable());
        rewardRect.Scrolled += ShowFades;
    }

    /// <summary>At least as wide as the band, so that a few rewards stand in its middle.</summary>
    private static RowLayout SlotRow() =>
        Kit.Row().Rigid().Hugging().Spaced(Margin).Padded(Margin, 0).Also(row => row.MinSize = new(Screen.ReferenceWidth, 0));

    /// <summary>The panel's colour thinning towards the middle, over an end of the band behind which more rewards lie.</summary>
    private static Node EdgeFade(string name, bool atStart)
    {
        const int Steps = 6;
        var (side, inward) = atStart ? (Anchor.Left, 1) : (Anchor.Right, -1);
        var fade = new Node(name).Sized(FadeWidth, 400).CenteredOn(side, inward * (60 + FadeWidth / 2), -26).Untouchable().Hidden();
        foreach (var step in Enumerable.Range(0, Steps))
        {
            var width = FadeWidth * (Steps - step) / Steps;
            fade.AddChild(new Solid($"Step{step}").Tinted(Palette.Cream.WithAlpha(0.4f)).Sized(width, 400)
                .CenteredOn(side, inward * width / 2, 0));
        }
        return fade;
    }

    private static Label RevengeBadge() =>
        Kit.Outlined(Word.Rematch, 40).Named("Revenge").Tinted(Palette.Rose).Wide(SlotSize).CenteredOn(Anchor.Top);
}
