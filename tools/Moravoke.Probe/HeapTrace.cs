/*
 * Turns the runtime's garbage collection events into a text report. The listener enables them as
 * soon as the runtime's event source appears, and each event then updates one of two tallies: a
 * line of text per collection, or a count and byte sum per type. Collections are listed from the
 * beginning, while allocations count only between Sample and StopSampling. Write puts both tallies
 * into a file, under the same lock that the event handler takes.
 */
using System.Diagnostics;
using System.Diagnostics.Tracing;
using System.Globalization;
using System.Text;

namespace Moravoke.Dev;

/// <summary>
/// Hears every collection and the runtime's samples of what is allocated (about one for each 100 KB), when
/// <see cref="Variable"/> names a file: the list of collections, with their reasons and what each left of every generation, and the
/// types allocated most, small and large, once the start is over.
/// </summary>
internal sealed class HeapTrace : EventListener
{
    public const string Variable = "MORAVOKE_HEAP_TRACE";

    private const EventKeywords GarbageCollection = (EventKeywords)0x1;

    /// <summary>
    /// Also the lock that guards byType and current.
    /// </summary>
    private readonly StringBuilder collections = new();
    private readonly Dictionary<(bool Large, string Type), (int Count, long Bytes)> byType = [];
    private readonly long started = Stopwatch.GetTimestamp();
    private (int Generation, string Reason, double At) current;

    /// <summary>
    /// Until Sample is called no time reaches From, so no allocation counts. The window takes in
    /// its start but not its end: from 3.0 to 8.0 s, a sample at 3.0 counts and one at 8.0 does
    /// not.
    /// </summary>
    private (double From, double To) sampled = (double.MaxValue, double.MaxValue);

    /// <summary>Allocations are summed from now on.</summary>
    public void Sample() => sampled = (Now, double.MaxValue);

    /// <summary>And no longer, so that the probe's own reading of the memory is not among them.</summary>
    public void StopSampling() => sampled = (sampled.From, Now);

    private double Now => Stopwatch.GetElapsedTime(started).TotalSeconds;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (data.Payload is not { } payload || data.PayloadNames is not { } names)
            return;

        // A field that the event lacks gives null here, and so 0 in Number and 0.00 in Mb, instead
        // of an exception.
        object? Field(string name) => names.IndexOf(name) is >= 0 and var at ? payload[at] : null;
        long Number(string name) => Convert.ToInt64(Field(name) ?? 0L, CultureInfo.InvariantCulture);
        string Mb(string name) => (Number(name) / (double)(1 << 20)).ToString("0.00", CultureInfo.InvariantCulture);

        lock (collections)
        {
            // Matched by prefix, since the runtime adds a version to the name, as in GCStart_V2.
            // The start is only remembered: its line is written when the heap's sizes arrive,
            // which carry no reason themselves.
            if (data.EventName?.StartsWith("GCStart", StringComparison.Ordinal) == true)
                current = ((int)Number("Depth"), $"{Field("Reason")}/{Field("Type")}", Now);
            else if (data.EventName?.StartsWith("GCHeapStats", StringComparison.Ordinal) == true)
                collections.Append(CultureInfo.InvariantCulture,
                    $"{current.At:0.00} s gen{current.Generation} {current.Reason}: sizes {Mb("GenerationSize0")} {Mb("GenerationSize1")} {Mb("GenerationSize2")} {Mb("GenerationSize3")}, promoted {Mb("TotalPromotedSize0")} {Mb("TotalPromotedSize1")} {Mb("TotalPromotedSize2")} {Mb("TotalPromotedSize3")}, committed {GC.GetGCMemoryInfo().TotalCommittedBytes / (double)(1 << 20):0.00}\n");
            else if (data.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) == true && Now >= sampled.From && Now < sampled.To)
            {
                var key = (Number("AllocationKind") == 1, Field("TypeName") as string ?? "?");
                var bytes = names.Contains("AllocationAmount64") ? Number("AllocationAmount64") : Number("AllocationAmount");
                // A type not yet seen starts from (0, 0).
                var (count, sum) = byType.GetValueOrDefault(key);
                byType[key] = (count + 1, sum + bytes);
            }
        }
    }

    public void Write(string file, string note)
    {
        lock (collections)
        {
            var text = new StringBuilder(note).Append("\n\ncollections:\n").Append(collections);
            foreach (var large in (bool[])[true, false])
            {
                text.Append(large ? "\nlarge allocations sampled:\n" : "\nsmall allocations sampled:\n");
                foreach (var ((_, type), (count, bytes)) in byType.Where(each => each.Key.Large == large).OrderByDescending(each => each.Value.Bytes).Take(40))
                    text.Append(CultureInfo.InvariantCulture, $"{bytes / (double)(1 << 20),8:0.00} MB {count,5} {type}\n");
            }

            // Appends, and clears neither tally, so a second call repeats the first one's
            // collections along with the newer ones.
            File.AppendAllText(file, text.Append("\n\n").ToString());
        }
    }
}
