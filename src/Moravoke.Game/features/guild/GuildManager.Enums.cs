namespace Moravoke.Game;

public partial class GuildManager
{
    public enum GuildBuff { AllDamageUp, DamageReduceUp, ImmuneDeBuffPerHp, AllDamageUpPerSecond, CounterAttack, StartDamage }

    public enum GuildBattleType { Home, Away }
}
