namespace Moravoke.Game;

public sealed class AdBuffRow : CsvReader.CustomDic
{
    public StatBonus Bonus => StatBonus.Multiplier(Enum<StatInfo>(0), Double(1));

    /// <summary>The ads watched in all that reach this level.</summary>
    public int RequiredCount => Int(2);
}

public sealed class AdBuffEnhanceRow : CsvReader.CustomDic
{
    public StatBonus Bonus => StatBonus.Multiplier(Enum<StatInfo>(0), Double(1));
}

public static partial class CsvReader
{
    public static IReadOnlyList<AdBuffRow> advertisementBuffInfo => Table<AdBuffRow>(CsvList.AdvertisementBuffInfo);
    public static IReadOnlyList<AdBuffEnhanceRow> advertisementBuffEnhanceInfo =>
        Table<AdBuffEnhanceRow>(CsvList.AdvertisementBuffEnhanceInfo);
}
