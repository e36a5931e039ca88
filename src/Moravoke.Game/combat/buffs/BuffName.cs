/*
 * Names and classes of buffs; Entity.AddBuff looks up a running buff by its name, so a second one
 * renews or replaces the first instead of stacking.
 */
namespace Moravoke.Game.Combat;

internal enum BuffName
{
    StrengthUp, AttackSpdUp, Ice, AccuracyUp, Poison, ElectricShock, GuardDecrease, EvasionDecrease, ReduceDamage, CriticalRateUp,
    Stun, EvasionIncrease, StrengthPercentUp, AccuracyDecrease, HpPercentBuff, HealBan, LockSkill01, LockSkill02, LockSkill03,
    AttackRangeUp, SiteRangeUp, HpPercentDamageUp, AllDamageUp, AllDamagePerSecond, CounterAttackRand, ImmuneDeBuffPerHp,
    HpPercentDel, Invincibility, Fear, NormalAttackDamageUp, BulletAttackSpdUp, StarCompanionAttackSpdUp, StrengthUpPer, NumOf,
}

/// <summary>
/// Entity dispels by this value, and its stop effects and HP ward heed DeBuff alone.
/// </summary>
internal enum BuffType { Buff, DeBuff }

/// <summary>What a debuff does to its victim; immunities name these.</summary>
internal enum DeBuffType { None, StopAction, StopSkill, StopNormalAttack, DotDamage, StatDown }
