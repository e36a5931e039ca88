using Moravoke.Game.Screens;

namespace Moravoke.Game.Equipment;

// The automatic summon: batch after batch while the keys last, halting whenever a piece is worth the player's look.
internal partial class EquipmentManager
{
    /// <summary>Between two cycles while no chest is on screen to set the pace.</summary>
    private const float UnseenCycleSeconds = 1;

    public bool playAutoSummon { get; set; }

    /// <summary>Nothing below this grade is kept.</summary>
    public EquipmentGrade targetAutoGrade { get; set; }

    /// <summary>A row of the batch table.</summary>
    public int summonMultipleIndex { get; set; }

    public static int GetIndexToMultipleCount(int index) => index is >= 0 and < SaveDefaults.PendingSummons ? index + 1 : 1;

    public int GetMultipleCount() => GetIndexToMultipleCount(summonMultipleIndex);

    /// <summary>Switches the automatic summon on and runs one cycle, or off when the keys do not cover a batch.</summary>
    public void StartAutoSummon()
    {
        playAutoSummon = MoneyManager.instance.GetMoney(MoneyManager.Money.KeyOfBag) >= GetMultipleCount();
        var chest = MainBattleCanvas.mainBattleCanvas?.gearDesk.Chest;
        chest?.UpdateAutoSummonRepeat();
        if (!playAutoSummon)
        {
            GlobalNotice.SetGlobalNotice(WordDis.EquipmentSummonRequire.Text());
            return;
        }

        SummonNewEquipment(GetMultipleCount());
        CheckAutoSummonData();
        Save.newEquipmentAlarm = HasWaitingPieces;

        if (chest is not null) chest.CustomSummonEquipment();
        else if (HasWaitingPieces) TimeManager.SetSaveTime(0);
        else Tools.DelayMethod(UnseenCycleSeconds, ContinueAutoSummon);
    }

    /// <summary>Runs the next cycle, unless the automatic summon is off or a piece still waits.</summary>
    public void ContinueAutoSummon()
    {
        if (playAutoSummon && !HasWaitingPieces) StartAutoSummon();
    }

    /// <summary>Decomposes every waiting piece that is not worth keeping.</summary>
    public void CheckAutoSummonData()
    {
        ResetDecompositionReward();
        for (var index = Waiting.Count - 1; index >= 0; index--)
        {
            if (!IsWorthKeeping(Waiting[index])) DecompositionEquipData(index);
        }
    }

    /// <summary>A piece that shares no stat with the worn one cannot be judged, and so is left to the player.</summary>
    public bool IsWorthKeeping(EquipmentData piece)
    {
        if (piece.equipGrade < targetAutoGrade) return false;

        var leads = piece.Compare(Worn(piece.Slot)).OfType<int>().ToList();
        return piece.IsUpgrade || leads.Count == 0 || leads.Exists(lead => lead > 0);
    }
}
