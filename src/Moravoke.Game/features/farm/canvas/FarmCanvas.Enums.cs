/*
 * Numbers the farm's popups from 0 in the order written, which OpenPopup(int) relies on.
 */
namespace Moravoke.Game.Farm;

internal partial class FarmCanvas
{
    /// <summary>The farm's popups by number.</summary>
    public enum Popup
    {
        BuildingInfoPopup, IncubatorInfoPopup, SheepInfoPopup, EquipSheepPopup, EquipSheepInfoPopup, SummonDirectPopup,
        SheepMergeDirectPopup, PercentInfoPopup, FarmPackagePopup, ShopItemInfoPopup, CustomPackagePopup, MergeSheepInfoPopup, ZofInfoPopup,
        FarmOptionPopup, FarmOptionPercentPopup, FarmTutorialZofPopup, FarmSummonInfoPopup, FarmPostBoxPopup, FieldInfoPopup,
        /// <summary>
        /// FarmHarvestRewardInfoPopup, number 20, is the upper bound in OpenPopup(int), so a popup
        /// added after it would be refused there.
        /// </summary>
        FieldHarvestInfoPopup, FarmHarvestRewardInfoPopup,
    }
}
