using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Moravoke.Dev;

/// <summary>
/// Hears the runtime name each method that it compiles on the thread that made this listener, so that a run can tell which
/// methods each opening of a screen compiled. Hearing slows the compiler a little: a run that lists them is not one that times.
/// </summary>
internal sealed partial class CompiledMethods : EventListener
{
    private const EventKeywords Jit = (EventKeywords)0x10;

    /// <summary>The probe's own methods, and the framework's made for them, are left out.</summary>
    private static readonly string Probe = $"{typeof(CompiledMethods).Namespace}.";

    /// <summary>The runtime tells of its events on a thread of its own, a little later.</summary>
    public static readonly TimeSpan Lag = TimeSpan.FromSeconds(2);

    // Set before the base constructor, which already hears of the runtime's source.
    private readonly long thread = gettid();
    private readonly ConcurrentQueue<(DateTime At, string Method)> heard = new();

    /// <summary>What it has heard so far, in order.</summary>
    public IReadOnlyList<(DateTime At, string Method)> Heard => [.. heard];

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.OSThreadId != thread || written.EventName?.StartsWith("MethodJittingStarted", StringComparison.Ordinal) != true
            || written.Payload is not { } payload || written.PayloadNames is not { } names)
            return;

        var type = payload[names.IndexOf("MethodNamespace")];
        var method = payload[names.IndexOf("MethodName")];
        var signature = payload[names.IndexOf("MethodSignature")];
        var named = $"{type}::{method} {signature}";
        if (!named.Contains(Probe, StringComparison.Ordinal))
            heard.Enqueue((written.TimeStamp.ToUniversalTime(), named));
    }

    /// <summary>
    /// The methods that each stretch compiled, the stretches with most first; and then, of all the methods, how many each type
    /// holds, those of most first, with the stretches that compiled them.
    /// </summary>
    public string Describe(IReadOnlyList<(string What, DateTime From, DateTime To)> stretches)
    {
        var all = Heard;
        var each = stretches.Select(stretch => (stretch.What, Methods: all.Where(method => method.At >= stretch.From && method.At < stretch.To)
            .Select(method => method.Method).ToList())).Where(stretch => stretch.Methods.Count > 0).ToList();
        var byType = each.SelectMany(stretch => stretch.Methods.Select(method => (Type: TypeOf(method), stretch.What)))
            .GroupBy(method => method.Type).OrderByDescending(type => type.Count())
            .Select(type => $"{type.Count(),5} {type.Key}: {string.Join(", ", type.Select(method => method.What).Distinct().Take(6))}");
        var byStretch = each.OrderByDescending(stretch => stretch.Methods.Count)
            .Select(stretch => $"{stretch.Methods.Count,5} {stretch.What}\n{string.Concat(stretch.Methods.Select(method => $"        {method}\n"))}");
        return $"{each.Sum(stretch => stretch.Methods.Count)} methods compiled on the game's thread during {each.Count} of {stretches.Count} openings (of {all.Count} heard)\n\nBy type:\n{string.Join("\n", byType)}\n\nBy opening:\n{string.Concat(byStretch)}";

        static string TypeOf(string method) => method[..method.IndexOf("::", StringComparison.Ordinal)];
    }

#pragma warning disable SYSLIB1054 // Nothing to marshal, and the generated kind needs unsafe code.
    [DllImport("libc.so.6")]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int gettid();
#pragma warning restore SYSLIB1054
}
