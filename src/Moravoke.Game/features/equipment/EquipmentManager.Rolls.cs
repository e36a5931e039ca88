namespace Moravoke.Game.Equipment;

// What comes out of the chest.
internal partial class EquipmentManager
{
    /// <summary>This many pieces of the top grade may land on slots that have it already; the next goes to one without.</summary>
    public const int MaxLuckValue = 2;

    /// <summary>Past this guide mission the player is sure of a piece of grade A, the first to carry an option.</summary>
    private const int GradeAMission = 43;

    /// <summary>Above this chest level, a piece of the top grade is too rare to risk to a late cloud save.</summary>
    private const int PreciousChestLevel = 60;

    /// <summary>For developers: while set, every piece is rolled for this slot.</summary>
    public EquipmentType? customType { get; set; }

    /// <summary>For developers: while set, every piece is rolled at this grade.</summary>
    public EquipmentGrade? customGrade { get; set; }

    public static ChestGradeOddsRow GradeOdds => equipmentSummonGradePer[Save.equipmentSummonLevel];

    /// <remarks>The chest's rules walk these by plain loops, which need no generic code of the framework's made for the slots.</remarks>
    private static readonly EquipmentType[] Slots = [EquipmentType.Head, EquipmentType.Top, EquipmentType.Belt, EquipmentType.Gloves,
        EquipmentType.Bottom, EquipmentType.Shoulder, EquipmentType.Necklace, EquipmentType.Ring];

    /// <summary>A piece straight from the tables of the chest's level, before any guarantee.</summary>
    public static EquipmentData Roll() => Roll(
        CalEquipmentLevel(),
        instance.customGrade ?? (EquipmentGrade)Mathematics.GetRandomIndex(GradeOdds.Percents.ToArray()),
        instance.customType ?? (EquipmentType)Rng.Range(0, (int)EquipmentType.NumOf));

    /// <summary>Rolls a piece level for the chest's level.</summary>
    public static int CalEquipmentLevel()
    {
        var range = equipmentSummonLevelRangeInfo[Save.equipmentSummonLevel];
        var odds = equipmentSummonLevelPer[Save.equipmentSummonLevel];
        var place = Rng.Pick(odds.Groups[Mathematics.GetRandomIndex(odds.Weights)]);
        return place >= 1 ? range.Highest - place + 1 : Rng.Range(range.Lowest, range.Highest - odds.Groups[^2][^1] + 1);
    }

    /// <summary>A piece of which only the stats are left to chance.</summary>
    public static EquipmentData Roll(int level, EquipmentGrade grade, EquipmentType slot)
    {
        var row = equipmentSummonStatInfo[level + equipmentSummonGradeLevelRange[(int)grade].StatLevelBonus - 1];
        var values = new double[row.Ranges.Count];
        for (var line = 0; line < values.Length; line++)
            values[line] = Math.Floor(DRandom.Range(row.Ranges[line][0], row.Ranges[line][1] + 1));
        return new(level, grade, slot, row.Stats, values);
    }

    private static EquipmentData Regraded(EquipmentData piece, EquipmentGrade grade) => Roll(piece.equipLevel, grade, piece.equipType);

    private static bool Wears(EquipmentType slot, EquipmentGrade orBetter) => Save.equipmentGrade[(int)slot] >= (int)orBetter;

    private static bool WearsAny(EquipmentGrade orBetter)
    {
        foreach (var slot in Slots)
        {
            if (Wears(slot, orBetter)) return true;
        }

        return false;
    }

    /// <summary>The pieces already waiting are the earlier ones of the same batch.</summary>
    private static EquipmentData ApplyGuarantees(EquipmentData piece) =>
        LiftGrade(ApplyLuck(GiveGradeBonus(GiveGradeA(PreferEmptySlot(piece)))));

    private static EquipmentData PreferEmptySlot(EquipmentData piece)
    {
        EquipmentType? firstFree = null;
        foreach (var slot in Slots)
        {
            if (Wears(slot, EquipmentGrade.D) || Waiting.Exists(earlier => earlier.equipType == slot)) continue;
            if (slot == piece.equipType) return piece;

            firstFree ??= slot;
        }

        return firstFree is { } free ? piece with { equipType = free } : piece;
    }

    private static EquipmentData GiveGradeA(EquipmentData piece)
    {
        if (Save.guideMissionLevel <= GradeAMission || Save.guideMissionEquipmentGrade || WearsAny(EquipmentGrade.A))
            return piece;

        Save.guideMissionEquipmentGrade = true;
        return Regraded(piece, EquipmentGrade.A);
    }

    private static EquipmentData GiveGradeBonus(EquipmentData piece)
    {
        var bonus = equipmentSummonBonusInfo.FirstOrDefault(row =>
            !Save.equipmentSummonBonus[row.RowIndex]
            && row.FromChestLevel <= Save.equipmentSummonLevel
            && !Waiting.Exists(earlier => earlier.equipGrade >= row.Grade)
            && !WearsAny(row.Grade));
        if (bonus is null) return piece;

        Save.equipmentSummonBonus[bonus.RowIndex] = true;
        return Regraded(piece, bonus.Grade);
    }

    private static EquipmentData ApplyLuck(EquipmentData piece)
    {
        var top = GradeOdds.Highest;
        if (piece.equipGrade != top) return piece;
        if (Save.equipmentSummonLevel > PreciousChestLevel) TimeManager.SetSaveTime(0);

        List<EquipmentType> lacking = [];
        foreach (var slot in Slots)
        {
            if (!Wears(slot, top)) lacking.Add(slot);
        }

        if (lacking.Count == 0) return piece;

        var isWasted = Wears(piece.equipType, top);
        var isSteered = isWasted && Save.equipmentLuckValue >= MaxLuckValue;
        Save.equipmentLuckValue = isWasted && !isSteered ? Save.equipmentLuckValue + 1 : 0;
        return isSteered ? piece with { equipType = Rng.Pick(lacking) } : piece;
    }

    /// <summary>A piece that is worth wearing for its stats never costs its slot a grade.</summary>
    private static EquipmentData LiftGrade(EquipmentData piece) =>
        Worn(piece.Slot) is { } worn
        && worn.equipGrade > piece.equipGrade
        && AnyAtLeast(piece.equipStatValue, worn.equipStatValue)
            ? piece with { equipGrade = worn.equipGrade }
            : piece;

    /// <summary>Whether some line of the one is at least the same line of the other.</summary>
    private static bool AnyAtLeast(IReadOnlyList<double> values, IReadOnlyList<double> others)
    {
        for (var line = 0; line < Math.Min(values.Count, others.Count); line++)
        {
            if (values[line] >= others[line]) return true;
        }

        return false;
    }
}
