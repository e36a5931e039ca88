using static Moravoke.Game.BattleView.Bullet;
using static Moravoke.Game.BattleView.RangeBullet;

namespace Moravoke.Game.Combat;

// What the normal attacks of all actors have in common.
internal partial class Entity
{
    /// <summary>The hit effect of an ordinary shot.</summary>
    protected const int ShotHitEffect = 1;

    private const float ShotRadius = 3;
    private const float ShotDistance = 60;

    /// <summary>One plain hit on one actor, from the muzzle. Without a hit effect it is silent too.</summary>
    protected BulletInfo NormalShot(int hitEffect = -1, double damage = 100) => new()
    {
        userInfo = this,
        attackType = BulletInfo.AttackType.Range,
        damageType = BulletInfo.DamageType.Normal,
        bulletDamage = damage,
        attackRange = ShotRadius,
        startPos = muzzle.Position,
        hitEffIndex = hitEffect,
        hitSfx = hitEffect < 0 ? Sfx.None : Sfx.Hit_Monster,
    };

    /// <summary>Fires at where the victim is now; the shot strikes whoever it meets first.</summary>
    protected RangeBullet ShootStraight(EffectManager.RangeBulletType type, int look, BulletInfo shot, Entity victim, float speed)
    {
        // The flight is level with the screen, so the difference in depth must not shorten its direction.
        var direction = (victim.hitPoint.Position - shot.startPos).XY().Normalized();
        var bullet = Shoot(type, look, shot, RangeBulletInfo.Straight(direction, speed, ShotDistance));
        bullet.Node.Get<RotateObject>()?.changeRotationDir = FacesRight;
        return bullet;
    }

    protected static RangeBullet Shoot(EffectManager.RangeBulletType type, int look, BulletInfo shot, RangeBulletInfo flight) =>
        Effects.SetRangeBullet(type, look, shot, flight);
}
