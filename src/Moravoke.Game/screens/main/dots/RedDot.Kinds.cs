using static Moravoke.Game.LockContentManager;
using static Moravoke.Game.MissionManager;

namespace Moravoke.Game;

public sealed partial class RedDot
{
    private static DataManager.Data Save => DataManager.localData;

    /// <summary>Null for a kind that has no rule yet.</summary>
    private static bool? Holds(CheckType kind, int index, int line) => MissionKind(kind, index);

    private static bool? MissionKind(CheckType kind, int index) => kind switch
    {
        CheckType.GuideMission => IsGuideReached,
        CheckType.DailyMission => Open(LockContent.Mission) && IsDailyReady((DailyMissionType)index),
        _ => null,
    };

    private static bool Open(LockContent content) => !CheckCustomLock(content);
}
