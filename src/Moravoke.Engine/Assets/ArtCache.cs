namespace Moravoke.Engine;

/// <summary>
/// Lets go the drawings of artworks that no frame has shown for a while: those of closed screens, and those read ahead that were
/// never shown. Their bitmaps stay as long as the raster cache and the surfaces keep them, so a screen opened again usually needs
/// none; a drawing that is wanted again is painted anew.
/// </summary>
[ProcessWide]
internal static class ArtCache
{
    /// <summary>About half a minute of frames: what a player closes and opens again soon keeps its drawings.</summary>
    public const long IdleFrames = 1800;

    private const long FramesBetweenSweeps = 60;

    private static readonly Lock Gate = new();
    private static readonly List<Artwork> All = [];
    private static long now;

    /// <summary>Frames drawn so far.</summary>
    public static long Now => Volatile.Read(ref now);

    /// <summary>Any thread may add an artwork that can be painted again.</summary>
    public static void Add(Artwork artwork)
    {
        lock (Gate) All.Add(artwork);
    }

    /// <summary>On the main thread, once a frame has been drawn.</summary>
    public static void FrameDrawn()
    {
        if (Interlocked.Increment(ref now) % FramesBetweenSweeps == 0) Sweep(Now - IdleFrames);
    }

    /// <summary>Lets go every drawing that was last shown before frame <paramref name="shownSince"/>.</summary>
    public static void Sweep(long shownSince)
    {
        lock (Gate)
        {
            foreach (var artwork in All)
            {
                if (artwork.IsHeld && artwork.LastUse < shownSince) artwork.Release();
            }
        }
    }
}
