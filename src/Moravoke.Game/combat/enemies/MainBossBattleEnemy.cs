namespace Moravoke.Game.Combat;

/// <summary>The boss that ends a difficulty, fought in a scene of its own.</summary>
internal sealed class MainBossBattleEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex)
{
    protected override void Strike(Entity victim) => ShootChasing(victim).Node.SetScale(1.7f);

    protected override void OnHurt()
    {
        (GameUI.instance as MainBossBattleUI)?.UpdateBossHpBar();
        spineUnit.HitEffect(ColorManager.GetHitColor(ColorManager.HitColor.Gray));
    }
}
