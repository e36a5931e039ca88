using Moravoke.Game.Missions;

namespace Moravoke.Game.Screens;

/// <summary>Says which contents the player has not opened yet, and what opens them.</summary>
internal partial class LockContentManager
{
    private static readonly List<LockObject> Covers = [];

    /// <summary>True while the content is closed.</summary>
    public static bool CheckCustomLock(LockContent content) =>
        content != LockContent.None && (IsLocked(CsvReader.contentLockInfo.Row(content)) || IsOutOfSeason(content));

    public static LockType GetLockType(LockContent content) => CsvReader.contentLockInfo.Row(content).Type;

    public static double GetLockValue(LockContent content) => CsvReader.contentLockInfo.Row(content).Value;

    /// <summary>Past what the table asks, a seasonal content waits only for its season, and says that its event is over.</summary>
    public static void CustomNoticeWarning(LockContent content)
    {
        var row = CsvReader.contentLockInfo.Row(content);
        if (!IsLocked(row) && IsOutOfSeason(content))
            GlobalNotice.Refuse(WordDis.EventEnded.Text());
        else
            NoticeLock(row);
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

    public static bool IsLocked(LockRow row) => IsLocked(row.Type, row.Value);

    /// <summary>What a lock waits for, as the player is told it: empty for a level, which the shop alone asks for and words.</summary>
    public static string Requirement(LockType type, double value) => type switch
    {
        LockType.Stage => WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel((int)value - 1)),
        LockType.Guide => WordDis.OpenAtGuideMission.Text(WordManager.GetStringNumber(value)),
        _ => "",
    };

    public static void NoticeLock(LockType type, double value)
    {
        if (Requirement(type, value) is { Length: > 0 } requirement) GlobalNotice.Refuse(requirement);
    }

    public static void NoticeLock(LockRow row) => NoticeLock(row.Type, row.Value);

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
