/*
 * Builds the artifact tab as two layers that take turns: the idle layer with the summon offer and
 * the cards, and the show layer with the summon animation, the skip button and the results. The
 * constructor creates everything once; the methods that run the tab then switch parts on and off,
 * set texts and place the result block. A card's index is its artifact's number, while a cell's
 * index is only its place among the results. The fade stays out of this tree and is handed to the
 * growth page.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

internal sealed partial class ArtifactUI
{
    private const int CellColumns = 5;

    /// <summary>A price button needs this much to keep its price under its word.</summary>
    private const float PriceHeight = 180;
    /// <summary>
    /// TitleHeight is not applied to the title, only counted by PlaceResult in the board's height,
    /// so a change to the title's size has to be matched here. The board's width comes to 5 * (230
    /// + 24) - 24 + 2 * 36 = 1318.
    /// </summary>
    private const float CellSize = 230, CellGap = 24, BoardGap = 20, BoardPadding = 36, TitleHeight = 73;

    /// <summary>How far below the top the best result's middle stands over a single row of results, and what follows it.</summary>
    private const float OneRowPicture = 800, CaptionBelowPicture = 245, BoardBelowPicture = 470;

    /// <summary>
    /// Called with false when a show begins and with true when it ends.
    /// </summary>
    private readonly Action<bool> showTabs;
    private readonly ArtifactCard[] cards;
    private readonly ScrollView list;
    private readonly Node idleRect;
    private readonly PriceButton artifactSummonButton;
    private readonly Label artifactSummonCount;
    private readonly KitButton batchMergeButton;
    private readonly KitButton batchEnhanceButton;
    private readonly Node showRect;
    private readonly UIUnit summonDirect;
    private readonly Button summonSkipButton;
    private readonly Node summonResultRect;
    private readonly Unveiling bestDrawn;
    private readonly Node bestCaption;
    private readonly Label bestGrade;
    private readonly Label bestName;
    /// <summary>
    /// Its height and place depend on the number of result rows, so the constructor sets only the
    /// width and PlaceResult does the rest.
    /// </summary>
    private readonly Node resultBoard;
    private readonly Label resultTitle;
    private readonly GradedSlot[] cells;
    private readonly KitButton returnButton;
    /// <summary>
    /// Holds the count and the button together, so ShowRepeat switches both at once.
    /// </summary>
    private readonly Node repeatRect;
    private readonly PriceButton repeatButton;
    private readonly Label repeatButtonCount;
    private readonly Solid fadeImage;

    /// <param name="showTabs">Shows or hides the growth page's tabs, which a show covers.</param>
    public ArtifactUI(Action<bool> showTabs) : base("Artifact")
    {
        this.showTabs = showTabs;
        // A card's enhancement runs at once, while its merge goes through the question in
        // AskMerge.
        cards = [.. Enumerable.Range(0, Artifacts.Count).Select(artifact => new ArtifactCard(artifact, EnhanceArtifact, AskMerge))];
        // The finger gets the artifact's number as well, since all these buttons share one finger
        // type.
        for (var artifact = 0; artifact < cards.Length; artifact++)
            cards[artifact].EnhanceButton.Pointed(GuideFinger.FingerType.ArtifactEnhanceButton, artifact);
        // Results are counted by artifact, so there are never more of them than artifacts, and one
        // cell for each is enough.
        cells = [.. Enumerable.Range(0, Artifacts.Count).Select(cell => Kit.Slot(CellSize).Named($"Cell{cell}").Hidden())];
        this.Fill().Hidden().With(
            idleRect = new Node("Idle").Fill().With(
                Kit.Column(
                    Kit.Row(
                        Kit.Outlined(WordDis.SummonArtifact, 56).Tinted(Palette.Gold).Aligned(Anchor.Left).Growing(),
                        Kit.HelpButton(SetArtifactPercent).Named("Odds")).Rigid(110),
                    Kit.Row(
                        artifactSummonCount = Kit.Outlined(size: 48).Named("Count").Aligned(Anchor.Left).Growing(),
                        artifactSummonButton = Kit.PriceButton(Word.Summon).Named("Summon").Sized(520, PriceHeight)
                            .Pointed(GuideFinger.FingerType.ArtifactSummonButton).Dotted(RedDot.CheckType.ArtifactSummon)).Rigid(PriceHeight))
                    .Rigid().Spaced(14).Padded(44, 30).On(Surface.PlumCard).AlongTop(360, inset: 10, sides: 26),
                Kit.Column(
                    (list = Kit.Scroll(Kit.Column(cards).Spaced(18))).Growing(),
                    Kit.Row(
                        batchEnhanceButton = Kit.Button(WordDis.BatchEnhance, Tone.Green, BatchEnhance).Named("BatchEnhance").Sized(540, 150)
                            .Dotted(RedDot.CheckType.ArtifactEnhanceAll),
                        batchMergeButton = Kit.Button(WordDis.BatchMerge, Tone.Blue, BatchMerge).Named("BatchMerge").Sized(540, 150)
                            .Dotted(RedDot.CheckType.ArtifactMergeAll)).Rigid(150).Spaced(40))
                    .Rigid().Spaced(20).Padded(new Insets(34, 38, 34, 34)).On(Surface.Panel).Fill(26, 390, 26, 20)),
            showRect = new Node("Show").Fill().Hidden().With(
                summonDirect = new UIUnit("Skeleton/UI/Summon/Artifact", "Direct").At(Anchor.Bottom, 0, 700).Hidden(),
                summonSkipButton = Kit.Pressable("Skip").Fill().Hidden(),
                summonResultRect = new Node("Result").Fill().Hidden().With(
                    bestDrawn = new Unveiling("Best", 420),
                    bestCaption = Kit.Row(
                        bestGrade = Kit.Outlined(size: 96).Named("Grade").Fitted(),
                        bestName = Kit.Outlined(size: 68).Named("Name").Fitted()).Spaced(28).Wide(Screen.ReferenceWidth).Tall(130).Node,
                    resultBoard = Kit.Column(
                        resultTitle = Kit.Outlined(WordDis.SummonResult, 56).Named("Title").Tinted(Palette.Gold),
                        Kit.Grid(CellColumns, new(CellSize, CellSize), cells).Spaced(CellGap).Gathered(Anchor.Top).Named("Cells")
                            .Growing())
                        .Rigid().Spaced(BoardGap).Padded(BoardPadding).On(Surface.PlumCard)
                        .Wide(CellColumns * (CellSize + CellGap) - CellGap + 2 * BoardPadding).Node),
                Kit.Row(
                    returnButton = Kit.Button(Word.Confirm, Tone.Blue, CompleteArtifactSummon).Named("Close").Sized(480, 150).Hidden(),
                    repeatRect = Kit.Column(
                        repeatButtonCount = Kit.Outlined(size: 44).Named("RepeatCount"),
                        repeatButton = Kit.PriceButton(Word.Summon).Named("Repeat").Sized(480, PriceHeight)).Spaced(8).Wide(480).Hidden().Node)
                    .Rigid(260).Spaced(60).AlongBottom(260, inset: 70)));
        // Added to no node here: whoever takes FadeCover has to put it on screen, or a summon
        // would fade unseen.
        fadeImage = new Solid("Fade").Tinted(Rgba.Clear).Fill().Floating().Hidden();
        // The column inside the scroll view is kept in no field, so it is reached through its
        // first card. This needs at least one artifact in the table; with none, cards[0] throws.
        cards[0].Node.Parent!.Name = "Cards";
    }

    /// <summary>The fade of a summon, which the growth page lays over all of itself: it swallows every tap while it runs.</summary>
    public IElement FadeCover => fadeImage;

    /// <summary>
    /// The copies are checked only after the yes, in StartMergeArtifact, so the question comes up
    /// even with too few.
    /// </summary>
    private void AskMerge(int artifact) =>
        this.Ask(Word.Merge, WordDis.ArtifactMergeNotice.Text(), () => StartMergeArtifact(artifact));
}
