using System.Globalization;

namespace Moravoke.Dev;

/// <summary>The processor time of a process's threads by their names, as Linux tells it; threads of one name are summed.</summary>
internal static class ThreadTimes
{
    /// <summary>The kernel counts in hundredths of a second on every Linux.</summary>
    private const double TicksPerSecond = 100;

    private const string Folder = "/proc/self/task";

    /// <summary>
    /// The threads that the process has now, as the process's own type would count them: naming that type would load its assembly,
    /// which the game itself never loads, into the memory being described.
    /// </summary>
    public static int Count() => Directory.Exists(Folder) ? Directory.GetDirectories(Folder).Length : 0;

    /// <returns>Nothing where there is no /proc.</returns>
    public static Dictionary<string, TimeSpan> Now()
    {
        var times = new Dictionary<string, TimeSpan>();
        if (!Directory.Exists(Folder))
            return times;

        foreach (var thread in Directory.EnumerateDirectories(Folder))
        {
            string stat;
            try
            {
                stat = File.ReadAllText(Path.Combine(thread, "stat"));
            }
            catch (IOException)
            {
                continue;
            }

            // The name is in brackets and may hold anything; after it come the state and then, as the 12th and 13th, the
            // time in user and in kernel mode.
            var end = stat.LastIndexOf(')');
            var name = stat[(stat.IndexOf('(') + 1)..end];
            var fields = stat[(end + 2)..].Split(' ');
            var ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
            times[name] = times.GetValueOrDefault(name) + TimeSpan.FromSeconds(ticks / TicksPerSecond);
        }

        return times;
    }

    /// <summary>The threads that took the most since <paramref name="before"/>, each as a share of one core over that time.</summary>
    public static string Busiest(Dictionary<string, TimeSpan> before, TimeSpan over, int count = 4) => string.Join(", ", Now()
        .Select(thread => (thread.Key, Share: (thread.Value - before.GetValueOrDefault(thread.Key)) / over))
        .Where(thread => thread.Share > 0)
        .OrderByDescending(thread => thread.Share)
        .Take(count)
        .Select(thread => FormattableString.Invariant($"{thread.Key} {100 * thread.Share:0.0} %")));
}
