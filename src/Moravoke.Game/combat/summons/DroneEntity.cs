namespace Moravoke.Game.Combat;

/// <summary>A flying gun. Its own target only decides when it fires: the shots go to the first opponents of the battle.</summary>
internal sealed class DroneEntity(Entity master) : SummonEntity(SummonEntityName.Drone, master)
{
    private const int BulletLook = 1;

    /// <summary>Its strength, in per cent of its master's.</summary>
    public double droneRate;

    /// <summary>The opponents that one attack fires at.</summary>
    public int maxShotCount = 1;

    public override void NormalAttack()
    {
        if (targetEntity is null || !master.entityInfo.isAlive)
            return;

        base.NormalAttack();
        SoundManager.instance.PlaySfx(Sfx.Gun_Sound6, SoundManager.SfxType.Battle);
        foreach (var opponent in GetOpponents().Take(maxShotCount))
            ShootStraight(EffectManager.RangeBulletType.CompanionNormal, BulletLook, NormalShot(hitEffect: 0), opponent, ShotSpeed);
    }

    protected override void SetOwnStats()
    {
        SetStat(StatInfo.Strength, master.entityInfo.strength.value * droneRate * Mathematics.Percent);
        SetStat(StatInfo.AttackSpd, 1);
        SetReachFromMaster(master.entityInfo.attackRange.value, master.entityInfo.siteRange.value);
    }
}
