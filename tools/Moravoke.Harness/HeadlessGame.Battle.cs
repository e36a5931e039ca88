namespace Moravoke.Harness;

internal sealed partial class HeadlessGame
{
    /// <summary>Steps until the scene's fight has begun: its entrance has played and the battle runs.</summary>
    public void WaitForBattle(double within = 10) =>
        WaitUntil(() => GameManager.instance is { battleType: GameManager.BattleType.Battle }, within, "the battle to begin");

    /// <summary>Every enemy alive takes twice its health, as a hit far beyond what the hero deals.</summary>
    public static void StrikeDownEnemies()
    {
        foreach (var enemy in GameManager.instance!.GetAliveEntityTypeList(Entity.EntityType.Enemy)) enemy.HitDamage(enemy.entityInfo.hp.value * 2);
    }
}
