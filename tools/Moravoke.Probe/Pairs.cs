namespace Moravoke.Dev;

/// <summary>
/// Figures of the game held against the same figures of the reference loop, measured in turns, so that whatever load the machine
/// bears weighs on both sides of each pair alike.
/// </summary>
internal static class Pairs
{
    public const int Count = 5;

    /// <summary>The median ratio against its limit, with both sides and the spread of the ratios.</summary>
    public static Reading Ratio(string name, string unit, double limit, IReadOnlyList<(double Game, double Reference)> pairs)
    {
        var ratios = pairs.Select(pair => pair.Game / pair.Reference).Order().ToList();
        return new($"{name}, game / reference", ratios[ratios.Count / 2], "", limit, FormattableString.Invariant(
            $"game {Median(pairs.Select(pair => pair.Game)):0.0#} {unit}, reference {Median(pairs.Select(pair => pair.Reference)):0.0#} {unit}; ratio {ratios[0]:0.00}, {ratios[ratios.Count / 2]:0.00}, {ratios[^1]:0.00} (least, median, most of {ratios.Count})"));
    }

    /// <summary>For each figure that the game's runs read, the reading of the run with the median value.</summary>
    public static IEnumerable<Reading> Medians(IEnumerable<Reading[]> runs) =>
        runs.SelectMany(run => run).GroupBy(reading => reading.Name).Select(same =>
        {
            var ordered = same.OrderBy(reading => reading.Value).ToList();
            return ordered[ordered.Count / 2];
        });

    public static double Median(IEnumerable<double> values)
    {
        var ordered = values.Order().ToList();
        return ordered[ordered.Count / 2];
    }

    /// <summary>The value at that percentile of the frames, as the game's probe reads it.</summary>
    public static double Percentile(IReadOnlyList<double> frames, int percent) => frames.Order().ElementAt(frames.Count * percent / 100);
}
