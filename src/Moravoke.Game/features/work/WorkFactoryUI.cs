using Moravoke.Game.Screens;
using Moravoke.Game.Shop;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Work;

internal sealed partial class WorkFactoryUI() : WorkPanel("Factory", Workplace.Factory, new FactoryScene(), Dots)
{
    private static readonly PanelDots Dots = new(
        RedDot.CheckType.WorkFactoryReward, RedDot.CheckType.HammerSlot, RedDot.CheckType.HammerSlotAll, RedDot.CheckType.HammerEnhanceButton);

    protected override Popup RewardPopupId => Popup.HammerRewardPopup;

    protected override Popup InfoPopupId => Popup.HammerContentInfoPopup;

    protected override Popup EquipPopupId => Popup.HammerEquipPopup;

    protected override Popup PackagePopupId => Popup.HammerPackagePopup;
}
