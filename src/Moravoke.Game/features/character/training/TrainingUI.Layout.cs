/*
 * Lays out the training page: the savings box with its grade card on top, and below it the
 * multiple tabs, the stat boards and the list of growth options. The constructor wires each
 * control to a method elsewhere in the class but fills in no numbers. InitUI has to give the list
 * its options, and UpdateUI writes the values.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Character;

internal sealed partial class TrainingUI
{
    private readonly ZoffyBankUnit savingsBox;
    private readonly Label enhanceTitle;
    private readonly Label enhanceSubOptionTitle;
    private readonly Gauge gauge;
    private readonly TabBar multiples;
    /// <summary>
    /// In the order of the stats, so that a stat's number is also the index of its board.
    /// </summary>
    private readonly IReadOnlyList<TrainingBoard> boards;
    private readonly RecyclableVerticalScrollView<GrowthOptionRow> optionList;

    /// <param name="showOdds">Opens the odds of the growth options.</param>
    public TrainingUI(Action showOdds) : base("Training")
    {
        // Made before the tree, which takes them as a column. Each callback looks up the multiple
        // when it is pressed, so a change of tab counts from the next purchase without new boards.
        boards = [.. Enumerable.Range(0, Training.StatCount).Select(index =>
            new TrainingBoard(index, () => UpgradeZoffyStat(index, GetMultiple(Save.trainingIndex), useSfx: true)))];

        // The stage's height of 470 appears again in the fill of the column below, so the two have
        // to change together.
        this.Fill().With(
            new Node("Stage").AlongTop(470).With(
                Kit.Icon(Kit.Art("Glow"), 560).Tinted(Palette.Gold.WithAlpha(0.35f)).At(-380, 10),
                new Image("Platform", Kit.Art("Platform")).Sized(560, 130).At(-380, -150),
                savingsBox = new ZoffyBankUnit().Playing(UIUnit.UiAnimation.Idle1).Scaled(0.74f).At(-380, -150),
                Kit.Column(
                    Kit.Outlined(Word.ZoffyBank, 42).Tinted(Palette.Gold),
                    enhanceTitle = Kit.Outlined(size: 68).Named("Grade"),
                    gauge = Kit.Gauge(Tone.Gold),
                    enhanceSubOptionTitle = Kit.Outlined().Named("Bonus").Tinted(Palette.Lime))
                    .Spaced(14).Padded(44, 34).On(Surface.PlumCard).Wide(700).At(Anchor.Right, -50)),
            Kit.Column(
                Kit.Row(
                    multiples = Kit.Tabs(SelectMultiple, Multiples.Length, index => $"×{Multiples[index]}").Sized(620, 130),
                    Kit.Spacer(),
                    Kit.Button(WordDis.MaxEnhance, Tone.Green, BatchMaxUpgrade).Named("MaxEnhance").Sized(520, 130)
                        .Dotted(RedDot.CheckType.GrowthEnhanceAll).Pointed(GuideFinger.FingerType.GrowthMaxEnhance)),
                Kit.Column(boards).Spaced(16),
                Kit.Row(Kit.Heading(Word.Potential).Growing(), Kit.HelpButton(showOdds).Named("Odds")).Rigid(70),
                optionList = new RecyclableVerticalScrollView<GrowthOptionRow>(NewOptionRow, "Options")
                {
                    spacing = 16,
                    bufferCount = 1,
                }.On(Surface.Well).Growing())
                .Rigid().Padded(44).On(Surface.Panel).Fill(26, 470, 26, 20));
    }

    /// <summary>
    /// The rows share one handler, which learns from the slot passed to it which option is meant.
    /// </summary>
    private GrowthOptionRecycleSlot NewOptionRow() => new(UnlockGrowthOption);
}
