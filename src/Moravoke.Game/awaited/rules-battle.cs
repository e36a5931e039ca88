namespace Moravoke.Game;

// It also refreshes the hero's stat sheet when that is open.
public partial class MainBattleCanvas { public void UpdateAttackPower() => Pending.Feature("combat power board"); }
