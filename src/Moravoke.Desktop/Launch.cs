using System.Diagnostics;

namespace Moravoke.Desktop;

/// <summary>When this process began, as the stopwatch reads it: as precise as the system keeps it, which on Linux is 10 ms.</summary>
internal static class Launch
{
    public static readonly long Began =
        Stopwatch.GetTimestamp() - (long)((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds * Stopwatch.Frequency);
}
