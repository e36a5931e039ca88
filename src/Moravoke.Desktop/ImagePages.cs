using System.Globalization;
using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <summary>
/// Gives back to the system, once the start is over, the pages of the compiled assemblies that only the start read. Linux maps
/// the 64 KB about a page on its first touch, and the code that runs once lies all over each image, so a minute into play nearly
/// every page of every image loaded is resident. Only pages that are the file's own go: of a mapping that may be written, or that
/// holds pages of its own (a relocation, a cell that the runtime filled in, or any other copy made on writing), only the pages
/// that are still the file's, as the page map tells them; every mapping of an assembly still being loaded is left whole. A page
/// touched again is read back from the file, as it was the first time, and one written later is copied from the file then.
/// <para>
/// So do the pages of the native libraries and the other files that native code maps (fonts), which the start and the driver's first
/// shaders run through: the software driver's compiler alone is tens of megabytes of code that only a new way of drawing calls on.
/// Of those only mappings that cannot be written, and of them only pages still the file's, are let go, and they stay in the
/// system's cache: a page touched again is mapped again from there, without reading the disk.
/// </para>
/// </summary>
/// <remarks>
/// The runtime maps each file twice: whole and shared, to read its metadata, and section by section, to run it. A page that both
/// map is taken to be shared, and reclaiming leaves it be: about half of what stayed. So the whole file's mapping lets go of its
/// pages first, which a read-only shared mapping of a file may do without losing anything.
/// </remarks>
internal static unsafe class ImagePages
{
    /// <summary>
    /// MADV_PAGEOUT (Linux 5.4 on; elsewhere the call is refused and nothing happens): the pages are reclaimed as under memory
    /// pressure, which never loses one that was written, and leaves alone those that another process maps too.
    /// </summary>
    private const int PageOut = 21;

    /// <summary>MADV_RANDOM: a page touched is read alone, without those about it.</summary>
    private const int Random = 1;

    /// <summary>
    /// MADV_DONTNEED: of a shared mapping of a file, unmaps the pages, which stay the file's; of a private one, drops what was copied
    /// on writing as well, and so is only asked for pages that are still the file's, of a mapping that cannot be written.
    /// </summary>
    private const int DontNeed = 4;

    /// <summary>The pages whose entries in the page map are read at once.</summary>
    private const int PagesAtOnce = 4096;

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
        List<Mapping> mappings;
        try
        {
            mappings = [.. Mappings(File.ReadLines("/proc/self/smaps"), loaded)];
        }
        catch (IOException)
        {
            return;
        }

        foreach (var mapping in mappings.Where(mapping => mapping.Shared))
            _ = madvise(mapping.Start, mapping.Length, DontNeed);
        foreach (var mapping in mappings.Where(mapping => mapping.Whole))
            _ = madvise(mapping.Start, mapping.Length, PageOut);

        // From now on a page touched again is read alone: the file is read ahead of a fault, and the pages read mapped about it,
        // for the start's sake, which ran through the images from end to end; play touches a few scattered pages of each.
        foreach (var mapping in mappings.Where(mapping => !mapping.Native))
            _ = madvise(mapping.Start, mapping.Length, Random);

        var pageSize = Environment.SystemPageSize;
        var mixed = mappings.Where(mapping => !mapping.Whole).ToList();
        if (mixed.Count == 0)
            return;
        try
        {
            using var pageMap = File.OpenHandle("/proc/self/pagemap");

            // A stretch at a time, since a file mapped whole may be far larger than any image.
            var entries = new ulong[PagesAtOnce];
            foreach (var mapping in mixed)
            {
                for (var from = mapping.Start; from < mapping.Start + (nint)mapping.Length; from += PagesAtOnce * pageSize)
                {
                    var pages = entries.AsSpan(0, (int)Math.Min(PagesAtOnce, (mapping.Start + (nint)mapping.Length - from) / pageSize));
                    if (RandomAccess.Read(pageMap, MemoryMarshal.AsBytes(pages), from / pageSize * sizeof(ulong)) != pages.Length * sizeof(ulong))
                        break;

                    // A native library's pages stay in the system's cache, to be mapped again at no more than a fault's cost:
                    // reclaimed, they would be read from the disk again, and those that another process maps would stay.
                    foreach (var (start, length) in FilePages(from, pages, pageSize))
                        _ = madvise(start, length, mapping.Native ? DontNeed : PageOut);
                }
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without the page map, the mappings that hold pages of their own stay whole.
        }
    }

    /// <summary>
    /// A mapping of a loaded assembly: <see cref="Whole"/> when every page of it is the file's own and it cannot be written;
    /// <see cref="Shared"/> when it is the file's own mapping, which then cannot be written either. Or a <see cref="Native"/> one, of
    /// any other file that cannot be written through it, never whole.
    /// </summary>
    internal readonly record struct Mapping(nint Start, nuint Length, bool Whole, bool Shared, bool Native = false);

    /// <summary>
    /// The mappings, as smaps lists them, of the assemblies <paramref name="loaded"/> that may be read, other than those that
    /// write back to the file: whole where they are not writable now and have no page that is not the file's own; and those of
    /// the other files that are read-only, other than devices.
    /// </summary>
    internal static IEnumerable<Mapping> Mappings(IEnumerable<string> smaps, HashSet<string> loaded)
    {
        var paths = loaded.GetAlternateLookup<ReadOnlySpan<char>>();

        // One more than a mapping's line has, so that a line with more is seen to have more. Parted in place, it allocates nothing.
        var fields = new Range[7];
        Mapping? mapping = null;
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
                var permissions = line.AsSpan(fields[1]);
                var path = count == 6 ? line.AsSpan(fields[5]) : [];
                var given = paths.Contains(path) && permissions is ['r', _, _, 'p'] or ['r', '-', _, 's'];
                var native = !given && permissions is ['r', '-', _, _] && path.StartsWith('/') && !path.StartsWith("/dev/") && !path.EndsWith(".dll");
                mapping = given || native ? new((nint)from, (nuint)(to - from), false, given && permissions is [_, _, _, 's'], native) : null;
                clean = permissions is ['r', '-', _, _];
                if (done is { } previous)
                    yield return previous with { Whole = wasClean && !previous.Native };
            }
            else if (count == 3 && first is "Anonymous:" or "Private_Dirty:" or "Shared_Dirty:" or "Swap:" && line.AsSpan(fields[2]) is "kB" && line.AsSpan(fields[1]) is not "0")
            {
                clean = false;
            }
        }

        if (mapping is { } last)
            yield return last with { Whole = clean && !last.Native };
    }

    /// <summary>
    /// The runs of pages, from the page map's <paramref name="entries"/> for a mapping that starts at <paramref name="start"/>, that
    /// are in memory and still the file's: not copied on writing, and not swapped out.
    /// </summary>
    internal static List<(nint Start, nuint Length)> FilePages(nint start, ReadOnlySpan<ulong> entries, int pageSize)
    {
        const ulong Present = 1UL << 63, Swapped = 1UL << 62, FileOrShared = 1UL << 61;
        var runs = new List<(nint Start, nuint Length)>();
        for (var page = 0; page < entries.Length;)
        {
            if ((entries[page] & (Present | Swapped | FileOrShared)) != (Present | FileOrShared))
            {
                page++;
                continue;
            }
            var end = page + 1;
            while (end < entries.Length && (entries[end] & (Present | Swapped | FileOrShared)) == (Present | FileOrShared))
                end++;
            runs.Add((start + (nint)page * pageSize, (nuint)((end - page) * pageSize)));
            page = end;
        }
        return runs;
    }
}
