/*
 * Ties the shared WorkPanel to the factory by handing it the scene, the hammer dots and the hammer
 * popups, which are static because base constructor arguments cannot read instance members.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

internal sealed partial class WorkFactoryUI() : WorkPanel("Factory", Workplace.Factory, new FactoryScene(), Dots, Popups)
{
    private static readonly PanelDots Dots = new(
        RedDot.CheckType.WorkFactoryReward, RedDot.CheckType.HammerSlot, RedDot.CheckType.HammerSlotAll, RedDot.CheckType.HammerEnhanceButton);

    private static readonly PanelPopups Popups =
        new(Popup.HammerRewardPopup, Popup.HammerContentInfoPopup, Popup.HammerEquipPopup, Popup.HammerPackagePopup);
}
