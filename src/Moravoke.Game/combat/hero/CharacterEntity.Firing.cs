using static Moravoke.Game.BattleView.EffectManager;

namespace Moravoke.Game.Combat;

internal partial class CharacterEntity
{
    private const float ShotSpeed = 48;

    /// <summary>Far more than certain, so that nothing can take it below.</summary>
    private const double SureCritical = 500;

    /// <summary>Degrees between the bullets of a synergy fan.</summary>
    private const float FanStep = 20;

    /// <summary>The bullet slot that the next shot uses. Empty slots take their turn too, with the plain bullet.</summary>
    public int bulletIndex;

    public override void NormalAttack()
    {
        if (targetEntity is not { } victim)
            return;

        base.NormalAttack();
        FireBullet(victim);
        FireSynergyBullets();
        bulletIndex = bulletIndex + 1 < characterInfo.bulletList.Count ? bulletIndex + 1 : 0;
        SoundManager.instance.PlaySfx(Sfx.Boom_Fire, SoundManager.SfxType.Battle);
        gameManager.FirstAttackBuff();
    }

    private void FireBullet(Entity victim)
    {
        var shot = NormalShot(ShotHitEffect);
        if (entityInfo.normalAttackCriticalCount > 0)
        {
            entityInfo.normalAttackCriticalCount--;
            shot.bulletCritical = SureCritical;
        }

        int equipped = bulletIndex < characterInfo.bulletList.Count ? characterInfo.bulletList[bulletIndex] : -1;
        bool isPlain = (uint)equipped >= characterInfo.bulletLevel.Count;
        var bullet = ShootStraight(isPlain ? RangeBulletType.Char : RangeBulletType.SpecialBullet, 0, shot, victim, ShotSpeed);
        if (isPlain)
            return;

        bullet.Node.Require<SpecialBullet>().InitBullet((SpecialBullet.BulletType)equipped, bullet, characterInfo.bulletLevel[equipped]);
    }

    /// <summary>Only the first bullet of the fan carries the attack; the others are for show.</summary>
    private void FireSynergyBullets()
    {
        int level = GameTools.GetSynergyBulletIndex(characterInfo.bulletSynergyPoint);
        if (level < 0 || CsvReader.synergyBulletInfo[level] is var row && !Mathematics.CalPercentage(row.Chance))
            return;

        var back = muzzle.Position - (figure.Node.Position + GetDirection() * 5);
        float angle = float.RadiansToDegrees(MathF.Atan2(back.Y, back.X)) - 90;
        for (int i = 1; i <= row.BulletCount; i++)
        {
            var shot = Effects.SetSpineEffect(SpineEffectType.SynergyBullet, 0, muzzle.Position, FacesRight, SpineEffect.Animation.Skill1);
            shot.Node.LocalEuler = new(0, 0, angle + (FacesRight ? FanStep : -FanStep) * i);
            shot.ChangeSkin(row.key);
            shot.Node.Require<SynergySpecialBullet>().InitBullet(row.Type, this, lockBullet: i > 1);
        }
    }
}
