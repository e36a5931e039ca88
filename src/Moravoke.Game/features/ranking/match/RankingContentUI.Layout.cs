/*
 * Builds the ranking page's controls once, in the constructor, and keeps references to those that
 * the rest of the class changes later. The week board and the row of buttons stand above two
 * panels that fill the same area, one for matching and one for the standing; ChangeTab shows one
 * of them at a time. DrawStanding fills the rows through the properties of MatchRow. The popup
 * openers do nothing while isMatchingDirect is set, so that no popup covers the reveal.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Ranking;

internal sealed partial class RankingContentUI
{
    private const float RowWidth = 1300;

    private readonly Label timeTitle;
    private readonly Label timeLeftText;
    private readonly KitButton calculationButton;
    private readonly KitButton packageButton;
    private readonly Node matchPanel;
    private readonly Node rankingPanel;
    /// <summary>
    /// One row more than RANKING_MAX, because the player stands among the drawn rivals. Index 0 is
    /// the first place, and DrawStanding hides the rows beyond the end of the standing. As a field
    /// initializer this runs before the constructor body, which hands the rows to the scrolled
    /// column.
    /// </summary>
    private readonly MatchRow[] rows = [.. Enumerable.Range(0, RANKING_MAX + 1).Select(place => new MatchRow(place))];
    private readonly ScrollView list;
    /// <summary>
    /// Kept in a field because DrawStanding dresses it again on each draw and the reveal blackens
    /// it, then fades it back to white.
    /// </summary>
    private readonly EntityUIUnit personalCharUnit = new EntityUIUnit(name: "Hero").Also(unit => unit.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true));
    private readonly Label personalRankText;

    public RankingContentUI() : base(nameof(RankingContentUI))
    {
        // The fields are assigned inside the expression that builds the tree, so each control is
        // stored and placed in the same step. The ranking panel starts hidden, and ChangeTab later
        // decides which side is seen.
        this.With(Kit.Page(WordName.RankingContent, Close).Body(
            Kit.Board(Surface.NightCard).Named("Week").AlongTop(170, inset: 20, sides: 40).With(
                timeTitle = Kit.Outlined(size: 44).Named("TimeTitle").Tinted(Palette.Sand).Aligned(Anchor.Left).Wide(700).At(Anchor.TopLeft, 40, -24),
                timeLeftText = Kit.Outlined(size: 52).Named("TimeLeft").Tinted(Palette.Gold).Aligned(Anchor.Left).Wide(700).At(Anchor.BottomLeft, 40, 24),
                Kit.HelpButton(OpenRankingContentInfoPopup).Named("Info").At(Anchor.Right, -40, 0)),
            Kit.Row(
                    calculationButton = Kit.Button(WordDis.StartCalculation, Tone.Gold, CalculationCheck).Named("Calculation").Sized(400, 150),
                    Kit.Button(WordDis.RankingReward, Tone.Blue, OpenRankRewardInfoPopup).Named("Rewards").Sized(400, 150),
                    packageButton = Kit.Button(Word.Package, Tone.Plum, OpenRankingPackagePopup).Named("Package").Sized(400, 150))
                .Named("Buttons").Spaced(30).AlongTop(150, inset: 210),
            matchPanel = new Node("Match").Fill(0, 400, 0, 0).With(
                Kit.Board(Surface.Card).Named("Board").AlongTop(1700, inset: 0, sides: 40).With(
                    Kit.Outlined(WordName.RankingContent, 72).Named("Name").Tinted(Palette.Accent).AlongTop(110, inset: 40),
                    Kit.Paragraph(WordDis.RankingContentDescription).Named("Description").AlongTop(240, inset: 170, sides: 60),
                    new Image("Podium", ResourceManager.GetRankingBoardImage("Podium/1")).Sized(420, 300).At(Anchor.Top, 0, -860),
                    new EntityUIUnit(name: "Champion").DressAsPlayer().Also(unit => unit.SetAnimation(EntityUIUnit.AnimationName.Idle1, loop: true))
                        .Scaled(1.6f).At(Anchor.Top, 0, -870),
                    Kit.Outlined(WordDis.CanStartRankMatch, 52).Named("CanStart").Tinted(Palette.Gain).AlongBottom(80, inset: 290, sides: 60),
                    Kit.Button(Word.Matching, Tone.Green, CheckMatch).Named("Matching").Sized(620, 190).At(Anchor.Bottom, 0, 70))),
            rankingPanel = new Node("Ranking").Fill(0, 400, 0, 0).Hidden().With(
                list = Kit.Scroll(Kit.Column(rows).Named("Rows").Spaced(12)).Named("List").AlongTop(1480, inset: 0, sides: 50),
                Kit.Board(Surface.NightCard).Named("Personal").AlongBottom(240, inset: 20, sides: 40).With(
                    personalCharUnit.Scaled(0.9f).At(Anchor.BottomLeft, 160, 20),
                    personalRankText = Kit.Outlined(size: 60).Named("Rank").Tinted(Palette.Gold).Aligned(Anchor.Left).Wide(800).At(Anchor.Left, 330, 0)))));
        // Taken once the list exists and before any reveal widens its clip; HoldForReveal puts
        // this value back when the show ends.
        restingClip = list.Node.ClipInset;
    }

    private void OpenRankRewardInfoPopup()
    {
        if (!isMatchingDirect) MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.RankContentRewardPopup);
    }

    private void OpenRankingContentInfoPopup()
    {
        if (!isMatchingDirect) MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.RankingContentInfoPopup);
    }

    private void OpenRankingPackagePopup()
    {
        // A closed package is answered with a notice and goes no further, even during the reveal;
        // an open one still waits until the reveal is over.
        if (!NanooManager.instance.remoteConfigManager.rankingPackageOpen) GlobalNotice.SetGlobalNotice(WordDis.ContentLockWarning.Text());
        else if (!isMatchingDirect) MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.RankingPackagePopup);
    }

    /// <summary>One place of the twenty: badge, portrait, name and best stage, the player's own in blue.</summary>
    private sealed class MatchRow : Component
    {
        /// <summary>
        /// The index counts from 0 and the name from 1, so index 0 becomes "Place1".
        /// </summary>
        public MatchRow(int index) : base($"Place{index + 1}")
        {
            // Badge and portrait start without a sprite and the labels without text, so a row
            // means nothing until DrawStanding has filled it.
            this.Sized(RowWidth, 150).With(
                Board = new Image("Ranking").Fill().With(
                    Badge = Kit.Icon(sprite: null, 116).Named("Rank").At(Anchor.Left, 20).With(Place = Kit.Outlined(size: 44).Named("Text").Wide(110)),
                    Kit.Board(Surface.NightWell).Named("Profile").Sized(130).At(Anchor.Left, 150).With(Portrait = Kit.Icon(sprite: null, 124).Named("Image")),
                    Name = Kit.Outlined(size: 46).Named("Name").Verbatim().Aligned(Anchor.Left).Wide(600).At(Anchor.Left, 300, 0).Also(label => label.Ellipsis = true),
                    Stage = Kit.Outlined(size: 40).Named("Stage").Sized(320, 124).At(Anchor.Right, -30, 0)));
        }

        /// <summary>
        /// The reveal slides this image and not the row itself, so the row keeps the position that
        /// its column gives it.
        /// </summary>
        public Image Board { get; }

        public Image Badge { get; }

        public Label Place { get; }

        public Image Portrait { get; }

        public Label Name { get; }

        public Label Stage { get; }
    }
}
