using static Moravoke.Game.BattleView.Bullet;

namespace Moravoke.Game.BattleView;

/// <summary>What bullets, stars and their synergies have in common.</summary>
internal static class ItemEffects
{
    private const float FollowUpRange = 5;

    public static BuffManager? Buffs => SkillManager.instance?.buffManager;

    /// <summary>The factor that adds so many per cent.</summary>
    public static double Raised(double percent) => 1 + percent * Mathematics.Percent;

    public static bool HpAtMost(this Entity actor, double percent) =>
        actor.entityInfo.hp.currentValue <= actor.GetHpPercent((float)percent);

    public static bool HpAtLeast(this Entity actor, double percent) =>
        actor.entityInfo.hp.currentValue >= actor.GetHpPercent((float)percent);

    /// <summary>A normal attack on up to <paramref name="victims"/> opponents around a point.</summary>
    public static BulletInfo AreaHit(Entity user, Vector3 centre, float range, int victims, double damage, int hitEffect, Sfx sfx) => new()
    {
        userInfo = user,
        damageType = BulletInfo.DamageType.Normal,
        startPos = centre,
        attackRange = range,
        maxHitObjCount = victims,
        bulletDamage = damage,
        hitEffIndex = hitEffect,
        hitSfx = sfx,
    };

    /// <summary>One more hit on an actor that has just been struck.</summary>
    public static void FollowUp(Entity user, Entity victim, double damage, double critical = 0)
    {
        var hit = AreaHit(user, victim.hitPoint.Position, FollowUpRange, victims: 1, damage, hitEffect: 0, Sfx.None);
        (hit.targetEntity, hit.bulletCritical) = (victim, critical);
        EffectManager.instance.SetMeleeBullet(hit);
    }

    /// <summary>Takes a share of its whole cooldown off one of the user's cooling skills: any of them, or else the first.</summary>
    public static void HastenSkill(Entity user, double percent, bool atRandom)
    {
        var cooling = user.entityInfo.skillListInfo.FindAll(static skill => !skill.IsEmpty && skill.nowCool < skill.GetDefCool());
        if (cooling.Count == 0)
            return;
        var chosen = atRandom ? Rng.Pick(cooling) : cooling[0];
        chosen.Hasten(percent);
    }

    /// <summary>The values are the seconds that it lasts and the per cent that it adds.</summary>
    public static void QuickenAttacks(Entity user, IReadOnlyList<double> values) =>
        Buffs?.SetBulletAttackSpdBuff(user, user, (float)values[0], Raised(values[1]));
}
