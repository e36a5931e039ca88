/*
 * Draws one artifact's row from the rules in Artifacts. The constructor lays out the controls once
 * and wires them to two callbacks that take the artifact's number. Redraw then reads level, copies
 * and grade from the save and sets the texts, the colours and which buttons show. The card holds
 * no game state of its own, so it shows a change only after ArtifactUI calls Redraw again.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

/// <summary>One artifact on the tab: its picture and copies, its level and stat, and the attempt or the merge that it is ready for.</summary>
internal sealed class ArtifactCard : Component
{
    private readonly int artifact;
    private readonly GradedSlot picture;
    private readonly Label copies;
    private readonly Label level;
    private readonly Label stat;
    private readonly Label percent;
    private readonly Image cover;

    public ArtifactCard(int artifact, Action<int> enhance, Action<int> merge) : base(((ArtifactUI.ArtifactName)artifact).ToString())
    {
        this.artifact = artifact;
        this.Tall(250).On(Surface.Card).With(
            Kit.Row(
                new Node("Rect").Sized(210).With(
                    picture = Kit.Slot(210),
                    Effect = new Burst("MergeEffect").At(0, 0),
                    copies = Kit.Outlined(size: 38).Named("Text").AlongBottom(50, inset: -6)),
                Kit.Column(
                    level = Kit.Text(size: 46).Named("Name").Aligned(Anchor.Left),
                    stat = Kit.Text(size: 40).Named("Stat").Tinted(Palette.Accent).Aligned(Anchor.Left),
                    percent = Kit.Text(size: 36).Named("Percent").Tinted(Palette.Muted).Aligned(Anchor.Left)).Spaced(6).Growing(),
                EnhanceButton = Kit.Button(Word.Enhance, Tone.Green).Named("Button").Sized(300, 140)
                    .Having(Hold = new PressButtton(() => enhance(artifact)))
                    .Dotted(artifact, RedDot.CheckType.ArtifactEnhance),
                MergeButton = Kit.Button(Word.Merge, Tone.Blue, () => merge(artifact)).Named("MergeButton").Sized(300, 140)
                    .Dotted(artifact, RedDot.CheckType.ArtifactMerge)).Spaced(24).Padded(24, 20).Fill(),
            cover = Kit.Board(Surface.NightWell).Named("Close").Tinted(Rgba.White.WithAlpha(0.55f)).Fill(4).Floating().Untouchable());
    }

    public KitButton EnhanceButton { get; }

    /// <summary>
    /// Attempts run through this and not through a click action on EnhanceButton; EnhanceArtifact
    /// resets its delay when the copies run out.
    /// </summary>
    public PressButtton Hold { get; }

    public KitButton MergeButton { get; }

    public Burst Effect { get; }

    public void Redraw()
    {
        var grade = Artifacts.GradeOf(artifact);
        var row = CsvReader.artifactLevelInfo[Artifacts.Level(artifact)];
        bool owned = Artifacts.IsOwned(artifact), maxed = Artifacts.IsMaxed(artifact);
        // Copies is -1 before the first one comes, so it is raised to 0 for display. At the top
        // level the number to reach is the merge's, below it the next attempt's: 3 copies with a
        // need of 5 read 3/5 in rose.
        int held = Math.Max(0, Artifacts.Copies(artifact)), need = maxed ? Artifacts.MergeNeed(artifact) : Artifacts.EnhanceNeed(artifact);

        picture.Show(ResourceManager.GetArtifactImage(((ArtifactUI.ArtifactName)artifact).ToString()), grade.ToString());
        picture.Icon.Color = owned ? Rgba.White : Rgba.Black;
        cover.SetActive(!owned);
        copies.Text = $"{WordManager.GetStringNumber(held)}/{need}";
        copies.Color = held < need ? Palette.Rose : Palette.Lime;
        level.Text = $"{WordManager.GetWordName(((ArtifactUI.ArtifactName)artifact).ToString())}  {Word.Level.Text()} {Artifacts.Level(artifact)}";
        var bonus = row.Bonus((int)grade);
        stat.Text = $"{WordManager.GetStatName(bonus.Stat)} {WordManager.GetStatValueType(bonus.Type, WordManager.GetSplitStringNumber(bonus.Value))}";
        // The bonus is a step per failure counted in the save, so a step of 2 after 3 failures
        // adds 6; with none the bracket is left out.
        var failures = Artifacts.FailureBonus(artifact);
        percent.Text = $"{WordDis.SuccessPercent.Text()} {WordManager.GetStringNumber(Artifacts.BaseChance(artifact), 2)}%"
            + (failures > 0 ? WordManager.GetColorString($" (+{WordManager.GetStringNumber(failures, 2)}%)", Palette.Gain) : "");
        EnhanceButton.SetActive(owned && !maxed);
        percent.SetActive(owned && !maxed);
        // CanMerge asks for the top level and a grade below S, not for copies, so the button can
        // show with too few; StartMergeArtifact then refuses. An S at its top shows neither
        // button.
        MergeButton.SetActive(owned && Artifacts.CanMerge(artifact));
        // Only the look is set here; EnhanceArtifact checks the copies again and answers a
        // shortage with a notice.
        EnhanceButton.LooksUnable = held < need;
    }
}
