namespace Moravoke.Game;

public sealed partial class RewardPopup
{
    private const float SlotSize = 250;

    private readonly Label popupTitle;
    private readonly Node rewardBoard;
    private readonly ScrollView rewardRect;
    private readonly UIUnit fireWork;

    public RewardPopup() : base(nameof(RewardPopup)) => this.With(
        Kit.Icon(Kit.Art("Rays"), 1100).Named("Rays").Tinted(Palette.Gold).At(0, 340).Having(new RotateImage(18)),
        fireWork = new UIUnit("Skeleton/UI/FireWork", "FireWork").At(0, 500),
        rewardBoard = new Node("Board").Sized(Screen.Width + 120, 520).At(0, 40).On(Surface.Panel).Having(new Button().OnClick(Close)).With(
            rewardRect = new ScrollView("Rewards", SlotRow(), horizontal: true).Sized(Screen.Width, 400).At(0, -26)),
        new Image("Ribbon", Kit.Art("Ribbon")).Sized(900, 170).At(0, 300).Untouchable().With(
            popupTitle = Kit.Outlined(size: 72).Named("Title").Fill(50, 20, 50, 14)),
        Kit.Outlined(WordDis.TouchToContinue, 52).Wide(1200).At(0, -360).Having(new FadeText(0.4f, 1.4f)));

    /// <summary>At least as wide as the screen, so that a few rewards stand in its middle.</summary>
    private static RowLayout SlotRow() => Kit.Row().Rigid().Hugging().Padded(40, 0).Also(row => row.MinSize = new(Screen.Width, 0));

    private static Label RevengeBadge() =>
        Kit.Outlined(Word.Rematch, 40).Named("Revenge").Tinted(Palette.Rose).Wide(SlotSize).CenteredOn(Anchor.Top);
}
