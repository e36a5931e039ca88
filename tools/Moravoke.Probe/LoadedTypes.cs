using System.Collections.Concurrent;
using System.Diagnostics.Tracing;

namespace Moravoke.Dev;

/// <summary>
/// Hears the runtime name each type that it loads and each method that it compiles, on every thread, so that a run can tell where
/// the runtime's own memory goes: each type loaded holds a description and stubs, and each method compiled its code. Hearing
/// slows the start: a run that lists them is not one that times.
/// </summary>
internal sealed class LoadedTypes : EventListener
{
    /// <summary>Names the file that the list goes to; unset, nobody listens.</summary>
    public const string Variable = "MORAVOKE_LOADED_TYPES";

    private const EventKeywords Jit = (EventKeywords)0x10, TypeDiagnostic = unchecked((EventKeywords)0x8000000000);

    private readonly ConcurrentQueue<(DateTime At, string Kind, string Name)> heard = new();

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Jit | TypeDiagnostic);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.Payload is not { } payload || written.PayloadNames is not { } names)
            return;

        switch (written.EventName)
        {
            // A type may be loaded in steps, each told with the level that it reached; a list counts each name once.
            case "TypeLoadStop":
                heard.Enqueue((written.TimeStamp, "type", (string)payload[names.IndexOf("TypeName")]!));
                break;
            // Compiled while it runs, as the flags tell: by the tier that the code was compiled for.
            case { } name when name.StartsWith("MethodLoadVerbose", StringComparison.Ordinal)
                && Convert.ToInt32(payload[names.IndexOf("MethodFlags")], null) is var flags && (flags & 0x8) != 0:
                heard.Enqueue((written.TimeStamp, ((flags >> 7) & 0x7) switch { 1 => "minimal", 2 => "optimised", 3 => "quick", 4 => "tier1", var tier => $"tier{tier}" },
                    $"{payload[names.IndexOf("MethodNamespace")]}::{payload[names.IndexOf("MethodName")]}"));
                break;
        }
    }

    /// <summary>Writes what it has heard so far: each type and method with the seconds since <paramref name="since"/>.</summary>
    public void Write(string file, DateTime since) => File.WriteAllLines(file,
        heard.Select(each => FormattableString.Invariant($"{(each.At - since).TotalSeconds:0.000}\t{each.Kind}\t{each.Name}")));
}
