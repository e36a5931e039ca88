/*
 * Turns a shape's kind and words into an outline path in the shape's own coordinates. Build picks
 * how the words are read: free forms go through Points to Curve or Polygon, or are handed over as
 * SVG path data, while fixed kinds are told apart by their count of numbers. Words that do not fit
 * end in a FormatException, and no state is kept between calls.
 */
namespace Moravoke.Engine;

/// <summary>The geometry of each kind of shape, from the words between its colour and its options.</summary>
internal static class ShapeOutlines
{
    public static SKPath Build(string kind, string[] words)
    {
        if (kind is "path") return SvgPath(words);
        // The first word is the stroke width, which ShapePainter reads for itself. The second
        // tells two forms apart: a digit, minus or dot starts a list of points, as in 4 0 0 10 10,
        // and anything else starts path data.
        if (kind is "line")
            return words is [_, _, ..] && Statement.IsNumber(words[1]) ? Curve(Points(words[1..]), false) : SvgPath(words.Skip(1));
        if (kind is "blob") return Curve(Points(words), true);
        if (kind is "poly") return Polygon(Points(words).Select(point => point.At));

        using var builder = new SKPathBuilder();
        // Every word is read as a number before a case is chosen, so a stray word is reported
        // first, even for an unknown kind.
        switch (kind, words.Select(Statement.Number).ToArray())
        {
            case ("oval" or "glow", [var x, var y, var radius]): builder.AddCircle(x, y, radius); break;
            case ("oval" or "glow", [var x, var y, var rx, var ry]): builder.AddOval(new SKRect(x - rx, y - ry, x + rx, y + ry)); break;
            case ("box", [var x, var y, var width, var height]): builder.AddRect(SKRect.Create(x, y, width, height)); break;
            case ("box", [var x, var y, var width, var height, var round]):
                builder.AddRoundRect(SKRect.Create(x, y, width, height), round, round);
                break;
            case ("star", [var x, var y, var outer]): return Star(x, y, outer, outer * 0.52f, 5);
            case ("star", [var x, var y, var outer, var inner, var points]): return Star(x, y, outer, inner, (int)points);
            case ("oval" or "glow" or "box" or "star", _): throw new FormatException($"wrong count of numbers for {kind}");
            default: throw new FormatException($"no shape {kind}");
        }

        return builder.Detach();
    }

    private static SKPath SvgPath(IEnumerable<string> words) =>
        SKPath.ParseSvgPathData(string.Join(' ', words)) is { IsEmpty: false } path ? path : throw new FormatException("bad path data");

    // A point whose y ends in ! is a corner.
    private static (SKPoint At, bool Corner)[] Points(string[] words) =>
        words.Length < 4 || words.Length % 2 != 0
            ? throw new FormatException("expected pairs of x and y")
            : [.. words.Chunk(2).Select(xy => (Point(xy[0], xy[1].TrimEnd('!')), xy[1].EndsWith('!')))];

    private static SKPoint Point(string x, string y) => new(Statement.Number(x), Statement.Number(y));

    /// <summary>
    /// Corners alternate between the outer and inner radius, starting straight up. With outer 10,
    /// inner 5.2 and five points, the first is (0, -10) and the second, 36 degrees on, is about
    /// (3.1, -4.2) from the centre.
    /// </summary>
    private static SKPath Star(float x, float y, float outer, float inner, int points) =>
        Polygon(Enumerable.Range(0, points * 2).Select(n =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * n / points);
            float radius = n % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        }));

    private static SKPath Polygon(IEnumerable<SKPoint> points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points], true);
        return builder.Detach();
    }

    /// <summary>
    /// A smooth curve through the points. Handles are in proportion to their own segment, so uneven spacing makes no loops.
    /// </summary>
    private static SKPath Curve((SKPoint At, bool Corner)[] points, bool closed)
    {
        const float Handle = 0.37f;
        int count = points.Length;
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].At);
        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            SKPoint from = points[i].At, to = points[(i + 1) % count].At;
            float reach = SKPoint.Distance(from, to) * Handle;
            builder.CubicTo(from + Tangent(i, reach), to - Tangent((i + 1) % count, reach), to);
        }

        if (closed) builder.Close();
        return builder.Detach();

        SKPoint Tangent(int i, float reach)
        {
            // A zero handle sits on the point itself, which keeps a corner sharp. The ends of an
            // open curve get one too, as they have a neighbour on one side only.
            if (points[i].Corner || (!closed && (i == 0 || i == count - 1))) return default;
            Vector2 at = points[i].At, before = points[(i + count - 1) % count].At, after = points[(i + 1) % count].At;
            var direction = Vector2.Normalize(Vector2.Normalize(at - before) + Vector2.Normalize(after - at));
            // Coinciding neighbours, or a path that doubles straight back, make Normalize divide
            // zero by zero. The NaN becomes a zero handle here instead of spoiling the path.
            return float.IsFinite(direction.X) ? direction * reach : default;
        }
    }
}
