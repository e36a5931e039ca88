using System.Globalization;
using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <summary>
/// Gives back to the system, once the start is over, the pages of the compiled assemblies that only the start read. Linux maps
/// the 64 KB about a page on its first touch, and the code that runs once lies all over each image, so a minute into play nearly
/// every page of every image loaded is resident. Only pages that are the file's own go: a mapping that may be written, or that
/// holds a page of its own (a relocation, or any other copy made on writing), is left whole, and so is every mapping of an
/// assembly still being loaded. A page touched again is read back from the file, as it was the first time.
/// </summary>
internal static unsafe class ImagePages
{
    /// <summary>
    /// MADV_PAGEOUT (Linux 5.4 on; elsewhere the call is refused and nothing happens): the pages are reclaimed as under memory
    /// pressure, which never loses one that was written, and leaves alone those that another process maps too.
    /// </summary>
    private const int PageOut = 21;

    /// <summary>Long enough after the start that its workers are done, soon enough to be before a player has settled.</summary>
    private static readonly TimeSpan After = TimeSpan.FromSeconds(15);

    /// <summary>Gives the pages back once, <see cref="After"/> from now, on a worker.</summary>
    /// <returns>Null where there is no such thing to do: elsewhere than on Linux with glibc.</returns>
    public static IDisposable? GiveBackAfterStart()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "madvise", out var advise))
            return null;

        var madvise = (delegate* unmanaged<nint, nuint, int, int>)advise;
        return new Timer(_ => GiveBack(madvise), null, After, Timeout.InfiniteTimeSpan);
    }

    private static void GiveBack(delegate* unmanaged<nint, nuint, int, int> madvise)
    {
        // Listed before the mappings are read, so that each is loaded whole: mapped, and any relocation applied.
        var loaded = AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.Location).Where(path => path != "").ToHashSet(StringComparer.Ordinal);

        // Read a line at a time: the whole of it is tens of thousands of lines, megabytes of strings that would live long enough
        // to be moved among the old objects, and lie there dead until the next full collection.
        List<(nint Start, nuint Length)> clean;
        try
        {
            clean = [.. Clean(File.ReadLines("/proc/self/smaps"), loaded)];
        }
        catch (IOException)
        {
            return;
        }

        foreach (var (start, length) in clean)
            _ = madvise(start, length, PageOut);
    }

    /// <summary>
    /// The mappings, as smaps lists them, of the assemblies <paramref name="loaded"/> that can never have been written: not
    /// writable now, and with no page that is not the file's own.
    /// </summary>
    internal static IEnumerable<(nint Start, nuint Length)> Clean(IEnumerable<string> smaps, HashSet<string> loaded)
    {
        var paths = loaded.GetAlternateLookup<ReadOnlySpan<char>>();

        // One more than a mapping's line has, so that a line with more is seen to have more. Parted in place, it allocates nothing.
        var fields = new Range[7];
        (nint Start, nuint Length)? mapping = null;
        var clean = false;
        foreach (var line in smaps)
        {
            var count = line.AsSpan().Split(fields, ' ', StringSplitOptions.RemoveEmptyEntries);
            var first = line.AsSpan(fields[0]);
            if (count >= 5 && first.Contains('-') && !first.EndsWith(':'))
            {
                var (done, wasClean) = (mapping, clean);
                var dash = first.IndexOf('-');
                var (from, to) = (long.Parse(first[..dash], NumberStyles.HexNumber, CultureInfo.InvariantCulture), long.Parse(first[(dash + 1)..], NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                mapping = ((nint)from, (nuint)(to - from));
                clean = count == 6 && paths.Contains(line.AsSpan(fields[5])) && line.AsSpan(fields[1]) is ['r', '-', _, 'p' or 's'];
                if (done is { } previous && wasClean)
                    yield return previous;
            }
            else if (count == 3 && first is "Anonymous:" or "Private_Dirty:" or "Shared_Dirty:" or "Swap:" && line.AsSpan(fields[2]) is "kB" && line.AsSpan(fields[1]) is not "0")
            {
                clean = false;
            }
        }

        if (mapping is { } last && clean)
            yield return last;
    }
}
