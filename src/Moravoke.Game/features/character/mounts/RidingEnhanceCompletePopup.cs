/*
 * Builds its widgets once in the constructor, and on each UpdateUI fills them from the riding
 * ItemKind: level, name, bonus and skin of the last mount. No value is handed in, so the level
 * must already be raised when this opens, which RidingEnhancePopup sees to by transcending first.
 */
using Moravoke.Game.Screens;
using Moravoke.Game.Team;

namespace Moravoke.Game.Character;

/// <summary>Greets the last mount's new form.</summary>
[OpensAs(MainBattleCanvas.Popup.RidingEnhanceCompletePopup)]
internal sealed class RidingEnhanceCompletePopup : PopupScreen
{
    private readonly Showcase showcase;
    private readonly RidingUIUnit ridingUnit;
    private readonly Label ridingName;
    private readonly Label ridingEffectText;
    private readonly UIUnit fireWork;

    public RidingEnhanceCompletePopup() : base(nameof(RidingEnhanceCompletePopup)) => this.With(
    [
        .. Kit.Celebration(
            Close,
            showcase = new Showcase(ridingUnit = new RidingUIUnit().Mirrored().Scaled(1.6f).At(0, -270)),
            ridingName = Kit.Text(size: 64),
            ridingEffectText = Kit.Text(size: 56).Tinted(Palette.Gain)),
        fireWork = new UIUnit("Skeleton/UI/FireWork", "FireWork").At(0, 500),
    ]);

    public override void UpdateUI()
    {
        var mounts = ItemKind.Riding;
        int level = mounts.Levels[mounts.Last];
        // Stored levels count from 0 and shown ones from 1, so a stored 3 reads "Lv.4"; ChangeSkin
        // below takes the stored number.
        showcase.Show($"Lv.{level + 1}".Highlighted());
        ridingName.Text = mounts.NameOf(mounts.Last);
        ridingEffectText.Text = mounts.BonusOf(mounts.Last).Line();
        fireWork.SetAnimation(UIUnit.UiAnimation.Appear1);

        ridingUnit.ChangeSkin(CharacterRidingUnit.Skin.Haetae, level);
        ridingUnit.SetAnimation(RidingUIUnit.AnimationName.Run1);
        // Without this step the mount would not go over from its run to the idle pose.
        ridingUnit.AddCompleteAction(RidingUIUnit.AnimationName.Run1, () => ridingUnit.Playing(RidingUIUnit.AnimationName.RidingIdle1));
    }
}
