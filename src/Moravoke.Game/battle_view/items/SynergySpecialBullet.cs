namespace Moravoke.Game.BattleView;

/// <summary>The wave that sometimes leaves with the hero's shot, earned by the bullet collection.</summary>
internal sealed partial class SynergySpecialBullet(SpineEffect bulletUnit) : Component
{
    /// <summary>With <paramref name="lockBullet"/> the wave is only seen.</summary>
    public void InitBullet(BulletType type, Entity entity, bool lockBullet)
    {
        if (!lockBullet && CsvReader.synergyBulletInfo.Find(type) is { } row)
            bulletUnit.AddUnitEvent(SpineEffect.EventName.Attack, () => Attack(row, entity));
    }

    private void Attack(BulletSynergyRow row, Entity user)
    {
        var attackBullet = ItemEffects.AreaHit(
            user, Node.Position, range: 40, victims: 30, row.AttackRate, hitEffect: 10, Sfx.Hit_Monster2);
        if (row.Effect == Effect.ArenaAddDamage)
        {
            attackBullet.hitAction.Add((victim, _) =>
            {
                if (victim is CharacterEntity)
                    ItemEffects.FollowUp(user, victim, row.AttackRate * row.EffectValues[0] * Mathematics.Percent);
            });
        }

        EffectManager.instance.SetMeleeBullet(attackBullet);
    }
}
