namespace Moravoke.Game.Core;

/// <summary>One grade of the savings box. Its lists have an entry for each stat slot.</summary>
internal sealed class SavingsBoxRow : CsvReader.CustomDic
{
    /// <summary>The last level that belongs to this grade.</summary>
    public int RequiredLevel => Int(0);
    public IReadOnlyList<StatInfo> Stats => field ??= Enums<StatInfo>(1);
    public IReadOnlyList<double> GainsPerLevel => field ??= Doubles(2);

    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(3);

    public double PricePerLevel => Double(4);
}

/// <summary>A row that gives one bonus: its stat, type and value.</summary>
internal sealed class StatBonusRow : CsvReader.CustomDic
{
    public StatBonus Bonus => new(Enum<StatInfo>(0), Enum<StatModType>(1), Double(2));
}

internal sealed class GrowthOptionRow : CsvReader.CustomDic
{
    /// <summary>The grade of the savings box that offers it.</summary>
    public int RequiredGrade => Int(0);
    public StatBonus Bonus => new(Enum<StatInfo>(1), Enum<StatModType>(2), Double(3));

    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(4);

    /// <summary>0 when it is free.</summary>
    public double Price => Math.Max(0, Double(5));
}

internal static partial class CsvReader
{
    public static IReadOnlyList<SavingsBoxRow> zoffyBankInfo => Table<SavingsBoxRow>(CsvList.ZoffyBankInfo);
    public static IReadOnlyList<GrowthOptionRow> growthOptionList => Table<GrowthOptionRow>(CsvList.GrowthOptionList);
}
