using Moravoke.Game.Screens;
using Moravoke.Game.Shop;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

internal sealed partial class WorkMineUI() : WorkPanel("Mine", Workplace.Mine, new MineScene(), Dots)
{
    private static readonly PanelDots Dots = new(
        RedDot.CheckType.WorkMineReward, RedDot.CheckType.PickaxeSlot, RedDot.CheckType.PickaxeSlotAll, RedDot.CheckType.PickaxeEnhanceButton);

    protected override Popup RewardPopupId => Popup.PickaxeRewardPopup;

    protected override Popup InfoPopupId => Popup.PickaxeContentInfoPopup;

    protected override Popup EquipPopupId => Popup.PickaxeEquipPopup;

    protected override Popup PackagePopupId => Popup.PickaxePackagePopup;
}
