namespace Moravoke.Game.Combat;

/// <summary>
/// Builds buffs and hands them to their targets, which run them from then on. Durations are seconds of battle time, and a factor of 1.2
/// is a fifth more.
/// </summary>
internal sealed partial class BuffManager : Component
{
    /// <summary>The template of every kind.</summary>
    private readonly Dictionary<BuffName, Buff> buffList =
        Enum.GetValues<BuffName>().Where(name => name != BuffName.NumOf).ToDictionary(name => name, Template);

    /// <summary>
    /// What each kind that raises a figure does with its strength: a factor (1.2 is a fifth more), an amount added, a per cent
    /// made a factor, or a rate that the kind reads for itself.
    /// </summary>
    private static readonly Dictionary<BuffName, Func<Buff, double, Buff>> Raises = new()
    {
        [BuffName.AttackSpdUp] = Times(StatInfo.AttackSpd),
        [BuffName.BulletAttackSpdUp] = Times(StatInfo.AttackSpd),
        [BuffName.StarCompanionAttackSpdUp] = Times(StatInfo.AttackSpd),
        [BuffName.NormalAttackDamageUp] = Times(StatInfo.NormalAttackDamage),
        [BuffName.AllDamageUp] = Times(StatInfo.AllDamage),

        // A kind of its own, so that it can grow by being replaced while a plain damage buff runs beside it.
        [BuffName.AllDamagePerSecond] = Times(StatInfo.AllDamage),
        [BuffName.ReduceDamage] = Times(StatInfo.ReduceDamage),
        [BuffName.StrengthUpPer] = (buff, percent) =>
            buff.Multiplying(StatInfo.Strength, GameTools.CalStatValue(StatModType.PercentMulti, percent)),
        [BuffName.CriticalRateUp] = Plus(StatInfo.CriticalRate),
        [BuffName.AttackRangeUp] = Plus(StatInfo.AttackRange),
        [BuffName.SiteRangeUp] = Plus(StatInfo.SiteRange),

        // Each hit also takes so many per cent of its victim's whole hit points.
        [BuffName.HpPercentDamageUp] = Plus(StatInfo.HpPercentDamage),

        // Debuffs are refused while at least that share, from 0 to 1, of the hit points is left.
        [BuffName.ImmuneDeBuffPerHp] = (buff, hpShare) => buff.Rated(hpShare),

        // The chance, in per cent, of striking back.
        [BuffName.CounterAttackRand] = (buff, chancePercent) => buff.Rated(chancePercent),
    };

    /// <summary>Gives a kind that raises a figure, by the strength that the kind takes.</summary>
    public void SetBuff(BuffName name, Entity user, IEnumerable<Entity> targets, float duration, double strength) =>
        Raises[name](Make(name, user, duration), strength).GiveTo(targets);

    public void SetAttackSpdBuff(Entity user, IEnumerable<Entity> targets, float duration, double factor) =>
        SetBuff(BuffName.AttackSpdUp, user, targets, duration, factor);

    public void SetBulletAttackSpdBuff(Entity user, Entity target, float duration, double factor) =>
        SetBuff(BuffName.BulletAttackSpdUp, user, [target], duration, factor);

    public void SetStarCompanionAttackSpdBuff(Entity user, IEnumerable<Entity> targets, float duration, double factor) =>
        SetBuff(BuffName.StarCompanionAttackSpdUp, user, targets, duration, factor);

    public void SetNormalAttackBuff(Entity user, IEnumerable<Entity> targets, float duration, double factor) =>
        SetBuff(BuffName.NormalAttackDamageUp, user, targets, duration, factor);

    public void SetStrengthPerBuff(Entity user, IEnumerable<Entity> targets, float duration, double percent) =>
        SetBuff(BuffName.StrengthUpPer, user, targets, duration, percent);

    public void SetCriticalRateBuff(Entity user, IEnumerable<Entity> targets, float duration, double percent) =>
        SetBuff(BuffName.CriticalRateUp, user, targets, duration, percent);

    public void SetReduceDamageBuff(
        Entity user, IReadOnlyList<Entity> targets, float duration, double factor, SpineEffect.Skin skin, bool useEffect = true)
    {
        SetBuff(BuffName.ReduceDamage, user, targets, duration, factor);
        if (useEffect)
            BuffMarks.FlashShield(targets, skin);
    }

    public void SetInvincibilityBuff(Entity user, IReadOnlyList<Entity> targets, float duration, bool useEffect = true)
    {
        Make(BuffName.Invincibility, user, duration).GiveTo(targets);
        if (useEffect)
            BuffMarks.FlashShield(targets, SpineEffect.Skin.Level01);
    }

    private static Func<Buff, double, Buff> Times(StatInfo stat) => (buff, factor) => buff.Multiplying(stat, factor);

    private static Func<Buff, double, Buff> Plus(StatInfo stat) => (buff, amount) => buff.Adding(stat, amount);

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
