/*
 * Builds one popup that serves both the weapon and the cape: a stand with the picture and levels,
 * the stats, the option lines, and the cost beside the enhance button. Nothing here depends on the
 * target; OpenPopup points the red dots at it, and UpdateUI fills in the rest.
 */
using Moravoke.Game.Options;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Equipment;

internal sealed partial class EnhancePopup
{
    /// <summary>
    /// Kept for its title, which UpdateStat words for the weapon or the cape.
    /// </summary>
    private readonly PopupFrame frame;
    private readonly Image glow;
    private readonly Image enhanceTargetImage;
    private readonly Burst enhanceTargetEffect;
    private readonly Label enhanceBeforeLevelText;
    /// <summary>
    /// Groups the arrow with the coming level, so that both vanish together at the highest level.
    /// </summary>
    private readonly RowLayout nextLevel;
    private readonly Label enhanceAfterLevelText;
    private readonly GearStatList stats;
    /// <summary>
    /// Sized for the longer of the two option tables, as either item may be shown: tables of 3 and
    /// 5 lines would give 5.
    /// </summary>
    private readonly OptionLineList options;
    /// <summary>
    /// Shares its place with enhanceCompleteText: UpdateStat shows the controls while there is a
    /// next level, and the text when there is none.
    /// </summary>
    private readonly RowLayout controls;
    private readonly Button enhanceMoneyButton;
    private readonly Image enhanceMoneyIcon;
    private readonly Label enhanceMoneyText;
    /// <summary>
    /// Its PressButtton calls StartEnhance, which in turn looks that component up on this button's
    /// node to stop a held press; the two must stay together.
    /// </summary>
    private readonly KitButton enhanceStartButton;
    private readonly RedDot enhanceMoneyRedDot;
    private readonly Label enhanceCompleteText;

    public EnhancePopup() : base(nameof(EnhancePopup)) => this.With(frame = Kit.Popup(
        "",
        Close,
        Kit.Board(Surface.NightWell).Named("Stand").Tall(540).Clipped().With(
            glow = Kit.Icon(Kit.Art("Rays"), 1000).At(0, 50).Having(new RotateImage(-12)),
            Kit.Icon(Kit.Art("Glow"), 640).Named("Halo").Tinted(Palette.Cream.WithAlpha(0.7f)).At(0, 50),
            enhanceTargetImage = Kit.Icon(sprite: null, 390).At(0, 50),
            enhanceTargetEffect = new Burst("GearFlash").At(0, 50).Scaled(1.8f),
            Kit.Row(
                enhanceBeforeLevelText = Kit.Outlined(size: 64).Named("Level").Fitted(),
                nextLevel = Kit.Row(
                    Kit.Icon(Kit.Art("Next"), 52),
                    enhanceAfterLevelText = Kit.Outlined(size: 64).Tinted(Palette.Lime).Fitted()).Hugging()).At(Anchor.Bottom, 0, 24)),
        stats = new GearStatList(),
        Kit.Heading(Word.Potential),
        options = new OptionLineList(Math.Max(CsvReader.weaponOptionOpenInfo.Count, CsvReader.capeOptionOpenInfo.Count), Reroll),
        controls = Kit.Row(
            enhanceMoneyButton = Kit.Pressable("Cost", ExplainCost).Sized(560, 110).On(Surface.Pill).With(
                enhanceMoneyIcon = Kit.Icon(sprite: null, 110).At(Anchor.Left, 4),
                enhanceMoneyText = Kit.Text().Fill(116, 0, 30, 0)),
            enhanceStartButton = Kit.Button(Word.Enhance, Tone.Gold).Named("Enhance").Having(new PressButtton(StartEnhance))
                .With(enhanceMoneyRedDot = new RedDot()).Pointed(GuideFinger.FingerType.CanonEnhance)).Spaced(50),
        enhanceCompleteText = Kit.Text(WordDis.MaxLevelComplete, 56).Tinted(Palette.Accent).Tall(160)));
}
