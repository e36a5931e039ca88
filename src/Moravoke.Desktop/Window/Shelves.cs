namespace Moravoke.Desktop;

/// <summary>
/// Finds room for rectangles in a square, side by side on shelves a little taller than they are. Room given back is taken again
/// by a rectangle that it is wide and tall enough for, before any new room; room given back at a shelf's end goes back to the
/// shelf, and a shelf given back whole leaves its rows to shelves of any height.
/// </summary>
internal sealed class Shelves(int side)
{
    private const int HeightStep = 8;

    /// <summary>What is left of room given back, once a narrower rectangle has taken it, stays room of its own if it is this wide.</summary>
    private const int LeastRest = 16;

    private readonly List<Shelf> shelves = [];

    /// <summary>For each height, the room given back amid shelves.</summary>
    private readonly Dictionary<int, List<Slot>> freed = [];

    /// <summary>The rows of shelves given back whole, below <see cref="used"/>: rows that meet are joined into one band.</summary>
    private readonly List<(int Y, int Height)> bands = [];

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
            foreach (var (_, height) in bands)
                room += (long)height * side;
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
            if (width > side || Open(ShelfHeight(height), height) is not { } opened)
                return null;
            shelves.Add(opened);
            best = shelves.Count - 1;
        }

        var (y, shelfHeight, next) = shelves[best];
        shelves[best] = new(y, shelfHeight, next + width);
        return new(next, y, width, shelfHeight);
    }

    /// <summary>A new shelf, in the lowest band given back that it fits, else above the others.</summary>
    private Shelf? Open(int shelfHeight, int height)
    {
        var best = -1;
        for (var i = 0; i < bands.Count; i++)
        {
            if (bands[i].Height >= shelfHeight && (best < 0 || bands[i].Height < bands[best].Height))
                best = i;
        }

        if (best >= 0)
        {
            var (y, bandHeight) = bands[best];
            if (bandHeight == shelfHeight)
                bands.RemoveAt(best);
            else
                bands[best] = (y + shelfHeight, bandHeight - shelfHeight);
            return new(y, shelfHeight, 0);
        }

        var opened = Math.Min(shelfHeight, side - used);
        if (opened < height)
            return null;
        used += opened;
        return new(used - opened, opened, 0);
    }

    /// <summary>For room that nothing is drawn from any more.</summary>
    public void Give(Slot slot)
    {
        var at = 0;
        while (shelves[at].Y != slot.Y)
            at++;
        var (y, height, next) = shelves[at];
        if (slot.X + slot.Width != next)
        {
            if (!freed.TryGetValue(slot.Height, out var spare))
                freed[slot.Height] = spare = [];
            spare.Add(slot);
            return;
        }

        // The shelf's end comes back to it, with the room given back before it.
        next = slot.X;
        if (freed.TryGetValue(height, out var before))
        {
            for (var i = before.Count - 1; i >= 0; i--)
            {
                if (before[i].Y != y || before[i].X + before[i].Width != next)
                    continue;
                next = before[i].X;
                before[i] = before[^1];
                before.RemoveAt(before.Count - 1);
                i = before.Count;
            }
        }

        if (next > 0)
        {
            shelves[at] = new(y, height, next);
            return;
        }

        shelves.RemoveAt(at);
        GiveRows(y, height);
    }

    /// <summary>Rows given back join those next to them, and those at the top of the shelves are no longer used.</summary>
    private void GiveRows(int y, int height)
    {
        for (var i = bands.Count - 1; i >= 0; i--)
        {
            var (bandY, bandHeight) = bands[i];
            if (bandY + bandHeight != y && bandY != y + height)
                continue;
            (y, height) = (Math.Min(y, bandY), height + bandHeight);
            bands.RemoveAt(i);
        }

        if (y + height == used)
            used = y;
        else
            bands.Add((y, height));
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
            if (slot.Width - width >= LeastRest)
            {
                spare[best] = slot with { X = slot.X + width, Width = slot.Width - width };
                return slot with { Width = width };
            }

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
