using System.Buffers;

namespace Moravoke.Desktop;

/// <summary>
/// The upright rectangles of a bitmap that no pixel shows through, as far as blocks of a few pixels tell: the largest, and the one
/// that adds the most to it, which for a round shape crosses the first, so that the two hide most of what the shape does.
/// </summary>
internal static class SolidCore
{
    /// <summary>What is smaller hides too little to be worth asking about, in pixels a side.</summary>
    private const int Least = 12;

    /// <summary>The largest; <see cref="Of"/> says how it is measured.</summary>
    public static Rect Of(ReadOnlySpan<uint> pixels, int width, int height) => Cross(pixels, width, height).First;

    /// <summary>
    /// In the bitmap's pixels, with a pixel given up on each side, where filtering mixes in its translucent neighbours; empty for a
    /// bitmap that nowhere hides what lies under it, and the others empty where none adds enough to the first.
    /// </summary>
    public static Cores Cross(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (width < Least || height < Least || pixels.Length != width * height)
            return default;

        var block = Math.Clamp(Math.Min(width, height) / 16, 1, 4);
        var (across, down) = (width / block, height / block);
        var solid = ArrayPool<bool>.Shared.Rent(across * down);
        for (var row = 0; row < down; row++)
        {
            var blocks = solid.AsSpan(row * across, across);
            blocks.Fill(true);
            for (var y = row * block; y < (row + 1) * block; y++)
            {
                var line = pixels.Slice(y * width, across * block);
                for (var x = 0; x < line.Length; x++)
                {
                    if (line[x] < 0xFF000000)
                        blocks[x / block] = false;
                }
            }
        }

        var first = Largest(solid, across, down, default, 0, down);
        var second = first.Across > 0 ? Largest(solid, across, down, first, 0, down) : default;
        var above = first.Across > 0 ? Largest(solid, across, down, default, 0, first.Top) : default;
        var below = first.Across > 0 ? Largest(solid, across, down, default, first.Top + first.Down, down) : default;
        ArrayPool<bool>.Shared.Return(solid);
        return new(InPixels(first, block), InPixels(second, block), Adding(above), Adding(below));

        Rect Adding(in Blocks band) => band.Area * 8 >= first.Area ? InPixels(band, block) : default;
    }

    /// <param name="First">The largest, which <see cref="Of"/> gives.</param>
    /// <param name="Second">The one that adds the most to the first, which crosses it for a round shape.</param>
    /// <param name="Above">
    /// The largest in the rows above the first, as of the hills of a landscape above the ground that they stand on, and
    /// <paramref name="Below"/> the largest in the rows below it: with the first they share no row, so that a rectangle of the bitmap
    /// is laid as bands, each of its solid middle and the rim on either side.
    /// </param>
    public readonly record struct Cores(Rect First, Rect Second, Rect Above, Rect Below);

    /// <summary>In blocks: its left column, top row and size.</summary>
    private readonly record struct Blocks(int Left, int Top, int Across, int Down)
    {
        public int Area => Across * Down;

        public int Overlap(in Blocks other) =>
            Math.Max(0, Math.Min(Left + Across, other.Left + other.Across) - Math.Max(Left, other.Left))
            * Math.Max(0, Math.Min(Top + Down, other.Top + other.Down) - Math.Max(Top, other.Top));
    }

    /// <summary>
    /// Of the rectangles of solid blocks in the rows from <paramref name="fromRow"/> up to <paramref name="toRow"/>, the one that
    /// covers most beyond <paramref name="besides"/>.
    /// </summary>
    private static Blocks Largest(bool[] solid, int across, int down, in Blocks besides, int fromRow, int toRow)
    {
        var heights = ArrayPool<int>.Shared.Rent(across + 1);
        var stack = ArrayPool<int>.Shared.Rent(across + 1);
        var (best, gain) = (default(Blocks), 0);
        Array.Clear(heights, 0, across + 1);
        for (var row = fromRow; row < Math.Min(toRow, down); row++)
        {
            for (var column = 0; column < across; column++)
                heights[column] = solid[row * across + column] ? heights[column] + 1 : 0;

            // The largest rectangles under the histogram of solid blocks that end in this row.
            var depth = 0;
            for (var column = 0; column <= across; column++)
            {
                var tall = column < across ? heights[column] : 0;
                while (depth > 0 && heights[stack[depth - 1]] >= tall)
                {
                    var high = heights[stack[--depth]];
                    var left = depth > 0 ? stack[depth - 1] + 1 : 0;
                    var found = new Blocks(left, row - high + 1, column - left, high);
                    if (found.Area - found.Overlap(besides) > gain)
                        (best, gain) = (found, found.Area - found.Overlap(besides));
                }

                stack[depth++] = column;
            }
        }

        ArrayPool<int>.Shared.Return(heights);
        ArrayPool<int>.Shared.Return(stack);
        return best;
    }

    private static Rect InPixels(in Blocks blocks, int block)
    {
        var core = new Rect(new(blocks.Left * block + 1, blocks.Top * block + 1), new(blocks.Across * block - 2, blocks.Down * block - 2));
        return core.Width >= Least && core.Height >= Least ? core : default;
    }
}
