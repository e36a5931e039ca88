namespace Moravoke.Game.Core;

/// <summary>A symbol of the roulette's reels, and its weight in per cent.</summary>
internal sealed class RouletteSymbolRow : CsvReader.CustomDic
{
    public int Symbol => IntKey;

    public MoneyManager.Money Currency => Enum<MoneyManager.Money>(0);

    public double Percent => Double(1);
}

/// <summary>What a symbol pays when it shows on one, two or three reels.</summary>
internal sealed class RouletteRewardRow : CsvReader.CustomDic
{
    public int Symbol => IntKey;

    public double One => Double(0);

    public double Two => Double(1);

    public double Three => Double(2);

    /// <param name="reels">From 1 to 3.</param>
    public double AmountFor(int reels) => reels switch { 1 => One, 2 => Two, _ => Three };
}

/// <summary>The spin that brings the count of spins to this number shows three equal symbols.</summary>
internal sealed class RouletteTripleRow : CsvReader.CustomDic
{
    public int Spin => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<RouletteSymbolRow> roulettePercentInfo => Table<RouletteSymbolRow>(CsvList.RoulettePercentInfo);
    public static IReadOnlyList<RouletteRewardRow> rouletteRewardInfo => Table<RouletteRewardRow>(CsvList.RouletteRewardInfo);
    public static IReadOnlyList<RouletteTripleRow> rouletteTripleCount => Table<RouletteTripleRow>(CsvList.RouletteTripleCount);
}
