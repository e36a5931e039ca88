/*
 * Builds the title popup's tree once and keeps the nodes that change in fields, for
 * UpdateTitleMission to fill in. From top to bottom it holds the badge with its two browsing
 * arrows, the name of the title, its requirements, its effect, and the place for advancing. The
 * arrows call ChangeTitleInfo with a step of one, and the advance button calls CompleteTitle.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Ranking;

internal sealed partial class TitlePopup
{
    /// <summary>
    /// The most requirements the popup can show: UpdateTitleMission walks these lines, not the
    /// table's list, so a sixth requirement of a title would not appear.
    /// </summary>
    private const int RequirementRows = 5;

    private readonly Image titleImage;
    private readonly Label titleText;
    private readonly Label pageText;
    private readonly Label missionTitleName;
    private readonly RequirementLine[] requirementLines;
    private readonly Label titleEffectDescription;
    private readonly Image titleLocked;
    /// <summary>
    /// Shares its place with titleProgressText; UpdateTitleMission shows at most one of the two,
    /// and neither for a title beyond the next.
    /// </summary>
    private readonly KitButton titleCompleteButton;
    private readonly Label titleProgressText;
    private readonly KitButton titlePreviewButton;
    private readonly KitButton titleNextButton;
    /// <summary>
    /// Stays hidden until CompleteTitle plays it; its animation event is also what moves the popup
    /// on to the following title.
    /// </summary>
    private readonly UIUnit missionTitleEffect;

    public TitlePopup() : base(nameof(TitlePopup))
    {
        // Made before the tree, which places each line's Board in the requirement column.
        requirementLines = [.. Enumerable.Range(0, RequirementRows).Select(RequirementLine.Create)];
        this.With(Kit.Popup(
            WordName.TitleContent,
            Close,
            new Node("Ladder").Tall(420).With(
                Kit.Board(Surface.NightWell).Fill(),
                new Image("Rays", Kit.Art("Rays")).Sized(560).At(0, 40).Tinted(Rgba.White.WithAlpha(0.25f)).Untouchable(),
                titleImage = new Image("Badge").Sized(300).At(0, 50),
                titleText = Kit.Outlined(size: 58).Named("Name").Tinted(Rgba.White).Wide(700).At(0, -150),
                pageText = Kit.Text(size: 36).Named("Page").Tinted(Palette.Sand).Wide(240).CenteredOn(Anchor.TopRight, -140, -40),
                titleLocked = Kit.Icon(Kit.Art("Lock"), 110).Named("Locked").At(110, -40),
                missionTitleEffect = new UIUnit("Skeleton/UI/CollectionUpgrade", "UpgradeEffect").At(0, 50).Hidden(),
                titlePreviewButton = Kit.IconButton("Kit/Back", Tone.Blue, () => ChangeTitleInfo(-1)).Named("Previous")
                    .CenteredOn(Anchor.Left, 90),
                titleNextButton = Kit.IconButton("Kit/Back", Tone.Blue, () => ChangeTitleInfo(1)).Named("Next")
                    .CenteredOn(Anchor.Right, -90).Mirrored()),
            Kit.Row(
                Kit.Heading(WordDis.TitleUpgradeMission).Named("MissionTitle").Fitted(),
                missionTitleName = Kit.Heading().Named("MissionTitleName").Tinted(Palette.Accent).Aligned(Anchor.Right).Growing())
                .Padded(16, 0),
            Kit.Column(
                [Kit.Text(WordDis.UpgradeRequirement, 40).Named("RequirementTitle").Tinted(Palette.Sand).Aligned(Anchor.Left),
                    .. requirementLines.Select(line => line.Board)])
                .Named("MissionRequireRect").Spaced(8).Padded(28, 20).On(Surface.NightWell),
            Kit.Column(
                    Kit.Text(WordDis.TitleEffect, 40).Named("EffectTitle").Tinted(Palette.Sand).Aligned(Anchor.Left),
                    titleEffectDescription = Kit.Text(size: 48).Named("Effect").Aligned(Anchor.Left))
                .Spaced(4).Padded(28, 20).On(Surface.NightWell),
            new Node("Advance").Tall(150).With(
                titleCompleteButton = Kit.Button(Word.Advancement, Tone.Green, CompleteTitle).Named("Advance").Sized(420, 140)
                    .Dotted(RedDot.CheckType.TitleMission),
                titleProgressText = Kit.Heading(Word.Progress).Named("Progress").Tinted(Palette.Muted).Aligned(Anchor.Center).Wide(600))));
    }

    /// <summary>
    /// Keeps the row together with the two parts that change, so a redraw can hide the whole line
    /// or set just its text and tick.
    /// </summary>
    private sealed record RequirementLine(RowLayout Board, Label Text, Image Check)
    {
        public static RequirementLine Create(int index)
        {
            // The tick sits inside the box, so hiding it leaves an empty checkbox.
            var check = Kit.Icon(Kit.Art("Check"), 56).Named("Image");
            var text = Kit.Text(size: 42).Named("Text").Aligned(Anchor.Left).Growing();
            var box = Kit.Board(Surface.Well).Named("CheckBox").Sized(64).With(check.CenteredOn(Anchor.Center));
            return new(Kit.Row(box, text).Named($"Requirement{index}").Spaced(20).Rigid(76), text, check);
        }
    }
}
