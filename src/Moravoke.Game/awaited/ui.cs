namespace Moravoke.Game;

public partial class SkillManager
{
    public static double GetSkillAttackRate(IReadOnlyList<SkillRow> table, Skill skill, int level) => table.First(row => row.Skill == skill).Rate;
    public static double GetSkillCustomData01(IReadOnlyList<SkillRow> table, Skill skill, int level) => 0;
    public static double GetSkillCustomData02(IReadOnlyList<SkillRow> table, Skill skill, int level) => 0;
}
