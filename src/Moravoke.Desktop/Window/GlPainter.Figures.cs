namespace Moravoke.Desktop;

/// <summary>What each frame gives the driver to do, for a reader such as the bench; counted only while one wants it.</summary>
internal sealed partial class GlPainter
{
    private (int Batches, int Triangles, double Filled, double Blended, double Unfiltered) counted;

    private static bool Counting => FrameFigures.CountDraws || GameMeters.Counting;

    /// <summary>Counts one draw: each triangle's area within its clip, as far as their upright boxes tell.</summary>
    private void Count(ReadOnlySpan<SDL_Vertex> triangles, Rect clip, bool opaque, bool unfiltered)
    {
        var area = 0.0;
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (Point(triangles[i]), Point(triangles[i + 1]), Point(triangles[i + 2]));
            var box = Rect.Between(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
            var boxArea = box.Width * box.Height;
            if (boxArea <= 0)
                continue;

            var seen = box.Intersect(clip);
            var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
            area += Math.Abs(cross) / 2 * (seen.Width * seen.Height / boxArea);
        }

        counted = (counted.Batches + 1, counted.Triangles + triangles.Length / 3, counted.Filled + area, counted.Blended + (opaque ? 0 : area),
            counted.Unfiltered + (unfiltered ? area : 0));

        static Vector2 Point(in SDL_Vertex vertex) => new(vertex.position.x, vertex.position.y);
    }

    private void RecordCounts(int width, int height)
    {
        if (!Counting)
            return;

        var screen = Math.Max(1.0, (double)width * height);
        (FrameFigures.Current.Batches, FrameFigures.Current.Triangles) = (counted.Batches, counted.Triangles);
        (FrameFigures.Current.Filled, FrameFigures.Current.Blended) = (counted.Filled / screen, counted.Blended / screen);
        FrameFigures.Current.Unfiltered = counted.Unfiltered / screen;
        counted = default;
    }
}
