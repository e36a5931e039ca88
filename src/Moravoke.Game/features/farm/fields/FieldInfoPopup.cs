using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Farm;

/// <summary>
/// A field: its levels while it is built up; once complete, its crop, the time to its next harvest, the harvest, and the switch
/// that makes one harvest take in every field that is ripe.
/// </summary>
[OpensAs(FarmCanvas.Popup.FieldInfoPopup)]
internal sealed partial class FieldInfoPopup : PopupScreen
{
    private bool harvesting;

    private static FarmCanvas Farm => FarmCanvas.instance!;

    private static DataManager.Data Save => DataManager.localData;

    private static FieldType selectField => Farm.selectField;

    private static IReadOnlyList<FieldLevelRow> Levels => GameTools.GetFarmFieldInfo(selectField);

    private static int Level => Save.farmFieldLevel[(int)selectField];

    private static TimeManager.Time Period => CsvReader.farmFieldHarvestTime.Row(selectField).Period;

    /// <summary>The crop's skin: ripe while a harvest is due, sprouts otherwise.</summary>
    private static string CropSkin => CheckHarvest(selectField) ? $"Level{int.Parse(Levels[Level].Crop, System.Globalization.CultureInfo.InvariantCulture) + 1:00}" : "Level01";

    public override void InitUI() => Every(1, 1, UpdateHarvestTime);

    public override void OpenPopup()
    {
        board.Opened();
    }

    public override void UpdateUI()
    {
        UpdateFieldInfo();
        UpdateHarvestCheck();
    }

    public void UpdateFieldInfo()
    {
        frame.Title.Text = WordManager.GetWordName(selectField.ToString());
        board.Show(Levels, Level, ResourceManager.GetFarmObjectImage($"Field{Levels[Level].Crop}", GetFieldSkinLevel(selectField)));
        board.Picture.SetActive(!board.IsComplete);
        fieldUnit.SetActive(board.IsComplete);
        harvestRect.SetActive(board.IsComplete);
        fieldInfoButton.SetActive(board.IsComplete);
        if (!board.IsComplete) return;

        UpdateHarvestTime();
        if (!harvesting) ShowCrop();
    }

    public void UpdateHarvestTime()
    {
        if (!IsOpen || !board.IsComplete) return;

        var ripe = Save.farmHarvestCount[(int)selectField] < CsvReader.farmFieldHarvestTime.Row(selectField).Allowance;
        harvestTimeText.Text = ripe ? WordDis.CanHarvest.Text() : TimeToReset();
        harvestTimeTitle.SetActive(!ripe);
        if (ripe && !harvesting && fieldUnit.GetSkinName() != CropSkin) ShowCrop();
    }

    public void UpdateHarvestCheck()
    {
        autoHarvestCheck.SetWithoutNotify(Save.farmHarvestBatch);
        autoHarvestCheck.Label.Color = Save.farmHarvestBatch ? Palette.Gain : Palette.Loss;
    }

    public override void ClosePopup() => board.Closed(() => Farm.PlayUpgradeEffect(selectField));

    public void EnhanceField()
    {
        var type = selectField;
        if (!board.LevelUp(() => TryLevelUp(type), () => GetFieldSkinLevel(type), UpdateUI)) return;

        FarmLevelBoard.Cheer(IsComplete(type), WordDis.HarvestOpen);
        Farm.AfterLevelUp();
    }

    /// <summary>By hand: the crop jumps out, and the harvest shows when it has. Every ripe field at once with the switch on.</summary>
    public void HarvestField()
    {
        if (harvesting) return;
        if (!CheckHarvest(selectField))
        {
            GlobalNotice.SetGlobalNotice(WordDis.HarvestTimeError.Text(TimeToReset()));
            return;
        }

        if (Save.farmHarvestBatch)
        {
            Farm.HarvestAll();
            Close();
            return;
        }

        // The crop is paid before the show, so that nothing is lost if the game ends during it.
        var crop = HarvestNow(selectField);
        harvesting = true;
        Farm.SetLockPopup(true, this);
        fieldUnit.SetAnimation(UIUnit.UiAnimation.Appear1);
        fieldUnit.AddCompleteAction(UIUnit.UiAnimation.Appear1, () => Harvested(crop));
    }

    private void Harvested(List<RewardPopup.Item> crop)
    {
        if (!harvesting) return;

        harvesting = false;
        Farm.SetLockPopup(false, this);
        DefaultCanvas.instance.SetRewardPopup(crop);
        Farm.AfterHarvest();
        if (IsOpen) UpdateUI();
    }

    private void SetAutoHarvest()
    {
        if (!Save.farmHarvestBatch)
        {
            UpdateHarvestCheck();
            Farm.OpenPopup(FarmCanvas.Popup.FieldHarvestInfoPopup);
            return;
        }

        Save.farmHarvestBatch = false;
        UpdateHarvestCheck();
    }

    private void OpenRewardInfoPopup()
    {
        Farm.OpenPopup<FarmHarvestRewardInfoPopup>(rewards => rewards.fieldType = selectField);
    }

    private void ShowCrop()
    {
        fieldUnit.ChangeSkin(CropSkin);
        fieldUnit.SetAnimation(UIUnit.UiAnimation.Idle1, loop: true);
    }

    private static string TimeToReset() => WordManager.GetRemainTimeString(TimeManager.GetResetTime(Period) - TimeManager.serverTime, 3);
}
