using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <summary>
/// How far a large rectangle is cut into smaller ones, around what covers it or to the columns of its art's ink. Each rectangle more
/// is two triangles more for the driver to take in on the game's thread and to set up on its rasterisers; each pixel left out is
/// one that they need not fill, which costs more where it is blended or filtered. A cut is made only where the pixels that it
/// leaves out pay for the rectangles that it adds.
/// </summary>
internal sealed class Cutting
{
    /// <summary>
    /// What a rectangle more costs the driver, in pixels of fill that are neither blended nor filtered, on a driver that
    /// rasterises on the processor: about 3 ns a pixel over its threads, against a rectangle's 0.7 us over all threads, of which
    /// 0.35 on the game's thread, whose time each frame waits for. Set at about twice that: at the bare price a battle's layers
    /// are laid in a half more rectangles for 4 % fewer pixels.
    /// </summary>
    public const float RectanglePixels = 640;

    /// <summary>The most runs of cells that a row is told apart by; one broken up more counts as one run from its first to its last.</summary>
    private const int MostRuns = 64;

    private readonly List<(int From, int To)> runs = [];
    private readonly List<Band> bands = [];
    private readonly List<float> gains = [];
    private (int From, int To)[] joined = new (int, int)[MostRuns];

    /// <summary>
    /// The pixels that a rectangle more is worth where they are drawn so: a blended pixel costs about 1.6 times as much as one
    /// that covers, a filtered one about 1.8 times, one that is both about 2.6.
    /// </summary>
    public static float Worth(bool opaque, bool nearest) =>
        RectanglePixels / (opaque ? (nearest ? 1 : 1.8f) : (nearest ? 1.6f : 2.64f));

    /// <summary>
    /// What shows of a rectangle, as rectangles of the cover's cells that it spans (from column <paramref name="left"/> and row
    /// <paramref name="top"/> up to <paramref name="right"/> and <paramref name="bottom"/>) within its pixels
    /// <paramref name="seen"/>. Rows that show the same runs of cells go into one band, each run of it a rectangle; two
    /// neighbouring bands go into one over the runs of both, and a covered gap between two runs of a band is drawn with them,
    /// wherever that fills fewer pixels more than the rectangles that it saves are <paramref name="worth"/>. The neighbours that
    /// save the most are joined first.
    /// </summary>
    /// <param name="parts">Cleared, and given the rectangles, band by band from the top; none where nothing shows.</param>
    public void Cut(Cover cover, int left, int top, int right, int bottom, Rect seen, float worth, List<Rect> parts)
    {
        runs.Clear();
        bands.Clear();
        gains.Clear();
        parts.Clear();
        Span<(int From, int To)> row = stackalloc (int, int)[MostRuns];
        for (var y = top; y < bottom; y++)
        {
            var found = cover.Uncovered(y, y + 1, left, right, 1, row);
            if (found < 0)
                found = cover.Uncovered(y, y + 1, left, right, int.MaxValue, row[..1]);
            if (bands.Count > 0 && bands[^1] is var last && row[..found].SequenceEqual(CollectionsMarshal.AsSpan(runs).Slice(last.Start, last.Count)))
            {
                bands[^1] = last with { Bottom = y + 1 };
                continue;
            }

            bands.Add(new(y, y + 1, runs.Count, found));
            foreach (var run in row[..found])
                runs.Add(run);
        }

        for (var i = 0; i + 1 < bands.Count; i++)
            gains.Add(Gain(bands[i], bands[i + 1], seen, worth));
        while (true)
        {
            var (best, most) = (-1, 0f);
            for (var i = 0; i < gains.Count; i++)
            {
                if (gains[i] > most)
                    (best, most) = (i, gains[i]);
            }

            if (best < 0)
                break;
            var count = Union(bands[best], bands[best + 1]);
            bands[best] = new(bands[best].Top, bands[best + 1].Bottom, runs.Count, count);
            foreach (var run in joined.AsSpan(0, count))
                runs.Add(run);
            bands.RemoveAt(best + 1);
            gains.RemoveAt(best);
            if (best > 0)
                gains[best - 1] = Gain(bands[best - 1], bands[best], seen, worth);
            if (best < gains.Count)
                gains[best] = Gain(bands[best], bands[best + 1], seen, worth);
        }

        foreach (var band in bands)
        {
            var (y0, y1) = (MathF.Max(band.Top * Cover.Cell, seen.Min.Y), MathF.Min(band.Bottom * Cover.Cell, seen.Max.Y));
            var from = parts.Count;
            foreach (var (x0, x1) in CollectionsMarshal.AsSpan(runs).Slice(band.Start, band.Count))
            {
                var (least, most) = (MathF.Max(x0 * Cover.Cell, seen.Min.X), MathF.Min(x1 * Cover.Cell, seen.Max.X));
                if (parts.Count > from && (least - parts[^1].Max.X) * (y1 - y0) < worth)
                    parts[^1] = Rect.Between(parts[^1].Min, new(most, y1));
                else
                    parts.Add(Rect.Between(new(least, y0), new(most, y1)));
            }
        }
    }

