/*
 * Passes the update after a cleared stage to Pending.Feature.
 */
namespace Moravoke.Game;

public partial class MainBattleCanvas
{
    public void UpdateAfterStageClear() => Pending.Feature("hub");

}
