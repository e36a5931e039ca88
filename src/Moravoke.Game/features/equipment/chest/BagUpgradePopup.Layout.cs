/*
 * Builds the upgrade page once, in the constructor, and keeps the parts that change in fields for
 * the other half of the class. That half writes the texts in UpdateUI, and moves the ring and the
 * step marks in FillSteps. The labels are therefore empty, and the button has no price, until the
 * page is first updated.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Equipment;

internal sealed partial class BagUpgradePopup
{
    private readonly Image circleGageFront;
    private readonly UIUnit bagUnit;
    private readonly Burst bagEffect;
    private readonly Label bagLevel;
    /// <summary>
    /// One mark for each entry of the saved step list, counted when the page is built. The other
    /// half uses a mark's index as the step's index, both in the save and in the table row, so each
    /// row needs a stat and a bonus for every mark.
    /// </summary>
    private readonly StepMark[] marks = [.. Enumerable.Range(0, ChestUpgrade.StepCount).Select(_ => new StepMark())];
    private readonly Label bagStatText;
    private readonly ChestOddsList odds;
    private readonly MoneyRect wallet;
    private readonly PriceButton enhanceButton;
    private readonly Label maxLevelText;
    private readonly ChestLevelUpShow levelUpShow;

    /// <summary>
    /// The wallet starts with the currency of the present level, and UpdateUI sets it again because
    /// another level may charge a different one. The enhance button and the last-level label share
    /// the bar, and UpdateUI leaves just one of them active.
    /// </summary>
    public BagUpgradePopup() : base(nameof(BagUpgradePopup)) => this.With(
        Kit.Page(WordDis.UpgradeInfo, Close)
            .Header(wallet = new MoneyRect(ChestUpgrade.Row.Currency))
            .Body(
                Kit.Icon("UI/ChestRingTrack", 640).Named("Ring").At(Anchor.Top, 0, -10).With(
                    circleGageFront = Kit.Icon("UI/ChestRing", 640).Also(ring => ring.FillMethod = FillMethod.Clockwise),
                    bagUnit = new UIUnit("Skeleton/UI/Chest").Playing(UIUnit.UiAnimation.Idle1).At(0, -140).Scaled(1.25f),
                    Kit.Board(Surface.NightCard).Sized(300, 110).At(0, -280).With(bagLevel = Kit.Outlined(size: 60).Named("Level").Fill()),
                    bagEffect = new Burst("GearFlash").Scaled(2.6f)),
                Kit.HelpButton(() => MainCanvas.OpenPopup(MainBattleCanvas.Popup.BagInfoPopup)).At(Anchor.TopRight, -50, -20),
                new OddsLink().At(Anchor.TopLeft, 50, -20),
                Kit.Row(marks).Named("Steps").Spaced(0).Rigid().AlongTop(230, inset: 710, sides: 30),
                Kit.Board(Surface.Pill).Sized(1000, 104).At(Anchor.Top, 0, -960)
                    .With(bagStatText = Kit.Text(size: 50).Named("Total").Tinted(Palette.Gold).Fill(30, 0, 30, 0)),
                odds = new ChestOddsList().Fill(30, 1100, 30, 30))
            .Bar(
                enhanceButton = Kit.PriceButton(Word.Enhance).Named("Enhance").Growing().Having(new PressButtton(EnhanceBag))
                    .Dotted(RedDot.CheckType.BagEnhance).Pointed(GuideFinger.FingerType.ChestEnhanceButton),
                maxLevelText = Kit.Outlined(WordDis.MaxLevelComplete, 60).Growing()),
        levelUpShow = new ChestLevelUpShow());

    /// <summary>One step of the level: a tick on the line that runs through all four, and what the step adds.</summary>
    private sealed class StepMark : Component
    {
        private readonly Image line;
        private readonly Image tick;

        /// <summary>
        /// The marks stand side by side with no space between them, so their short bars read as one
        /// line. The stat label wraps, as it holds the stat's name and its bonus on separate lines.
        /// </summary>
        public StepMark() : base("Step") => this.Tall(230).Growing().With(
            Kit.Board(Surface.Pill).AlongTop(40, inset: 38, sides: 6).With(line = new Image("On", Kit.Art("Bar/Green")).Fill(5)),
            Kit.Icon(Kit.Art("Disc"), 116).At(Anchor.Top).With(tick = Kit.Icon(Kit.Art("Check"), 96), Effect = new Burst("GearFlash")),
            Stat = Kit.Outlined(size: 38).Named("Stat").Wrapped().AlongBottom(108, sides: 10));

        public Label Stat { get; }

        public Burst Effect { get; }

        /// <summary>
        /// Read from the line alone, which is enough because the setter gives the line and the tick
        /// the same amount. FillSteps starts its tween from this value, so a mark moves on from
        /// wherever it stands.
        /// </summary>
        public float Fill
        {
            get => line.FillAmount;
            set => line.FillAmount = tick.FillAmount = value;
        }
    }
}
