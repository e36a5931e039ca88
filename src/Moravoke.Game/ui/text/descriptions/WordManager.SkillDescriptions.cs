/*
 * Fills two kinds of skill text: the main description, found by the skill's enum name, and the
 * lines for options gained with levels. For an option, OptionText picks the sentence from the
 * option's type and the skill, handing CustomOption to CustomOptionText, and
 * GetSkillLevelOptionInfo then reads the value from the skill's level row.
 */
using static Moravoke.Game.Combat.SkillInfo;
using static Moravoke.Game.Combat.SkillManager;

namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    /// <summary>{0} is the skill's rate, {1} and {2} are its own two numbers. The attack-speed buff swaps {0} and {1}.</summary>
    public static string GetSkillDescription(Skill skill, int level)
    {
        var rate = GetStringNumber(GetSkillAttackRate(skill, level));
        var first = GetStringNumber(GetSkillCustomData01(skill, level));
        // Kept as a number because MeteorSkill passes it on as it is; the default arm formats it.
        var second = GetSkillCustomData02(skill, level);
        return skill switch
        {
            Skill.AttackSpdBuff2 => Sentence(skill.ToString(), first, rate),
            Skill.MeteorSkill => Sentence(skill.ToString(), rate, first, second),
            _ => Sentence(skill.ToString(), rate, first, GetStringNumber(second)),
        };
    }

    /// <summary>One of the options that a skill gains with its levels; empty for an option that has nothing to tell.</summary>
    public static string GetSkillLevelOptionInfo(Skill skill, SkillOptionType optionType)
    {
        // This comes before the lookup below because First throws when the row has no option of
        // that type. A pair given a text in OptionText therefore needs that option in the skill's
        // row.
        if (OptionText(skill, optionType) is not { } text) return "";

        var value = CsvReader.skillLevelInfo.Row(skill).Options.First(option => option.type == optionType).optionValue;
        // The one option text with two values: {0} is PenguinCrowd and {1} the option's value.
        return text == WordDis.SkillOverEnemyMultiDamage ? text.Text(SkillInfoManager.PenguinCrowd, value) : text.Text(value);
    }

    /// <summary>
    /// Rate and cool-time options ignore the skill. SkillCustomData01 depends on it: SnakeSkill
    /// gets the poison duration text, while MeteorSkill matches no arm and ends as an empty string.
    /// </summary>
    private static WordDis? OptionText(Skill skill, SkillOptionType type) => (type, skill) switch
    {
        (SkillOptionType.SkillRateIncrease01 or SkillOptionType.SkillRateIncrease02, _) => WordDis.SkillRateIncrease,
        (SkillOptionType.SkillCoolTimeDecrease01 or SkillOptionType.SkillCoolTimeDecrease02, _) => WordDis.SkillCoolTimeDecrease,
        (SkillOptionType.SkillCustomData01, Skill.SummonDroneSkill) => WordDis.SkillDroneDurationUpDescription,
        (SkillOptionType.SkillCustomData01, Skill.PoisonBombSkill or Skill.SnakeSkill) => WordDis.SkillPoisonDurationUpDescription,
        (SkillOptionType.SkillCustomData01, Skill.AttackSpdBuff2) => WordDis.SkillDurationUpDescription,
        (SkillOptionType.SkillCustomData01, Skill.DragonSkill) => WordDis.SkillFearDurationDescription,
        (SkillOptionType.SkillCustomData01, Skill.SwordStrikeSkill) => WordDis.SkillPercentUpDescription,
        (SkillOptionType.CustomOption, _) => CustomOptionText(skill),
        _ => null,
    };

    /// <summary>
    /// The drone, poison bomb and dragon skills reuse their SkillCustomData01 text here, but
    /// AttackSpdBuff2 has a different one for each type.
    /// </summary>
    private static WordDis? CustomOptionText(Skill skill) => skill switch
    {
        Skill.SawBladeSkill or Skill.SharkSkill => WordDis.SkillCriticalDescription,
        Skill.SummonDroneSkill => WordDis.SkillDroneDurationUpDescription,
        Skill.PoisonBombSkill => WordDis.SkillPoisonDurationUpDescription,
        Skill.TurretSkill => WordDis.SkillKillNormalEnemyDescription,
        Skill.SummonGhostSkill => WordDis.SkillLostHpDamageDescription,
        Skill.LightningSkill => WordDis.SkillMultipleDamageDescription,
        Skill.AirCraftSkill => WordDis.SkillCoolTimeReduceDescription,
        Skill.MeteorSkill or Skill.HelicopterSkill => WordDis.SkillInvincibilityDescription,
        Skill.MissilePortalSkill => WordDis.SkillCriticalCoolTimeReduceDescription,
        Skill.PenguinSkill => WordDis.SkillOverEnemyMultiDamage,
        Skill.StatueSkill => WordDis.SkillHitHealingDescription,
        Skill.AttackSpdBuff2 => WordDis.SkillAllCoolTimeReduceDescription,
        Skill.DragonSkill => WordDis.SkillFearDurationDescription,
        Skill.AirStrikeSkill => WordDis.SkillCriticalUpDescription,
        Skill.HandSkill => WordDis.SkillOverHpMultiDamage,
        Skill.SatelliteSkill => WordDis.SkillDeBuffMultiDamage,
        Skill.UfoBeamSkill => WordDis.SkillAllCoolTimePerReduceDescription,
        Skill.SuperManSkill => WordDis.SkillAttackDamageUpDescription,
        _ => null,
    };
}
