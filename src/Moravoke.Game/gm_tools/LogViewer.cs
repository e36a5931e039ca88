using System.Collections.Concurrent;

namespace Moravoke.Game.GameMaster;

/// <summary>The newest lines of the game's log, on the screen: a log viewer for the game masters.</summary>
internal sealed class LogViewer(Label text) : Component
{
    private const int Lines = 12;

    /// <summary>What fits the width of the screen; the rest of a longer line is in the log file.</summary>
    private const int LineLength = 64;

    /// <summary>The log may be written from any thread; the lines are taken in on the frame's.</summary>
    private readonly ConcurrentQueue<string> arrived = [];
    private readonly Queue<string> shown = [];

    protected override void OnEnabled() => Log.Written += Take;

    protected override void OnDisabled() => Log.Written -= Take;

    private void Take(LogEntry entry)
    {
        var line = $"[{entry.Level}] {entry.Message}".ReplaceLineEndings(" ");
        arrived.Enqueue(line.Length <= LineLength ? line : line[..(LineLength - 1)] + "…");
    }

    protected override void OnFrame()
    {
        if (arrived.IsEmpty) return;
        while (arrived.TryDequeue(out var line))
        {
            shown.Enqueue(line);
            if (shown.Count > Lines) shown.Dequeue();
        }
        text.Text = string.Join('\n', shown);
    }
}
