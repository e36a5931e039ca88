using Moravoke.Game.Options;
using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Farm;

/// <summary>
/// A building of the farm: how far it is built, its bonus now and at the next level, and the next level's price; once it is
/// complete, its potential, whose lines open with the best stage and are rerolled one at a time.
/// </summary>
[OpensAs(FarmCanvas.Popup.BuildingInfoPopup)]
internal sealed partial class BuildingInfoPopup : PopupScreen
{
    /// <summary>The most option lines that any building has.</summary>
    private const int MaxOptionSlots = 4;


    private static FarmCanvas Farm => FarmCanvas.instance!;

    private static ObjectType selectObject => Farm.selectObject;

    private static IReadOnlyList<FarmLevelRow> Levels => GameTools.GetFarmObjectInfo(selectObject)!;

    private static int Level => DataManager.localData.farmObjectLevel[(int)selectObject];

    private static IReadOnlyList<FarmOptionOpenRow> OptionRows => GameTools.GetFarmOptionOpenInfo(selectObject) ?? [];

    /// <summary>Whether the line has opened: the best stage has reached the row's.</summary>
    public static bool CheckOptionOpenInfo(ObjectType type, int index) =>
        GameTools.GetFarmOptionOpenInfo(type) is { } rows && index < rows.Count && DataManager.localData.maxStage >= rows[index].Stage;

    public override void OpenPopup()
    {
        board.Opened();
        foreach (var (index, slot) in slots.Index())
        {
            slot.SetActive(index < OptionRows.Count);
            if (index < OptionRows.Count) slot.Alert.Text = WordDis.StageRequire.Text(GameTools.GetStageLabel(OptionRows[index].Stage - 1));
        }
    }

    public override void UpdateUI()
    {
        UpdateBuildingInfo();
        UpdateBuildingOption();
    }

    /// <summary>Points every line's dot at the building shown.</summary>
    public void UpdateOptionRedDot()
    {
        foreach (var slot in slots)
        {
            slot.RedDot.checkIndex01 = (int)selectObject;
            slot.RedDot.UpdateDot();
        }
    }

    public void UpdateBuildingInfo()
    {
        frame.Title.Text = WordManager.GetWordName(selectObject.ToString());
        board.Show(Levels, Level, ResourceManager.GetFarmObjectImage(selectObject, GetObjectSkinLevel(selectObject)));
        buildingOptionRect.SetActive(board.IsComplete);
    }

    /// <summary>Redraws the lines and their dots; the reroll calls it after each roll.</summary>
    public void UpdateBuildingOption()
    {
        var lines = OptionLines.Saved(OptionOwner.FarmBuilding, (int)selectObject);
        foreach (var (index, slot) in slots.Index().Where(slot => slot.Index < OptionRows.Count))
        {
            var open = CheckOptionOpenInfo(selectObject, index);
            slot.LockBoard.SetActive(!open);
            slot.Change.SetActive(open);
            var line = lines[index];
            if (line.Grade < 0)
            {
                slot.Grade.Text = "";
            }
            else
            {
                var key = CsvReader.farmOptionGradePercent[line.Grade].key;
                (slot.Grade.Text, slot.Grade.Color) = (WordManager.GetWordName(key), ColorManager.GetGradeColor(key));
            }

            slot.Stat.Text = line.IsRolled
                ? $"{WordManager.GetStatName(line.Bonus.Stat)} {WordManager.GetStatValueType(line.Bonus.Type, line.Bonus.Value)}"
                : Word.None.Text();
        }

        UpdateOptionRedDot();
    }

    public override void ClosePopup() => board.Closed(() => Farm.PlayUpgradeEffect(selectObject));

    /// <summary>Builds the next level. A level that changes the building's look shows it at the effect's climax.</summary>
    public void EnhanceBuilding()
    {
        var type = selectObject;
        if (!board.LevelUp(() => TryLevelUp(type), () => GetObjectSkinLevel(type), UpdateUI)) return;

        FarmLevelBoard.Cheer(IsComplete(type), WordDis.FarmLevelUp);
        Farm.AfterLevelUp();
    }

    private static void OpenOption(int slot)
    {
        if (!CheckOptionOpenInfo(selectObject, slot)) return;

        Farm.OpenPopup<FarmBuildingOptionPopup>(reroll => reroll.selectGradeIndex = slot);
    }
}
