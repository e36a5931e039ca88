namespace Moravoke.Game.UI;

internal abstract partial class GuideDialogue
{
    private static readonly Vector2 BoardAway = new(0, -580);

    private readonly TutorialZofUnit tutorialZofUnit;
    private readonly Node tutorialBoard;
    private readonly MoveUpDownUI tutorialBoardMove;
    private readonly Label tutorialText;
    private readonly Solid next;

    // The board rises into a window that hides it while it is away. Only the board stops the pointer of its own accord: the guide and
    // the glow lie under the cover that takes the clicks, and are left out of the way as the guide goes.
    protected GuideDialogue(string name) : base(name) => this.With(
        Kit.Icon(Kit.Art("Glow"), 1100).Tinted(Palette.Gold.WithAlpha(0.35f)).At(-300, 230).Untouchable(),
        tutorialZofUnit = new TutorialZofUnit().Scaled(2).At(-300, -90).Untouchable(),
        new Node("Window").Across(640, -340).Clipped().With(
            tutorialBoard = new Node("Board").Sized(1220, 470).On(Surface.Panel).Having(tutorialBoardMove = new(8, 2.4f)).With(
                tutorialText = Kit.Text(size: 56).Wrapped().Aligned(Anchor.Left).Fill(70, 44, 120, 50),
                Kit.Icon(Kit.Art("Next"), 60).CenteredOn(Anchor.BottomRight, -76, 80).Having(new ScaleRect(1.25f, 0.8f)))),
        next = Kit.Cover().Named("Next").Having(new Button().OnClick(MoveToNext)));
}
