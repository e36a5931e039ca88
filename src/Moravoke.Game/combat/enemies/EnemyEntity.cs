namespace Moravoke.Game.Combat;

/// <summary>A monster: it walks straight on until its target is in reach, and keeps that target until it falls.</summary>
internal abstract class EnemyEntity : SpineEntity
{
    private const float ShotSpeed = 45;

    /// <summary>The look of its shots.</summary>
    public readonly int bulletIndex;

    protected EnemyEntity(int key, int bulletIndex) : this(key, bulletIndex, new NormalUnit($"Skeleton/{key}"))
    {
    }

    /// <summary>A monster seen as another figure than that of its key.</summary>
    protected EnemyEntity(int key, int bulletIndex, SpineUnit view) : base($"{key}", view)
    {
        entityInfo.key = key;
        this.bulletIndex = bulletIndex;
    }

    /// <summary>A monster is on the enemy's side, whatever the caller says.</summary>
    public override void InitEntityInfo(EntityType type)
    {
        base.InitEntityInfo(EntityType.Enemy);
        hitEffectXPos = hitEffectYPos = entityInfo.entityGrade == EntityGrade.Normal ? 1 : 2;
    }

    /// <summary>Nothing is fired when the target has fallen during the wind-up.</summary>
    public sealed override void NormalAttack()
    {
        if (targetEntity is not { } victim || !HasLiveTarget)
            return;

        base.NormalAttack();
        Strike(victim);
    }

    protected abstract void Strike(Entity victim);

    protected RangeBullet ShootChasing(Entity victim) => Shoot(
        EffectManager.RangeBulletType.Enemy,
        bulletIndex,
        NormalShot() with { targetEntity = victim },
        RangeBullet.RangeBulletInfo.Chasing(ShotSpeed));

    protected override void GameBattleType()
    {
        base.GameBattleType();
        if (gameManager.battleType != GameManager.BattleType.Battle)
            return;

        FindTarget();
        AttackAction();
    }

    protected virtual void AttackAction()
    {
        // A slow attacker still swings at its natural pace.
        if (CanStartAttack)
            StartAttack(slowestPace: 1);
    }

    protected override void OnFallen()
    {
        base.OnFallen();
        if (entityInfo.entityGrade == EntityGrade.Normal)
            SoundManager.instance.PlaySfx(Sfx.Boom_Wind4, SoundManager.SfxType.Battle);

        Deeds.Tell(new(Deed.Kind.Fell) { Side = entityInfo.entityType });
    }

    private void FindTarget()
    {
        targetEntity ??= GetRangeAliveEnemy(entityInfo.siteRange.value);
        if (IsTargetInReach)
            Idle();
        else
            Move();
    }
}
