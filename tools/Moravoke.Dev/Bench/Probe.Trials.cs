/*
 * Runs the trial that the order names and returns its readings. Measure picks the method; Frames
 * and Minimised enter the game and discard a first watch, so that entering it is not counted, then
 * watch a timed stretch. Frame times become medians and 99th percentiles through Percentile.
 */
using System.Diagnostics;

namespace Moravoke.Dev;

internal sealed partial class Probe
{
    private const double SteadySeconds = 30;

    private Task<Reading[]> Measure() => order.Trial switch
    {
        WindowTrial.SignUp => SignUp(),
        WindowTrial.Frames => Frames(),
        WindowTrial.Screens => Screens(),
        WindowTrial.Minimised => Minimised(),
        WindowTrial.PlayUntilKilled => PlayUntilKilled(),
        _ => Task.FromResult<Reading[]>([new("start to first frame", Stopwatch.GetElapsedTime(order.LaunchedAt).TotalSeconds, "s", 1.5)]),
    };

    private async Task<Reading[]> SignUp()
    {
        foreach (var target in (string[])["Login/Guest", "TogglePopup/Checkbox", "TogglePopup/Yes"])
            await Tap(target);

        await EnterGame(Saves.LateGame);
        return [];
    }

    private async Task<Reading[]> Frames()
    {
        await EnterGame();
        await Watch(10);
        // Read after the warm-up and again right after the battle, so the difference covers only
        // the frames in that list, by whose count it is divided below.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        var battle = await Watch(SteadySeconds);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        var views = new List<(View View, double Median)>();
        await foreach (var view in PageViews())
            views.Add((view, Percentile(await Watch(1), 50)));

        // The paging loop has moved on by now, so the view with the highest median is shown again
        // before its longer watch.
        var fullest = views.MaxBy(each => each.Median).View;
        await Show(fullest);
        var page = await Watch(SteadySeconds / 2);
        return
        [
            .. Spread("battle", battle, ""),
            .. Spread("fullest page", page, fullest.ToString()),
            new("allocation in a frame of battle", allocated / 1024.0 / battle.Count, "KB", 8, "all threads"),
        ];

        static Reading[] Spread(string name, List<double> frames, string note) =>
        [
            new($"frame, {name}, median", Percentile(frames, 50), "ms", 8, note),
            new($"frame, {name}, 99th percentile", Percentile(frames, 99), "ms", 16.7, $"the longest of {frames.Count}: {frames.Max():0} ms"),
        ];
    }

    private async Task<Reading[]> Minimised()
    {
        await EnterGame();
        await Watch(10);

        // With no window manager there is nobody to minimise it. This is what one would do to the window.
        VirtualDisplay.OnWindow(Environment.GetEnvironmentVariable("DISPLAY"), "windowunmap --sync");
        await Watch(5);
        // Processor time sums all threads, so 100 % is one core kept busy: 1.5 s over 30 s gives 5
        // %.
        var (before, watch) = (Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        await Watch(SteadySeconds);
        return [new("processor while minimised", 100 * ((Environment.CpuUsage.TotalTime - before) / watch.Elapsed), "%", 5, "all threads")];
    }

    /// <summary>
    /// The index counts from zero and rounds down: of 200 frames, 99 picks index 198, the second
    /// longest. An empty list or a percent of 100 throws.
    /// </summary>
    private static double Percentile(List<double> frames, int percent) => frames.Order().ElementAt(frames.Count * percent / 100);
}
