/*
 * Covers the page with a dim layer and a large chest that changes from the old level to the new
 * one. StartUpgradeDirect fades it in, plays the burst, swaps the level at the burst's peak, then
 * fades out and deactivates itself.
 */
namespace Moravoke.Game.Equipment;

/// <summary>The chest takes its new level, and perhaps a new skin, in a burst of light. Taps pass through it.</summary>
internal sealed class ChestLevelUpShow : Component
{
    private const float FadeSeconds = 0.2f;

    private readonly UIUnit upgradeBagUnit;
    private readonly Label upgradeLevelText;
    private readonly Burst upgradeEffectUnit;

    public ChestLevelUpShow() : base("LevelUp") => this.Fill().Untouchable().Hidden().With(
        new Solid("Dim").Tinted(Palette.Dim.WithAlpha(0.93f)).Fill(),
        upgradeBagUnit = new UIUnit("Skeleton/UI/Chest").Playing(UIUnit.UiAnimation.Idle1).At(0, -280).Scaled(2.4f),
        upgradeLevelText = Kit.Outlined(size: 130).Tinted(Palette.Gold).At(0, -460),
        upgradeEffectUnit = new Burst("ChestLevelUp"));

    public void StartUpgradeDirect(int level)
    {
        // Begins with the level before, so the level given must be at least 1: SkinAt reads its
        // table by that number.
        ShowLevel(level - 1);
        upgradeEffectUnit.SetActive(false);
        // Stops the tweens of an earlier show, whose end would otherwise hide this one halfway.
        Node.KillTweens();
        (Node.Active, Node.Opacity) = (true, 0);
        Node.TweenOpacity(1, FadeSeconds).OnComplete(() =>
        {
            upgradeEffectUnit.Play(atPeak: () => ShowLevel(level));
            // The fade waits for the length of the burst and 0.3 seconds more, so the new level
            // can be read.
            Node.TweenOpacity(0, FadeSeconds).SetDelay(upgradeEffectUnit.AnimDuration + 0.3f).OnComplete(() => Node.Active = false);
        });
    }

    private void ShowLevel(int level)
    {
        upgradeLevelText.Text = $"Lv.{level:00}";
        upgradeBagUnit.ChangeSkin(ChestUpgrade.SkinAt(level));
    }
}
