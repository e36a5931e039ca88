using Moravoke.Game.GameMaster;
using static Moravoke.Game.Core.Mathematics;

namespace Moravoke.Game.Combat;

internal partial class Entity
{
    /// <summary>Hit effects are drawn this far in front of the actor.</summary>
    private const float HitEffectDepth = -5;

    /// <summary>Called after every damage that it takes.</summary>
    public Action? entityHitAction;

    /// <summary>How far hit effects stray from the hit point, to either side.</summary>
    public float hitEffectXPos;
    public float hitEffectYPos;

    private bool isTakingCounter;

    private bool IsInvincible => TestManager.entityDamageImmune || entityInfo.invincibility || entityInfo.buffInvincibility;

    public HugeNumber GetHpPercent(float percent) => entityInfo.hp.value * (percent * 0.01f);

    public HugeNumber GetLostHp() => entityInfo.hp.value - entityInfo.hp.currentValue;

    public void HitBullet(Bullet bullet)
    {
        if (!initialize)
            return;

        var attack = bullet.bulletInfo;
        Run(attack.hitAction, bullet);
        for (int hit = 0; hit < attack.attackCount; hit++)
        {
            if (TakeHit(attack))
                Run(attack.criticalHitAction, bullet);
        }
    }

    /// <summary>Does nothing to a fallen actor.</summary>
    public virtual void HitDamage(HugeNumber damage)
    {
        if (!entityInfo.isAlive)
            return;

        damage = IsInvincible ? 0 : damage;
        entityInfo.hp.currentValue -= damage;
        entityHitAction?.Invoke();
        if (!isTakingCounter && FindBuff(BuffName.CounterAttackRand) is { } counter && CalPercentage((double)counter.buffRateList[0]))
            targetEntity?.TakeCounter(damage);
        if (entityInfo.hp.currentValue <= 0)
            DownAction();

        hud.UpdateGage();
        OnHurt();
    }

    /// <summary>Damage that comes with no bullet, and so shows its own number.</summary>
    public void HitShownDamage(HugeNumber damage)
    {
        DamageFontManager.instance?.SetDamageFont(DamageFont.FontType.Normal, this, WordManager.GetSplitStringNumber(damage));
        HitDamage(damage);
    }

    public void HealHp(HugeNumber hp, bool font = true)
    {
        hp -= hp * (Math.Clamp((float)entityInfo.healBanPercent.value, 0, 100) * 0.01f);
        entityInfo.hp.currentValue = HugeNumber.Min(entityInfo.hp.currentValue + hp, entityInfo.hp.value);
        if (font)
            DamageFontManager.instance?.SetDamageFont(DamageFont.FontType.Heal, this, WordManager.GetSplitStringNumber(hp));

        hud.UpdateGage();
    }

    public void HealHpPer(float per, bool font = true) => HealHp(GetHpPercent(per), font);

    /// <summary>Fells the actor. It falls once in a life, however often this is called.</summary>
    public void DownAction()
    {
        if (!entityInfo.isAlive)
            return;

        entityInfo.isAlive = usingSkill = false;
        hud.SetActive(false);
        shadow.SetActive(false);
        ItemDrop();
        ResetAllBuffData();
        BuffStatusUpdate();
        OnFallen();
    }

    /// <summary>Takes the body off the field, and tells whoever counts the fallen.</summary>
    protected abstract void OnFallen();

    /// <summary>After damage, and after the fall that it caused.</summary>
    protected virtual void OnHurt()
    {
    }

    /// <summary>Strength under every damage factor, plus the flat bonuses.</summary>
    private static HugeNumber PlainDamage(EntityInfo attacker, bool isNormalAttack)
    {
        ReadOnlySpan<EntityStat?> factors =
        [
            attacker.artifactDamage, attacker.levelDamage, attacker.allDamage, attacker.collectionDamage, attacker.titleDamage,
            attacker.cheerDamage, attacker.weaponDamage, isNormalAttack ? attacker.normalAttackDamage : null, attacker.farmLevelDamage,
        ];
        var damage = attacker.strength.value;
        foreach (var factor in factors)
        {
            if (factor?.value > 1)
                damage += damage * (factor.value - 1);
        }

        return damage + attacker.addDamage.value + attacker.equipmentDamage.value;
    }

    /// <returns>Whether the hit was critical, which it can be even when it is evaded.</returns>
    private bool TakeHit(Bullet.BulletInfo attack)
    {
        ShowHitEffect(attack.hitEffIndex);
        var attacker = attack.userInfo.entityInfo;
        var damage = PlainDamage(attacker, attack.damageType == Bullet.BulletInfo.DamageType.Normal);
        damage -= damage * (entityInfo.reduceDamage.value * Percent);
        bool isCritical = CalPercentage((double)attacker.criticalRate.value + attack.bulletCritical);
        if (isCritical)
            damage += damage * (attacker.criticalDamage.value * Percent);

        damage = damage * (attack.bulletDamage * Percent) + GetHpPercent((float)attacker.hpPercentDamage.value);
        bool isEvaded = CalPercentage((double)entityInfo.evasionRate.value) || IsInvincible;
        damage = isEvaded ? 0 : damage - damage * attacker.buffFinalDamage;

        var font = isEvaded ? DamageFont.FontType.Evade : isCritical ? DamageFont.FontType.Critical : DamageFont.FontType.Normal;
        DamageFontManager.instance?.SetDamageFont(font, this, isEvaded ? Word.Evade.Text() : WordManager.GetDamageText(damage));
        HitDamage(damage);
        SoundManager.instance.PlaySfx(attack.hitSfx, SoundManager.SfxType.Battle);
        return isCritical;
    }

    private void ShowHitEffect(int variant)
    {
        if (variant < 0)
            return;

        var stray = new Vector3(Rng.Range(-hitEffectXPos, hitEffectXPos), Rng.Range(-hitEffectYPos, hitEffectYPos), HitEffectDepth);
        Effects.SetNormalEffect(EffectManager.NormalEffectType.Hit, variant, hitPoint.Position + stray, isFlip: false);
    }

    /// <summary>A reflected hit is never reflected again.</summary>
    private void TakeCounter(HugeNumber damage)
    {
        isTakingCounter = true;
        try
        {
            HitDamage(damage);
        }
        finally
        {
            isTakingCounter = false;
        }
    }

    // By index: an action may add to the bullet's lists.
    private void Run(List<Action<Entity, Bullet>> actions, Bullet bullet)
    {
        for (int i = 0; i < actions.Count; i++)
            actions[i](this, bullet);
    }
}
