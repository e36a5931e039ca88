using System.Globalization;

namespace Moravoke.Dev;

/// <summary>What the probe does in one run of the game; <see cref="Battle"/> is the first part of <see cref="Frames"/> alone.</summary>
internal enum WindowTrial { SignUp, Launch, Frames, Battle, Screens, Compiled, OutOfSight, PlayUntilKilled, Fights, Farm, WorldBoss }

/// <summary>What a tool tells the probe in the game's process, through the environment.</summary>
/// <param name="LaunchedAt">A stopwatch timestamp, which all processes of a machine share.</param>
internal sealed record ProbeOrder(WindowTrial Trial, string ResultFile, long LaunchedAt)
{
    public const string Variable = "MORAVOKE_PROBE";

    private static readonly string Program = Path.Combine(Content.Root, "artifacts/publish/Moravoke.Desktop/release/Moravoke.dll");

    public static ProbeOrder Received => Environment.GetEnvironmentVariable(Variable)?.Split(' ', 3) is [var trial, var time, var file]
        ? new(Enum.Parse<WindowTrial>(trial), file, long.Parse(time, CultureInfo.InvariantCulture))
        : throw new InvalidOperationException($"{Variable} is not set.");

    /// <summary>Starts the published game with the probe in it.</summary>
    public Child Launch(string dataFolder, VirtualDisplay display) => new(
        "dotnet",
        [Program, "--data-dir", dataFolder],
        ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location),
        (Variable, ToString()),
        ("DISPLAY", display.Name),
        ("SDL_VIDEO_DRIVER", "x11"),
        ("SDL_AUDIO_DRIVER", "dummy"),
        ("LIBGL_ALWAYS_SOFTWARE", "1"),
        ("MESA_SHADER_CACHE_DISABLE", Trial == WindowTrial.PlayUntilKilled ? null : "true"),
        ("LC_ALL", "C"));

    public override string ToString() => $"{Trial} {LaunchedAt} {ResultFile}";
}
