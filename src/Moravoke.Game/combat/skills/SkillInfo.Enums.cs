/*
 * Keys the level options that SkillInfo looks up for rates, cooldowns and custom data.
 */
namespace Moravoke.Game.Combat;

internal partial class SkillInfo
{
    public enum SkillOptionType
    {
        None = -1, SkillRateIncrease01, SkillRateIncrease02, SkillCoolTimeDecrease01, SkillCoolTimeDecrease02, SkillCustomData01,
        SkillCustomData02, CustomOption,
    }
}
