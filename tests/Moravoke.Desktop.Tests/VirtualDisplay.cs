using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Moravoke.Desktop.Tests;

/// <summary>An X server of the test's own, whose screen is a file.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly string folder;
    private readonly Child server;

    public VirtualDisplay(string folder)
    {
        this.folder = folder;
        server = new Child("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-fbdir", folder, "-nolisten", "tcp", "-noreset"]);
        Name = $":{server.Output.ReadLine()}";
    }

    public string Name { get; }

    public int CountColors()
    {
        // The dump starts with its header's length, and has a colour map of 256 entries of 12 bytes before the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        var pixels = dump.AsSpan(BinaryPrimitives.ReadInt32BigEndian(dump) + 256 * 12);
        return MemoryMarshal.Cast<byte, int>(pixels).ToArray().Distinct().Count();
    }

    /// <summary>Runs xdotool commands on the window of that title.</summary>
    public void OnWindow(string title, string commands)
    {
        using var tool = new Child("xdotool", ["search", "--onlyvisible", "--name", title, .. commands.Split(' ')], ("DISPLAY", Name));
        Assert.Equal((0, ""), tool.Finish());
    }

    public void Dispose()
    {
        server.AskToEnd();
        server.Finish();
        server.Dispose();
    }
}
