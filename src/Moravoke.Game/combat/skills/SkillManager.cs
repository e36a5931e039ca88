using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Combat;

/// <summary>A battle scene's skill routines and buffs, and the numbers of every skill as the tables give them.</summary>
internal sealed partial class SkillManager : Component
{
    public static SkillManager? instance;

    public readonly SkillInfoManager skillInfoManager;
    public readonly BuffManager buffManager;

    public SkillManager() : base(nameof(SkillManager))
    {
        buffManager = Node.Add(new BuffManager());
        skillInfoManager = Node.Add(new SkillInfoManager(buffManager));
    }

    /// <summary>A fresh skill at level 0 for one actor; <see cref="Skill.None"/> gives an empty slot.</summary>
    public static SkillInfo GetSkillInfo(Skill skill, Entity user) =>
        new(skill == Skill.None ? null : FindRow(skill) ?? throw new KeyNotFoundException($"No table has the skill {skill}."), user);

    /// <summary>The rate at a level, before level options: per cent of a plain hit for an attack, a percentage for a buff.</summary>
    public static double GetSkillAttackRate(Skill skill, int level) =>
        FindRow(skill) is { } row ? row.Rate * row.EnhanceTable[level].Value(row.GradeIndex) : 0;

    /// <summary>The cooldown in seconds, before level options.</summary>
    public static double GetSkillCoolTime(Skill skill) => FindRow(skill)?.CoolTime ?? 0;

    public static double GetSkillCustomData01(Skill skill, int level) => AtLevel(FindRow(skill)?.CustomData01, skill, level);

    public static double GetSkillCustomData02(Skill skill, int level) => AtLevel(FindRow(skill)?.CustomData02, skill, level);

    protected override void OnCreated()
    {
        if (!SoleComponent.Yields(instance, this)) instance = this;
    }

    protected override void OnDestroyed() => instance = SoleComponent.Gone(instance, this);

    private static SkillRow? FindRow(Skill skill)
    {
        var row = CsvReader.skillInfo.Find(skill) ?? CsvReader.synergySkillInfo.Find(skill);
        if (row is null)
            Log.Error($"{skill} 스킬 정보가 존재하지 않습니다!");

        return row;
    }

    /// <summary>A level beyond the list takes the first number, so one number serves every level.</summary>
    private static double AtLevel(IReadOnlyList<double>? numbers, Skill skill, int level)
    {
        if (numbers is null)
            return 0;
        if (level < numbers.Count)
            return numbers[level];

        if (TestManager.debugMode)
        {
            Log.Info(numbers.Count > 0
                ? $"{skill}({level}) 의 레벨에 맞는 데이터가 존재하지 않습니다."
                : $"{skill} 스킬 커스텀 데이터 추가가 필요합니다! 현재 레벨 : {level}");
        }

        return numbers.Count > 0 ? numbers[0] : 0;
    }
}
