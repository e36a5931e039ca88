namespace Moravoke.Engine;

/// <summary>Frame time, in seconds. Nothing scales it: game speed is the game's own factor.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    public static float DeltaTime { get; private set; }

    /// <summary>The sum of all frames so far.</summary>
    public static double Time { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>Frame lengths are rounded, so a moment counts as reached a hair early rather than a whole frame late.</summary>
    internal static bool HasReached(double moment) => Time >= moment - 1e-5;

    internal static double In(float seconds) => Time + (seconds > 0 ? seconds : 0);

    internal static void Reset() => (DeltaTime, Time, Frame) = (0, 0, 0);

    internal static void Advance(float seconds)
    {
        DeltaTime = seconds;
        Time += seconds;
        Frame++;
    }
}