    /// <summary>What joining two neighbouring bands saves: the rectangles fewer, at what they are worth, less the pixels more.</summary>
    private float Gain(Band above, Band below, Rect seen, float worth)
    {
        var (aboveCount, aboveFill) = Measure(CollectionsMarshal.AsSpan(runs).Slice(above.Start, above.Count), above.Top, above.Bottom, seen, worth);
        var (belowCount, belowFill) = Measure(CollectionsMarshal.AsSpan(runs).Slice(below.Start, below.Count), below.Top, below.Bottom, seen, worth);
        var (count, fill) = Measure(joined.AsSpan(0, Union(above, below)), above.Top, below.Bottom, seen, worth);
        return (aboveCount + belowCount - count) * worth - (fill - aboveFill - belowFill);
    }

    /// <summary>The runs of either band, those that overlap or meet as one, into <see cref="joined"/>.</summary>
    /// <returns>How many.</returns>
    private int Union(Band one, Band other)
    {
        var all = CollectionsMarshal.AsSpan(runs);
        var a = all.Slice(one.Start, one.Count);
        var b = all.Slice(other.Start, other.Count);
        if (joined.Length < a.Length + b.Length)
            joined = new (int, int)[a.Length + b.Length];
        var count = 0;
        for (var (i, j) = (0, 0); i < a.Length || j < b.Length;)
        {
            var next = j == b.Length || (i < a.Length && a[i].From <= b[j].From) ? a[i++] : b[j++];
            if (count > 0 && next.From <= joined[count - 1].To)
                joined[count - 1].To = Math.Max(joined[count - 1].To, next.To);
            else
                joined[count++] = next;
        }

        return count;
    }

    /// <summary>The rectangles and pixels of a band's runs over its rows, its gaps drawn where they are worth too little to leave out.</summary>
    private static (int Count, float Fill) Measure(ReadOnlySpan<(int From, int To)> band, int top, int bottom, Rect seen, float worth)
    {
        var height = MathF.Min(bottom * Cover.Cell, seen.Max.Y) - MathF.Max(top * Cover.Cell, seen.Min.Y);
        var (count, fill, end) = (0, 0f, 0f);
        foreach (var (from, to) in band)
        {
            var (least, most) = (MathF.Max(from * Cover.Cell, seen.Min.X), MathF.Min(to * Cover.Cell, seen.Max.X));
            var joins = count > 0 && (least - end) * height < worth;
            (count, fill, end) = (count + (joins ? 0 : 1), fill + (most - (joins ? end : least)) * height, most);
        }

        return (count, fill);
    }

    /// <summary>
    /// Joins neighbouring columns of art, such as <see cref="Textures.InkStrips"/>, into one over the rows of both, wherever the
    /// pixels that this draws more cost less than the rectangle that it saves is <paramref name="worth"/>: those that save the
    /// most first.
    /// </summary>
    /// <param name="columns">From left to right, none empty; joined in place.</param>
    /// <param name="pixelsEach">The window's pixels that each of the columns' units covers.</param>
    /// <returns>How many columns are left, at the start of the span.</returns>
    public static int JoinColumns(Span<Rect> columns, float pixelsEach, float worth)
    {
        var count = columns.Length;
        while (count > 1)
        {
            var (best, most) = (-1, 0f);
            for (var i = 0; i + 1 < count; i++)
            {
                var gain = worth - (Area(Around(columns[i], columns[i + 1])) - Area(columns[i]) - Area(columns[i + 1])) * pixelsEach;
                if (gain > most)
                    (best, most) = (i, gain);
            }

            if (best < 0)
                break;
            columns[best] = Around(columns[best], columns[best + 1]);
            columns[(best + 2)..count].CopyTo(columns[(best + 1)..]);
            count--;
        }

        return count;

        static Rect Around(Rect one, Rect other) => Rect.Between(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
        static float Area(Rect rect) => rect.Width * rect.Height;
    }

    /// <summary>Rows of cells that show the same runs, from <see cref="Top"/> up to <see cref="Bottom"/>, and where its runs lie.</summary>
    private readonly record struct Band(int Top, int Bottom, int Start, int Count);
}
