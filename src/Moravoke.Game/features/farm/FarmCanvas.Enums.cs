/*
 * Names the farm canvas's dialogs; the values are implicit, so inserting a name shifts the numbers
 * of those after it.
 */
namespace Moravoke.Game;

public partial class FarmCanvas
{
    public enum Popup
    {
        BuildingInfoPopup, IncubatorInfoPopup, SheepInfoPopup, EquipSheepPopup, EquipSheepInfoPopup, SummonDirectPopup,
        SheepMergeDirectPopup, PercentInfoPopup, FarmPackagePopup, ShopItemInfoPopup, CustomPackagePopup, MergeSheepInfoPopup, ZofInfoPopup,
        FarmOptionPopup, FarmOptionPercentPopup, FarmTutorialZofPopup,
    }
}
