namespace Moravoke.Game.Core;

internal sealed class HarvestRewardRow : CsvReader.CustomDic
{
    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(0);

    /// <summary>The least and the greatest amount, both included; the last field has one fixed amount.</summary>
    public IReadOnlyList<double> Amounts => field ??= Doubles(1);
}

internal sealed class HarvestSlotsRow : CsvReader.CustomDic
{
    public int SlotCount => Int(0);
}

internal sealed class HarvestPeriodRow : CsvReader.CustomDic
{
    public TimeManager.Time Period => Enum<TimeManager.Time>(0);

    /// <summary>The harvests allowed in one period.</summary>
    public int Allowance => Int(1);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<HarvestSlotsRow> farmFieldRewardCount => Table<HarvestSlotsRow>(CsvList.FarmFieldRewardCount);
    public static IReadOnlyList<HarvestPeriodRow> farmFieldHarvestTime => Table<HarvestPeriodRow>(CsvList.FarmFieldHarvestTime);
}
