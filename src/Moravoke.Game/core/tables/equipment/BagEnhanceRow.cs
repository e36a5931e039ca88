namespace Moravoke.Game.Core;

/// <summary>One level of the equipment chest, which is reached in four steps.</summary>
internal sealed class BagEnhanceRow : CsvReader.CustomDic
{
    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(0);
    public double StepPrice => Double(1);

    /// <summary>Only for the steps' texts: every step raises all damage.</summary>
    public IReadOnlyList<StatInfo> StepStats => field ??= Enums<StatInfo>(2);

    /// <summary>In per cent.</summary>
    public IReadOnlyList<double> StepBonuses => field ??= Doubles(3);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<BagEnhanceRow> bagEnhanceInfo => Table<BagEnhanceRow>(CsvList.BagEnhanceInfo);
}
