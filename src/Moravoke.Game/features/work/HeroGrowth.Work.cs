/*
 * Adds both tool kinds' growth by handing their levels and tables to AddOwned.
 */
namespace Moravoke.Game.Combat;

internal sealed partial class HeroGrowth
{
    private void AddPickaxes() => AddOwned(build.pickaxeLevel, pickaxeInfo, pickaxeEnhanceStat);

    private void AddHammers() => AddOwned(build.hammerLevel, hammerInfo, hammerEnhanceStat);
}
