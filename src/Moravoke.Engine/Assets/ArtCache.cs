namespace Moravoke.Engine;

/// <summary>
/// Lets go the drawings of artworks that nothing has painted from for a while: those of closed screens, and those whose bitmaps are
/// all that the screen in sight needs. Their bitmaps stay as long as the raster cache and
/// the surfaces keep them, so a screen opened again usually needs none; a drawing that is wanted again is painted anew.
/// </summary>
[ProcessWide]
internal static class ArtCache
{
    /// <summary>
    /// Ten to twenty seconds of frames: art that has just been drawn at one size is often wanted at another within the second (a
    /// popup that grows as it opens); after that its drawing comes back from the pack in a fraction of a millisecond.
    /// </summary>
    public const long IdleFrames = 600;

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

    /// <summary>Lets go every drawing that was last painted from before frame <paramref name="paintedSince"/>.</summary>
    public static void Sweep(long paintedSince)
    {
        lock (Gate)
        {
            foreach (var artwork in All)
            {
                if (artwork.IsHeld && artwork.LastUse < paintedSince) artwork.Release();
            }
        }
    }
}
