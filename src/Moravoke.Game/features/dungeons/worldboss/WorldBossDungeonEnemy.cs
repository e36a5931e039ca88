namespace Moravoke.Game.Dungeons;

/// <summary>One of the world boss's crowd. Its fall counts for the whole world, and once it has played, its soul flies into the boss.</summary>
internal sealed class WorldBossDungeonEnemy(int key, int bulletIndex) : CrowdEnemy(key, bulletIndex, Rgba.FromBytes(255, 170, 170))
{
    protected override void OnFallen()
    {
        base.OnFallen();
        if (gameManager is not WorldBossDungeonManager manager) return;

        manager.EnemyDown();
        spineUnit.AddCompleteAction(spineUnit.deadAni, () => manager.EnemyDownAction(hitPoint.Position));
    }
}
