namespace Moravoke.Desktop;

/// <summary>
/// Which cells of the window are already covered by something that hides all that lies under it, so that what is drawn behind can
/// be left out. A frame asks it from the front to the back. It errs only one way: a cell counts as covered once it is wholly under
/// a solid rectangle, and a rectangle is hidden only when every cell that it touches is.
/// </summary>
internal sealed class Cover
{
    /// <summary>The side of a cell, in pixels.</summary>
    public const int Cell = 4;

    private ulong[] bits = [];
    private int columns, rows, words;

    /// <summary>Uncovers the whole window, of that many pixels.</summary>
    public void Reset(int width, int height)
    {
        (columns, rows) = ((Math.Max(width, 1) + Cell - 1) / Cell, (Math.Max(height, 1) + Cell - 1) / Cell);
        words = (columns + 63) / 64;
        if (bits.Length < rows * words)
            bits = new ulong[rows * words];
        else
            Array.Clear(bits, 0, rows * words);
    }

    /// <summary>Whether nothing of the area would show: it is empty, outside the window, or every cell that it touches is covered.</summary>
    public bool Hides(Rect area)
    {
        if (!(area.Width > 0 && area.Height > 0))
            return true;

        var (left, top) = (Math.Max(0, (int)MathF.Floor(area.Min.X / Cell)), Math.Max(0, (int)MathF.Floor(area.Min.Y / Cell)));
        var (right, bottom) = (Math.Min(columns, (int)MathF.Ceiling(area.Max.X / Cell)), Math.Min(rows, (int)MathF.Ceiling(area.Max.Y / Cell)));
        for (var row = top; row < bottom; row++)
        {
            for (var word = left / 64; word * 64 < right; word++)
            {
                var mask = Mask(word, left, right);
                if ((bits[row * words + word] & mask) != mask)
                    return false;
            }
        }

        return true;
    }

    /// <summary>Whether any cell that the area touches is covered, so that some of it may be hidden.</summary>
    public bool CoversAny(Rect area)
    {
        var (left, top) = (Math.Max(0, (int)MathF.Floor(area.Min.X / Cell)), Math.Max(0, (int)MathF.Floor(area.Min.Y / Cell)));
        var (right, bottom) = (Math.Min(columns, (int)MathF.Ceiling(area.Max.X / Cell)), Math.Min(rows, (int)MathF.Ceiling(area.Max.Y / Cell)));
        for (var row = top; row < bottom; row++)
        {
            for (var word = left / 64; word * 64 < right; word++)
            {
                if ((bits[row * words + word] & Mask(word, left, right)) != 0)
                    return true;
            }
        }

        return false;
    }

    /// <summary>Covers the cells that lie wholly within the rectangle.</summary>
    public void Add(Rect solid)
    {
        if (!(solid.Width >= Cell && solid.Height >= Cell))
            return;

        var (left, top) = (Math.Max(0, (int)MathF.Ceiling(solid.Min.X / Cell)), Math.Max(0, (int)MathF.Ceiling(solid.Min.Y / Cell)));
        var (right, bottom) = (Math.Min(columns, (int)MathF.Floor(solid.Max.X / Cell)), Math.Min(rows, (int)MathF.Floor(solid.Max.Y / Cell)));
        for (var row = top; row < bottom; row++)
        {
            for (var word = left / 64; word * 64 < right; word++)
                bits[row * words + word] |= Mask(word, left, right);
        }
    }

    /// <summary>The window's cells across and down.</summary>
    public (int Columns, int Rows) Cells => (columns, rows);

    /// <summary>
    /// Of the rows of cells from <paramref name="top"/> up to <paramref name="bottom"/>, and their columns from
    /// <paramref name="left"/> up to <paramref name="right"/>, the runs of columns that are not covered in every row, each from its
    /// first column up to the one after its last; a covered stretch of fewer than <paramref name="gap"/> cells between two is taken
    /// into one run with them.
    /// </summary>
    /// <returns>How many runs there are; -1 where there are more than <paramref name="runs"/> holds.</returns>
    public int Uncovered(int top, int bottom, int left, int right, int gap, Span<(int From, int To)> runs)
    {
        var count = 0;
        for (var column = left; column < right;)
        {
            var from = Next(top, bottom, column, right, covered: false);
            if (from >= right)
                break;
            var to = Next(top, bottom, from, right, covered: true);
            if (count > 0 && from - runs[count - 1].To < gap)
                runs[count - 1].To = to;
            else if (count == runs.Length)
                return -1;
            else
                runs[count++] = (from, to);
            column = to;
        }

        return count;
    }

    /// <summary>
    /// The first column from <paramref name="column"/> on that is covered in every row, or not; <paramref name="right"/> for none.
    /// </summary>
    private int Next(int top, int bottom, int column, int right, bool covered)
    {
        while (column < right)
        {
            var word = column / 64;
            var all = ulong.MaxValue;
            for (var row = top; row < bottom; row++)
                all &= bits[row * words + word];
            var found = (covered ? all : ~all) & (ulong.MaxValue << (column % 64));
            if (found != 0)
                return Math.Min(right, word * 64 + BitOperations.TrailingZeroCount(found));
            column = (word + 1) * 64;
        }

        return right;
    }

    /// <summary>The bits of a word that stand for the columns from <paramref name="left"/> up to <paramref name="right"/>.</summary>
    private static ulong Mask(int word, int left, int right)
    {
        var (from, to) = (Math.Max(left - word * 64, 0), Math.Min(right - word * 64, 64));
        var upTo = to == 64 ? ulong.MaxValue : (1UL << to) - 1;
        return upTo & ~((1UL << from) - 1);
    }
}
