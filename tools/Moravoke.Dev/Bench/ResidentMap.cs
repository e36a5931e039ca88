using System.Globalization;

namespace Moravoke.Dev;

/// <summary>Where the process's resident memory lies, by the kind of mapping that holds it, as Linux tells.</summary>
internal static class ResidentMap
{
    /// <returns>Megabytes by kind, the largest first; nothing where there is no /proc.</returns>
    public static IEnumerable<(string Kind, double Megabytes)> Parts()
    {
        const string file = "/proc/self/smaps";
        if (!File.Exists(file))
            return [];

        var kilobytes = new Dictionary<string, long>();
        var kind = "anonymous";
        foreach (var line in File.ReadLines(file))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                kind = KindOf(fields.Length > 5 ? string.Join(' ', fields[5..]) : "", fields[1]);
            else if (fields is ["Rss:", var size, "kB"])
                kilobytes[kind] = kilobytes.GetValueOrDefault(kind) + long.Parse(size, CultureInfo.InvariantCulture);
        }

        return kilobytes.OrderByDescending(part => part.Value).Select(part => (part.Key, part.Value / 1024.0));
    }

    public static string Describe() =>
        string.Join(", ", Parts().Where(part => part.Megabytes >= 1).Select(part => FormattableString.Invariant($"{part.Kind} {part.Megabytes:0}")));

    /// <summary>
    /// While it keeps written code from running, the runtime puts what it compiles, its stubs and the heaps that describe each type
    /// and method it has loaded in a mapping of its own, seen twice: only the pages of it that run are code. The rest, read and
    /// written, is those descriptions and the stubs' data: most of that mapping in the game, which loads thousands of types.
    /// </summary>
    private static string KindOf(string path, string permissions) => path switch
    {
        "" or "[heap]" => "anonymous",
        _ when path.StartsWith("/memfd:doublemapper", StringComparison.Ordinal) => permissions.Contains('x') ? "JIT code" : "runtime's types and stubs",
        _ when path.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
        _ when path.Contains(".so", StringComparison.Ordinal) => "native libraries",
        _ when path.StartsWith('[') => "stacks and the kernel's",
        _ => "other files",
    };
}
