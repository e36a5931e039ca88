using Moravoke.Game.Missions;

namespace Moravoke.Game.Screens;

/// <summary>Knows which kinds of finger the current guide mission wants, and keeps the fingers that are on screen.</summary>
internal static class GuideFingerManager
{
    private static readonly List<GuideFinger> guideFingerList = [];

    public static IReadOnlyList<GuideFinger.FingerType> nowGuideFingerType =>
        CsvReader.guideMissionFingerType.ElementAtOrDefault(MissionManager.GetGuideMissionLevel() - 1)?.Fingers ?? [];

    public static void UpdateGuideFingers()
    {
        foreach (var finger in guideFingerList) finger.UpdateGuideFinger();
    }

    internal static void Register(GuideFinger finger) => guideFingerList.Add(finger);

    internal static void Unregister(GuideFinger finger) => guideFingerList.Remove(finger);
}
