using static Moravoke.Game.Equipment.EquipmentManager;

namespace Moravoke.Dev;

/// <summary>Spends the keys: one by one at first, and later through the automatic summon, in the largest batches that it offers.</summary>
internal sealed class OpenChest : Chore
{
    private const int KeysWorthAutomating = 10;

    public static bool IsBusy => instance.playAutoSummon || HasWaitingPieces || !Chest.IsShut;

    protected override bool IsWorthDoing => HasWaitingPieces || (!IsBusy && Keys > 0);

    private static SummonChest Chest => MainBattleCanvas.mainBattleCanvas!.gearDesk.Chest;

    private static double Keys => Player.Holds(MoneyManager.Money.KeyOfBag);

    /// <summary>The button for the piece on show. A higher grade counts towards the collection; within a grade, power decides.</summary>
    public static string Verdict()
    {
        var piece = GetSummonEquipData();
        var isBetter = piece.IsUpgrade || (piece.equipGrade == Worn(piece.Slot)?.equipGrade && PowerChange(piece) > 0);
        return $"{nameof(GetNewItemPopup)}/{(isBetter ? "Equip" : "Decompose")}";
    }

    protected override void Perform(Player player)
    {
        if (HasWaitingPieces || Keys < KeysWorthAutomating || !IsOpen(LockContentManager.LockContent.AutoSummon))
        {
            player.TapIfThere("SummonChest/Chest");
            return;
        }

        var largest = CsvReader.equipmentSummonMultipleOpenInfo.Last(row => row.OpensAfterMission < MissionManager.GetGuideMissionLevel());
        player.Tap("SummonChest/AutoSummon");
        player.Tap($"AutoSummonPopup/Count{GetIndexToMultipleCount(largest.RowIndex)}");
        player.Tap("AutoSummonPopup/Start");
    }
}
