/*
 * Decides from the save and the open popups whether one kind of hand should show now.
 * CheckGuideFinger first asks IsAskedFor whether the current tutorial step lists the kind, then
 * tests the kind's own condition, which fails once the popup it leads to is open or the deed is
 * done. It only reads: FarmGuideFinger shows or hides the hand by the answer, and passes in the
 * test for open popups.
 */
using static Moravoke.Game.Farm.FarmCanvas;

namespace Moravoke.Game.Farm;

/// <summary>Which of the farm's controls a hand points at during the farm's tutorial.</summary>
internal partial class FarmGuideFinger
{
    /// <summary>By the names that the finger table uses.</summary>
    public enum FingerType
    {
        None = -1, IncubatorButton, IncubatorSummonButton, ObjectButton, ObjectEnhanceButton, SheepMergeButton, SheepEquipSlot,
        SheepEquipListButton, SheepEquipButton, SheepMergeTabButton,
    }

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>
    /// A slot holds a sheep's index, or a negative number while empty. Sheep 0 is a real one, so
    /// [-1, -1] holds and [-1, 0] does not; a list without slots holds too.
    /// </summary>
    private static bool NoSheepEquipped => Save.farmSheepEquipList.TrueForAll(sheep => sheep < 0);

    /// <param name="kind">The control.</param>
    /// <param name="isOpen">Whether that popup of the farm is open.</param>
    public static bool CheckGuideFinger(FingerType kind, Func<Popup, bool> isOpen) => IsAskedFor(kind) && kind switch
    {
        FingerType.IncubatorButton => !isOpen(Popup.IncubatorInfoPopup),
        FingerType.IncubatorSummonButton => Manager.GetUserData(UserData.SummonSheepCount) <= 0 && !isOpen(Popup.SummonDirectPopup),
        FingerType.ObjectButton => !isOpen(Popup.BuildingInfoPopup),
        FingerType.ObjectEnhanceButton => Save.farmObjectLevel.TrueForAll(level => level <= 0),
        FingerType.SheepMergeButton => Manager.GetUserData(UserData.MergeSheepCount) <= 0 && !isOpen(Popup.SheepMergeDirectPopup),
        FingerType.SheepEquipSlot => NoSheepEquipped && !isOpen(Popup.EquipSheepPopup),
        FingerType.SheepEquipListButton => NoSheepEquipped && !isOpen(Popup.EquipSheepInfoPopup),
        FingerType.SheepEquipButton => NoSheepEquipped,
        FingerType.SheepMergeTabButton => !isOpen(Popup.SheepInfoPopup),
        _ => false,
    };

    /// <summary>
    /// The bound comes first because the level equals the row count once the last step has ended:
    /// with 5 rows, level 5 answers false before the lookup. The finger table needs a row for each
    /// popup row, as only the latter are counted here.
    /// </summary>
    private static bool IsAskedFor(FingerType kind) =>
        Save.farmTutorialLevel < CsvReader.Table(CsvReader.CsvList.FarmTutorialPopupInfo).Count
        && CsvReader.farmTutorialFingerType[Save.farmTutorialLevel].Fingers.Contains(kind);
}
