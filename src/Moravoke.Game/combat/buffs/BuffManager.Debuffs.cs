using static Moravoke.Game.BattleView.EffectManager;

namespace Moravoke.Game.Combat;

internal sealed partial class BuffManager
{
    /// <summary>The share of its lost hit points that a poisoned actor loses again at each tick.</summary>
    private const double PoisonShare = 0.05;

    /// <summary>A period that no battle sees twice.</summary>
    private const float OnlyOnce = 9999;

    /// <summary>What each debuff hangs on its target for as long as it lasts.</summary>
    private static readonly Dictionary<BuffName, AttachEffectType> Marks = new()
    {
        [BuffName.Stun] = AttachEffectType.StunEffect,
        [BuffName.Fear] = AttachEffectType.FearEffect,
        [BuffName.HealBan] = AttachEffectType.HealBan,
        [BuffName.ElectricShock] = AttachEffectType.ElectricShockEffect,
        [BuffName.Ice] = AttachEffectType.IceEffect,
        [BuffName.Poison] = AttachEffectType.PoisonEffect,
    };

    private static readonly BuffName[] SkillLocks = [BuffName.LockSkill01, BuffName.LockSkill02, BuffName.LockSkill03];

    public void SetStunDeBuff(Entity user, Entity target, float duration, bool useEffect = true) =>
        Afflict(target, Make(BuffName.Stun, user, duration), useEffect);

    public void SetFearBuff(Entity user, Entity target, float duration, bool useEffect = true) =>
        Afflict(target, Make(BuffName.Fear, user, duration), useEffect);

    public void SetHealBanDeBuff(Entity user, Entity target, double banRate, float duration, bool useEffect = true)
    {
        var ban = Make(BuffName.HealBan, user, duration).Adding(StatInfo.HealBanPercent, banRate);
        Afflict(target, ban, useEffect);
    }

    /// <summary>Halves the attack speed that the target has, raised or not: a factor, since a flat half of the raised speed taken
    /// before the raise would leave less than half.</summary>
    public void SetElectricShockDeBuff(Entity user, Entity target, float duration, bool useEffect = true)
    {
        var shock = Make(BuffName.ElectricShock, user, duration).Multiplying(StatInfo.AttackSpd, 0.5);
        Afflict(target, shock, useEffect);
    }

    /// <summary>A hero's companions freeze with it.</summary>
    public void SetIceDeBuff(Entity user, Entity target, float duration, bool useEffect = true)
    {
        var ice = Make(BuffName.Ice, user, duration);
        Afflict(target, ice, useEffect);
        if (target is CharacterEntity hero)
            hero.useCompanionInfo.ForEach(companion => Afflict(companion, ice, useEffect));
    }

    /// <summary>The first tick comes one whole <paramref name="buffActionDelay"/> from now.</summary>
    public void SetPoisonDeBuff(Entity user, Entity target, float buffActionDelay, float duration, bool useEffect = true)
    {
        var poison = Make(BuffName.Poison, user, duration).Rated(target.GetLostHp() * PoisonShare);
        (poison.defBuffActionDelay, poison.buffAction) = (buffActionDelay, Tick);
        Afflict(target, poison, useEffect);

        void Tick()
        {
            target.HitShownDamage(target.GetLostHp() * PoisonShare);
            EffectManager.instance.SetNormalEffect(NormalEffectType.Hit, 0, target.hitPoint.Position);
        }
    }

    /// <summary>Locks one of the target's filled slots from its next frame. Three can be locked at once.</summary>
    public void SetLockRandomSkill(Entity user, Entity target, float duration)
    {
        var (skills, locks) = (target.entityInfo.skillListInfo, target.entityInfo.skillLockInfo);
        var open = Enumerable.Range(0, skills.Count).Where(slot => !skills[slot].IsEmpty && !locks[slot]).ToList();
        var unused = Array.FindIndex(SkillLocks, name => target.FindBuff(name) is null);
        if (open.Count == 0 || unused < 0)
            return;

        var buff = Make(SkillLocks[unused], user, duration);
        var locked = buff.customIndex = Rng.Pick(open);
        buff.buffActionDelay = buff.defBuffActionDelay = OnlyOnce;
        buff.buffAction = () => locks[locked] = true;
        buff.buffEndAction = () => locks[locked] = false;
        buff.GiveTo(target);
    }

    private static void Afflict(Entity target, Buff debuff, bool useEffect)
    {
        // An earlier action of the same hit may have felled it.
        if (!target.entityInfo.isAlive)
            return;

        debuff.GiveTo(target);
        if (useEffect && !target.IsAlwaysImmuneTo(debuff))
            BuffMarks.Wear(target, Marks[debuff.buffName], debuff.defDuration);
    }
}
