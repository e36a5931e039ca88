using Moravoke.Game.Missions;

namespace Moravoke.Game.Screens;

/// <summary>Says which contents the player has not opened yet, and what opens them.</summary>
internal partial class LockContentManager
{
    private static readonly List<LockObject> Covers = [];

    /// <summary>True while the content is closed.</summary>
    public static bool CheckCustomLock(LockContent content) =>
        content != LockContent.None && (IsLocked(GetLockType(content), GetLockValue(content)) || IsOutOfSeason(content));

    public static LockType GetLockType(LockContent content) => CsvReader.contentLockInfo.Row(content).Type;

    public static double GetLockValue(LockContent content) => CsvReader.contentLockInfo.Row(content).Value;

    /// <summary>Past what the table asks, a seasonal content waits only for its season, and says that its event is over.</summary>
    public static void CustomNoticeWarning(LockContent content)
    {
        if (!IsLocked(GetLockType(content), GetLockValue(content)) && IsOutOfSeason(content))
            GlobalNotice.Refuse(WordDis.EventEnded.Text());
        else
            NoticeLock(GetLockType(content), GetLockValue(content));
    }

    /// <summary>For a click on a content: when that is closed, tells the player what it waits for and returns true.</summary>
    public static bool Refuses(LockContent content)
    {
        if (!CheckCustomLock(content)) return false;

        CustomNoticeWarning(content);
        return true;
    }

    public static bool IsLocked(LockType type, double value) => type switch
    {
        LockType.Stage => value > DataManager.localData.maxStage,
        LockType.Guide => value >= MissionManager.GetGuideMissionLevel(),
        _ => false,
    };

    public static void NoticeLock(LockType type, double value)
    {
        if (type == LockType.Stage) GlobalNotice.Refuse(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel((int)value - 1)));
        else if (type == LockType.Guide) GlobalNotice.Refuse(WordDis.OpenAtGuideMission.Text(WordManager.GetStringNumber(value)));
    }

    /// <summary>Refreshes the padlocks on screen; the others look again when they are shown.</summary>
    public static void CheckLockObject()
    {
        foreach (var cover in Covers.ToArray()) cover.UpdateLock();
    }

    internal static void Register(LockObject cover) => Covers.Add(cover);

    internal static void Unregister(LockObject cover) => Covers.Remove(cover);

    private static bool IsOutOfSeason(LockContent content) => content switch
    {
        LockContent.ChristmasEvent => HasEnded(NanooManager.instance.remoteConfigManager.christmasEventEndDate),
        LockContent.NewYearEvent => HasEnded(NanooManager.instance.remoteConfigManager.newYearEndDate),
        LockContent.FamilyDayEvent => HasEnded(NanooManager.instance.remoteConfigManager.familyDayEndDate),
        _ => false,
    };

    private static bool HasEnded(string endDate) => !Tools.TryParseDate(endDate, out var end) || end <= TimeManager.serverTime;
}
