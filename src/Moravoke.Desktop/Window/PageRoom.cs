namespace Moravoke.Desktop;

/// <summary>
/// Finds room for rectangles in a square, anywhere that they fit: the square is kept as cells of a few pixels, each taken or not,
/// and a rectangle goes into the highest row, and then the leftmost column, where all of its cells are free. So tall art stands
/// beside short art, room given back is whole again at once and serves any size, and what is taken stays near the top, which
/// leaves the bottom rows unused for as long as the rest has room.
/// </summary>
internal sealed class PageRoom
{
    /// <summary>The side of a cell in pixels: what a rectangle takes is rounded up to whole cells.</summary>
    public const int Cell = 4;

    private const int Bits = 64;

    private readonly int columns, rows, words;

    /// <summary>Row after row of cells, a bit set for each taken one, <see cref="words"/> to a row.</summary>
    private readonly ulong[] taken;

    private long freeCells;

    public PageRoom(int side)
    {
        Side = side;
        (columns, rows) = (side / Cell, side / Cell);
        words = (columns + Bits - 1) / Bits;
        taken = new ulong[rows * words];
        freeCells = (long)columns * rows;
    }

    public int Side { get; }

    /// <summary>The pixels not taken. Rectangles that add up to it may not all find room, as it lies in pieces.</summary>
    public long Free => freeCells * Cell * Cell;

    /// <returns>The room taken, which may be wider and taller than asked for by less than a cell.</returns>
    public Slot? Take(int width, int height)
    {
        var (wide, tall) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        if (width <= 0 || height <= 0 || wide > columns || tall > rows || (long)wide * tall > freeCells)
            return null;

        Span<ulong> across = stackalloc ulong[words];
        for (var y = 0; y + tall <= rows; y++)
        {
            // The cells taken in any of the rows that the rectangle would cover.
            across.Clear();
            for (var row = y; row < y + tall; row++)
            {
                var cells = taken.AsSpan(row * words, words);
                for (var word = 0; word < words; word++)
                    across[word] |= cells[word];
            }

            if (FreeRun(across, wide) is not { } x)
                continue;

            Mark(x, y, wide, tall, true);
            freeCells -= (long)wide * tall;
            return new(x * Cell, y * Cell, wide * Cell, tall * Cell);
        }

        return null;
    }

    /// <summary>For room that nothing is drawn from any more, as <see cref="Take"/> gave it.</summary>
    public void Give(Slot slot)
    {
        var (x, y, wide, tall) = (slot.X / Cell, slot.Y / Cell, slot.Width / Cell, slot.Height / Cell);
        Mark(x, y, wide, tall, false);
        freeCells += (long)wide * tall;
    }

    /// <summary>The leftmost column from which as many cells in a row are free, if any.</summary>
    private int? FreeRun(ReadOnlySpan<ulong> cells, int length)
    {
        for (var x = Next(cells, 0, free: true); x >= 0 && x + length <= columns; x = Next(cells, x, free: true))
        {
            var end = Next(cells, x, free: false);
            if (end < 0)
                end = columns;
            if (end - x >= length)
                return x;
            x = end;
        }

        return null;
    }

    /// <summary>The first cell from <paramref name="from"/> on that is free, or taken; -1 if there is none.</summary>
    private int Next(ReadOnlySpan<ulong> cells, int from, bool free)
    {
        for (var word = from / Bits; word < words && from < columns; word++, from = word * Bits)
        {
            var bits = (free ? ~cells[word] : cells[word]) & (ulong.MaxValue << (from % Bits));
            if (bits != 0)
            {
                var at = word * Bits + BitOperations.TrailingZeroCount(bits);
                return at < columns ? at : -1;
            }
        }

        return -1;
    }

    private void Mark(int x, int y, int wide, int tall, bool take)
    {
        for (var row = y; row < y + tall; row++)
        {
            var cells = taken.AsSpan(row * words, words);
            for (var column = x; column < x + wide;)
            {
                var (word, bit) = (column / Bits, column % Bits);
                var count = Math.Min(Bits - bit, x + wide - column);
                var mask = (count == Bits ? ulong.MaxValue : (1UL << count) - 1) << bit;
                cells[word] = take ? cells[word] | mask : cells[word] & ~mask;
                column += count;
            }
        }
    }
}

/// <summary>Room on a page of the atlas, in pixels from its top left.</summary>
internal readonly record struct Slot(int X, int Y, int Width, int Height);
