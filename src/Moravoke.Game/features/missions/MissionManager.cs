using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>Hears of all that the player does and keeps the missions' counters, which live in the save.</summary>
internal partial class MissionManager
{
    /// <summary>Raised when the progress of any mission may have changed.</summary>
    public event Action? Changed;

    public static MissionManager instance => field ??= new();

    private static DataManager.Data Save => DataManager.localData;

    public static double GetDailyMissionData(DailyMissionType type) => Save.dailyMissionCounting[(int)type];

    /// <summary>The time to play grows with the best stage.</summary>
    public static double GetDailyMissionRequireData(DailyMissionType type) =>
        type == DailyMissionType.PlayTime
        && CsvReader.dailyMissionPlayTimeInfo.FirstOrDefault(row => row.FromStage <= Save.maxStage) is { } time
            ? time.Seconds
            : CsvReader.dailyMissionInfo.Row(type).Target;

    public static double GetRepeatMissionData(RepeatMissionType type) => Save.repeatMissionCounting[(int)type];

    public static double GetTitleMissionData(TitleMissionType type) =>
        type == TitleMissionType.StageLevel ? Save.maxStage : Save.titleMissionCounting.ElementAtOrDefault((int)type);

    public static double GetContentMissionData(ContentMissionType type) => Save.contentMissionCounting.ElementAtOrDefault((int)type);

    /// <summary>Also for a feature that has changed what a guide goal reads without going through a counter.</summary>
    public void CheckUpdateMissionUI()
    {
        Changed?.Invoke();
        GuideFingerManager.UpdateGuideFingers();
    }

    /// <summary>A guide goal counts only while its mission is the current one.</summary>
    public void AddGuideMissionData(GuideCountingMission type, double value)
    {
        if (CurrentGuide.Counter == type) Count(Save.guideMissionCounting, (int)type, value);
    }

    public void AddDailyMissionData(DailyMissionType type, double value) => Count(Save.dailyMissionCounting, (int)type, value);

    public void AddRepeatMissionData(RepeatMissionType type, double value) => Count(Save.repeatMissionCounting, (int)type, value);

    public void AddTitleMissionData(TitleMissionType type, double value) => Count(Save.titleMissionCounting, (int)type, value);

    public void AddContentMissionData(ContentMissionType type, double value) => Count(Save.contentMissionCounting, (int)type, value);

    public void AddPassMissionData(PassMissionType type, double value)
    {
        Save.passProgress[(int)type] += value;
        CheckUpdateMissionUI();
    }

    /// <summary>Opens the premium track of the pass, and redraws the screens that show it.</summary>
    public void UnlockPass(PassMissionType type)
    {
        Save.passPremiumUnlock[(int)type] = true;
        CheckUpdateMissionUI();
    }

    private void Count(List<int> counters, int index, double value)
    {
        counters[index] += (int)value;
        CheckUpdateMissionUI();
    }
}
