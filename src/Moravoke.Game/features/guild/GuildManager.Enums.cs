/*
 * Numbers buffs and sides: casts from int rely on this order.
 */
namespace Moravoke.Game.Guilds;

internal partial class GuildManager
{
    public enum GuildBuff { AllDamageUp, DamageReduceUp, ImmuneDeBuffPerHp, AllDamageUpPerSecond, CounterAttack, StartDamage }

    public enum GuildBattleType { Home, Away }
}
