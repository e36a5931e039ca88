namespace Moravoke.Game.Core;

internal sealed class RidingRow : ItemRow
{
    public CharacterRidingUnit.Skin Name => EnumKey<CharacterRidingUnit.Skin>();
    public Companion_Entity.Grade Grade => Enum<Companion_Entity.Grade>(0);

    /// <summary>Its step within the grade, shown after the grade's name.</summary>
    public int Step => Int(1);

    /// <summary>What riding it gives. A mount of grade S takes this from its transcendence level instead.</summary>
    public StatBonus Bonus => StatBonus.Multiplier(Enum<StatInfo>(2), Double(3));

    /// <summary>The spare copies that one merge spends.</summary>
    public int MergeCost => Int(4);
    public int OptionSlots => Int(5);

    /// <summary>For each option slot, the transcendence level that opens it.</summary>
    public IReadOnlyList<int> OptionOpenLevels => field ??= Ints(6);
    public override int GradeIndex => (int)Grade;
}

/// <summary>The odds of merging one mount into the next, in per cent.</summary>
internal sealed class RidingMergeRow : CsvReader.CustomDic
{
    public int Chance => Int(0);
    public int BonusPerFailure => Int(1);
}

internal sealed class RidingTranscendenceRow : CsvReader.CustomDic
{
    /// <summary>The spare copies that the next level costs.</summary>
    public int Cost => Int(0);
    public StatBonus Bonus => StatBonus.Multiplier(Enum<StatInfo>(1), Double(2));
}

internal sealed class RidingSkinRow : CsvReader.CustomDic
{
    public string SkinName => Text(0);
    public Companion_Entity.Grade Grade => Enum<Companion_Entity.Grade>(1);

    /// <summary>Its step within the grade, shown after the grade's name.</summary>
    public int Step => Int(2);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<RidingRow> ridingInfo => Table<RidingRow>(CsvList.RidingInfo);
    public static IReadOnlyList<RidingMergeRow> ridingMergePer => Table<RidingMergeRow>(CsvList.RidingMergePer);
    public static IReadOnlyList<RidingTranscendenceRow> ridingTranscendenceInfo =>
        Table<RidingTranscendenceRow>(CsvList.RidingTranscendenceInfo);
    public static IReadOnlyList<RidingSkinRow> ridingSkinInfo => Table<RidingSkinRow>(CsvList.RidingSkinInfo);
}
