using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.UI;

// Every family of missions shares the sentences "Mission" + type, whose {0} is the goal.
internal static partial class WordManager
{
    public static string GetGuideMissionInfo(GuideMissionType type, double value) =>
        Mission(type, type == GuideMissionType.StageLevel ? GameTools.GetBracketedStageLabel((int)value - 1) : GetStringNumber(value));

    public static string GetTitleMissionInfo(TitleMissionType type, double value)
    {
        if (type == TitleMissionType.StageLevel) return Mission(type, GameTools.GetBracketedStageLabel((int)value - 1));

        var goal = type == TitleMissionType.UseDiamond ? GetStringNumber(value) : GetSplitStringNumber(value);
        // The sentence takes the goal as its count, and the progress follows it, so that no language reads "×(10/20)" or "坐骑(10/20)次".
        return $"{Mission(type, goal)} ({GetStringNumber(Math.Min(GetTitleMissionData(type), value))}/{goal})";
    }

    /// <summary>Play time is counted in seconds and told in minutes.</summary>
    public static string GetDailyMissionInfo(DailyMissionType type, double value) =>
        Mission(type, type == DailyMissionType.PlayTime ? $"{value / 60:00}" : GetSplitStringNumber(value));

    public static string GetRepeatMissionInfo(RepeatMissionType type, double value) => GetCountMissionInfo(type, value);

    /// <summary>For the missions whose goal is a plain count: the repeating ones and those of the seasonal events.</summary>
    public static string GetCountMissionInfo(Enum type, double value) => Mission(type, GetSplitStringNumber(value));

    private static string Mission(Enum type, string goal) => Sentence($"Mission{type}", goal);
}
