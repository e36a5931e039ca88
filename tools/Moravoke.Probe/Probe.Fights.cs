using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed partial class Probe
{
    /// <summary>The world boss's crowd is whole from this many enemies on the field, the falling among them.</summary>
    private const int WholeCrowd = 240;

    /// <summary>A strong hero's run brings the crowd whole for about a second, so the runs are several.</summary>
    private const int BossRuns = 6;

    private const string WholeCrowdFight = "world boss, whole crowd";

    /// <summary>
    /// The world boss's fight while its whole crowd is on the field: a late hero fells its first ranks at once, each fall calls
    /// two more, and for about a second of each run some 240 to 300 march, fall and fly into the boss at once. Each run is timed
    /// as every fight is, and the frames that end with the whole crowd on the field count.
    /// </summary>
    private async Task<Reading[]> WorldBoss()
    {
        await EnterGame();
        await Watch(WarmUpSeconds / 2);
        var lobby = new Place(new(MenuPopup.WorldBoss, 0), null);
        List<FrameSpan> runs = [];
        for (var run = 0; run < BossRuns; run++)
        {
            await Reach(lobby);
            if (await Enter("WorldBossUI/Start") != SceneName.WorldBossDungeon)
                throw new PlayException("The world boss's lobby leads into no fight.");

            runs.AddRange(await FightSpans(DungeonSeconds));
            await BackToMainScreen();
        }

        var whole = runs.FindAll(IsWhole);
        if (whole.Count < 2)
            throw new PlayException($"The world boss's crowd was never whole: at most {runs.Max(frame => frame.Crowd)} on the field.");

        var note = FormattableString.Invariant(
            $"{whole.Count} frames of {BossRuns} runs with {WholeCrowd} to {whole.Max(frame => frame.Crowd)} enemies on the field; {PerEnemy(runs)}; a frame spent on average {whole.Average(frame => frame.Step):0.00} ms playing, {whole.Average(frame => frame.Drawing):0.00} drawing and {whole.Average(frame => frame.Driver):0.00} in the driver");
        return
        [
            new(FrameMedian(WholeCrowdFight), Pairs.Percentile(Milliseconds(whole), 50), "ms", 16.7, note),
            new(FrameTail(WholeCrowdFight), Pairs.Percentile(Milliseconds(whole), 99), "ms", 33,
                $"the longest of {whole.Count}: {whole.Max(frame => frame.Milliseconds):0} ms{FrameSpan.Tail(runs, IsWhole)}; {FrameSpan.Longest(runs, IsWhole)}"),
        ];
    }

    private static bool IsWhole(FrameSpan frame) => frame.Crowd >= WholeCrowd;

    /// <summary>How a frame grows with the crowd: the slope of a straight line through the frames of battle, by least squares.</summary>
    private static string PerEnemy(List<FrameSpan> frames)
    {
        var fought = frames.FindAll(frame => frame.Crowd > 0);
        var (crowd, milliseconds) = (fought.Average(frame => frame.Crowd), fought.Average(frame => frame.Milliseconds));
        var spread = fought.Sum(frame => (frame.Crowd - crowd) * (frame.Crowd - crowd));
        var slope = spread > 0 ? fought.Sum(frame => (frame.Crowd - crowd) * (frame.Milliseconds - milliseconds)) / spread : 0;
        return FormattableString.Invariant($"{slope:0.000} ms more a frame for each enemy more, over {fought.Count} frames of battle");
    }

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
