namespace Moravoke.Game.Combat;

/// <summary>A flying creature that the collection of companions earns. It has the hero's whole strength and a rhythm of its own.</summary>
internal abstract class SynergyCreature(string name, SpineUnit view, Entity master, Node followObject)
    : FollowerEntity(name, view, master)
{
    protected const int HeavyHitEffect = 10;

    private const double Reach = 35;

    protected override Vector3 Place => CalVector.GetPosZ(followObject.Position);

    /// <summary>Seconds from one attack to the next.</summary>
    protected abstract float AttackDelay { get; }

    /// <summary>In per cent of a plain hit.</summary>
    protected abstract double AttackRate { get; }

    protected override void SetOwnStats()
    {
        SetStat(StatInfo.Strength, master.entityInfo.strength.value);
        SetStat(StatInfo.AttackRange, Reach);
        SetStat(StatInfo.SiteRange, Reach);
        SetStat(StatInfo.AttackSpd, 1);
    }

    protected override void AttackAction()
    {
        if (CanStartAttack)
            Perform(spineUnit.attackAni);
    }

    protected void Perform(UnitAnimation attack)
    {
        entityInfo.attackDelay = AttackDelay;
        spineUnit.SetAnimation(attack, loop: false, over: true);
    }

    /// <summary>One bullet each at so many different enemies in reach. The first shakes the camera when it hits.</summary>
    /// <returns>Whether there was anybody to shoot at.</returns>
    protected bool SynergyNormalAttack(EffectManager.RangeBulletType type, int targetCount, int bulletIndex)
    {
        var enemies = GetRangeAliveEnemyList().ToArray();
        Rng.Source.Shuffle(enemies);
        foreach (var (index, enemy) in enemies.Take(targetCount).Index())
        {
            var shot = NormalShot(HeavyHitEffect, AttackRate) with { targetEntity = enemy };
            if (index == 0)
                shot.hitAction.Add((_, _) => BattleCamera.Shake(0.05f, 0.35f, 2));

            ShootStraight(type, bulletIndex, shot, enemy, ShotSpeed);
        }

        return enemies.Length > 0;
    }
}
