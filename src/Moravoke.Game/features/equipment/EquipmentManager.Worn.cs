using Moravoke.Game.Screens;

namespace Moravoke.Game.Equipment;

// What the hero wears, and what that opens.
internal partial class EquipmentManager
{
    /// <summary>Null while the slot is empty.</summary>
    /// <remarks>A plain loop: pairs of a stat and its value in a query would be compiled for that pair alone, in battle.</remarks>
    public static EquipmentData? Worn(int slot)
    {
        var rows = Save.equipmentStat[slot];
        var values = Save.equipmentStatValue[slot];
        var lines = Math.Min(rows.Count, values.Count);
        var stats = new List<StatInfo>(lines);
        var worn = new List<double>(lines);
        for (var line = 0; line < lines; line++)
        {
            if (rows[line] < 0)
                continue;

            stats.Add(equipmentStatInfo[rows[line]].Stat);
            worn.Add(values[line]);
        }

        return stats.Count == 0 ? null : new(Save.equipmentLevel[slot], (EquipmentGrade)Save.equipmentGrade[slot], (EquipmentType)slot, stats, worn);
    }

    /// <summary>Writes the piece over whatever its slot holds. What that opens is for <see cref="CheckEquipmentDataInfo"/>.</summary>
    public static void Wear(EquipmentData piece)
    {
        Save.equipmentLevel[piece.Slot] = piece.equipLevel;
        Save.equipmentGrade[piece.Slot] = (int)piece.equipGrade;
        Save.equipmentStat[piece.Slot] = Padded(piece.StatRows(), -1);
        Save.equipmentStatValue[piece.Slot] = Padded(piece.equipStatValue, 0);
    }

    /// <summary>Puts on the newest waiting piece. The piece that comes off, if any, waits in its place.</summary>
    public static void EquipNewest()
    {
        var piece = GetSummonEquipData();
        Waiting.RemoveAt(Waiting.Count - 1);
        if (Worn(piece.Slot) is { } takenOff) Waiting.Add(takenOff);

        Wear(piece);
        Save.newEquipmentAlarm = false;
        SaveEquipSummonData();
        CheckEquipmentDataInfo();
    }

    /// <summary>By how much wearing the piece would change the combat power.</summary>
    public static HugeNumber PowerChange(EquipmentData piece)
    {
        var build = GameTools.GetCharacterData();
        var before = GameTools.GetCharAttackPower(build);
        build.equipmentStat[piece.Slot] = piece.StatRows();
        build.equipmentStatValue[piece.Slot] = [.. piece.equipStatValue];
        return GameTools.GetCharAttackPower(build) - before;
    }

    /// <summary>Opens the option lines and collection steps that the worn grades have reached, for good, and refreshes the hero.</summary>
    public static void CheckEquipmentDataInfo()
    {
        CheckEquipmentOptionOpen();
        CheckEquipmentCollectionOpen();
        GameManager.instance?.character?.UpdateDataStat();
    }

    public static void CheckEquipmentCollectionOpen()
    {
        var lowest = (EquipmentGrade)Save.equipmentGrade.Min();
        foreach (var step in equipmentCollectionInfo.Where(step => step.Grade <= lowest && !Save.equipmentCollectionOpen[step.RowIndex]))
        {
            Save.equipmentCollectionOpen[step.RowIndex] = true;
            MainBattleCanvas.mainBattleCanvas?.unlockCollectionGrade.Add(lowest);
        }
    }

    private static void CheckEquipmentOptionOpen()
    {
        foreach (var slot in Slots)
        {
            foreach (var line in equipmentOptionOpenInfo.Where(line => Wears(slot, line.OpensAtGrade)))
                Save.equipmentOptionOpen[(int)slot][line.RowIndex] = true;
        }
    }

    private static int GetEquipmentStatIndex(StatInfo stat) => equipmentStatInfo.FirstOrDefault(row => row.Stat == stat)?.RowIndex ?? -1;
}
