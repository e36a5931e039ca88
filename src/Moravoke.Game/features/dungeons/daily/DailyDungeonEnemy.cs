namespace Moravoke.Game.Dungeons;

/// <summary>A guardian of the weekday dungeon. It walks up and strikes; when its fall has played, the floor is decided.</summary>
internal sealed class DailyDungeonEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex)
{
    protected override void Strike(Entity victim)
    {
        ShootChasing(victim);
        SoundManager.instance.PlaySfx(entityInfo.key == 1150 ? Sfx.Boom_Fire3 : Sfx.Impact_Sound, SoundManager.SfxType.Battle);
    }

    protected override void OnHurt()
    {
        (GameUI.instance as DailyDungeonBattleUI)?.UpdateBossHpBar();
        spineUnit.HitEffect(ColorManager.GetHitColor(ColorManager.HitColor.Gray));
    }

    protected override void OnFallen()
    {
        base.OnFallen();
        if (gameManager is DailyDungeonManager manager) spineUnit.AddCompleteAction(spineUnit.deadAni, manager.GameEnd);
    }
}
