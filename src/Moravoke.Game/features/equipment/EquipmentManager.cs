using Moravoke.Game.Missions;

namespace Moravoke.Game.Equipment;

/// <summary>Summons gear from the chest, and keeps the pieces that wait for the player's verdict. It serves every scene.</summary>
internal sealed partial class EquipmentManager
{
    private static readonly List<EquipmentData> Waiting = [];

    public static EquipmentManager instance => field ??= new();

    /// <summary>The waiting pieces, oldest first. The newest is handled first.</summary>
    public static IReadOnlyList<EquipmentData> summonEquipData => Waiting;

    public static bool HasWaitingPieces => Waiting.Count > 0;

    /// <summary>The best piece of the last summon, which the chest shows even when it was decomposed at once.</summary>
    public EquipmentData? tempEquipmentData { get; private set; }

    private static DataManager.Data Save => DataManager.localData;

    public static EquipmentData GetSummonEquipData() => Waiting[^1];

    /// <summary>The newest of the waiting pieces of the highest grade.</summary>
    public static EquipmentData GetHighGradeEquipData() => Waiting.OrderBy(piece => piece.equipGrade).Last();

    /// <summary>Pays a key for each piece and rolls them. Nothing may be waiting.</summary>
    /// <returns>False, with a notice, when the keys are short.</returns>
    public bool SummonNewEquipment(int repeatCount)
    {
        if (MoneyManager.instance.GetMoney(Money.KeyOfBag) < repeatCount)
        {
            GlobalNotice.Refuse(WordDis.NotEnoughMoney.Text());
            return false;
        }

        MoneyManager.instance.UseMoney(Money.KeyOfBag, repeatCount);
        MissionManager.instance.AddSummonMissionData(MissionManager.SummonCounting.EquipmentCounting, repeatCount);
        for (var i = 0; i < repeatCount; i++) Waiting.Add(ApplyGuarantees(Roll()));

        tempEquipmentData = GetHighGradeEquipData();
        Save.newEquipmentAlarm = true;
        SaveEquipSummonData();
        TimeManager.SetSaveTime(30);
        return true;
    }

    /// <summary>Brings back the pieces that were waiting when the game last ran.</summary>
    public void LoadEquipSummonData()
    {
        Waiting.Clear();
        foreach (var (entry, level) in Save.equipSummonLevel.Index().Where(saved => saved.Item >= 0))
        {
            var lines = Save.equipSummonStatType[entry]
                .Zip(Save.equipSummonStatValue[entry], (name, value) => (Stat: StatNamed(name), Value: value))
                .Where(line => line.Stat != StatInfo.None).ToList();
            Waiting.Add(new(
                level,
                (EquipmentGrade)Save.equipSummonGrade[entry],
                (EquipmentType)Save.equipSummonType[entry],
                [.. lines.Select(line => line.Stat)],
                [.. lines.Select(line => line.Value)]));
        }

        static StatInfo StatNamed(string name) => Tools.TryParseEnum(name, out StatInfo stat) ? stat : StatInfo.None;
    }

    public void ResetEquipmentManager()
    {
        Waiting.Clear();
        ResetDecompositionReward();
        (tempEquipmentData, targetAutoGrade, summonMultipleIndex, playAutoSummon) = (null, EquipmentGrade.D, 0, false);
    }

    /// <summary>Follows every change to the waiting pieces, so that a restart loses none.</summary>
    private static void SaveEquipSummonData()
    {
        for (var entry = 0; entry < SaveDefaults.PendingSummons; entry++)
        {
            var piece = Waiting.ElementAtOrDefault(entry);
            Save.equipSummonLevel[entry] = piece?.equipLevel ?? -1;
            Save.equipSummonGrade[entry] = (int?)piece?.equipGrade ?? -1;
            Save.equipSummonType[entry] = piece?.Slot ?? -1;
            Save.equipSummonStatType[entry] = StatNames(piece?.equipStatList);
            Save.equipSummonStatValue[entry] = Padded(piece?.equipStatValue, -1);
        }
    }

    /// <summary>A load fills the save's lists in place, so a short one would lose lines, or keep those of the piece before.</summary>
    private static List<T> Padded<T>(IReadOnlyList<T>? lines, T empty)
    {
        var padded = new List<T>(SaveDefaults.StatLines);
        for (var line = 0; line < SaveDefaults.StatLines; line++)
            padded.Add(lines is not null && line < lines.Count ? lines[line] : empty);
        return padded;
    }

    /// <summary>The stats by their names, padded as <see cref="Padded{T}"/> pads them.</summary>
    private static List<string> StatNames(IReadOnlyList<StatInfo>? stats)
    {
        var names = new List<string>(SaveDefaults.StatLines);
        for (var line = 0; line < SaveDefaults.StatLines; line++)
            names.Add((stats is not null && line < stats.Count ? stats[line] : StatInfo.None).ToString());
        return names;
    }
}
