/*
 * Draws one stat of the savings box from what Training works out, and holds no level or price of
 * its own. The constructor builds the nodes, and Show has to be called after each change to fill
 * them. A press goes to the upgrade callback, whose owner buys and then calls Show again.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>One stat of the savings box, with the button that is held to raise it.</summary>
internal sealed class TrainingBoard : Component
{
    private readonly int stat;
    private readonly Image board;
    private readonly Image icon;
    private readonly Label level;
    private readonly Label statName;
    private readonly Label statValue;
    private readonly Label max;
    private readonly PriceButton button;

    public TrainingBoard(int stat, Action upgrade) : base($"Board{stat}")
    {
        this.stat = stat;
        board = Node.Add(new Image());
        this.Tall(214).With(
            Kit.Icon(Kit.Art("Disc"), 160).At(Anchor.Left, 28).With(icon = Kit.Icon(sprite: null, 116)),
            statName = Kit.Text().Named("StatName").Aligned(Anchor.Left).Wide(400).At(Anchor.Left, 216, 42),
            statValue = Kit.Text(size: 64).Named("StatValue").Tinted(Palette.Gain).Aligned(Anchor.Left).Wide(400).At(Anchor.Left, 216, -32),
            level = Kit.Text().Named("Title").Tinted(Palette.Accent).Aligned(Anchor.Right).Wide(230).At(Anchor.Right, -450),
            max = Kit.Outlined("MAX", 64).Named("MaxText").Tinted(Palette.Gold).Wide(400).At(Anchor.Right, -20),
            button = Kit.PriceButton(Word.Enhance).Having(Hold = new PressButtton(upgrade)).Wide(400).At(Anchor.Right, -20)
                .Pointed(GuideFinger.FingerType.GrowthTab, stat),
            Flash = new RowFlash());
    }

    /// <summary>
    /// Open to the page, which resets its touch delay when the money runs out during a hold.
    /// </summary>
    public PressButtton Hold { get; }

    public RowFlash Flash { get; }

    public void Show(int multiple)
    {
        // The price comes from the row of the next level, so a stat at its cap that may go on is
        // already priced by the following grade.
        var (next, waiting) = (Training.NextRow(stat), Training.IsWaiting(stat));
        board.Sprite = ResourceManager.GetEnhanceBoard(waiting ? "Max" : "Normal");
        icon.Sprite = Assets.Sprite($"Sprite/Icon/Stat/{Training.Kind(stat).ToString()}");
        level.Text = WordManager.GetLevelText(Training.Level(stat));
        statName.Text = WordManager.GetStatName(Training.Kind(stat));
        statValue.Text = WordManager.GetSplitStringNumber(Training.Value(stat));
        // The MAX label and the button share one place, so one is hidden whenever the other shows.
        // A waiting stat gets its button back once the other stats reach the cap.
        max.SetActive(waiting);
        button.SetActive(!waiting);
        // The price covers only levels within the grade: with ×10 chosen at level 22 and a cap of
        // 25, it is that of 3 levels. Affordable means that a single level can be paid for, as Buy
        // takes fewer levels when the money does not cover them all.
        button.ShowPrice(
            ResourceManager.GetMoneyImage(next.Currency),
            WordManager.GetSplitStringNumber(next.PricePerLevel * Training.LevelsOnOffer(stat, multiple)),
            Training.CanAfford(stat));
    }
}
