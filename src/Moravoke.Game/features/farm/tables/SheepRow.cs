using Moravoke.Game.Farm;

namespace Moravoke.Game.Core;

internal sealed class SheepRow : ItemRow
{
    public Sheep.SheepType Type => EnumKey<Sheep.SheepType>();
    public Sheep.Grade Grade => Enum<Sheep.Grade>(0);
    public int Skin => Int(1);
    public StatBonus EquippedBonus => new(Enum<StatInfo>(2), Enum<StatModType>(3), Double(4));

    /// <summary>What a second copy pays instead, above grade D.</summary>
    public (MoneyManager.Money Currency, double Amount) Compensation => (Enum<MoneyManager.Money>(5), Double(6));

    /// <summary>The farm level from which a merge can yield it.</summary>
    public int RequiredFarmLevel => Int(7);
    public StatBonus OwnedBonus => new(Enum<StatInfo>(8), Enum<StatModType>(9), Double(10));
    public override int GradeIndex => (int)Grade;
}

internal static partial class CsvReader
{
    public static IReadOnlyList<SheepRow> farmSheepInfo => Table<SheepRow>(CsvList.FarmSheepInfo);
}

/// <summary>The copies of a grade-D sheep that one merge spends; row i is the sheep of type i.</summary>
internal sealed class MergeCostRow : CsvReader.CustomDic
{
    public int Copies => Int(0);
}
