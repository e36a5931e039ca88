namespace Moravoke.Desktop;

/// <summary>Finds room for rectangles in a square, side by side on shelves of about their height.</summary>
internal sealed class Shelves(int side)
{
    private const int HeightStep = 8;

    /// <summary>For each height, where the latest shelf of that height has room next.</summary>
    private readonly Dictionary<int, (int X, int Y)> open = [];
    private int used;

    public int Side => side;

    public (int X, int Y)? Take(int width, int height)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        if (!open.TryGetValue(height, out var spot) || spot.X + width > side)
        {
            if (used + height > side)
                return null;

            spot = (0, used);
            used += height;
        }

        open[height] = (spot.X + width, spot.Y);
        return spot;
    }
}
