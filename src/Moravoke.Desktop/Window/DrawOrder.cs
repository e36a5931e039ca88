using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <summary>
/// Puts a frame's fans into as few draws as its picture allows. A fan may go into an earlier draw of its own texture, clip and
/// blending than the one it was laid in, as long as nothing laid between the two touches its pixels: what overlaps keeps its
/// order. So a crowd whose figures, shadows and sparks take turns between pages of the atlas is drawn in a few draws rather than
/// in a few for each figure. Which draw last touched each cell of the window tells how early a fan may go; where a cell says no,
/// the pixels of the fans in the later draws are asked, since neighbours such as a row of icons or the tiles of a landscape share
/// the cells along their edges but no pixel.
/// </summary>
internal sealed class DrawOrder<TWay>
    where TWay : struct, IEquatable<TWay>
{
    /// <summary>The side of a cell, in pixels: a fan is taken to touch every cell that its box reaches into.</summary>
    public const int Cell = 16;

    private readonly List<TWay> ways = [];

    /// <summary>Of each way that the frame has drawn in, its newest draw.</summary>
    private readonly List<(TWay Way, int Draw)> newest = [];

    /// <summary>Of <see cref="newest"/>, the index that was last found.</summary>
    private int lastFound;

    /// <summary>Of each cell, one more than the latest draw that touches it; 0 for none.</summary>
    private int[] latest = [];

    /// <summary>
    /// Each fan placed, as the pixels that it may touch, with its draw; and of each draw, the pixels of all its fans and the first
    /// of them to be placed, before which every fan went into an earlier draw.
    /// </summary>
    private readonly List<(Pixels Pixels, int Draw)> placed = [];
    private readonly List<(Pixels Pixels, int First)> drawn = [];
    private int columns, rows;

    /// <summary>How many draws the fans placed so far take.</summary>
    public int Count => ways.Count;

    public TWay this[int draw] => ways[draw];

    /// <summary>Starts a frame on a window of that many pixels.</summary>
    public void Reset(int width, int height)
    {
        (columns, rows) = ((Math.Max(width, 1) + Cell - 1) / Cell, (Math.Max(height, 1) + Cell - 1) / Cell);
        if (latest.Length < columns * rows)
            latest = new int[columns * rows];
        else
            Array.Clear(latest, 0, columns * rows);
        ways.Clear();
        newest.Clear();
        placed.Clear();
        drawn.Clear();
    }

    /// <summary>The draw that a fan laid after all those placed so far goes into, drawn after what that draw already holds.</summary>
    /// <param name="seen">The pixels that the fan may touch.</param>
    /// <param name="orElse">
    /// Another way that draws the fan as well, though at more cost: it goes into a draw of that way rather than into a draw of its
    /// own, where no draw of its first way can take it.
    /// </param>
    public int Place(TWay way, Rect seen, TWay? orElse = null)
    {
        var (left, top) = (Math.Clamp((int)MathF.Floor(seen.Min.X / Cell), 0, columns), Math.Clamp((int)MathF.Floor(seen.Min.Y / Cell), 0, rows));
        var (right, bottom) = (Math.Clamp((int)MathF.Ceiling(seen.Max.X / Cell), left, columns), Math.Clamp((int)MathF.Ceiling(seen.Max.Y / Cell), top, rows));
        var after = 0;
        for (var row = top; row < bottom; row++)
        {
            foreach (var touched in latest.AsSpan(row * columns + left, right - left))
                after = Math.Max(after, touched);
        }

        // Into the newest draw of its way, unless something drawn later lies under it.
        var pixels = Pixels.Of(seen);
        var known = Newest(way);
        int draw;
        if (known >= 0 && Takes(newest[known].Draw, after, pixels))
            draw = newest[known].Draw;
        else if (orElse is { } other && Newest(other) is >= 0 and var alike && Takes(newest[alike].Draw, after, pixels))
            draw = newest[alike].Draw;
        else
        {
            draw = ways.Count;
            ways.Add(way);
            drawn.Add((pixels, placed.Count));
            if (known >= 0)
                newest[known] = (way, draw);
            else
                newest.Add((way, draw));
        }

        for (var row = top; row < bottom; row++)
        {
            foreach (ref var touched in latest.AsSpan(row * columns + left, right - left))
                touched = Math.Max(touched, draw + 1);
        }

        placed.Add((pixels, draw));
        drawn[draw] = drawn[draw] with { Pixels = drawn[draw].Pixels.Union(pixels) };
        return draw;
    }

    /// <summary>
    /// Whether a fan may go into the draw: no fan of a later one touches its pixels, as the cells tell, or else the fans placed since
    /// the first later draw whose pixels may lie under it; no draw from <paramref name="after"/> on touches its cells.
    /// </summary>
    private bool Takes(int draw, int after, in Pixels pixels)
    {
        if (draw + 1 >= after)
            return true;
        var draws = CollectionsMarshal.AsSpan(drawn);
        var from = -1;
        for (var later = draw + 1; later < after && from < 0; later++)
        {
            if (draws[later].Pixels.Overlaps(pixels))
                from = draws[later].First;
        }

        if (from < 0)
            return true;
        foreach (var (other, into) in CollectionsMarshal.AsSpan(placed)[from..])
        {
            if (into > draw && other.Overlaps(pixels))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The pixels whose centres lie in a box, from the first to the last on each axis, with a little to spare for the driver's
    /// rounding of the corners; none where the last comes before the first.
    /// </summary>
    private readonly record struct Pixels(int Left, int Top, int Right, int Bottom)
    {
        private const float Spare = 1 / 64f;

        public static Pixels Of(Rect box) => new(
            (int)MathF.Ceiling(box.Min.X - 0.5f - Spare), (int)MathF.Ceiling(box.Min.Y - 0.5f - Spare),
            (int)MathF.Floor(box.Max.X - 0.5f + Spare), (int)MathF.Floor(box.Max.Y - 0.5f + Spare));

        private bool IsEmpty => Right < Left || Bottom < Top;

        public bool Overlaps(in Pixels other) =>
            !IsEmpty && !other.IsEmpty && Left <= other.Right && other.Left <= Right && Top <= other.Bottom && other.Top <= Bottom;

        public Pixels Union(in Pixels other) => IsEmpty ? other : other.IsEmpty ? this
            : new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
    }

    /// <summary>Of <see cref="newest"/>, the index of the way's, or -1.</summary>
    /// <remarks>A frame's fans come batch by batch, most in the way of the fan before: that way's is asked first.</remarks>
    private int Newest(TWay way)
    {
        if (lastFound < newest.Count && newest[lastFound].Way.Equals(way))
            return lastFound;
        for (var i = 0; i < newest.Count; i++)
        {
            if (newest[i].Way.Equals(way))
                return lastFound = i;
        }

        return -1;
    }
}
