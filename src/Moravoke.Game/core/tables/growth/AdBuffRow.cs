namespace Moravoke.Game.Core;

internal sealed class AdBuffRow : CsvReader.CustomDic
{
    public StatBonus Bonus => StatBonus.Multiplier(Enum<StatInfo>(0), Double(1));

    /// <summary>The days played that reach this level.</summary>
    public int RequiredCount => Int(2);
}

/// <summary>An enhancement level of the buff, and what it takes to pass beyond it.</summary>
internal sealed class AdBuffEnhanceRow : CsvReader.CustomDic
{
    public StatBonus Bonus => StatBonus.Multiplier(Enum<StatInfo>(0), Double(1));

    public double SuccessPercent => Double(2);

    /// <summary>Added to the chance by each failure since the last success.</summary>
    public double PercentPerFailure => Double(3);

    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(4);

    public double Price => Double(5);

    /// <summary>The stage that must have been reached to try.</summary>
    public int StageNeeded => Int(7);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<AdBuffRow> advertisementBuffInfo => Table<AdBuffRow>(CsvList.AdvertisementBuffInfo);
    public static IReadOnlyList<AdBuffEnhanceRow> advertisementBuffEnhanceInfo =>
        Table<AdBuffEnhanceRow>(CsvList.AdvertisementBuffEnhanceInfo);
}
