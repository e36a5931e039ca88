using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Moravoke.Harness;

/// <summary>An X server of our own, whose screen is a file. At its usual height the game's window opens on it at 486 x 1000.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;

    private readonly string folder;
    private readonly Child server;

    public VirtualDisplay(string folder, int height = 1076)
    {
        this.folder = folder;
        server = new Child(
            "Xvfb", ["-displayfd", "1", "-screen", "0", $"{Width}x{height}x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"]);
        Name = $":{server.Output.ReadLine()}";
    }

    public string Name { get; }

    public int CountColors() => ReadScreen().Distinct().Count();

    /// <summary>Row after row of <see cref="Width"/> pixels, as 0xRRGGBB.</summary>
    public int[] ReadScreen()
    {
        // The dump starts with its header's length, and has a colour map of 256 entries of 12 bytes before the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var pixels = dump.AsSpan(BinaryPrimitives.ReadInt32BigEndian(dump) + 256 * 12);
        return MemoryMarshal.Cast<byte, int>(pixels).ToArray();
    }

    /// <summary>Runs xdotool commands on the game's window.</summary>
    public static void OnWindow(string? display, string commands)
    {
        using var tool = new Child(
            "xdotool", ["search", "--onlyvisible", "--name", "Moravoke", .. commands.Split(' ')], ("DISPLAY", display));
        if (tool.Finish() is not (0, "") and var (_, errors))
            throw new PlayException($"xdotool {commands} failed: {errors}");
    }

    public void Dispose()
    {
        server.AskToEnd();
        server.Finish();
        server.Dispose();
    }
}
