namespace Moravoke.Game.Dungeons;

/// <summary>One of a dungeon's crowd of monsters: it walks up and shoots, blushes when it is hit, and its fall pays nothing of its own.</summary>
/// <param name="hitTint">The blush.</param>
internal abstract class CrowdEnemy(int key, int bulletIndex, Rgba hitTint) : EnemyEntity(key, bulletIndex)
{
    protected override void Strike(Entity victim) => ShootChasing(victim);

    protected override void OnHurt() => spineUnit.HitEffect(hitTint);

    protected override void ItemDrop()
    {
    }
}
