using System.Globalization;
using System.Runtime.InteropServices;
using Moravoke.Backend;
using Moravoke.Engine;
using Moravoke.Harness;

namespace Moravoke.Desktop.Tests;

/// <summary>The real program, in a real window on a virtual display.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-window-").FullName;

    private string DataFolder => Path.Combine(folder, "data");

    private string SoundFile => Path.Combine(folder, "sound.raw");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxTheory]
    [InlineData("libGL.so.1", "Drawing with OpenGL")]
    [InlineData("no-such-library", "as OpenGL failed")]
    public void ItDrawsTakesAClickPlaysMusicAndClosesCleanly(string openGlLibrary, string painter)
    {
        using var display = new VirtualDisplay(folder);
        using var game = Launch(display.Name, DataFolder, ("SDL_OPENGL_LIBRARY", openGlLibrary));
        game.RunUntil(() => display.CountColors() > 500, "the title was drawn");

        // A wide window, whose screen is wider than the one that the game is laid out for.
        var size = new Vector2(900, 800);
        VirtualDisplay.OnWindow(display.Name, $"windowmove --sync 0 0 windowsize --sync {size.X} {size.Y}");
        game.RunUntil(() => Loudness.Peak(MemoryMarshal.Cast<byte, float>(ReadShared(SoundFile))) > 0.02f, "the title's music played");
        var clicks = Rehearse(size, "Login/Guest", "TogglePopup/Checkbox", "TogglePopup/Yes");
        Assert.Equal(0, CountAccounts());
        game.RunUntil(ClicksSignIn, "a guest signed in");
        // The service inside the game takes its requests as they are: what they are on the network is not loaded.
        Assert.False(game.HasMapped("Moravoke.Backend.Wire.dll"), "A player alone loaded the assembly of the wire.");
        Assert.False(game.HasMapped("Npgsql.dll"), "A player alone loaded the driver of a hosted world's PostgreSQL.");
        // It reads the system's language from the locale environment, and so needs none of the system's culture data (the driver's
        // XML reader links ICU's common library, but not its library of collation and formatting).
        Assert.False(game.HasMappedLibrary("libicui18n"), "It loaded ICU's culture data.");
        Assert.False(game.HasMapped("System.Diagnostics.Process.dll"), "It described its process to learn when it began.");

        using (var second = Launch(display.Name, DataFolder))
            AssertRefusal(second, "Another copy");

        game.AskToEnd();
        Assert.Equal(0, game.Finish().ExitCode);
        var log = File.ReadAllText(Path.Combine(DataFolder, "game.log"));
        Assert.Contains(painter, log);
        Assert.Contains("The window was closed", log);
        Assert.DoesNotContain($"[{LogLevel.Exception}]", log);

        // On a busy machine a click may come before its dialog has opened, so this is tried again and again.
        bool ClicksSignIn()
        {
            foreach (var point in clicks)
                VirtualDisplay.OnWindow(display.Name, $"mousemove --window %1 {(int)point.X} {(int)point.Y} click 1 sleep 1");

            return CountAccounts() > 0;
        }
    }

    /// <summary>The window opens while the folder is claimed: either may be what fails, and a folder that cannot be used is told first.</summary>
    [LinuxTheory]
    [InlineData("data", false, "no display")]
    [InlineData("file/data", false, "cannot write to")]
    [InlineData("file/data", true, "cannot write to")]
    public void WhatKeepsItFromStartingIsSaidInOneLine(string dataFolder, bool withDisplay, string reason)
    {
        File.WriteAllText(Path.Combine(folder, "file"), "No folder can be made under a file.");
        using var display = withDisplay ? new VirtualDisplay(folder) : null;
        using var game = Launch(display?.Name, Path.Combine(folder, dataFolder));
        AssertRefusal(game, reason);
    }

    /// <summary>
    /// Without a window manager nothing holds the window to its smallest size: shaped very wide and low, where the title's buttons
    /// would be a few pixels high, it takes its smallest height back by itself.
    /// </summary>
    [LinuxFact]
    public void AWindowShapedLowerThanItsSmallestSizeGrowsBack()
    {
        using var display = new VirtualDisplay(folder);
        using var game = Launch(display.Name, DataFolder);
        game.RunUntil(() => display.CountColors() > 500, "the title was drawn");

        VirtualDisplay.OnWindow(display.Name, "windowmove --sync 0 0 windowsize 3000 150");
        game.RunUntil(() => WindowSize(display.Name) is { X: 3000, Y: 400 }, "the window took its smallest height back");
        game.AskToEnd();
        Assert.Equal(0, game.Finish().ExitCode);
    }

    /// <summary>
    /// Covered whole by another window, as it is on a desktop without a compositor, it plays on without drawing, which on a
    /// processor's OpenGL costs a good part of a core; uncovered, it draws again. What it does as it starts takes a while to settle.
    /// </summary>
    [LinuxFact]
    public void CoveredWholeItDrawsNothingUntilItIsUncovered()
    {
        using var display = new VirtualDisplay(folder);
        using var game = Launch(display.Name, DataFolder);
        game.RunUntil(() => display.CountColors() > 500, "the title was drawn");

        using (new Child("xlogo", ["-geometry", "4000x4000+0+0"], ("DISPLAY", display.Name)))
        {
            game.RunUntil(() => display.CountColors() < 500, "the cover was drawn");
            game.RunUntil(() => CoresTaken(game, TimeSpan.FromSeconds(2)) < 0.2, "it took next to no processor time");
        }

        game.RunUntil(() => display.CountColors() > 500, "the title was drawn again");
        game.AskToEnd();
        Assert.Equal(0, game.Finish().ExitCode);
    }

    /// <summary>The sound library's own complaints stay out of the terminal; the log says it once.</summary>
    [LinuxTheory]
    [InlineData("alsa")]
    public void WithoutASoundDeviceItPlaysOnInSilenceAndSaysSoOnce(string driver)
    {
        using var display = new VirtualDisplay(folder);
        using var game = Launch(display.Name, DataFolder, ("SDL_AUDIO_DRIVER", driver), ("ALSA_CONFIG_PATH", Path.Combine(folder, "none.conf")));
        game.RunUntil(() => display.CountColors() > 500, "the title was drawn");

        game.AskToEnd();
        var (exitCode, errors) = game.Finish();
        Assert.Equal(0, exitCode);
        Assert.Equal("", errors.Trim());
        Assert.Single(File.ReadLines(Path.Combine(DataFolder, "game.log")), line => line.Contains("No sound"));
    }

    private static void AssertRefusal(Child game, string reason)
    {
        var (exitCode, errors) = game.Finish();
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    /// <summary>Finds where on the screen the targets come up, by tapping them in a headless game.</summary>
    /// <summary>Where in a window of that size the targets are clicked.</summary>
    private static List<Vector2> Rehearse(Vector2 window, params string[] targets)
    {
        using var game = new HeadlessGame(new() { Window = window });
        game.Launch();
        var points = new List<Vector2>();
        foreach (var target in targets)
        {
            game.WaitUntil(() => game.CanTap(target), within: 30);
            game.Wait(1);
            game.Tap(target);
            points.Add(Vector2.Transform(Pointer.Position, Screen.ToWindow(window)));
        }

        return points;
    }

    private static Vector2 WindowSize(string display)
    {
        using var tool = new Child(
            "xdotool", ["search", "--onlyvisible", "--name", "Moravoke", "getwindowgeometry", "--shell"], ("DISPLAY", display));
        var lines = tool.Output.ReadToEnd().Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => pair[1]);
        tool.Finish();
        return new(int.Parse(lines["WIDTH"], CultureInfo.InvariantCulture), int.Parse(lines["HEIGHT"], CultureInfo.InvariantCulture));
    }

    private static double CoresTaken(Child game, TimeSpan over)
    {
        var (before, watch) = (game.ProcessorTime, Stopwatch.StartNew());
        Thread.Sleep(over);
        return (game.ProcessorTime - before) / watch.Elapsed;
    }

    private static byte[] ReadShared(string file)
    {
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    private Child Launch(string? display, string dataFolder, params (string, string?)[] more) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, "Moravoke.dll"), "--data-dir", dataFolder],
        [
            ("DISPLAY", display),
            ("SDL_VIDEO_DRIVER", "x11,offscreen"),
            ("SDL_AUDIO_DRIVER", "disk"),
            ("SDL_AUDIO_DISK_OUTPUT_FILE", SoundFile),
            ("LC_ALL", "C"),
            .. more,
        ]);

    private long CountAccounts()
    {
        var file = Path.Combine(DataFolder, "world", "backend.db");
        using var database = new SqliteConnection(new SqliteOptions(file, ReadOnly: true));
        database.Open();
        // The world's computer-run players have accounts of their own from the first start.
        using var count = database.CreateCommand();
        count.CommandText = "SELECT count(*) FROM accounts WHERE linked_type IS NOT 'Computer'";
        return (long)count.ExecuteScalar()!;
    }
}
