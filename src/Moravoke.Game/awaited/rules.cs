/*
 * Passes the three synergy unlock shows to Pending.Feature under one shared label.
 */
namespace Moravoke.Game;

public partial class MainBattleCanvas
{
    public void SynergyUnlockDirect() => Pending.Feature("synergy unlock show");

    public void SynergyBulletUnlockDirect() => Pending.Feature("synergy unlock show");

    public void SynergyStarUnlockDirect() => Pending.Feature("synergy unlock show");
}
