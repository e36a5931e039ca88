namespace Moravoke.Dev;

internal sealed partial class Probe
{
    /// <summary>Just the fights, as the frames' trial times them, without the battle and the pages before them.</summary>
    private async Task<Reading[]> Fights()
    {
        await EnterGame();
        await Watch(WarmUpSeconds / 2);
        return await FightFigures();
    }

    /// <summary>
    /// Each fight at first sight, none of whose frames may be long, and the busiest of them again for longer, whose median too
    /// must be short.
    /// </summary>
    private async Task<Reading[]> FightFigures()
    {
        var dungeons = new List<(Fight Fight, List<FrameSpan> Frames)>();
        await foreach (var dungeon in Dungeons())
            dungeons.Add(dungeon);

        var busiest = dungeons.MaxBy(each => Pairs.Percentile(Milliseconds(each.Frames), 50)).Fight;
        var stretch = await Revisit(busiest, SteadySeconds / 2);
        var firstSight = string.Join(", ", dungeons.Select(each => FormattableString.Invariant(
            $"{each.Fight.Scene} {Pairs.Percentile(Milliseconds(each.Frames), 50):0.0}/{Pairs.Percentile(Milliseconds(each.Frames), 99):0}")));
        return
        [
            .. dungeons.Select(each => new Reading(
                FrameTail($"{each.Fight.Scene} at first sight"), Pairs.Percentile(Milliseconds(each.Frames), 99), "ms", 16.7,
                FrameSpan.Longest(each.Frames))),
            .. Spread(
                "busiest dungeon", Milliseconds(stretch), $"{busiest.Scene}, of {dungeons.Count} at first sight (median/99th ms): {firstSight}",
                $"; {FrameSpan.Longest(stretch)}"),
        ];
    }

    /// <summary>Watches a fight from the frame that its entrance shows until it ends, or for so long, and keeps the spans of each frame.</summary>
    /// <remarks>A fight that ends by itself leaves behind the loading screen, which the frames of its way home are not timed under.</remarks>
    private async Task<List<FrameSpan>> FightSpans(double seconds) => (await Kept(seconds, () => LoadManager.instance.IsCovering)).Frames;

    /// <param name="over">Asked between frames: a stretch that is over ends early.</param>
    /// <returns>Also the bytes that all threads allocated meanwhile, which keeping the spans does not add to.</returns>
    private async Task<(List<FrameSpan> Frames, long Allocated)> Kept(double seconds, Func<bool>? over = null)
    {
        spans.Clear();
        (var before, keepingSpans) = (GC.GetTotalAllocatedBytes(precise: true), true);
        for (var since = Clock.Time; Clock.Time - since < seconds && over?.Invoke() != true;)
            await nextFrame.Task;
        (var allocated, keepingSpans) = (GC.GetTotalAllocatedBytes(precise: true) - before, false);
        return ([.. spans], allocated);
    }

    private static List<double> Milliseconds(List<FrameSpan> frames) => frames.ConvertAll(frame => frame.Milliseconds);

    private static Reading[] Spread(string name, List<double> frames, string note, string tail = "") =>
    [
        new(FrameMedian(name), Pairs.Percentile(frames, 50), "ms", 8, note),
        new(FrameTail(name), Pairs.Percentile(frames, 99), "ms", 16.7, $"the longest of {frames.Count}: {frames.Max():0} ms{tail}"),
    ];
}
