/*
 * Keeps the chosen grade and batch count in the save and in EquipmentManager together, and starts
 * the automatic summon with them. OpenPopup restores both from the save. Later choices go through
 * SetFilterGrade and SelectMultipleCount, which write both places before UpdateUI redraws from
 * EquipmentManager. Start checks for waiting pieces, a shut chest and a key, in that order, before
 * it closes the popup and hands over.
 */
using Moravoke.Game.Screens;
using static Moravoke.Game.Equipment.EquipmentManager;

namespace Moravoke.Game.Equipment;

/// <summary>Sets which grades the automatic summon keeps and how many keys it uses at a time, and starts it.</summary>
[OpensAs(MainBattleCanvas.Popup.AutoSummon)]
internal sealed partial class AutoSummonPopup : PopupScreen
{
    private static DataManager.Data Save => DataManager.localData;

    private static EquipmentManager Equipment => EquipmentManager.instance;

    public override void OpenPopup()
    {
        // A saved grade under the lowest one on offer is raised to it, and SetFilterGrade writes
        // the raised grade back. Saved 1 with a lowest of 3 becomes 3.
        SetFilterGrade((EquipmentGrade)Math.Max(Save.autoSummonIndex, (int)GradeOdds.Lowest));
        ShowGrades(false);
        // This comes last because it redraws the popup, which needs the grade set above.
        SelectMultipleCount(Save.multipleSummonIndex);
    }

    public override void UpdateUI()
    {
        gradeSelector.Show(Equipment.targetAutoGrade);
        foreach (var (grade, button) in gradeButtons.Index()) button.Show((EquipmentGrade)grade);
        foreach (var (index, (button, padlock)) in countButtons.Index())
        {
            button.Tone = index == Equipment.summonMultipleIndex ? Tone.Gold : Tone.Plum;
            button.Label.SetActive(!IsLocked(index));
            padlock.SetActive(IsLocked(index));
        }
    }

    private static int MissionOf(int index) => CsvReader.equipmentSummonMultipleOpenInfo[index].OpensAfterMission;

    private static bool IsLocked(int index) => LockContentManager.IsLocked(LockContentManager.LockType.Guide, MissionOf(index));

    private static void SetFilterGrade(EquipmentGrade grade) => (Save.autoSummonIndex, Equipment.targetAutoGrade) = ((int)grade, grade);

    private void ChangeAutoSummonGradeTabRect() => ShowGrades(!gradeSelectTabRect.Node.Active);

    private void ShowGrades(bool shown)
    {
        gradeSelectTabRect.SetActive(shown);
        gradeSelectGradeArrowImage.Sprite = ResourceManager.GetArrow(shown ? "Up" : "Down");
    }

    private void ChooseGrade(EquipmentGrade grade)
    {
        // A grade that cannot drop is no valid target. The tap is ignored and the grid stays open.
        if (GradeOdds.Percents[(int)grade] <= 0) return;

        SetFilterGrade(grade);
        ShowGrades(false);
        UpdateUI();
    }

    private void SelectMultipleCount(int index)
    {
        // A locked count returns before anything is written, so the earlier choice stands.
        if (IsLocked(index))
        {
            LockContentManager.NoticeLock(LockContentManager.LockType.Guide, MissionOf(index));
            return;
        }

        Save.multipleSummonIndex = Equipment.summonMultipleIndex = index;
        UpdateUI();
    }

    private void Start()
    {
        if (HasWaitingPieces)
        {
            GlobalNotice.SetGlobalNotice(WordDis.AlreadyEquipSummoning.Text());
            return;
        }

        // The chest can be open with no piece waiting, and the tap is then dropped without a
        // notice.
        if (!MainCanvas.gearDesk.Chest.IsShut) return;

        // One key is enough to start, whatever batch count is chosen.
        if (MoneyManager.instance.GetMoney(MoneyManager.Money.KeyOfBag) < 1)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return;
        }

        Close();
        SoundManager.instance.PlaySfx(Sfx.UI_Decide);
        Equipment.StartAutoSummon();
    }
}
