/*
 * Shows the new look after an enhancement, together with the change in stats and the price of the
 * next level. The caller opens the popup and then calls EnhanceDirect, which fills the elements
 * and starts their entrance. The content is untouchable, so a tap anywhere reaches the cover
 * behind it and closes the popup.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Equipment;

/// <summary>Celebrates a level at which the weapon or the cape takes on a new look.</summary>
[OpensAs(MainBattleCanvas.Popup.EnhanceComplete)]
internal sealed class EnhanceCompletePopup : PopupScreen
{
    private const float GrowSeconds = 0.3f;

    private readonly Image titleRect;
    private readonly Image equipmentImage;
    private readonly Burst flash;
    private readonly RowLayout nextPrice;
    private readonly Image priceIcon;
    private readonly Label equipmentGradeText;
    private readonly GearStatList statListRect;

    public EnhanceCompletePopup() : base(nameof(EnhanceCompletePopup)) => this.With(
        Kit.Cover().Named("Continue").Having(new Button().OnClick(() => MainCanvas.ClosePopup(Id!, forceClose: true))),
        new Node("Show").Fill().Untouchable().With(
            Kit.Icon(Kit.Art("Rays"), 1500).Tinted(Palette.Gold.WithAlpha(0.7f)).At(0, 240).Having(new RotateImage(-20)),
            titleRect = new Image("Ribbon", Kit.Art("Ribbon")).Sized(960, 190).At(0, 820)
                .With(Kit.Outlined(WordDis.EnhanceComplete, 80).Fill(50, 20, 50, 14)),
            equipmentImage = Kit.Icon(sprite: null, 620).At(0, 240),
            flash = new Burst("GearFlash").At(0, 240).Scaled(3.5f),
            nextPrice = Kit.Row(
                Kit.Outlined(Word.Enhance, 52).Fitted(),
                priceIcon = Kit.Icon(sprite: null, 90),
                equipmentGradeText = Kit.Outlined(size: 52).Fitted()).At(0, -220),
            statListRect = new GearStatList().Wide(PopupFrame.BodyWidth).At(0, -480),
            Kit.Outlined(WordDis.TouchToContinue, 52).At(0, -900)));

    protected internal override float DimAlpha => 0.985f;

    /// <param name="gear">Has just gained a level.</param>
    public void EnhanceDirect(EnhancedGear gear)
    {
        // The level has already risen, so the row before it holds the old stats: going from stored
        // level 3 to 4 compares rows 3 and 4. Level 0 has no row before it and would fail here.
        statListRect.Show(gear.Levels[gear.Level - 1], gear.Row);
        equipmentImage.Sprite = gear.Picture;
        priceIcon.Sprite = ResourceManager.GetMoneyImage(gear.Row.Currency);
        // The row is that of the level just reached, so this is what the next enhancement costs,
        // not what was just paid.
        equipmentGradeText.Text = WordManager.GetSplitStringNumber(gear.Row.Price);

        // The ribbon and the stats unfold sideways from zero width, the price row upright from
        // zero height, and the picture from a point.
        Grow(titleRect, new(0, 1, 1));
        Grow(statListRect, new(0, 1, 1));
        Grow(nextPrice, new(1, 0, 1));
        Grow(equipmentImage, Vector3.Zero).SetEase(Ease.OutBack);
        flash.Play(UIUnit.UiAnimation.Upgrade2);
    }

    /// <summary>
    /// Ends any earlier tween first, so a second show starts from the given scale. The tween is
    /// returned so that the caller can set its easing.
    /// </summary>
    private static Tween Grow(IElement element, Vector3 from)
    {
        element.Node.KillTweens();
        element.Node.LocalScale = from;
        return element.Node.TweenScale(1, GrowSeconds);
    }
}
