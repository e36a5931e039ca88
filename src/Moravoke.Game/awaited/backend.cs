/*
 * Passes the loading of equipment summon data to Pending.Feature.
 */
namespace Moravoke.Game;

public partial class EquipmentManager
{
    public void LoadEquipSummonData() => Pending.Feature("equipment summons");
}
