using System.Diagnostics;

namespace Moravoke.Dev;

/// <summary>One frame as the probe saw it end; every count is the process's so far, so that two frames' difference is one frame's.</summary>
/// <param name="Driver">The milliseconds of it that went to OpenGL, waiting for the driver included.</param>
/// <param name="Upload">Of the driver's, the milliseconds that went to copying new bitmaps into textures.</param>
/// <param name="Step">The milliseconds of it that went to playing it: hooks, routines, tweens and layout.</param>
/// <param name="Collections">Young collections so far, <paramref name="Older"/> those of the middle generation, <paramref name="Full"/>
/// full ones, and <paramref name="Paused"/> the runtime's pauses so far.</param>
/// <param name="Allocated">Bytes allocated on the game's thread so far.</param>
/// <param name="Bitmaps">Bytes of bitmaps alive: what grows in a frame was painted or rasterised in it.</param>
/// <param name="Compiled">Methods compiled so far.</param>
/// <param name="Painting">What the game's thread has spent making bitmaps so far.</param>
/// <param name="At">A stopwatch timestamp of its end.</param>
/// <param name="Work">What the frame handed to the driver: this frame's alone.</param>
/// <param name="Crowd">The enemies on the field as it ended, the falling among them.</param>
/// <param name="Thread">What the game's thread has had of the processor so far.</param>
internal readonly record struct FrameSpan(
    double Milliseconds, double Driver, double Upload, double Step, int Collections, int Older, int Full, TimeSpan Paused, long Allocated, long Bitmaps, long Compiled, TimeSpan Painting, long At, DriverWork Work, int Crowd,
    ThreadUsage Thread = default)
{
    /// <summary>A frame that its thread spent this many milliseconds of off the processor says so, and why.</summary>
    private const double NotedAway = 5;

    private const int Named = 4;

    /// <summary>Drawing is what is left of a frame once its playing and its driver are taken away.</summary>
    public double Drawing => Milliseconds - Step - Driver;

    /// <summary>Where the slowest of the frames went: to the driver, or to the game, and how often a collection paused them all.</summary>
    /// <param name="counted">Of a stretch, the frames that count, each against the one before it; by default all.</param>
    public static string Tail(IReadOnlyList<FrameSpan> all, Func<FrameSpan, bool>? counted = null)
    {
        var chosen = Enumerable.Range(0, all.Count).Where(index => counted is null || (index > 0 && counted(all[index]))).ToList();
        var frames = chosen.ConvertAll(index => all[index]);
        var slowest = frames.OrderByDescending(frame => frame.Milliseconds).Take(Math.Max(1, frames.Count / 100)).ToList();
        var driver = slowest.Average(frame => frame.Driver);
        var since = chosen.Where(index => index > 0).ToList();
        var collections = since.Sum(index => all[index].Collections - all[index - 1].Collections);
        var paused = TimeSpan.FromTicks(since.Sum(index => (all[index].Paused - all[index - 1].Paused).Ticks));
        return FormattableString.Invariant(
            $"; of its slowest 1 %, {driver:0.0} of {slowest.Average(frame => frame.Milliseconds):0.0} ms went to the driver; {collections} young collections in all, pausing {paused.TotalMilliseconds:0.0} ms; a frame drew {frames.Average(frame => frame.Work.Triangles):0} triangles in {frames.Average(frame => frame.Work.Batches):0} batches, filling {frames.Average(frame => frame.Work.Filled):0.00} windows of pixels, {frames.Average(frame => frame.Work.Blended):0.00} of them blended and {frames.Average(frame => frame.Work.Unfiltered):0.00} unfiltered; {frames.Sum(frame => frame.Work.EmptiedPages)} pages of the atlas emptied, {frames.Sum(frame => frame.Work.Placed)} bitmaps placed");
    }

    /// <summary>
    /// The longest frames of a stretch, each with the second it came at and what it did besides: its spans of playing, drawing
    /// and the driver, and what of its time went to collecting, compiling, and painting new bitmaps.
    /// </summary>
    /// <param name="counted">Of a stretch, the frames that count, each against the one before it; by default all.</param>
    public static string Longest(IReadOnlyList<FrameSpan> frames, Func<FrameSpan, bool>? counted = null)
    {
        var named = Enumerable.Range(1, frames.Count - 1).Where(index => counted?.Invoke(frames[index]) ?? true)
            .OrderByDescending(index => frames[index].Milliseconds).Take(Named);
        return string.Join("; ", named.Select(index =>
            frames[index].Against(frames[index - 1], Stopwatch.GetElapsedTime(frames[0].At, frames[index].At).TotalSeconds)));
    }

    /// <remarks>The driver rasterises a frame while the next is played, so what a long frame waits for is the frame before it.</remarks>
    private string Against(FrameSpan before, double second) => FormattableString.Invariant(
        $"{Milliseconds:0} ms at {second:0.0} s ({Parts(before)}; after a frame of {before.Work.Triangles} triangles in {before.Work.Batches} batches, filling {before.Work.Filled:0.0} windows, {before.Work.Blended:0.0} blended)");

    /// <summary>Its spans of playing, drawing and the driver, and what of its time went to collecting, compiling and painting.</summary>
    public string Parts(FrameSpan before)
    {
        var paused = (Paused - before.Paused).TotalMilliseconds;
        var generation = Full > before.Full ? "a full" : Older > before.Older ? "an older" : "a young";
        var (compiled, painted, allocated) = (Compiled - before.Compiled, Bitmaps - before.Bitmaps, Allocated - before.Allocated);
        var painting = (Painting - before.Painting).TotalMilliseconds;
        return FormattableString.Invariant(
            $"playing {Step:0.0}, drawing {Drawing:0.0}{(painting >= 0.1 ? $" of which painting {painting:0.0}" : "")}, driver {Driver:0.0}{(Upload >= 0.1 ? $" of which uploading {Upload:0.0}" : "")}{(paused > 0 ? $", {generation} collection {paused:0.0}" : "")}{(compiled > 0 ? $", {compiled} compiled" : "")}{(painted > 0 ? $", {painted / 1024} KB painted" : "")}{(Work.EmptiedPages > 0 ? $", {Work.EmptiedPages} pages of the atlas emptied" : "")}, {allocated / 1024} KB allocated{Absence(before)}");
    }

    /// <summary>The milliseconds of it, at least, that its thread did not run; 0 where the system cannot tell.</summary>
    public double Away(FrameSpan before) => Thread.Running == TimeSpan.Zero || before.Thread.Running == TimeSpan.Zero
        ? 0
        : Milliseconds - (Thread - before.Thread).Running.TotalMilliseconds;

    /// <summary>
    /// How much of the frame its thread did not run, if that is much: it waited, for a lock, the driver or a page of code or data
    /// read from disk, or the system gave its processor to another thread. What the thread ran since the frame before is all
    /// counted as the frame's, the wait between them included, so the time away is at least this.
    /// </summary>
    private string Absence(FrameSpan before)
    {
        if (Thread.Running == TimeSpan.Zero || before.Thread.Running == TimeSpan.Zero)
            return "";

        var ran = Thread - before.Thread;
        var away = Away(before);
        return away < NotedAway ? "" : FormattableString.Invariant(
            $"; its thread away {away:0.0} (since the frame before, waiting {ran.Waits} times, put aside {ran.Preempted}{(ran.DiskFaults > 0 ? $", {ran.DiskFaults} pages read from disk" : "")})");
    }
}

/// <param name="Filled">In windows' worth of pixels, as is <paramref name="Blended"/>.</param>
/// <param name="EmptiedPages">Of the atlas, to make room: all that they held and is still shown was made again.</param>
/// <param name="Placed">Bitmaps copied into the atlas or textures of their own: what is shown again and again is placed once.</param>
internal readonly record struct DriverWork(int Batches, int Triangles, double Filled, double Blended, int EmptiedPages, int Placed = 0, double Unfiltered = 0);
