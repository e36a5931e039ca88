namespace Moravoke.Desktop;

/// <summary>
/// Finds room for rectangles in a square, side by side on shelves of about their height. Room given back is taken again by a
/// rectangle of the same shelf height that it is wide enough for, before any new room.
/// </summary>
internal sealed class Shelves(int side)
{
    private const int HeightStep = 8;

    /// <summary>For each height, where the latest shelf of that height has room next.</summary>
    private readonly Dictionary<int, (int X, int Y)> open = [];

    /// <summary>For each height, the room given back.</summary>
    private readonly Dictionary<int, List<Slot>> freed = [];
    private int used;

    public int Side => side;

    /// <returns>The room taken, which may be wider than asked for.</returns>
    public Slot? Take(int width, int height)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (freed.TryGetValue(height, out var spare) && TakeSpare(spare, width) is { } reused)
            return reused;

        if (!open.TryGetValue(height, out var spot) || spot.X + width > side)
        {
            if (used + height > side)
                return null;

            spot = (0, used);
            used += height;
        }

        open[height] = (spot.X + width, spot.Y);
        return new(spot.X, spot.Y, width, height);
    }

    /// <summary>For room that nothing is drawn from any more.</summary>
    public void Give(Slot slot)
    {
        if (!freed.TryGetValue(slot.Height, out var spare))
            freed[slot.Height] = spare = [];
        spare.Add(slot);
    }

    /// <summary>The narrowest that is wide enough, so that wide room stays for wide rectangles.</summary>
    private static Slot? TakeSpare(List<Slot> spare, int width)
    {
        var best = -1;
        for (var i = 0; i < spare.Count; i++)
        {
            if (spare[i].Width >= width && (best < 0 || spare[i].Width < spare[best].Width))
                best = i;
        }

        if (best < 0)
            return null;

        var slot = spare[best];
        spare[best] = spare[^1];
        spare.RemoveAt(spare.Count - 1);
        return slot;
    }
}

/// <summary>Room on a page of the atlas, in pixels from its top left.</summary>
internal readonly record struct Slot(int X, int Y, int Width, int Height);
