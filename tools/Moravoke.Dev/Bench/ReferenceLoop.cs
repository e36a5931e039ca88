using System.Diagnostics;
using System.Text.Json;

namespace Moravoke.Dev;

/// <summary>What the reference loop measured in one run.</summary>
/// <param name="Driver">Of each frame, the milliseconds that went to the driver.</param>
/// <param name="Memory">Where its resident memory lay, by the same owners as the game's.</param>
/// <param name="ProcessorPerFrame">Of its timed frames, the milliseconds of processor time of all its threads in one.</param>
/// <param name="Threads">Over its timed frames, the threads that took the most, each as a share of one core.</param>
/// <param name="Filled">The windows of pixels that a frame fills, as the game's probe counts them, and of them <paramref name="Blended"/>.</param>
internal sealed record ReferenceReadings(
    double StartToFirstFrame, List<double> Frames, List<double> Driver, double ResidentMegabytes, string Memory = "",
    double ProcessorPerFrame = 0, double Filled = 0, double Blended = 0, string Threads = "")
{
    /// <summary>Of the slowest 1 % of its frames, how much went to the driver.</summary>
    public string Tail()
    {
        var slowest = Frames.Index().OrderByDescending(frame => frame.Item).Take(Math.Max(1, Frames.Count / 100)).ToList();
        return FormattableString.Invariant(
            $"{slowest.Average(frame => Driver[frame.Index]):0.0} of {slowest.Average(frame => frame.Item):0.0} ms");
    }
}

/// <summary>
/// The bare loop that the game is held against: the same window, fonts and drawing library, showing the counts that a frame of
/// the battle shows, run on the same display in turn with the game, published and launched as the game is.
/// </summary>
internal static class ReferenceLoop
{
    private static readonly string Program = Path.Combine(Content.Root, "artifacts/publish/Moravoke.Reference/release/Moravoke.Reference.dll");

    /// <param name="warmUp">Seconds drawn before any is timed, as the game plays before its frames are.</param>
    /// <param name="timed">Seconds of frames that are timed.</param>
    /// <param name="memoryAt">The second after launch at which the resident memory is read, once the timing is over.</param>
    public static ReferenceReadings Run(string folder, VirtualDisplay display, double warmUp, double timed, double memoryAt)
    {
        var result = Path.Combine(folder, "reference.json");
        File.Delete(result);
        var arguments = new[] { warmUp, timed, memoryAt }.Select(seconds => FormattableString.Invariant($"{seconds}"));
        using var loop = new Child("dotnet", [Program, result, $"{Stopwatch.GetTimestamp()}", .. arguments],
            ("DISPLAY", display.Name),
            ("SDL_VIDEO_DRIVER", "x11"),
            ("LIBGL_ALWAYS_SOFTWARE", "1"),
            ("MESA_SHADER_CACHE_DISABLE", "true"),
            ("LC_ALL", "C"));
        var (exitCode, errors) = loop.Finish(TimeSpan.FromSeconds(memoryAt + warmUp + timed + 60));
        if (exitCode != 0 || !File.Exists(result))
            throw new PlayException($"The reference loop failed: {errors}");

        return JsonSerializer.Deserialize<ReferenceReadings>(File.ReadAllText(result))!;
    }
}
