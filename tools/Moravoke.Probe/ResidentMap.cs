using System.Globalization;

namespace Moravoke.Dev;

/// <summary>Where the process's resident memory lies, by the kind of mapping that holds it, as Linux tells.</summary>
internal static class ResidentMap
{
    /// <returns>Megabytes by kind, the largest first; nothing where there is no /proc.</returns>
    public static IEnumerable<(string Kind, double Megabytes)> Parts() => Sum(mapping => KindOf(mapping.Path, mapping.Permissions));

    public static string Describe() =>
        string.Join(", ", Parts().Where(part => part.Megabytes >= 1).Select(part => FormattableString.Invariant($"{part.Kind} {part.Megabytes:0}")));

    /// <summary>Each assembly mapped, with both its mappings' resident pages, the largest first, down to a tenth of a megabyte.</summary>
    public static string DescribeAssemblies() => string.Join(", ", Sum(mapping => KindOf(mapping.Path, mapping.Permissions) == "assemblies" ? Path.GetFileName(mapping.Path) : null)
        .Where(file => file.Megabytes >= 0.1).Select(file => FormattableString.Invariant($"{file.Kind} {file.Megabytes:0.0}")));

    /// <returns>Resident megabytes by what <paramref name="key"/> makes of each mapping, which counts nothing it makes null of.</returns>
    private static IEnumerable<(string Kind, double Megabytes)> Sum(Func<(string Path, string Permissions), string?> key)
    {
        const string file = "/proc/self/smaps";
        if (!File.Exists(file))
            return [];

        var kilobytes = new Dictionary<string, long>();
        string? kind = null;
        foreach (var line in File.ReadLines(file))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-') && !fields[0].EndsWith(':'))
                kind = key((fields.Length > 5 ? string.Join(' ', fields[5..]) : "", fields[1]));
            else if (kind is not null && fields is ["Rss:", var size, "kB"])
                kilobytes[kind] = kilobytes.GetValueOrDefault(kind) + long.Parse(size, CultureInfo.InvariantCulture);
        }

        return kilobytes.OrderByDescending(part => part.Value).Select(part => (part.Key, part.Value / 1024.0));
    }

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
