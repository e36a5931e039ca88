using System.Globalization;
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moravoke.Reference;

/// <summary>
/// A bare loop for the bench to hold the game against: a window like the game's, drawn through Skia on OpenGL with the game's font,
/// showing each frame as much as a frame of the game's battle shows, with no game behind it. What the game spends beyond this is
/// its own, and a busy machine slows both alike. Its frames are timed as the game's are: each is drawn, the one before it shown,
/// and it is then handed to the driver, which rasterises it while the loop rests.
/// </summary>
internal static unsafe class Program
{
    private const int FrameRate = 60;

    /// <summary>The game's screen, which its window letterboxes.</summary>
    private const int ScreenWidth = 1440, ScreenHeight = 2960;

    /// <param name="args">The file for the readings, the launcher's stopwatch timestamp, the seconds to warm up for and to time
    /// frames for, and the second after launch at which to read the resident memory.</param>
    private static int Main(string[] args)
    {
        if (args is not [var resultFile, var launched, var warmUpSeconds, var timedSeconds, var memoryAt])
        {
            Console.Error.WriteLine("Usage: Moravoke.Reference RESULT-FILE LAUNCHED-AT WARM-UP TIMED MEMORY-AT (seconds)");
            return 2;
        }

        var (launchedAt, warmUp, timed, memorySecond) = (long.Parse(launched, CultureInfo.InvariantCulture), Seconds(warmUpSeconds), Seconds(timedSeconds), Seconds(memoryAt));
        using var window = Window.Open();
        if (window is null)
        {
            Console.Error.WriteLine($"No OpenGL window: {SDL_GetError()}");
            return 1;
        }

        using var scene = new BattleLikeScene(window.Canvas.DeviceClipBounds.Size, window.Context);
        var readings = new Readings();
        var clock = Stopwatch.StartNew();
        var due = 0.0;
        var processorBefore = TimeSpan.Zero;
        var (threadsBefore, timedSince) = (new Dictionary<string, TimeSpan>(), 0.0);
        for (var frame = 0; ; frame++)
        {
            var start = clock.Elapsed.TotalSeconds;
            var timing = frame > 0 && start >= warmUp && start < warmUp + timed;
            if (timing && readings.Frames.Count == 0)
                (processorBefore, threadsBefore, timedSince) = (Environment.CpuUsage.TotalTime, Moravoke.Dev.ThreadTimes.Now(), start);
            if (!window.Pump())
                break;

            scene.Draw(window.Canvas, start);
            var presenting = clock.Elapsed.TotalSeconds;
            if (frame > 0)
                window.ShowLast();
            window.Send();
            var ended = clock.Elapsed.TotalSeconds;
            var took = ended - start;

            if (frame == 0)
                readings.StartToFirstFrame = Stopwatch.GetElapsedTime(launchedAt).TotalSeconds;
            else if (timing)
            {
                readings.Frames.Add(took * 1000);
                readings.Driver.Add((ended - presenting) * 1000);
                readings.ProcessorPerFrame = (Environment.CpuUsage.TotalTime - processorBefore).TotalMilliseconds / readings.Frames.Count;
            }
            else if (readings.Frames.Count > 0 && readings.Threads.Length == 0)
                readings.Threads = Moravoke.Dev.ThreadTimes.Busiest(threadsBefore, TimeSpan.FromSeconds(start - timedSince), count: 10);
            else if (start >= warmUp + timed && Stopwatch.GetElapsedTime(launchedAt).TotalSeconds >= memorySecond)
                break;

            due = Math.Max(due + 1.0 / FrameRate, clock.Elapsed.TotalSeconds);
            SDL_DelayNS((ulong)(Math.Max(due - clock.Elapsed.TotalSeconds, 0) * 1e9));
        }

        (readings.Filled, readings.Blended) = scene.Fill;
        readings.ResidentMegabytes = Environment.WorkingSet / (double)(1 << 20);
        var (native, free) = Moravoke.Dev.NativeHeap.InUseAndFree();
        readings.Memory = FormattableString.Invariant(
            $"managed {Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes):0} MB, native {Megabytes(native):0} MB ({Megabytes(free):0} free), {Environment.ProcessorCount} processors, {Moravoke.Dev.ThreadTimes.Count()} threads; resident: {Moravoke.Dev.ResidentMap.Describe()}; by assembly: {Moravoke.Dev.ResidentMap.DescribeAssemblies()}");
        File.WriteAllText(resultFile, JsonSerializer.Serialize(readings, ReadingsJson.Default.Readings));
        return 0;
    }

    private static double Megabytes(long bytes) => bytes / (double)(1 << 20);

    private static double Seconds(string text) => double.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The height that the game's window takes on this display, and the width that goes with it.</summary>
    internal static (int Width, int Height) WindowSize()
    {
        SDL_Rect free;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? Math.Min((int)(free.h * 0.93f), free.w * ScreenHeight / ScreenWidth)
            : 800;
        return (height * ScreenWidth / ScreenHeight, height);
    }

    internal sealed class Readings
    {
        public double StartToFirstFrame { get; set; }

        public List<double> Frames { get; } = [];

        /// <summary>Of each frame, the milliseconds of showing the last one and handing this one to OpenGL, waits for the driver included.</summary>
        public List<double> Driver { get; } = [];

        /// <summary>Of the timed frames, the processor time of all threads in a frame, in milliseconds.</summary>
        public double ProcessorPerFrame { get; set; }

        /// <summary>Over the timed frames, the threads that took the most, each as a share of one core.</summary>
        public string Threads { get; set; } = "";

        /// <summary>The windows of pixels that a frame fills, and of them those that it blends.</summary>
        public double Filled { get; set; }

        public double Blended { get; set; }

        public double ResidentMegabytes { get; set; }

        /// <summary>Where the resident memory lies, told as the game's probe tells the game's.</summary>
        public string Memory { get; set; } = "";
    }
}

/// <summary>The readings' file, written without reflection, which the trimmed program has none of.</summary>
[JsonSerializable(typeof(Program.Readings))]
internal sealed partial class ReadingsJson : JsonSerializerContext;
