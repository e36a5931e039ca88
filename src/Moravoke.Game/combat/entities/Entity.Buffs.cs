namespace Moravoke.Game.Combat;

internal partial class Entity
{
    /// <summary>A buff of so many seconds or more cannot be dispelled.</summary>
    private const float LastingBuffSeconds = 999;
    private const float FearDamageCut = 0.3f;

    public readonly List<Buff> buffList = [];

    /// <summary>The pool of the effects that hang on it.</summary>
    public readonly Dictionary<EffectManager.AttachEffectType, List<SpineEffect>> attachEffectList = [];

    public Buff? FindBuff(BuffName name)
    {
        foreach (var buff in buffList)
        {
            if (buff.buffName == name)
                return buff;
        }

        return null;
    }

    public bool IsAlwaysImmuneTo(Buff buff) =>
        entityInfo.immuneBuffType.Contains(buff.deBuffType) || entityInfo.immuneBuffList.Contains(buff.buffName);

    /// <summary>Runs a copy of the buff. Under a running name a stronger one takes its place, and any other renews it.</summary>
    public virtual void AddBuff(Buff buff)
    {
        if (IsImmuneTo(buff))
            return;

        if (FindBuff(buff.buffName) is { } running)
            Renew(running, buff);
        else
            buffList.Add(buff.Copy());

        UpdateStat();
    }

    /// <summary>Ends every buff at the next check, with its end action.</summary>
    public void ResetBuffData() => buffList.ForEach(buff => buff.Expire());

    /// <summary>Drops every buff at once, without its end action.</summary>
    public void ResetAllBuffData()
    {
        buffList.Clear();
        ResetAttachEffect();
        UpdateStat();
    }

    /// <summary>Dispels the buffs or the debuffs, without their end actions.</summary>
    public void ResetBuffTypeData(BuffType type)
    {
        buffList.RemoveAll(buff => buff.buffType == type && buff.defDuration < LastingBuffSeconds);
        UpdateStat();
    }

    public void ResetAttachEffect()
    {
        foreach (var effects in attachEffectList.Values)
        {
            foreach (var effect in effects)
            {
                effect.duration = effect.defaultDuration;
                effect.SetActive(false);
            }
        }
    }

    /// <summary>Brings the switches in step with the running buffs.</summary>
    public void BuffStatusUpdate()
    {
        if (Suffers(DeBuffType.StopNormalAttack) is var isFrozen && (isFrozen || normalAttackDisable))
            ChangeNormalAttackDisable(isFrozen);
        if (Suffers(DeBuffType.StopAction) is var isStunned && (isStunned || actionDisable))
            ChangeActionDisable(isStunned);

        ChangeSkillDisable(Suffers(DeBuffType.StopSkill));
        entityInfo.buffInvincibility = FindBuff(BuffName.Invincibility) is not null;
        entityInfo.buffFinalDamage = FindBuff(BuffName.Fear) is not null ? FearDamageCut : 0;
    }

    protected void AddBuffModifiers()
    {
        foreach (var buff in buffList)
        {
            for (int i = 0; i < buff.stat.Count; i++)
                entityInfo.AddModifier(buff.stat[i], buff.modifier[i]);
        }
    }

    private bool Suffers(DeBuffType type)
    {
        foreach (var buff in buffList)
        {
            if (buff.buffType == BuffType.DeBuff && buff.deBuffType == type)
                return true;
        }

        return false;
    }

    private bool IsImmuneTo(Buff buff) =>
        IsAlwaysImmuneTo(buff)
        || (buff.buffType == BuffType.DeBuff
            && FindBuff(BuffName.ImmuneDeBuffPerHp) is { } ward
            && entityInfo.hp.currentValue / entityInfo.hp.value >= ward.buffRateList[0]);

    private void Renew(Buff running, Buff offered)
    {
        if (offered.IsStrongerThan(running))
        {
            End(running);
            buffList.Add(running = offered.Copy());
        }

        running.duration = 0;
        if (running.buffName == BuffName.Ice)
            SoundManager.instance.PlaySfx(Sfx.Boom_Ice2, SoundManager.SfxType.Battle);
    }

    private void End(Buff buff)
    {
        buff.Expire();
        buff.buffEndAction?.Invoke();
        buffList.Remove(buff);
    }

    private void CheckBuff()
    {
        bool hasEnded = false;

        // An action can add buffs, or fell the actor and so remove them all.
        for (int i = buffList.Count - 1; i >= 0; i = Math.Min(i, buffList.Count) - 1)
        {
            var buff = buffList[i];
            if (buff.defBuffActionDelay > 0 && (buff.buffActionDelay += Manager.GetDeltaTime()) >= buff.defBuffActionDelay)
            {
                buff.buffActionDelay = 0;
                buff.buffAction?.Invoke();
            }

            if (buff.duration < buff.defDuration)
            {
                buff.duration += Manager.GetDeltaTime();
            }
            else
            {
                End(buff);
                hasEnded = true;
            }
        }

        BuffStatusUpdate();
        if (hasEnded)
            UpdateStat();
    }
}
