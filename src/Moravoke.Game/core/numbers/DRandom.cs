namespace Moravoke.Game.Core;

/// <summary>Random doubles, from the game's one random source.</summary>
internal static class DRandom
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static double Value => Rng.Source.NextDouble();

    public static double Range(double min, double max) => (max - min) * Value + min;
}
