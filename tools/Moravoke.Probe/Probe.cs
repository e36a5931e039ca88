using System.Diagnostics;
using System.Runtime;
using System.Text.Json;

namespace Moravoke.Dev;

/// <summary>
/// Plays the real game from inside its process. It wakes on the game's thread between two frames, so that its own looking about
/// is not timed, and posts what it does into the next frame, so that the game's answer is.
/// </summary>
internal sealed partial class Probe
{
    private const double Patience = 60;

    /// <summary>Made first, so that it hears the start.</summary>
    private static LoadedTypes? types;

    private static readonly HeapTrace? Heap = Environment.GetEnvironmentVariable(HeapTrace.Variable) is { Length: > 0 } ? new() : null;

    private readonly ProbeOrder order = ProbeOrder.Received;
    /// <summary>The frames of a stretch that is timed, with room enough that keeping them allocates nothing meanwhile.</summary>
    private readonly List<FrameSpan> spans = new((int)(SteadySeconds * Manager.TargetFrameRate * 2));
    private bool keepingSpans;
    private TaskCompletionSource<double> nextFrame = new();
    private long pagesEmptied, bitmapsPlaced;

    public static void Attach()
    {
        types = Environment.GetEnvironmentVariable(LoadedTypes.Variable) is { Length: > 0 } ? new() : null;
        var probe = new Probe();
        FrameFigures.CountDraws = true;
        FrameFigures.Ended = probe.FrameEnded;
        _ = probe.Run();
    }

    /// <summary>Read as each frame ends, on the game's thread, by plain fields: the game loads no listener's library for it.</summary>
    private void FrameEnded()
    {
        var frame = FrameFigures.Current;
        var work = new DriverWork(
            frame.Batches, frame.Triangles, frame.Filled, frame.Blended, (int)(FrameFigures.PagesEmptied - pagesEmptied), (int)(FrameFigures.BitmapsPlaced - bitmapsPlaced),
            frame.Unfiltered);
        (pagesEmptied, bitmapsPlaced) = (FrameFigures.PagesEmptied, FrameFigures.BitmapsPlaced);
        if (keepingSpans)
            spans.Add(Counted(frame.Seconds * 1000, frame.Driver * 1000, frame.Upload * 1000, frame.Step * 1000, work));

        Interlocked.Exchange(ref nextFrame, new()).SetResult(frame.Seconds * 1000);
    }

    /// <summary>A frame that ends now, with the process's counts so far.</summary>
    private static FrameSpan Counted(double milliseconds = 0, double driver = 0, double upload = 0, double step = 0, DriverWork work = default) => new(
        milliseconds, driver, upload, step, GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), GC.GetTotalPauseDuration(),
        GC.GetAllocatedBytesForCurrentThread(), Bitmap.LiveBytes, JitInfo.GetCompiledMethodCount(), Bitmap.PaintingOnThisThread, Stopwatch.GetTimestamp(), work, Crowd(),
        ThreadUsage.Now());

    /// <summary>The enemies in the battle's list, by a plain loop, which allocates nothing.</summary>
    private static int Crowd()
    {
        var crowd = 0;
        foreach (var entity in GameManager.instance?.gameEntityList ?? [])
        {
            if (entity.entityInfo.entityType == Entity.EntityType.Enemy)
                crowd++;
        }

        return crowd;
    }

    private async Task Run()
    {
        try
        {
            await nextFrame.Task;
            var readings = await Measure();
            File.WriteAllText(order.ResultFile, JsonSerializer.Serialize(readings, ReadingsJson.Default.ReadingArray));
            Services.Device.Quit();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>
    /// Apart, since compiling a method that names the console loads its assembly, which the game itself never loads: the probe
    /// would otherwise add it to the game's memory.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static void Fail(Exception exception)
    {
        Console.Error.WriteLine(exception);
        Environment.Exit(1);
    }

    /// <returns>The milliseconds of each frame.</returns>
    /// <summary>Where the memory lies now, the driver's textures as the last frame left them.</summary>
    private static MemoryOwners Memory() => MemoryOwners.Now(FrameFigures.TextureBytes);

    private async Task<List<double>> Watch(double seconds)
    {
        List<double> frames = new((int)(seconds * Manager.TargetFrameRate) + 2);
        for (var since = Clock.Time; Clock.Time - since < seconds;)
            frames.Add(await nextFrame.Task);

        return frames;
    }

    private Task<List<double>> Watch(double seconds, Action action)
    {
        Runtime.Post(action);
        return Watch(seconds);
    }

    private async Task WaitUntil(Func<bool> condition)
    {
        for (var waited = 0.0; !condition(); waited += 0.2)
        {
            if (waited > Patience)
                throw new PlayException($"The probe is stuck at:\n  {string.Join("\n  ", Sight.Describe())}");
            await Watch(0.2);
        }
    }

    private async Task Tap(string target)
    {
        await WaitUntil(() => PointOf(target) is not null);
        await Watch(0.5);
        await Watch(0.1, () => Click(PointOf(target)!.Value));
    }

    private async Task EnterGame(Action<DataManager.Data>? prepare = null)
    {
        await WaitUntil(() => PointOf("Start") is not null);
        DataManager.localData.introEnd = Manager.isNoticeOn = true;
        prepare?.Invoke(DataManager.localData);
        await Tap("Start");
        await WaitUntil(() => MainBattleCanvas.mainBattleCanvas is not null && !LoadManager.instance.IsCovering);
        await ClosePopups();
    }

    private static Vector2? PointOf(string target) => Sight.Find(target).Select(Sight.PressPoint).FirstOrDefault(point => point is not null);

    private static void Click(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        Pointer.Release();
    }
}
