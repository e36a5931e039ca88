using System.Collections.Concurrent;

namespace Moravoke.Harness;

internal sealed partial class HeadlessGame
{
    private const int LogEntriesKept = 2000;

    private readonly ConcurrentQueue<string> faults = [];
    private readonly ConcurrentQueue<LogEntry> log = [];

    /// <summary>A logged exception, a missing asset or a missing text fails the next step, unless this is set.</summary>
    public bool KeepsFaults { get; set; }

    /// <summary>The latest entries of the game's log.</summary>
    public IReadOnlyCollection<LogEntry> Logged => log;

    /// <summary>Hands over the faults so far, each once, so that they fail nothing.</summary>
    public List<string> TakeFaults()
    {
        var taken = new List<string>();
        while (faults.TryDequeue(out var fault))
            taken.Add(fault);

        return [.. taken.Distinct()];
    }

    private void AddFault(string fault) => faults.Enqueue(fault);

    private void OnLog(LogEntry entry)
    {
        log.Enqueue(entry);
        if (log.Count > LogEntriesKept)
            log.TryDequeue(out _);

        if (entry.Level == LogLevel.Exception)
            AddFault(entry.ToString());
    }

    private void ThrowFaults()
    {
        if (!KeepsFaults && !faults.IsEmpty)
            throw new PlayException(string.Join('\n', TakeFaults()));
    }
}
