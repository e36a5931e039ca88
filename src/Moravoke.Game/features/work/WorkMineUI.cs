/*
 * Ties the shared WorkPanel to the mine by handing it the scene, the pickaxe dots and the pickaxe
 * popups; the building, the refreshing and the timer are left to the base.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

internal sealed partial class WorkMineUI() : WorkPanel("Mine", Workplace.Mine, new MineScene(), Dots, Popups)
{
    private static readonly PanelDots Dots = new(
        RedDot.CheckType.WorkMineReward, RedDot.CheckType.PickaxeSlot, RedDot.CheckType.PickaxeSlotAll, RedDot.CheckType.PickaxeEnhanceButton);

    private static readonly PanelPopups Popups =
        new(Popup.PickaxeRewardPopup, Popup.PickaxeContentInfoPopup, Popup.PickaxeEquipPopup, Popup.PickaxePackagePopup);
}
