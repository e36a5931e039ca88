
/*
 * Gives a meteor the great star's look and damage, and sets its arrival to land that hit and then
 * shake the camera.
 */
namespace Moravoke.Game.BattleView;

/// <summary>The great star that follows a volley, earned by the star collection.</summary>
internal sealed partial class SynergyStarBullet(ItemView<SynergyStarBullet.StarType> synergyStarUnit) : MeteorItem
{
    public void InitStar(StarType type, RangeBullet bullet)
    {
        synergyStarUnit.Show(type);
        if (CsvReader.synergyStarInfo.Find(type) is not { } row)
            return;

        var attackBullet = LandingHit(bullet, row.AttackRate);
        // This is read before the effect is checked, so a row needs at least one effect value even
        // when its effect is None.
        var share = (float)row.EffectValues[0];
        if (row.Effect == Effect.ArenaHpPerDamage)
            attackBullet.hitAction.Add((victim, _) => (victim as CharacterEntity)?.HitDamage(victim.GetHpPercent(share)));
        bullet.rangeBulletInfo.arriveAction = () =>
        {
            Land(bullet, attackBullet, EffectManager.SpineEffectType.SynergyStarEffect, row.key);
            BattleCamera.Shake(0.1f, 1.5f, 5);
        };
    }
}
