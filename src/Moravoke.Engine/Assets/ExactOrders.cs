namespace Moravoke.Engine;

/// <summary>
/// The exact bitmaps on their way for one world. Art that settles together, as a wave of monsters does, would have all of its
/// exact bitmaps made at once, on the threads that the window's driver draws with, and copied into the textures on the game's
/// thread in the frame that they come in, which that frame would wait for. So only so many of their pixels are on their way at
/// once: art that must wait keeps to the bitmaps that it has, and the first of it that was turned away goes next, alone if it is
/// larger than all the rest.
/// </summary>
internal sealed class ExactOrders
{
    /// <summary>A few figures' parts together, about a quarter of a millisecond's copying on the game's thread.</summary>
    internal const long MostPixels = 64 * 1024;

    private long onTheirWay;

    /// <summary>The first artwork turned away, which goes before any other, and the last frame that it asked.</summary>
    private Artwork? next;
    private long nextAsked;

    /// <summary>Whether an exact bitmap of this many pixels may be ordered now; if so, <see cref="Came"/> must follow.</summary>
    public bool Take(Artwork artwork, long pixels)
    {
        var now = ArtCache.Now;

        // One that has gone out of sight while it waited no longer holds the others back.
        if (next is not null && next != artwork && nextAsked < now - 1)
            next = null;
        if ((next is null || next == artwork) && (onTheirWay == 0 || onTheirWay + pixels <= MostPixels))
        {
            next = null;
            onTheirWay += pixels;
            return true;
        }

        next ??= artwork;
        if (next == artwork)
            nextAsked = now;
        return false;
    }

    /// <summary>For an order that has come, or failed.</summary>
    public void Came(long pixels) => onTheirWay -= pixels;
}
