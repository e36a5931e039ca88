/*
 * Turns a bought kind of Money into an unlock: four kinds open the premium track of their pass,
 * and AdRemove goes to AdManager.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Shop;

namespace Moravoke.Game.Core;

// What a purchase unlocks rather than adds: a pass's premium track, or no more advertisements.
internal partial class MoneyManager
{
    private static bool TryUnlock(Money money)
    {
        MissionManager.PassMissionType? pass = money switch
        {
            Money.PlayTimePass => MissionManager.PassMissionType.PlayTime,
            Money.EquipSummonPass => MissionManager.PassMissionType.SummonEquipmentCount,
            Money.DiamondPass => MissionManager.PassMissionType.UseDiamond,
            Money.ArenaPass => MissionManager.PassMissionType.PlayArena,
            _ => null,
        };
        if (pass is not null) MissionManager.instance.UnlockPass(pass.Value);
        if (money == Money.AdRemove) AdManager.instance.SetAdRemove();
        // True when the kind was one of these five; for another kind nothing has changed and the
        // answer is false.
        return pass is not null || money == Money.AdRemove;
    }
}
