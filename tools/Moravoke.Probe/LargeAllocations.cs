using System.Diagnostics.Tracing;

namespace Moravoke.Dev;

/// <summary>
/// Hears the runtime's samples of what is allocated, about one for each 100 KB, and sums those of the large object heap by type:
/// nearly every large object is sampled, and is garbage that only a full collection takes back.
/// </summary>
internal sealed class LargeAllocations : EventListener
{
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;

    /// <summary>GCAllocationTick's AllocationKind for the large object heap.</summary>
    private const uint Large = 1;

    private readonly Dictionary<string, (int Count, long Bytes)> byType = [];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs data)
    {
        if (data.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || data.Payload is not { } payload)
            return;

        var kind = Convert.ToUInt32(payload[data.PayloadNames!.IndexOf("AllocationKind")], System.Globalization.CultureInfo.InvariantCulture);
        if (kind != Large)
            return;

        var type = payload[data.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        var at = data.PayloadNames.IndexOf("AllocationAmount64");
        var bytes = Convert.ToInt64(payload[at >= 0 ? at : data.PayloadNames.IndexOf("AllocationAmount")], System.Globalization.CultureInfo.InvariantCulture);
        lock (byType)
        {
            var (count, sum) = byType.GetValueOrDefault(type);
            byType[type] = (count + 1, sum + bytes);
        }
    }

    public string Describe(int most = 8)
    {
        lock (byType)
        {
            return FormattableString.Invariant($"large objects made: {byType.Values.Sum(each => each.Bytes) / (double)(1 << 20):0.0} MB, ") + string.Join(", ", byType
                .OrderByDescending(each => each.Value.Bytes).Take(most)
                .Select(each => FormattableString.Invariant($"{each.Key} {each.Value.Count} of {each.Value.Bytes / (double)(1 << 20):0.0} MB")));
        }
    }
}
