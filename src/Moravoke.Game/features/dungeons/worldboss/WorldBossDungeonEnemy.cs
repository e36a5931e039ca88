namespace Moravoke.Game.Dungeons;

/// <summary>One of the world boss's crowd. It marches at the hero and shoots; its fall counts for the whole world, and once it has
/// played, its soul flies into the boss.</summary>
internal sealed class WorldBossDungeonEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex)
{
    private static readonly Rgba HitTint = Rgba.FromBytes(255, 170, 170);

    protected override void Strike(Entity victim) => ShootChasing(victim);

    protected override void OnHurt() => spineUnit.HitEffect(HitTint);

    protected override void ItemDrop()
    {
    }

    protected override void OnFallen()
    {
        base.OnFallen();
        if (gameManager is not WorldBossDungeonManager manager) return;

        manager.EnemyDown();
        spineUnit.AddCompleteAction(spineUnit.deadAni, () => manager.EnemyDownAction(hitPoint.Position));
    }
}
