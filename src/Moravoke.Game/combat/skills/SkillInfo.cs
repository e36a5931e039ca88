using static Moravoke.Game.Combat.SkillManager;

namespace Moravoke.Game.Combat;

/// <summary>One skill of one actor: its row of the tables, its level, and how far it has charged.</summary>
internal sealed partial class SkillInfo
{
    public readonly Skill skill = Skill.None;
    public readonly Entity skillUser;
    public readonly SkillGrade grade;
    public readonly SkillType skillType;
    public readonly SkillUseType skillUseType;
    public readonly IReadOnlyList<SkillLevelOption> skillLevelOption = [];

    /// <summary>From 0.</summary>
    public int skillLevel;

    /// <summary>The cooldown in seconds, before level options; one second for a skill that has none.</summary>
    public float defCool = 1;

    /// <summary>Seconds of the cooldown that have passed.</summary>
    public float nowCool;
    public int nowAtkCount;
    public int nowUseSkillCount;

    /// <summary>Only the player's tap starts it.</summary>
    public bool manualSkill;

    /// <summary>The critical chance that the current cast hands to its hits, in per cent.</summary>
    public float criticalRate;

    private readonly SkillRow? row;

    internal SkillInfo(SkillRow? row, Entity user)
    {
        (this.row, skillUser) = (row, user);
        if (row is null)
            return;

        (skill, grade, skillType, skillUseType) = (row.Skill, row.Grade, row.Type, row.UseType);
        skillLevelOption = CsvReader.skillLevelInfo.Find(skill)?.Options ?? [];
        if (HasCooldown && Charge is { } seconds)
            defCool = seconds;
    }

    public bool IsEmpty => row is null;

    /// <summary>Whether it charges by time, as opposed to by a count or not at all.</summary>
    public bool HasCooldown => !IsEmpty && skillUseType == SkillUseType.CoolTime;

    /// <summary>The normal attacks that ready a skill which counts them, at every level.</summary>
    public int defAtkCount => Charge is { } charge ? (int)charge : 0;

    private float? Charge => row is { Charge.Count: > 0 } ? row.Charge[0] : null;

    public SkillInfo Copy() => (SkillInfo)MemberwiseClone();

    /// <summary>Counts so many per cent of the whole cooldown as passed, even beyond its end.</summary>
    public void Hasten(double percent) => nowCool += (float)(GetDefCool() * percent * Mathematics.Percent);

    public void ResetSkillData() => (nowCool, nowAtkCount, nowUseSkillCount, criticalRate) = (0, 0, 0, 0);

    public bool CheckReadySkill() => !IsEmpty && skillUseType switch
    {
        SkillUseType.CoolTime => nowCool >= GetDefCool(),
        SkillUseType.NormalAttackCount => nowAtkCount >= Charge,
        _ => nowUseSkillCount >= Charge,
    };

    /// <summary>Fires it when it is ready.</summary>
    public void CheckUseSkill()
    {
        if (CheckReadySkill())
            UseSkill();
    }

    /// <summary>Runs the routine, which still sees the counters, and then clears them.</summary>
    public void UseSkill()
    {
        CustomUseSkill();
        ResetSkillData();
    }

    /// <summary>Only runs the routine: for an actor that has cleared the counters itself.</summary>
    public void CustomUseSkill() => instance?.skillInfoManager.UseSkillIndex(skill, this);

    /// <summary>The cooldown in seconds, with its level options.</summary>
    public float GetDefCool()
    {
        float seconds = defCool - defCool * ((float)GetSkillLevelOptionValue(SkillOptionType.SkillCoolTimeDecrease01) * 0.01f);
        return seconds - seconds * ((float)GetSkillLevelOptionValue(SkillOptionType.SkillCoolTimeDecrease02) * 0.01f);
    }

    /// <summary>The rate of a cast, with its level options; 1 at a level that the tables lack.</summary>
    public double GetSkillRate()
    {
        if (row is null || skillLevel >= row.EnhanceTable.Count)
        {
            Tools.DebugLog($"{skill} 스킬 계수 데이터 추가가 필요합니다! 현재 레벨 : {skillLevel}");
            return 1;
        }

        double rate = GetSkillAttackRate(skill, skillLevel);
        rate += rate * GetSkillLevelOptionValue(SkillOptionType.SkillRateIncrease01) * Mathematics.Percent;
        return rate + rate * GetSkillLevelOptionValue(SkillOptionType.SkillRateIncrease02) * Mathematics.Percent;
    }

    public double GetCustomData01() =>
        GetSkillCustomData01(skill, skillLevel) + GetSkillLevelOptionValue(SkillOptionType.SkillCustomData01);

    public double GetCustomData02() =>
        GetSkillCustomData02(skill, skillLevel) + GetSkillLevelOptionValue(SkillOptionType.SkillCustomData02);

    public bool CheckSkillLevelOptionOpen(SkillOptionType type) => OpenOption(type) is not null;

    /// <summary>0 while the option is closed.</summary>
    public double GetSkillLevelOptionValue(SkillOptionType type) => OpenOption(type)?.optionValue ?? 0;

    /// <summary>The index of the highest open option; -1 while none is.</summary>
    public int GetSkillLevelOptionLevel() => skillLevelOption.Count(IsOpen) - 1;

    public SpineEffect.Skin GetSkillSkin() =>
        GetSkillLevelOptionLevel() is >= 0 and int option ? skillLevelOption[option].skin : SpineEffect.Skin.Level01;

    private bool IsOpen(SkillLevelOption option) => skillLevel + 1 >= option.level;

    /// <summary>Only the first option of a type counts.</summary>
    private SkillLevelOption? OpenOption(SkillOptionType type)
    {
        for (int i = 0; i < skillLevelOption.Count; i++)
        {
            if (skillLevelOption[i].type == type)
                return IsOpen(skillLevelOption[i]) ? skillLevelOption[i] : null;
        }

        return null;
    }

    /// <summary>What a skill gains at a level, which counts from 1 as levels are shown, and the look that it then takes.</summary>
    public sealed record SkillLevelOption(int level, SkillOptionType type, double optionValue, SpineEffect.Skin skin);
}
