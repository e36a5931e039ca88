namespace Moravoke.Game.Dungeons;

/// <summary>A gunner riding an enemy train: it stays in its seat and shoots.</summary>
internal abstract class TrainDungeonEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex)
{
    protected const float ShotSpeed = 60;

    public override void Move()
    {
    }

    protected RangeBullet Fire(Entity victim, double damage) => Shoot(
        EffectManager.RangeBulletType.Enemy,
        bulletIndex,
        NormalShot(damage: damage) with { targetEntity = victim },
        RangeBullet.RangeBulletInfo.Chasing(ShotSpeed));
}

/// <summary>A gunner with a pistol: three quick shots for each attack, a third of a blow each.</summary>
internal sealed class TrainDungeonHandGun(int key, int bulletIndex) : TrainDungeonEnemy(key, bulletIndex)
{
    protected override void Strike(Entity victim)
    {
        Fire(victim, 100f / 3);
        SoundManager.instance.PlaySfx(Sfx.Gun_Sound6, SoundManager.SfxType.Battle);
    }
}

/// <summary>A gunner with a blunderbuss: one full blow for each attack.</summary>
internal sealed class TrainDungeonShotGun(int key, int bulletIndex) : TrainDungeonEnemy(key, bulletIndex)
{
    protected override void Strike(Entity victim)
    {
        Fire(victim, 100);
        SoundManager.instance.PlaySfx(Sfx.Etc_Sound5, SoundManager.SfxType.Battle);
    }
}
