namespace Moravoke.Desktop;

/// <summary>
/// Finds room for rectangles in a square, side by side on shelves a little taller than they are. Room given back is taken again
/// by a rectangle that it is wide and tall enough for, before any new room.
/// </summary>
internal sealed class Shelves(int side)
{
    private const int HeightStep = 8;

    private readonly List<Shelf> shelves = [];

    /// <summary>For each height, the room given back.</summary>
    private readonly Dictionary<int, List<Slot>> freed = [];
    private int used;

    public int Side => side;

    /// <summary>
    /// The pixels not taken: above the shelves, at their ends, and given back. Rectangles that add up to it may not all find room,
    /// as shelves are taller than some of what they hold.
    /// </summary>
    public long Room
    {
        get
        {
            var room = (long)(side - used) * side;
            foreach (var shelf in shelves)
                room += (long)(side - shelf.Next) * shelf.Height;
            foreach (var spare in freed.Values)
            {
                foreach (var slot in spare)
                    room += (long)slot.Width * slot.Height;
            }

            return room;
        }
    }

    /// <summary>How much taller than a rectangle a shelf may be that takes it: a shelf of each height would leave most rows empty.</summary>
    private static int MostHeight(int height) => height + Math.Max(HeightStep, height / 4);

    /// <summary>The height of a new shelf: coarser steps for taller ones, each within <see cref="MostHeight"/> of what it is for.</summary>
    private static int ShelfHeight(int height)
    {
        var step = height <= 64 ? HeightStep : height <= 128 ? 2 * HeightStep : 4 * HeightStep;
        return (height + step - 1) / step * step;
    }

    /// <returns>The room taken, which may be wider and taller than asked for.</returns>
    public Slot? Take(int width, int height)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (TakeSpare(width, height) is { } reused)
            return reused;

        // The lowest shelf that fits, so that tall shelves stay for tall rectangles.
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= height && shelf.Height <= MostHeight(height) && shelf.Next + width <= side && (best < 0 || shelf.Height < shelves[best].Height))
                best = i;
        }

        if (best < 0)
        {
            var opened = Math.Min(ShelfHeight(height), side - used);
            if (opened < height || width > side)
                return null;
            shelves.Add(new(used, opened, 0));
            used += opened;
            best = shelves.Count - 1;
        }

        var (y, shelfHeight, next) = shelves[best];
        shelves[best] = new(y, shelfHeight, next + width);
        return new(next, y, width, shelfHeight);
    }

    /// <summary>For room that nothing is drawn from any more.</summary>
    public void Give(Slot slot)
    {
        if (!freed.TryGetValue(slot.Height, out var spare))
            freed[slot.Height] = spare = [];
        spare.Add(slot);
    }

    /// <summary>Of the lowest room that is tall enough, the narrowest that is wide enough, so that large room stays for large rectangles.</summary>
    private Slot? TakeSpare(int width, int height)
    {
        for (var shelfHeight = height; shelfHeight <= MostHeight(height); shelfHeight += HeightStep)
        {
            if (!freed.TryGetValue(shelfHeight, out var spare))
                continue;

            var best = -1;
            for (var i = 0; i < spare.Count; i++)
            {
                if (spare[i].Width >= width && (best < 0 || spare[i].Width < spare[best].Width))
                    best = i;
            }

            if (best < 0)
                continue;

            var slot = spare[best];
            spare[best] = spare[^1];
            spare.RemoveAt(spare.Count - 1);
            return slot;
        }

        return null;
    }

    /// <param name="Next">Where the shelf has room next, from its left.</param>
    private readonly record struct Shelf(int Y, int Height, int Next);
}

/// <summary>Room on a page of the atlas, in pixels from its top left.</summary>
internal readonly record struct Slot(int X, int Y, int Width, int Height);
