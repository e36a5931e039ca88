/*
 * Opens the three unlock popups for synergies, bullets and stars, each by its Popup value alone.
 */
namespace Moravoke.Game.Screens;

internal sealed partial class MainBattleCanvas
{
    public void SynergyUnlockDirect() => OpenPopup(Popup.SynergyUnlockPopup);

    public void SynergyBulletUnlockDirect() => OpenPopup(Popup.BulletUnlockPopup);

    public void SynergyStarUnlockDirect() => OpenPopup(Popup.StarUnlockPopup);
}
