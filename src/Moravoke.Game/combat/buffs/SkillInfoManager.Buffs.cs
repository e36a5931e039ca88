/*
 * Turns one value for one target into a buff set through the shared buffs object; the two range
 * buffs and the HP percent damage buff run for WholeBattle, the others for the caller's duration.
 */
namespace Moravoke.Game.Combat;

// The buffs that a scene gives to an actor as it places it.
internal sealed partial class SkillInfoManager
{
    /// <summary>
    /// In seconds, and above the 999 from which Entity.ResetBuffTypeData spares a buff, so a dispel
    /// leaves it running.
    /// </summary>
    private const float WholeBattle = 999999;

    public void AddAttackRangeBuff(Entity user, Entity target, double distance) =>
        buffs.SetBuff(BuffName.AttackRangeUp, user, [target], WholeBattle, distance);

    public void AddSiteRangeBuff(Entity user, Entity target, double distance) =>
        buffs.SetBuff(BuffName.SiteRangeUp, user, [target], WholeBattle, distance);

    public void AddHpPercentDamageBuff(Entity user, Entity target, double percent) =>
        buffs.SetBuff(BuffName.HpPercentDamageUp, user, [target], WholeBattle, percent);

    public void AddAllDamageBuff(Entity user, Entity target, double factor, float duration) =>
        buffs.SetBuff(BuffName.AllDamageUp, user, [target], duration, factor);

    public void AddAllDamagePerSecondBuff(Entity user, Entity target, double factor, float duration) =>
        buffs.SetBuff(BuffName.AllDamagePerSecond, user, [target], duration, factor);

    public void AddDamageReduceBuff(Entity user, Entity target, double factor, float duration) =>
        buffs.SetReduceDamageBuff(user, [target], duration, factor, SpineEffect.Skin.Level01, useEffect: false);

    /// <summary>
    /// The share is a fraction: at 0.5, debuffs are turned away while current HP divided by full HP
    /// is at least 0.5.
    /// </summary>
    public void AddImmuneDeBuffPerHp(Entity user, Entity target, double hpShare, float duration) =>
        buffs.SetBuff(BuffName.ImmuneDeBuffPerHp, user, [target], duration, hpShare);

    /// <summary>
    /// Rolled when the holder takes damage; a success deals that damage to whatever the holder is
    /// targeting.
    /// </summary>
    public void AddCounterAttackBuff(Entity user, Entity target, double chancePercent, float duration) =>
        buffs.SetBuff(BuffName.CounterAttackRand, user, [target], duration, chancePercent);
}
