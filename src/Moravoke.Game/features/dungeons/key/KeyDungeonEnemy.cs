namespace Moravoke.Game.Dungeons;

/// <summary>A monster of the key dungeon: it walks up and shoots, and its fall pays nothing of its own.</summary>
internal sealed class KeyDungeonEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex)
{
    private static readonly Rgba HitTint = Rgba.FromBytes(255, 160, 160);

    protected override void Strike(Entity victim) => ShootChasing(victim);

    protected override void OnHurt() => spineUnit.HitEffect(HitTint);

    protected override void ItemDrop()
    {
    }
}
