namespace Moravoke.Engine;

/// <summary>
/// The columns of a bitmap that are each like the one before them in every row, and the rows that are each like the one above
/// them in every column, as the bitmap was painted. Art stretched along a run of such texels shows the same whether it is
/// filtered or not, and a part that lies within a run on both axes is of one colour: see <see cref="TexelForPixel"/>. A slice's
/// middle is often one colour, and the strip along its edge alike along its length.
/// </summary>
public sealed class TexelRuns
{
    /// <summary>Bit x: column x is like column x - 1. Bit width + y: row y is like row y - 1.</summary>
    private readonly ulong[] bits;

    private readonly int width, height;

    /// <summary>The longest run of columns and the longest of rows, from the first to the last of each, and the colour where they cross.</summary>
    private readonly (int Left, int Right, int Top, int Bottom) block;

    private readonly uint blockColor;

    private TexelRuns(ulong[] bits, int width, int height, ReadOnlySpan<uint> pixels)
    {
        (this.bits, this.width, this.height) = (bits, width, height);
        var (left, right) = Longest(0, width);
        var (top, bottom) = Longest(width, height);
        block = (left, right, top, bottom);
        blockColor = pixels[top * width + left];
    }

    /// <summary>Null where no two neighbouring columns or rows are alike.</summary>
    /// <param name="pixels">Row after row, from the top.</param>
    public static TexelRuns? Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (width < 1 || height < 1 || pixels.Length != width * height || width * height < 2)
            return null;

        var bits = new ulong[(width + height + 63) / 64];
        for (var x = 1; x < width; x++)
            bits[x >> 6] |= 1UL << x;
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            for (var x = 1; x < row.Length; x++)
            {
                if (row[x] != row[x - 1])
                    bits[x >> 6] &= ~(1UL << x);
            }

            if (y > 0 && row.SequenceEqual(pixels.Slice((y - 1) * width, width)))
                bits[(width + y) >> 6] |= 1UL << (width + y);
        }

        return bits.AsSpan().IndexOfAnyExcept(0UL) < 0 ? null : new TexelRuns(bits, width, height, pixels);
    }

    /// <summary>Whether the columns from the first to the last, both kept within the bitmap, are alike in every row.</summary>
    public bool AlikeAcross(int first, int last) => Alike(0, width, first, last);

    /// <summary>Whether the rows from the first to the last, both kept within the bitmap, are alike in every column.</summary>
    public bool AlikeDown(int first, int last) => Alike(width, height, first, last);

    /// <summary>
    /// The colour, premultiplied, of the texels from one corner to the other (both within), where they are all alike within the
    /// longest runs of columns and of rows. Other one-coloured parts do not tell.
    /// </summary>
    public bool OneColor(int left, int top, int right, int bottom, out uint color)
    {
        color = blockColor;
        return Math.Max(left, 0) >= block.Left && Math.Min(right, width - 1) <= block.Right
            && Math.Max(top, 0) >= block.Top && Math.Min(bottom, height - 1) <= block.Bottom;
    }

    private bool Alike(int offset, int count, int first, int last)
    {
        (first, last) = (Math.Clamp(first, 0, count - 1), Math.Clamp(last, 0, count - 1));
        for (var i = offset + first + 1; i <= offset + last; i++)
        {
            if ((bits[i >> 6] & (1UL << i)) == 0)
                return false;
        }

        return true;
    }

    private (int First, int Last) Longest(int offset, int count)
    {
        var (best, start) = ((First: 0, Last: 0), 0);
        for (var i = 1; i <= count; i++)
        {
            if (i < count && (bits[(offset + i) >> 6] & (1UL << (offset + i))) != 0)
                continue;
            if (i - 1 - start > best.Last - best.First)
                best = (start, i - 1);
            start = i;
        }

        return best;
    }
}
