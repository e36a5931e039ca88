using Moravoke.Game.Equipment;

namespace Moravoke.Game.Screens;

internal sealed partial class MainBattleCanvas
{
    public enum EnhanceTarget { Canon, Cape }

    /// <summary>What the enhancement popups work on.</summary>
    public EnhanceTarget enhanceTarget { get; set; }

    /// <summary>The collection grades that have opened and are yet to be announced.</summary>
    public List<EquipmentManager.EquipmentGrade> unlockCollectionGrade { get; } = [];

    /// <summary>Announces a step of the gear collection.</summary>
    public void CollectionUnlockDirect(EquipmentManager.EquipmentGrade grade)
    {
        OpenPopup(Popup.CollectionUnlockPopup);
        if (IsPopupOpen(Popup.CollectionUnlockPopup)) GetPopup<CollectionUnlockPopup>().StartUnlock(grade);
    }

    public void SetEnhancePopup(EnhanceTarget target)
    {
        if (new EnhancedGear(target).GuideWarning is { } warning)
        {
            GlobalNotice.SetGlobalNotice(warning.Text());
            return;
        }

        enhanceTarget = target;
        OpenPopup(Popup.EnhanceInfo);
    }
}
