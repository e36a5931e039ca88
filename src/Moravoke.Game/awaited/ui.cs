namespace Moravoke.Game;

public partial class LockContentManager
{
    public static void CustomNoticeWarning(LockContent content) => Pending.Feature("content locks");
}

public partial class SkillManager
{
    public static double GetSkillAttackRate(IReadOnlyList<SkillRow> table, Skill skill, int level) => table.First(row => row.Skill == skill).Rate;
    public static double GetSkillCustomData01(IReadOnlyList<SkillRow> table, Skill skill, int level) => 0;
    public static double GetSkillCustomData02(IReadOnlyList<SkillRow> table, Skill skill, int level) => 0;
}

public partial class MissionManager
{
    public static double GetTitleMissionData(TitleMissionType type) => DataManager.localData.titleMissionCounting[(int)type];
}
