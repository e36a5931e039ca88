namespace Moravoke.Game.Dungeons;

/// <summary>A boss of the guild raid: it strides up, leaps at the hero and lands its blow; the HUD shows its health.</summary>
internal sealed class GuildSubdueEnemy(int key, int bulletIndex) : EnemyEntity(key, bulletIndex, new GuildSubdueUnit($"Skeleton/{key}"))
{
    protected override void Strike(Entity victim)
    {
        ShootChasing(victim);
        SoundManager.instance.PlaySfx(Sfx.Impact_Sound, SoundManager.SfxType.Battle);
    }

    protected override void OnHurt()
    {
        (GameUI.instance as GuildSubdueBattleUI)?.UpdateBossHpBar();
        spineUnit.HitEffect(ColorManager.GetHitColor(ColorManager.HitColor.Gray));
    }

    protected override void ItemDrop()
    {
    }
}
