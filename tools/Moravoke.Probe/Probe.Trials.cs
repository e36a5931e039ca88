using System.Diagnostics;
using System.Runtime;
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed partial class Probe
{
    /// <summary>Of battle, timed after <see cref="WarmUpSeconds"/> of it.</summary>
    public const double SteadySeconds = 30;

    public const double WarmUpSeconds = 10;

    /// <summary>Long after the start's own allocations, when a player who just plays has all that the battle needs.</summary>
    public const double ResidentAt = 60;

    private Task<Reading[]> Measure() => order.Trial switch
    {
        WindowTrial.SignUp => SignUp(),
        WindowTrial.Frames => Frames(),
        WindowTrial.Battle => Battle(),
        WindowTrial.Screens => Screens(),
        WindowTrial.Compiled => CompiledOnOpening(),
        WindowTrial.OutOfSight => OutOfSight(),
        WindowTrial.Fights => Fights(),
        WindowTrial.WorldBoss => WorldBoss(),
        WindowTrial.Farm => Farm(),
        WindowTrial.PlayUntilKilled => PlayUntilKilled(),
        _ => Task.FromResult<Reading[]>([new("start to first frame", Stopwatch.GetElapsedTime(order.LaunchedAt).TotalSeconds, "s", 0.5)]),
    };

    private async Task<Reading[]> SignUp()
    {
        foreach (var target in (string[])["Login/Guest", "TogglePopup/Checkbox", "TogglePopup/Yes"])
            await Tap(target);

        await EnterGame(Saves.Everything);
        await FoundGuild();
        return [];
    }

    /// <summary>
    /// By taps, as a player does, so that the guild's pages and fights have a guild of the player's own to show. Its name is one
    /// that no guild of the computer's players has.
    /// </summary>
    private async Task FoundGuild()
    {
        await Watch(0.1, () => Canvas.OpenMenuPopup(MenuPopup.Guild));
        await WaitUntil(() => LoadPopup.GetPopupActionCount() == 0);
        await Watch(0.1, () => Canvas.OpenPopup(Popup.CreateGuild));
        await WaitUntil(() => PointOf("CreateGuildPopup/Name") is not null);
        Sight.Find("CreateGuildPopup/Name").Single().Get<TextField>()!.Text = "Quillon";
        await Tap("CreateGuildPopup/Create");
        await Tap("Yes");
        await WaitUntil(() => LoadPopup.GetPopupActionCount() == 0 && GuildManager.IsInGuild());
        await ClosePopups();
    }

    /// <summary>The battle's frames, what they allocate, and the resident memory a minute after the start.</summary>
    private async Task<Reading[]> Battle()
    {
        await EnterGame();
        Heap?.Sample();
        await Watch(WarmUpSeconds);
        var (processor, threads, watch) = (Environment.CpuUsage.TotalTime, ThreadTimes.Now(), Stopwatch.StartNew());
        var (compiling, compiled) = (JitInfo.GetCompilationTime(), JitInfo.GetCompiledMethodCount());
        var (kept, allocated) = await Kept(SteadySeconds);
        processor = Environment.CpuUsage.TotalTime - processor;
        var byThread = FormattableString.Invariant(
            $"{ThreadTimes.Busiest(threads, watch.Elapsed, count: 10)}; {Spent(kept)}; {JitInfo.GetCompiledMethodCount() - compiled} methods compiled meanwhile, in {(JitInfo.GetCompilationTime() - compiling).TotalMilliseconds:0} ms");
        var (battle, tail) = (Milliseconds(kept), FrameSpan.Tail(kept));
        while (Stopwatch.GetElapsedTime(order.LaunchedAt).TotalSeconds < ResidentAt)
            await Watch(0.2);
        if (Environment.GetEnvironmentVariable(LoadedTypes.Variable) is { Length: > 0 } list)
            types?.Write(list, DateTime.UtcNow - Stopwatch.GetElapsedTime(order.LaunchedAt));
        Heap?.StopSampling();
        Reading[] readings =
        [
            .. Spread("battle", battle, "", tail),
            new("allocation in a frame of battle", allocated / 1024.0 / battle.Count, "KB", 8, "all threads"),
            new(BattleProcessor, processor.TotalMilliseconds / battle.Count, "ms", double.MaxValue, byThread),
            new(ResidentAfterStart, Environment.WorkingSet / (double)(1 << 20), "MB", double.MaxValue, MemoryNote()),
        ];
        if (Environment.GetEnvironmentVariable(HeapTrace.Variable) is { Length: > 0 } trace)
            Heap?.Write(trace, $"{readings[^1]}\n{LastCollections()}\n{AfterFullCollection()}");
        return readings;
    }

    /// <summary>The battle's figures, and then those of the fullest page, the busiest dungeon and the farm.</summary>
    private async Task<Reading[]> Frames()
    {
        var battle = await Battle();
        var views = new List<(View View, double Median)>();
        await foreach (var view in PageViews())
            views.Add((view, Pairs.Percentile(await Watch(1), 50)));

        var fullest = views.MaxBy(each => each.Median).View;
        await Show(fullest);
        var page = await Watch(SteadySeconds / 2);
        var fights = await FightFigures();
        return
        [
            .. battle,
            .. Spread("fullest page", page, fullest.ToString()),
            .. fights,
            .. await FarmFigures(),
        ];
    }

    /// <summary>Just the farm, as the frames' trial times it, without the battle, the pages and the fights before it.</summary>
    private async Task<Reading[]> Farm()
    {
        await EnterGame();
        await Watch(WarmUpSeconds / 2);
        return await FarmFigures();
    }

    /// <summary>The farm's frames after it has settled, with where the slowest of them went.</summary>
    private async Task<Reading[]> FarmFigures()
    {
        await EnterFarm();
        await Watch(WarmUpSeconds / 2);
        var (farm, _) = await Kept(SteadySeconds / 2);
        var sheep = FarmManager.instance?.sheepObjectList.Count ?? 0;
        return Spread("farm", Milliseconds(farm), $"{sheep} sheep; {Spent(farm)}{FrameSpan.Tail(farm)}", $"; {FrameSpan.Longest(farm)}");
    }

    /// <summary>Of the game's own thread: the rest of a frame's processor time is the driver's threads' and the pool's.</summary>
    private static string Spent(List<FrameSpan> frames) => FormattableString.Invariant(
        $"a frame spent on average {frames.Average(frame => frame.Step):0.00} ms playing, {frames.Average(frame => frame.Drawing):0.00} drawing and {frames.Average(frame => frame.Driver):0.00} in the driver");

    /// <summary>
    /// The game covered whole by another window, and then minimised: it must play on as fast as ever without drawing or sound,
    /// and cost next to nothing meanwhile. Between the two it is uncovered, and must draw and sound again.
    /// </summary>
    private async Task<Reading[]> OutOfSight()
    {
        await EnterGame();
        await Watch(WarmUpSeconds);
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        Reading covered;

        // A window opened later lies over the earlier ones; this one is larger than the screen.
        using (new Child("xlogo", ["-geometry", "4000x4000+0+0"], ("DISPLAY", display)))
            covered = await Unseen("covered");

        var (shown, _) = await Kept(2);
        if (!shown.Exists(frame => frame.Driver > 0))
            throw new PlayException("The game drew nothing once it was uncovered.");
        if (Mixer.Output is { Held: true })
            throw new PlayException("The game's sound stayed silent once it was uncovered.");

        // With no window manager there is nobody to minimise it. This is what one would do to the window.
        VirtualDisplay.OnWindow(display, "windowunmap --sync");
        return [covered, await Unseen("minimised")];
    }

    /// <summary>The processor time of all threads while the window is out of sight, after it has had time to notice.</summary>
    private async Task<Reading> Unseen(string how)
    {
        await Watch(5);
        var (before, threads, watch, playedBefore) = (Environment.CpuUsage.TotalTime, ThreadTimes.Now(), Stopwatch.StartNew(), Clock.Time);
        var (frames, _) = await Kept(SteadySeconds);
        var (processor, played, drawn) = (Environment.CpuUsage.TotalTime - before, Clock.Time - playedBefore, frames.Count(frame => frame.Driver > 0));
        if (drawn > 0)
            throw new PlayException($"The game drew {drawn} of {frames.Count} frames while {how}.");
        if (Mixer.Output is { Held: false })
            throw new PlayException($"The game's sound played on while {how}.");
        if (played < 0.98 * watch.Elapsed.TotalSeconds)
            throw new PlayException(FormattableString.Invariant($"While {how}, the game played only {played:0.0} s in {watch.Elapsed.TotalSeconds:0.0} s."));

        var note = FormattableString.Invariant(
            $"all threads ({ThreadTimes.Busiest(threads, watch.Elapsed, count: 6)}); {played:0.0} s played in {watch.Elapsed.TotalSeconds:0.0} s, in {frames.Count} frames");
        return new($"processor while {how}", 100 * (processor / watch.Elapsed), "%", 5, note);
    }

    public const string ResidentAfterStart = "resident memory 60 s after start";

    public const string BattleProcessor = "processor in a frame of battle";

    public static string FrameMedian(string view) => $"frame, {view}, median";

    public static string FrameTail(string view) => $"frame, {view}, 99th percentile";
}
