using System.Diagnostics;
using System.Text.Json;

namespace Moravoke.Dev;

/// <summary>
/// Runs the published game, as ./play does, on a virtual display with software OpenGL, and with a probe inside it; and the
/// reference loop on the same display, in turn with it.
/// </summary>
internal sealed class GameBench : IDisposable
{
    private const int Launches = 5;

    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-bench-").FullName;
    private VirtualDisplay? display;

    private string DataFolder => Path.Combine(folder, "data");

    private VirtualDisplay Display => display ??= new VirtualDisplay(folder);

    public Reading StartUp()
    {
        List<(Reading Game, double Reference)> launches = [];
        for (var launch = 0; launch < Launches; launch++)
        {
            launches.Add((Run(WindowTrial.Launch).Single(), Reference(0, 0, 0).StartToFirstFrame));
            Console.WriteLine(File.ReadLines(Path.Combine(DataFolder, "game.log")).Select(StartSteps).LastOrDefault(steps => steps is not null));
        }

        var game = launches.ConvertAll(launch => launch.Game).OrderBy(reading => reading.Value).ToList();
        var ratio = Pairs.Ratio("start", "s", double.MaxValue, launches.ConvertAll(launch => (launch.Game.Value, launch.Reference)));
        return game[Launches / 2] with { Note = FormattableString.Invariant($"the slowest of {Launches}: {game[^1].Value:0.00} s; {ratio.Note}") };
    }

    /// <summary>The game's own account of a launch, step by step, as its log tells it.</summary>
    private static string? StartSteps(string line) => line.IndexOf("Started:", StringComparison.Ordinal) is >= 0 and var at ? line[at..] : null;

    /// <summary>
    /// The battle's frames and the memory after a minute of play, each pair a run of the game and one of the reference; with
    /// <see cref="WindowTrial.Frames"/>, each run of the game goes on to time the other views.
    /// </summary>
    public IEnumerable<Reading> Frames(WindowTrial trial = WindowTrial.Frames)
    {
        List<(Reading[] Game, ReferenceReadings Reference)> pairs = [];
        for (var pair = 0; pair < Pairs.Count; pair++)
        {
            // Every other pair starts with the reference, so that a load that rises or falls over the run weighs on both alike.
            if (pair % 2 == 0)
                pairs.Add((Run(trial), Reference(Probe.WarmUpSeconds, Probe.SteadySeconds, Probe.ResidentAt)));
            else
            {
                var reference = Reference(Probe.WarmUpSeconds, Probe.SteadySeconds, Probe.ResidentAt);
                pairs.Add((Run(trial), reference));
            }
        }

        string[] paired = [Probe.FrameMedian("battle"), Probe.FrameTail("battle"), Probe.ResidentAfterStart, Probe.BattleProcessor];
        var tail = Pairs.Ratio("battle frame, 99th percentile", "ms", 0.9, Paired(paired[1], reference => Pairs.Percentile(reference.Frames, 99)));
        var medianTail = pairs.ConvertAll(pair => pair.Reference).OrderBy(reference => Pairs.Percentile(reference.Frames, 99)).ElementAt(pairs.Count / 2);
        var resident = Pairs.Ratio(Probe.ResidentAfterStart, "MB", 1.3, Paired(paired[2], reference => reference.ResidentMegabytes));
        var memory = Pairs.Medians(pairs.Select(pair => pair.Game.Where(reading => reading.Name == paired[2]).ToArray())).Single();
        var referenceMemory = pairs.ConvertAll(pair => pair.Reference).OrderBy(reference => reference.ResidentMegabytes).ElementAt(pairs.Count / 2);
        var gameTail = Pairs.Medians(pairs.Select(pair => pair.Game.Where(reading => reading.Name == paired[1]).ToArray())).Single();
        var processor = Pairs.Ratio(Probe.BattleProcessor, "ms", 0.8, Paired(paired[3], reference => reference.ProcessorPerFrame));
        var gameThreads = Pairs.Medians(pairs.Select(pair => pair.Game.Where(reading => reading.Name == paired[3]).ToArray())).Single();
        var referenceThreads = pairs.ConvertAll(pair => pair.Reference).OrderBy(reference => reference.ProcessorPerFrame).ElementAt(pairs.Count / 2);
        var scene = pairs[0].Reference;
        return
        [
            Pairs.Ratio("battle frame, median", "ms", 0.7, Paired(paired[0], reference => Pairs.Percentile(reference.Frames, 50))),
            processor with { Note = FormattableString.Invariant($"{processor.Note}; all threads, of a core in the game's median run {gameThreads.Note}, in the reference's {referenceThreads.Threads}; the reference's frame fills {scene.Filled:0.0} windows of pixels, {scene.Blended:0.0} of them blended") },
            tail with { Note = $"{tail.Note}; in the game's median run {gameTail.Note}; of the reference's slowest 1 %, {medianTail.Tail()} went to the driver" },
            resident with { Note = $"{resident.Note}; in the game's median run {memory.Note}; in the reference's, {referenceMemory.Memory}" },
            .. Pairs.Medians(pairs.Select(pair => pair.Game.Where(reading => !paired.Contains(reading.Name)).ToArray())),
        ];

        List<(double, double)> Paired(string name, Func<ReferenceReadings, double> reference) =>
            pairs.ConvertAll(pair => (pair.Game.Single(reading => reading.Name == name).Value, reference(pair.Reference)));
    }

