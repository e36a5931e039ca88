namespace Moravoke.Game.Combat;

/// <summary>
/// Builds buffs and hands them to their targets, which run them from then on. Durations are seconds of battle time, and a factor of 1.2
/// is a fifth more.
/// </summary>
public sealed partial class BuffManager : Component
{
    /// <summary>The template of every kind.</summary>
    private readonly Dictionary<BuffName, Buff> buffList =
        Enum.GetValues<BuffName>().Where(name => name != BuffName.NumOf).ToDictionary(name => name, Template);

    public void SetAttackSpdBuff(Entity user, IEnumerable<Entity> targets, float duration, double factor) =>
        Make(BuffName.AttackSpdUp, user, duration).Multiplying(StatInfo.AttackSpd, factor).GiveTo(targets);

    public void SetBulletAttackSpdBuff(Entity user, Entity target, float duration, double factor) =>
        Make(BuffName.BulletAttackSpdUp, user, duration).Multiplying(StatInfo.AttackSpd, factor).GiveTo(target);

    public void SetStarCompanionAttackSpdBuff(Entity user, IEnumerable<Entity> targets, float duration, double factor) =>
        Make(BuffName.StarCompanionAttackSpdUp, user, duration).Multiplying(StatInfo.AttackSpd, factor).GiveTo(targets);

    public void SetNormalAttackBuff(Entity user, IEnumerable<Entity> targets, float duration, double factor) =>
        Make(BuffName.NormalAttackDamageUp, user, duration).Multiplying(StatInfo.NormalAttackDamage, factor).GiveTo(targets);

    public void SetAllDamageBuff(Entity user, IEnumerable<Entity> targets, float duration, double factor) =>
        Make(BuffName.AllDamageUp, user, duration).Multiplying(StatInfo.AllDamage, factor).GiveTo(targets);

    /// <summary>A kind of its own, so that it can grow by being replaced while a plain damage buff runs beside it.</summary>
    public void SetAllDamagePerSecondBuff(Entity user, IEnumerable<Entity> targets, float duration, double factor) =>
        Make(BuffName.AllDamagePerSecond, user, duration).Multiplying(StatInfo.AllDamage, factor).GiveTo(targets);

    public void SetStrengthPerBuff(Entity user, IEnumerable<Entity> targets, float duration, double percent) =>
        Make(BuffName.StrengthUpPer, user, duration)
            .Multiplying(StatInfo.Strength, GameTools.CalStatValue(StatModType.PercentMulti, percent))
            .GiveTo(targets);

    public void SetCriticalRateBuff(Entity user, IEnumerable<Entity> targets, float duration, double percent) =>
        Make(BuffName.CriticalRateUp, user, duration).Adding(StatInfo.CriticalRate, percent).GiveTo(targets);

    public void SetAttackRangeBuff(Entity user, IEnumerable<Entity> targets, float duration, double distance) =>
        Make(BuffName.AttackRangeUp, user, duration).Adding(StatInfo.AttackRange, distance).GiveTo(targets);

    public void SetSiteRangeBuff(Entity user, IEnumerable<Entity> targets, float duration, double distance) =>
        Make(BuffName.SiteRangeUp, user, duration).Adding(StatInfo.SiteRange, distance).GiveTo(targets);

    /// <summary>Each hit also takes so many per cent of its victim's whole hit points.</summary>
    public void SetHpPercentDamageBuff(Entity user, IEnumerable<Entity> targets, float duration, double percent) =>
        Make(BuffName.HpPercentDamageUp, user, duration).Adding(StatInfo.HpPercentDamage, percent).GiveTo(targets);

    /// <summary>Debuffs are refused while at least that share, from 0 to 1, of the hit points is left.</summary>
    public void SetImmuneDeBuffPerHp(Entity user, IEnumerable<Entity> targets, float duration, double hpShare) =>
        Make(BuffName.ImmuneDeBuffPerHp, user, duration).Rated(hpShare).GiveTo(targets);

    public void SetCounterAttackRandBuff(Entity user, IEnumerable<Entity> targets, float duration, double chancePercent) =>
        Make(BuffName.CounterAttackRand, user, duration).Rated(chancePercent).GiveTo(targets);

    public void SetReduceDamageBuff(
        Entity user, IReadOnlyList<Entity> targets, float duration, double factor, SpineEffect.Skin skin, bool useEffect = true)
    {
        Make(BuffName.ReduceDamage, user, duration).Multiplying(StatInfo.ReduceDamage, factor).GiveTo(targets);
        if (useEffect)
            BuffMarks.FlashShield(targets, skin);
    }

    public void SetInvincibilityBuff(Entity user, IReadOnlyList<Entity> targets, float duration, bool useEffect = true)
    {
        Make(BuffName.Invincibility, user, duration).GiveTo(targets);
        if (useEffect)
            BuffMarks.FlashShield(targets, SpineEffect.Skin.Level01);
    }

    private static Buff Template(BuffName name)
    {
        DeBuffType? harm = name switch
        {
            BuffName.Ice => DeBuffType.StopNormalAttack,
            BuffName.Stun => DeBuffType.StopAction,
            BuffName.Poison => DeBuffType.DotDamage,
            BuffName.ElectricShock or BuffName.Fear => DeBuffType.StatDown,
            BuffName.GuardDecrease or BuffName.EvasionDecrease or BuffName.AccuracyDecrease or BuffName.HealBan => DeBuffType.None,
            BuffName.LockSkill01 or BuffName.LockSkill02 or BuffName.LockSkill03 => DeBuffType.None,
            _ => null,
        };
        return new() { buffName = name, buffType = harm is null ? BuffType.Buff : BuffType.DeBuff, deBuffType = harm ?? DeBuffType.None };
    }

    private Buff Make(BuffName name, Entity user, float duration)
    {
        var buff = buffList[name].Copy();
        (buff.userEntity, buff.defDuration) = (user, duration);
        return buff;
    }
}
