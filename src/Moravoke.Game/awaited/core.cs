/*
 * Creates the shared EquipmentManager on first access and passes its reset to Pending.Feature.
 */
namespace Moravoke.Game;

public partial class EquipmentManager
{
    public static EquipmentManager instance => field ??= new();
    public void ResetEquipmentManager() => Pending.Feature("equipment summons");
}
