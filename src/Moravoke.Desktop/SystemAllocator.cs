using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <summary>
/// Keeps the C library's allocator on Linux from sitting on what Skia and the OpenGL driver have freed. Left to itself, it gives a
/// large block a mapping of its own only until such a block is freed, then raises that threshold; from there on, bitmaps and
/// textures come out of its heaps, and the holes that they leave when they go stay resident for as long as the game runs.
/// </summary>
internal static unsafe class SystemAllocator
{
    /// <summary>glibc's M_MMAP_THRESHOLD. Setting it also ends its adjustment.</summary>
    private const int MmapThreshold = -3;

    /// <summary>glibc's M_ARENA_MAX.</summary>
    private const int ArenaMax = -8;

    /// <summary>
    /// Left to itself, glibc gives each thread that allocates while another does a heap of its own, up to eight a processor: the
    /// software rasteriser's threads, the thread pool's and the driver's each keep one, and what is freed in one serves no other.
    /// </summary>
    private const int Arenas = 2;

    /// <summary>A sprite of about 180 pixels square, or a line of text across the screen.</summary>
    private const int OwnMappingFrom = 128 << 10;

    private static readonly TimeSpan TrimEvery = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The allocator's limits, to be set before the game's workers first allocate: glibc gives each new thread that allocates a
    /// heap of its own for as long as there are fewer than the cap, and keeps every heap for as long as the process runs: set any
    /// later, the cap leaves the twenty or so heaps that the workers have made by then, each holding what was freed in it apart
    /// from the others.
    /// </summary>
    public static void Limit()
    {
        if (Libc() is not { } libc || !NativeLibrary.TryGetExport(libc, "mallopt", out var set))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)set;
        mallopt(MmapThreshold, OwnMappingFrom);
        mallopt(ArenaMax, Arenas);
    }

    /// <summary>From here on, and until the result is disposed, the freed memory of native code goes back to the system.</summary>
    /// <returns>Null where the C library is not glibc.</returns>
    public static IDisposable? GiveBackFreedMemory()
    {
        if (Libc() is not { } libc || !NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            return null;

        // What is freed amid the heap, rather than at its top, only goes back when asked for.
        var trimAll = (delegate* unmanaged<nuint, int>)trim;
        return new Timer(_ => trimAll(0), null, TrimEvery, TrimEvery);
    }

    private static nint? Libc() => OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : null;
}
