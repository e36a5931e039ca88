using System.Globalization;
using System.Diagnostics;
using System.Text.Json;

namespace Moravoke.Reference;

/// <summary>
/// A bare loop for the bench to hold the game against: a window like the game's, drawn through Skia on OpenGL with the game's font,
/// showing each frame as much as a frame of the game's battle shows, with no game behind it. What the game spends beyond this is
/// its own, and a busy machine slows both alike.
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
        for (var frame = 0; ; frame++)
        {
            var start = clock.Elapsed.TotalSeconds;
            if (!window.Pump())
                break;

            scene.Draw(window.Canvas, start);
            var presenting = clock.Elapsed.TotalSeconds;
            window.Present();
            var ended = clock.Elapsed.TotalSeconds;
            var took = ended - start;
            if (frame == 0)
                readings.StartToFirstFrame = Stopwatch.GetElapsedTime(launchedAt).TotalSeconds;
            else if (start >= warmUp && start < warmUp + timed)
            {
                readings.Frames.Add(took * 1000);
                readings.Driver.Add((ended - presenting) * 1000);
            }
            else if (start >= warmUp + timed && Stopwatch.GetElapsedTime(launchedAt).TotalSeconds >= memorySecond)
                break;

            due = Math.Max(due + 1.0 / FrameRate, clock.Elapsed.TotalSeconds);
            SDL_DelayNS((ulong)(Math.Max(due - clock.Elapsed.TotalSeconds, 0) * 1e9));
        }

        readings.ResidentMegabytes = Environment.WorkingSet / (double)(1 << 20);
        var (native, free) = Moravoke.Dev.NativeHeap.InUseAndFree();
        readings.Memory = FormattableString.Invariant(
            $"managed {Megabytes(GC.GetGCMemoryInfo().TotalCommittedBytes):0} MB, native {Megabytes(native):0} MB ({Megabytes(free):0} free), {Environment.ProcessorCount} processors, {System.Diagnostics.Process.GetCurrentProcess().Threads.Count} threads; resident: {Moravoke.Dev.ResidentMap.Describe()}");
        File.WriteAllText(resultFile, JsonSerializer.Serialize(readings));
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

    private sealed class Readings
    {
        public double StartToFirstFrame { get; set; }

        public List<double> Frames { get; } = [];

        /// <summary>Of each frame, the milliseconds of flushing it to OpenGL and swapping, waits for the driver included.</summary>
        public List<double> Driver { get; } = [];

        public double ResidentMegabytes { get; set; }

        /// <summary>Where the resident memory lies, told as the game's probe tells the game's.</summary>
        public string Memory { get; set; } = "";
    }
}
