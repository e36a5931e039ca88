namespace Moravoke.Game.Equipment;

// The chest's pending summons come back from the save at each start, and go with it.
internal sealed partial class EquipmentManager
{
    [At(Moment.GameStarts)]
    private static void LoadPendingSummons() => instance.LoadEquipSummonData();

    [At(Moment.SaveReplaced)]
    private static void ForgetPendingSummons() => instance.ResetEquipmentManager();
}