    /// <summary>
    /// No opening may take longer than two of the reference's frames, drawn in the same minutes; each pair is a run of the game
    /// that opens everything, and one of the reference. Of the resident memory after every screen, the median run counts.
    /// </summary>
    public IEnumerable<Reading> Openings()
    {
        List<(Reading[] Game, ReferenceReadings Reference)> pairs = [];
        List<string> lists = [];
        for (var pair = 0; pair < Pairs.Count; pair++)
        {
            pairs.Add((Run(WindowTrial.Screens), Reference(Probe.WarmUpSeconds, Probe.WarmUpSeconds, 0)));
            lists.Add(File.ReadAllText(Probe.OpeningsFile));
        }

        // Each run writes the list of its openings; the median run's is the one kept.
        var median = Enumerable.Range(0, pairs.Count).OrderBy(pair => pairs[pair].Game.Single(reading => reading.Name == Probe.LongestOpening).Value).ElementAt(pairs.Count / 2);
        File.WriteAllText(Probe.OpeningsFile, lists[median]);
        var longest = Pairs.Ratio(Probe.LongestOpening, "ms", 2, pairs.ConvertAll(pair =>
            (pair.Game.Single(reading => reading.Name == Probe.LongestOpening).Value, Pairs.Percentile(pair.Reference.Frames, 50))));
        var runs = Pairs.Medians(pairs.Select(pair => pair.Game)).ToList();
        return
        [
            longest with { Note = $"{longest.Note}; in the median run {runs.Single(reading => reading.Name == Probe.LongestOpening).Note}; every opening of it in {Path.GetRelativePath(Content.Root, Probe.OpeningsFile)}" },
            .. runs.Where(reading => reading.Name != Probe.LongestOpening),
        ];
    }

    /// <summary>Each trial is a new process of a late-game player, whose graphics driver has never seen the game's shaders.</summary>
    public Reading[] Run(WindowTrial trial)
    {
        if (trial != WindowTrial.SignUp && !File.Exists(ResultOf(WindowTrial.SignUp)))
            Run(WindowTrial.SignUp);

        var order = new ProbeOrder(trial, ResultOf(trial), Stopwatch.GetTimestamp());
        using var game = order.Launch(DataFolder, Display);
        var (exitCode, errors) = game.Finish(TimeSpan.FromMinutes(10));
        if (exitCode != 0)
            throw new PlayException(errors);
        if (!File.ReadAllText(Path.Combine(DataFolder, "game.log")).Contains("Drawing with OpenGL"))
            throw new PlayException("The window has no OpenGL.");

        Console.Error.Write(errors);
        return JsonSerializer.Deserialize(File.ReadAllText(order.ResultFile), ReadingsJson.Default.ReadingArray)!;
    }

    public void Dispose()
    {
        display?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private ReferenceReadings Reference(double warmUp, double timed, double memoryAt) => ReferenceLoop.Run(folder, Display, warmUp, timed, memoryAt);

    private string ResultOf(WindowTrial trial) => Path.Combine(folder, $"{trial}.json");
}
