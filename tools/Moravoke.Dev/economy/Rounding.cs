using System.Globalization;

namespace Moravoke.Dev;

/// <summary>Makes computed numbers look chosen, and the same on every machine.</summary>
internal static class Rounding
{
    public static double Significant(double value, int digits = 3) =>
        double.Parse(value.ToString($"E{digits - 1}", CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);

    public static double Whole(double value, int digits = 3) => Math.Round(Significant(value, digits), MidpointRounding.AwayFromZero);

    /// <summary>Whole numbers from 1 up, each raised where needed to stand a little above the one before.</summary>
    public static double[] Rising(IEnumerable<double> values)
    {
        var last = 0.0;
        return [.. values.Select(value => last = Whole(Math.Max(value, Math.Max(last * 1.01, last + 1))))];
    }
}
