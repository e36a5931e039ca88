namespace Moravoke.Dev;

/// <summary>Straight lines through points of rising X; the first and the last run on beyond the ends.</summary>
internal sealed class Polyline((double X, double Y)[] points)
{
    public double this[double x]
    {
        get
        {
            var next = 1;
            while (next < points.Length - 1 && points[next].X < x)
                next++;

            var (from, to) = (points[next - 1], points[next]);
            return from.Y + (to.Y - from.Y) * (x - from.X) / (to.X - from.X);
        }
    }

    /// <summary>The same line read from Y to X. Y must rise too.</summary>
    public Polyline Inverse() => new([.. points.Select(point => (point.Y, point.X))]);
}
