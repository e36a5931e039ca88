namespace Moravoke.Game.Farm;

/// <summary>
/// The farm's own tutorial: each step waits until the farm has grown as far as its row asks, then the guide says its lines. After
/// the third step the player is given three sheep, once.
/// </summary>
internal sealed class FarmTutorialManager : Component
{
    public enum OpenType { None, SummonSheep, UpgradeBuilding, MergeSheep, EquipSheep }

    /// <summary>The step whose end brings the gift.</summary>
    private const int GiftLevel = 3;

    private const int GiftCount = 3;

    private FarmTutorialManager() : base(nameof(FarmTutorialManager))
    {
    }

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>Whether step <paramref name="index"/> is due, by its condition and threshold.</summary>
    public static bool CheckOpenTutorial(int index)
    {
        var step = CsvReader.farmTutorialPopupInfo[index];
        return step.DueWhen switch
        {
            OpenType.SummonSheep => Manager.GetUserData(UserData.SummonSheepCount) >= step.Threshold,
            OpenType.UpgradeBuilding => Save.farmObjectLevel.Count(level => level > 0) >= step.Threshold,
            OpenType.MergeSheep => Manager.GetUserData(UserData.MergeSheepCount) >= step.Threshold,
            OpenType.EquipSheep => Save.farmSheepEquipList.Count(sheep => sheep >= 0) >= step.Threshold,
            _ => true,
        };
    }

    public static bool CheckTutorialPopup() =>
        Save.farmTutorialLevel < CsvReader.farmTutorialPopupInfo.Count && CheckOpenTutorial(Save.farmTutorialLevel);

    /// <summary>Opens the step that is due, if one is, and points the fingers at what it is about.</summary>
    public static void CheckToOpenPopup()
    {
        if (!CheckTutorialPopup() || FarmCanvas.instance?.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup) != false) return;

        OpenTutorialPopup();
        FarmGuideFingerManager.instance?.SetGuideFingerType();
        FarmGuideFingerManager.instance?.UpdateGuideFingers();
    }

    public static void OpenTutorialPopup() => FarmCanvas.instance?.OpenPopup(FarmCanvas.Popup.FarmTutorialZofPopup);

    /// <summary>The gift, once the third step has closed: three sheep to merge with, given once for good.</summary>
    public static void TutorialCloseAction()
    {
        if (Save.farmTutorialLevel != GiftLevel || Save.farmTutorialGift) return;

        Save.farmTutorialGift = true;
        GameTools.AddFarmSheep(Sheep.SheepType.Sheep01, GiftCount);
        DefaultCanvas.instance.SetRewardPopup([new RewardPopup.Item(ResourceManager.GetSheepImage(Sheep.SheepType.Sheep01), GiftCount)]);
        FarmManager.instance?.SummonFarmSheep();
    }

    /// <summary>After the farm's canvas has drawn the farm: a new farm begins with the first step.</summary>
    protected override void OnStart() => CheckToOpenPopup();

    [ScenePart(SceneName.FarmScene, Order = 10)]
    private static FarmTutorialManager Build() => new FarmTutorialManager();
}
