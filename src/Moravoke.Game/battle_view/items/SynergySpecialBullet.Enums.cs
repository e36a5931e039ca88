/*
 * Names the waves and the effect that decides whether their hits on characters get a follow-up.
 */
namespace Moravoke.Game.BattleView;

internal partial class SynergySpecialBullet
{
    public enum BulletType
    {
        SynergyBullet01, SynergyBullet02, SynergyBullet03, SynergyBullet04, SynergyBullet05, SynergyBullet06,
    }

    public enum EffectTiming { None, Start, Hit }

    public enum Effect { None, ArenaAddDamage }
}
