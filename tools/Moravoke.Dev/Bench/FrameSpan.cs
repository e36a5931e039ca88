namespace Moravoke.Dev;

/// <summary>One frame as the probe saw it end.</summary>
/// <param name="Driver">The milliseconds of it that went to OpenGL, waiting for the driver included.</param>
/// <param name="Collections">Young collections so far, and <paramref name="Paused"/> the runtime's pauses so far.</param>
internal readonly record struct FrameSpan(double Milliseconds, double Driver, int Collections, TimeSpan Paused)
{
    /// <summary>Where the slowest of the frames went: to the driver, or to the game, and how often a collection paused them all.</summary>
    public static string Tail(IReadOnlyList<FrameSpan> frames)
    {
        var slowest = frames.OrderByDescending(frame => frame.Milliseconds).Take(Math.Max(1, frames.Count / 100)).ToList();
        var (driver, all) = (slowest.Average(frame => frame.Driver), slowest.Average(frame => frame.Milliseconds));
        var (collections, paused) = (frames[^1].Collections - frames[0].Collections, frames[^1].Paused - frames[0].Paused);
        return FormattableString.Invariant(
            $"; of its slowest 1 %, {driver:0.0} of {all:0.0} ms went to the driver; {collections} young collections in all, pausing {paused.TotalMilliseconds:0.0} ms");
    }
}
