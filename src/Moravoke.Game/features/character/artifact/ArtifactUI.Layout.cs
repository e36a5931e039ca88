namespace Moravoke.Game;

public sealed partial class ArtifactUI
{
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
    private readonly GradedSlot[] cells;
    private readonly KitButton returnButton;
    private readonly PriceButton repeatButton;
    private readonly Label repeatButtonCount;
    private readonly Solid fadeImage;

    /// <param name="showTabs">Shows or hides the growth page's tabs, which a show covers.</param>
    public ArtifactUI(Action<bool> showTabs) : base("Artifact")
    {
        this.showTabs = showTabs;
        cards = [.. Enumerable.Range(0, Artifacts.Count).Select(artifact => new ArtifactCard(artifact, EnhanceArtifact, AskMerge))];
        for (var artifact = 0; artifact < cards.Length; artifact++)
            cards[artifact].EnhanceButton.Pointed(GuideFinger.FingerType.ArtifactEnhanceButton, artifact);
        cells = [.. Enumerable.Range(0, Artifacts.Count).Select(cell => Kit.Slot(230).Named($"Cell{cell}").Hidden())];
        this.Fill().Hidden().With(
            idleRect = new Node("Idle").Fill().With(
                Kit.Column(
                    Kit.Row(
                        Kit.Outlined(WordDis.SummonArtifact, 56).Tinted(Palette.Gold).Aligned(Anchor.Left).Growing(),
                        Kit.HelpButton(SetArtifactPercent).Named("Odds")).Rigid(110),
                    Kit.Row(
                        artifactSummonCount = Kit.Outlined(size: 48).Named("Count").Aligned(Anchor.Left).Growing(),
                        artifactSummonButton = Kit.PriceButton(Word.Summon).Named("Summon").Sized(520, 150)
                            .Pointed(GuideFinger.FingerType.ArtifactSummonButton).Dotted(RedDot.CheckType.ArtifactSummon)).Rigid(150))
                    .Rigid().Spaced(14).Padded(44, 30).On(Surface.PlumCard).AlongTop(330, inset: 10, sides: 26),
                Kit.Column(
                    (list = Kit.Scroll(Kit.Column(cards).Spaced(18))).Growing(),
                    Kit.Row(
                        batchEnhanceButton = Kit.Button(WordDis.BatchEnhance, Tone.Green, BatchEnhance).Named("BatchEnhance").Sized(540, 150)
                            .Dotted(RedDot.CheckType.ArtifactEnhanceAll),
                        batchMergeButton = Kit.Button(WordDis.BatchMerge, Tone.Blue, BatchMerge).Named("BatchMerge").Sized(540, 150)
                            .Dotted(RedDot.CheckType.ArtifactMergeAll)).Rigid(150).Spaced(40))
                    .Rigid().Spaced(20).Padded(new Insets(34, 38, 34, 34)).On(Surface.Panel).Fill(26, 360, 26, 20)),
            showRect = new Node("Show").Fill().Hidden().With(
                summonDirect = new UIUnit("Skeleton/UI/Summon/Artifact", "Direct").At(Anchor.Bottom, 0, 700).Hidden(),
                summonSkipButton = Kit.Pressable("Skip").Fill().Hidden(),
                summonResultRect = Kit.Column(
                    Kit.Outlined(WordDis.SummonArtifact, 64).Tinted(Palette.Gold),
                    Kit.Grid(5, new(230, 230), cells).Spaced(24).Gathered(Anchor.Top).Named("Cells").Tall(1100))
                    .Rigid().Spaced(40).Padded(40).AlongTop(1400, inset: 200, sides: 40).Node.Hidden(),
                Kit.Row(
                    returnButton = Kit.Button(Word.Confirm, Tone.Blue, CompleteArtifactSummon).Named("Close").Sized(480, 150).Hidden(),
                    Kit.Column(
                        repeatButtonCount = Kit.Outlined(size: 44).Named("RepeatCount").Hidden(),
                        repeatButton = Kit.PriceButton(Word.Summon).Named("Repeat").Sized(480, 150).Hidden()).Spaced(8))
                    .Rigid(240).Spaced(60).AlongBottom(240, inset: 80)));
        fadeImage = new Solid("Fade").Tinted(Rgba.Clear).Fill().Floating().Hidden();
        cards[0].Node.Parent!.Name = "Cards";
    }

    /// <summary>The fade of a summon, which the growth page lays over all of itself: it swallows every tap while it runs.</summary>
    public IElement FadeCover => fadeImage;

    private void AskMerge(int artifact) =>
        this.Ask(Word.Merge, WordDis.ArtifactMergeNotice.Text(), () => StartMergeArtifact(artifact));
}
