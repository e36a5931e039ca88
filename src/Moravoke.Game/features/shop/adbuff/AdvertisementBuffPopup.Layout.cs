/*
 * Lays out the buff's popup and keeps the controls that change: badge, bonus and stars on top,
 * then the level gauge, the time left, the start button and the enhancement row. The constructor
 * only places them; UpdateUI and ShowState in the other part of the class fill them from the save.
 * The two buttons lead to WatchAdvertisement and OpenAdBuffEnhancePopup.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Shop;

internal sealed partial class AdvertisementBuffPopup
{
    /// <summary>
    /// ShowStars lights only images that exist, so a level with more stars than this would show
    /// just five.
    /// </summary>
    private const int StarsInARow = 5;

    /// <summary>
    /// Tint of the icon while the buff is off; ShowState returns it to white when it runs.
    /// </summary>
    private static readonly Rgba Unlit = Rgba.Hex(0xa9a3c0);

    private readonly UIUnit buffRing = new("Skeleton/UI/BuffRing", "Ring");
    private readonly Image buffIcon;
    private readonly Label adBuffLevel;
    private readonly Label statText;
    private readonly Label valueText;
    private readonly Image[] adBuffStars = [.. Enumerable.Range(0, StarsInARow).Select(_ => Kit.Icon(sprite: null, 56))];
    private readonly Label adBuffCurLevel;
    /// <summary>
    /// Measures all experience against the next level's requirement, so it does not start from
    /// empty at each level.
    /// </summary>
    private readonly Gauge levelGauge;
    private readonly Label adBuffNextLevel;
    private readonly Gauge timeGauge;
    /// <summary>
    /// Also serves as memory: RepeatUpdate reads its LooksUnable to learn whether the buff was last
    /// drawn as on.
    /// </summary>
    private readonly KitButton startButton;
    /// <summary>
    /// Marks that the next start costs an ad; hidden for the free first start and once ads are
    /// removed.
    /// </summary>
    private readonly Image adFace;
    /// <summary>
    /// Shown only at the buff's last level.
    /// </summary>
    private readonly KitButton enhanceButton;
    private readonly Image adBuffEnhanceLock;

    /// <summary>
    /// The names given here are also paths: the screenshots tap the enhancement button as
    /// AdvertisementBuffPopup/Transcend, so renaming it breaks them.
    /// </summary>
    public AdvertisementBuffPopup() : base(nameof(AdvertisementBuffPopup)) => this.With(Kit.Popup(
        WordDis.AdvertisementBuff,
        Close,
        Kit.Row(
            new Node("Badge").Sized(300, 300).On(Surface.NightCard).With(
                buffRing.Scaled(1.55f).At(0, 14),
                buffIcon = Kit.Icon("Icon/Buff", 190).At(0, 14),
                Kit.Board(Surface.Pill).Sized(170, 60).At(0, -112),
                adBuffLevel = Kit.Text(size: 40).Named("Level").Tinted(Rgba.White).Sized(150, 60).At(0, -112)),
            Kit.Column(
                Kit.Row(
                    statText = Kit.Text(size: 52).Named("Stat").Aligned(Anchor.Left).Growing(),
                    valueText = Kit.Text(size: 56).Named("Value").Tinted(Palette.Gain).Aligned(Anchor.Right)),
                Kit.Row(adBuffStars).Named("Stars").Spaced(-4).Tall(60),
                Kit.Paragraph(WordDis.AdvertisementBuffDescription, size: 42).Tinted(Palette.Muted)).Growing().Spaced(12)).Spaced(30),
        Kit.Row(
            adBuffCurLevel = Kit.Text(size: 44).Named("CurrentLevel").Wide(150),
            levelGauge = Kit.Gauge(Tone.Green).Named("LevelGauge").Growing(),
            adBuffNextLevel = Kit.Text(size: 44).Named("NextLevel").Wide(170)).Padded(24).On(Surface.Well),
        timeGauge = Kit.Gauge(Tone.Gold).Named("TimeGauge").Tall(80),
        Kit.Row(startButton = Kit.Button(Word.Activate, Tone.Green, WatchAdvertisement).Named("Activate").Sized(420, 150).Dotted(RedDot.CheckType.AdvertiseBuff).With(
            adFace = Kit.Icon("Icon/Ad", 64).Named("AdMark").CenteredOn(Anchor.TopRight, -24, -24).Floating())),
        new Node("Enhance").Tall(170).On(Surface.Well).With(
            Kit.Row(
                Kit.Heading(Word.Transcendence).Growing(),
                enhanceButton = Kit.Button(Word.Transcendence, Tone.Gold, OpenAdBuffEnhancePopup).Named("Transcend").Sized(360, 130)
                    .Dotted(RedDot.CheckType.AdBuffEnhance))
                .Fill(30, 20, 20, 20),
            adBuffEnhanceLock = Kit.LockCover())));
}
