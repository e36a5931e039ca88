using static Moravoke.Game.MainBattleCanvas;

namespace Moravoke.Game;

public sealed partial class WorkMineUI() : WorkPanel("Mine", Workplace.Mine, RedDot.CheckType.WorkMineReward)
{
    protected override Popup RewardPopupId => Popup.PickaxeRewardPopup;

    protected override Popup InfoPopupId => Popup.PickaxeContentInfoPopup;

    protected override Popup EquipPopupId => Popup.PickaxeEquipPopup;

    protected override Popup PackagePopupId => Popup.PickaxePackagePopup;
}
