namespace Moravoke.Dev;

/// <summary>A row of upgrades, tied to the stages at which the reference player buys them.</summary>
internal sealed class Ladder(double share, params (double Rung, double Stage)[] anchors)
{
    private readonly Polyline stages = new(anchors);

    public int Top => (int)anchors[^1].Rung;

    /// <summary>The rungs from 0 to <see cref="Top"/>.</summary>
    public IEnumerable<int> Rungs => Enumerable.Range(0, Top + 1);

    public double StageOf(double rung) => stages[rung];

    public double RungAt(double stage) => stages.Inverse()[stage];

    /// <summary>
    /// For each rung, the price of one of the equal payments that lead to the next: together they take this ladder's share of what the
    /// reference player earns between the two. <paramref name="perCoin"/> turns coins into the ladder's currency.
    /// </summary>
    public double[] Prices(double perCoin, Func<int, int>? payments = null) =>
        Rounding.Rising(Rungs.Select(rung => share * perCoin * Coins(StageOf(rung), StageOf(rung + 1)) / (payments?.Invoke(rung) ?? 1)));

    private static double Coins(double from, double to) => Balance.Coins[(from + to) / 2] * (Balance.Pace[to] - Balance.Pace[from]);
}
