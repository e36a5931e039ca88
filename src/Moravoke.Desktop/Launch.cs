using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Moravoke.Desktop;

/// <summary>When this process began, as the stopwatch reads it: as precise as the system keeps it, which on Linux is 10 ms.</summary>
internal static class Launch
{
    /// <summary>The kernel counts the time since boot in hundredths of a second for every process, whatever its own clock.</summary>
    private const double TicksPerSecond = 100;

    public static readonly long Began = Stopwatch.GetTimestamp() - (long)(Age().TotalSeconds * Stopwatch.Frequency);

    /// <summary>
    /// On Linux as the kernel tells it, which spares the assembly that describes processes (about 0.5 MB) that the game needs
    /// nowhere else.
    /// </summary>
    private static TimeSpan Age() =>
        OperatingSystem.IsLinux() && Read("/proc/self/stat") is { } stat && Read("/proc/uptime") is { } uptime && AgeOf(stat, uptime) is { } age
            ? age
            : AgeOfProcess();

    /// <summary>Apart, as compiling a method that names the process's type loads its assembly, whether or not that line runs.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static TimeSpan AgeOfProcess() => DateTime.Now - Process.GetCurrentProcess().StartTime;

    /// <param name="stat">The process's line of figures, whose 22nd is its start in ticks since boot; its name, the 2nd, is in parentheses
    /// and may hold spaces and parentheses of its own.</param>
    /// <param name="uptime">The seconds since boot, first.</param>
    /// <returns>Null where either reads otherwise.</returns>
    internal static TimeSpan? AgeOf(string stat, string uptime)
    {
        var fields = stat[(stat.LastIndexOf(')') + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var since = uptime.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 20 || since.Length == 0
            || !long.TryParse(fields[19], NumberStyles.None, CultureInfo.InvariantCulture, out var started)
            || !double.TryParse(since[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds))
            return null;

        return TimeSpan.FromSeconds(Math.Max(0, seconds - started / TicksPerSecond));
    }

    private static string? Read(string file)
    {
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
