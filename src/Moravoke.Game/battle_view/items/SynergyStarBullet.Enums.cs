/*
 * Names the great stars and the effect that adds health-based damage against characters.
 */
namespace Moravoke.Game.BattleView;

internal partial class SynergyStarBullet
{
    public enum StarType { SynergyStar01, SynergyStar02, SynergyStar03, SynergyStar04, SynergyStar05, SynergyStar06 }

    public enum EffectTiming { None, Start, Hit }

    public enum Effect { None, ArenaHpPerDamage }
}
