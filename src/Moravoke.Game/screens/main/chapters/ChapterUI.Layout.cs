/*
 * Builds the page: the map behind, the stage browser over its lower edge, a bar with the package
 * button, and the memory book, which starts hidden. The constructor also wires the controls to the
 * handlers in the rest of the class. Reward slots are not made here but added when a stage needs
 * more of them than exist.
 */
namespace Moravoke.Game.Screens;

internal sealed partial class ChapterUI
{
    private const float RewardSize = 200;
    private const float UnderHeight = 540;

    private readonly ChapterMap map;
    private readonly Image underRect;
    private readonly Label difficultyText;
    private readonly Label stageText;
    private readonly RowLayout rewardRow = Kit.Row().Rigid().Hugging().Spaced(14);
    private readonly List<ItemRect> rewardSlots = [];
    private readonly List<Image> dropMarks = [];
    private readonly MemoryBook memoryBook;

    /// <summary>
    /// The map reaches up under the header by its full height, which ChapterMap.ScrollTo allows
    /// for. At the bottom it stops at 500 while the panel spans 20 to 560, so 60 units of map lie
    /// behind the panel and no gap shows.
    /// </summary>
    public ChapterUI() : base(nameof(ChapterUI)) => this.With(
        Kit.Page(WordDis.ChapterMap, Close)
            .Body(
                map = new ChapterMap(ChangeDifficulty, Reread).Fill(0, -PageFrame.HeaderHeight, 0, UnderHeight - 40),
                underRect = Kit.Board(Surface.Panel).Named("Browser").AlongBottom(UnderHeight, inset: 20, sides: 26).With(
                    StepButton("Previous", -1).At(Anchor.TopLeft, 40, -40),
                    Kit.Board(Surface.PinePill).AlongTop(124, inset: 44, sides: 230).With(Kit.Row(
                        difficultyText = Kit.Text(size: 58).Named("Difficulty").Tinted(new Rgba(0, 1, 0)).Fitted(),
                        stageText = Kit.Text(size: 58).Named("Stage").Tinted(Rgba.White).Fitted()).Rigid().Fill()),
                    StepButton("Next", 1).At(Anchor.TopRight, -40, -40),
                    Kit.Heading(WordDis.RewardList).AlongTop(60, inset: 192, sides: 52),
                    new ScrollView("Rewards", rewardRow.Padded(20, 0), horizontal: true).On(Surface.Well)
                        .AlongBottom(240, inset: 40, sides: 40)))
            .Bar(
                Kit.Spacer(),
                Kit.IconButton("Icon/Gift", Tone.Gold, OpenGrowthPackagePopup, Word.Package).Named("Package").Tall(210)),
        memoryBook = new MemoryBook(CloseMemoryPopup));

    /// <summary>
    /// The slot and its mark are added together, so one index serves both lists. ShowRewards relies
    /// on that.
    /// </summary>
    private void AddRewardSlot()
    {
        var slot = rewardRow.Node.AddChild(new ItemRect(RewardSize));
        dropMarks.Add(slot.Node.AddChild(Kit.Icon("Icon/Boss", RewardSize * 0.36f).Named("Drop")
            .CenteredOn(Anchor.BottomRight, -30, 30).Floating().Untouchable().Hidden()));
        rewardSlots.Add(slot);
    }

    /// <summary>
    /// The sign of the step sets both the arrow's direction and the way the stage moves. Limits are
    /// checked in ChangeSelectStage, so the button can be pressed at either end without effect.
    /// </summary>
    private KitButton StepButton(string name, int step) =>
        MemoryBook.Arrow(name, step).Sized(170, 140).Having(new PressButtton(() => ChangeSelectStage(step)));
}
