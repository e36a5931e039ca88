using System.Buffers;

namespace Moravoke.Desktop;

/// <summary>The largest upright rectangle of a bitmap that no pixel shows through, as far as blocks of a few pixels tell.</summary>
internal static class SolidCore
{
    /// <summary>What is smaller hides too little to be worth asking about, in pixels a side.</summary>
    private const int Least = 12;

    /// <summary>
    /// In the bitmap's pixels, with a pixel given up on each side, where filtering mixes in its translucent neighbours; empty for a
    /// bitmap that nowhere hides what lies under it.
    /// </summary>
    public static Rect Of(ReadOnlySpan<uint> pixels, int width, int height)
    {
        if (width < Least || height < Least || pixels.Length != width * height)
            return default;

        var block = Math.Clamp(Math.Min(width, height) / 16, 1, 4);
        var (across, down) = (width / block, height / block);
        var heights = ArrayPool<int>.Shared.Rent(across + 1);
        var stack = ArrayPool<int>.Shared.Rent(across + 1);
        var solid = ArrayPool<bool>.Shared.Rent(across);
        var best = (Area: 0, Left: 0, Bottom: 0, Across: 0, Down: 0);
        Array.Clear(heights, 0, across + 1);
        for (var row = 0; row < down; row++)
        {
            Array.Fill(solid, true, 0, across);
            for (var y = row * block; y < (row + 1) * block; y++)
            {
                var line = pixels.Slice(y * width, across * block);
                for (var x = 0; x < line.Length; x++)
                {
                    if (line[x] < 0xFF000000)
                        solid[x / block] = false;
                }
            }

            for (var column = 0; column < across; column++)
                heights[column] = solid[column] ? heights[column] + 1 : 0;

            // The largest rectangle under the histogram of solid blocks that end in this row.
            var depth = 0;
            for (var column = 0; column <= across; column++)
            {
                var tall = column < across ? heights[column] : 0;
                while (depth > 0 && heights[stack[depth - 1]] >= tall)
                {
                    var high = heights[stack[--depth]];
                    var left = depth > 0 ? stack[depth - 1] + 1 : 0;
                    if (high * (column - left) > best.Area)
                        best = (high * (column - left), left, row, column - left, high);
                }

                stack[depth++] = column;
            }
        }

        ArrayPool<int>.Shared.Return(heights);
        ArrayPool<int>.Shared.Return(stack);
        ArrayPool<bool>.Shared.Return(solid);
        var core = new Rect(
            new(best.Left * block + 1, (best.Bottom - best.Down + 1) * block + 1), new(best.Across * block - 2, best.Down * block - 2));
        return core.Width >= Least && core.Height >= Least ? core : default;
    }
}
