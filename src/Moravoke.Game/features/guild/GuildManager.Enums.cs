namespace Moravoke.Game.Guilds;

public partial class GuildManager
{
    public enum GuildBuff { AllDamageUp, DamageReduceUp, ImmuneDeBuffPerHp, AllDamageUpPerSecond, CounterAttack, StartDamage }

    public enum GuildBattleType { Home, Away }
}
