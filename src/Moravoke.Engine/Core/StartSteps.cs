using System.Diagnostics;
using System.Globalization;
using System.Runtime;
using System.Text;

namespace Moravoke.Engine;

/// <summary>
/// What a launch spent its time on: each step's start and end in milliseconds since the process began, its thread, and how much of
/// it went to compiling methods that were not compiled ahead of time. The host tells the log once the first frame is out, so that a
/// slow start on a player's machine can be read from their log.
/// </summary>
public static class StartSteps
{
    private static readonly Lock Gate = new();
    private static readonly List<Entry> Steps = [];

    /// <summary>Times a step until the result is disposed.</summary>
    public static Step Time(string name) =>
        new(name, Stopwatch.GetTimestamp(), JitInfo.GetCompilationTime(currentThread: true), GC.GetAllocatedBytesForCurrentThread());

    /// <summary>A step that began at a stopwatch reading and ends now.</summary>
    public static void Record(string name, long start) => new Step(name, start, null, null).Dispose();

    /// <summary>Times a step that returns nothing.</summary>
    public static void Time(string name, Action step)
    {
        using var timed = Time(name);
        step();
    }

    /// <summary>Times a step that returns a value.</summary>
    public static T Time<T>(string name, Func<T> step)
    {
        using var timed = Time(name);
        return step();
    }

    /// <summary>One line, the steps in the order that they began, and what was recorded is let go.</summary>
    /// <param name="processStart">The stopwatch's reading when the process began, which the steps are counted from.</param>
    public static string Report(long processStart)
    {
        lock (Gate)
        {
            // In the order that they began, those that began together as they ended, by a plain insertion sort of a few dozen: a
            // query would have the runtime build and compile a sorter and its types for this one list of a value type.
            for (var sorted = 1; sorted < Steps.Count; sorted++)
            {
                for (var at = sorted; at > 0 && Steps[at - 1].Start > Steps[at].Start; at--)
                    (Steps[at - 1], Steps[at]) = (Steps[at], Steps[at - 1]);
            }

            var line = new StringBuilder("Started:");
            for (var index = 0; index < Steps.Count; index++)
            {
                var step = Steps[index];
                line.Append(CultureInfo.InvariantCulture,
                    $" {step.Name} {Milliseconds(processStart, step.Start):0}–{Milliseconds(processStart, step.End):0} ms ({step.Thread}");
                if (step.Compiling is { TotalMilliseconds: >= 1 } compiling)
                    line.Append(CultureInfo.InvariantCulture, $", {compiling.TotalMilliseconds:0} compiling");
                if (step.Allocated is >= 1 << 20 and var allocated)
                    line.Append(CultureInfo.InvariantCulture, $", {allocated / (double)(1 << 20):0} MB");
                line.Append(");");
            }

            Steps.Clear();
            line.Length--;
            return line.Append(CultureInfo.InvariantCulture, $". Processor {Environment.CpuUsage.TotalTime.TotalMilliseconds:0} ms, ")
                .Append(CultureInfo.InvariantCulture, $"{JitInfo.GetCompilationTime().TotalMilliseconds:0} of them compiling {JitInfo.GetCompiledMethodCount()} methods; ")
                .Append(CultureInfo.InvariantCulture, $"{GC.GetTotalAllocatedBytes() / (double)(1 << 20):0} MB made, {GC.CollectionCount(0)} collections, pausing {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms.")
                .ToString();
        }
    }

    private static double Milliseconds(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    public readonly struct Step(string name, long start, TimeSpan? compiledBefore, long? allocatedBefore) : IDisposable
    {
        public void Dispose()
        {
            var end = Stopwatch.GetTimestamp();
            var compiling = JitInfo.GetCompilationTime(currentThread: true) - compiledBefore;
            var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            var current = Thread.CurrentThread;
            var thread = current.IsThreadPoolThread ? $"worker {current.ManagedThreadId}" : current.Name ?? $"thread {current.ManagedThreadId}";
            lock (Gate)
                Steps.Add(new(name, thread, start, end, compiling, allocated));
        }
    }

    private readonly record struct Entry(string Name, string Thread, long Start, long End, TimeSpan? Compiling, long? Allocated);
}
