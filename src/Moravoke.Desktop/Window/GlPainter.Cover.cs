using System.Runtime.InteropServices;

namespace Moravoke.Desktop;

/// <summary>
/// A driver that rasterises on the processor pays for every pixel of every triangle, also for one that something in front hides
/// wholly, as in a crowd that stands on one spot: so before a batch is handed over, what the frame covers from the front to the
/// back is worked out, and the triangles under it are left out.
/// </summary>
internal sealed partial class GlPainter
{
    private readonly List<Fan> fans = [];
    private readonly Cover cover = new();
    private readonly Cutting cutting = new();
    private readonly List<Rect> parts = [];
    private readonly DrawOrder<Way> order = new();
    private readonly List<int> batchStarts = [];
    private List<SDL_Vertex> ordered = [];
    private (int Width, int Height) window;

    /// <summary>
    /// The largest upright box about the centre of a parallelogram, in the parallelogram's own proportions, that lies wholly within
    /// it. The parallelogram's sides are twice <paramref name="across"/> and <paramref name="down"/>.
    /// </summary>
    internal static Rect Inscribed(Vector2 centre, Vector2 across, Vector2 down)
    {
        var determinant = across.X * down.Y - down.X * across.Y;
        if (MathF.Abs(determinant) < 1e-6f)
            return default;

        // They take an offset from the centre to the parallelogram's own coordinates, which lie within it from -1 to 1.
        var (alongAcross, alongDown) = (new Vector2(down.Y, -down.X) / determinant, new Vector2(-across.Y, across.X) / determinant);
        var half = Vector2.Abs(across) + Vector2.Abs(down);
        var share = MathF.Min(1 / Vector2.Dot(half, Vector2.Abs(alongAcross)), 1 / Vector2.Dot(half, Vector2.Abs(alongDown)));
        return new(centre - half * share, 2 * share * half);
    }

    /// <summary>Where on the window a fan that is upright in its bitmap hides what lies under it: the solid part of what it shows.</summary>
    private static Rect SolidOnScreen(in DrawContext context, ReadOnlySpan<Vector2> fan, in Matrix3x2 toBitmap, Rect solid)
    {
        var shown = Rect.Between(Vector2.Transform(fan[0], toBitmap), Vector2.Transform(fan[2], toBitmap)).Intersect(solid);
        if (shown.Width <= 0 || shown.Height <= 0 || !Matrix3x2.Invert(toBitmap, out var fromBitmap))
            return default;

        var toScreen = fromBitmap * context.Matrix;
        var (across, down) = (Vector2.TransformNormal(new(shown.Width / 2, 0), toScreen), Vector2.TransformNormal(new(0, shown.Height / 2), toScreen));
        return Inscribed(Vector2.Transform(shown.Center, toScreen), across, down).Intersect(context.Clip);
    }

    /// <summary>
    /// Drops the fans that those in front of them hide, and gathers the rest into as few batches as keep the picture: each goes
    /// into the newest batch of its way of drawing that nothing laid since lies under.
    /// </summary>
    private void LeaveOutHidden()
    {
        cover.Reset(window.Width, window.Height);
        var all = CollectionsMarshal.AsSpan(fans);
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref var fan = ref all[i];
            fan.Hidden = cover.Hides(fan.Seen);
            if (!fan.Hidden && fan.Upright)
                LeaveOutHiddenParts(ref fan);
            if (!fan.Hidden)
            {
                cover.Add(fan.Solid);
                cover.Add(fan.Crossing);
            }
        }

        order.Reset(window.Width, window.Height);
        var next = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            var end = i + 1 < batches.Count ? batches[i + 1].Start : vertices.Count;
            var (texture, clip, _, opaque, nearest) = batches[i];
            for (; next < all.Length && all[next].Start < end; next++)
            {
                if (!all[next].Hidden)
                    all[next].Draw = order.Place(new(texture, clip, opaque, nearest), all[next].Seen, Filtered(all[next], texture, clip, opaque, nearest));
            }
        }

        // Each batch's vertices after those of the batches before it, and each fan's after those laid before it in its batch.
        CollectionsMarshal.SetCount(batchStarts, order.Count + 1);
        var starts = CollectionsMarshal.AsSpan(batchStarts);
        starts.Clear();
        foreach (ref readonly var fan in all)
        {
            if (!fan.Hidden)
                starts[fan.Draw + 1] += fan.Count;
        }

        for (var draw = 1; draw < starts.Length; draw++)
            starts[draw] += starts[draw - 1];

        CollectionsMarshal.SetCount(ordered, starts[^1]);
        var from = CollectionsMarshal.AsSpan(vertices);
        var to = CollectionsMarshal.AsSpan(ordered);
        foreach (ref readonly var fan in all)
        {
            if (fan.Hidden)
                continue;
            from.Slice(fan.Shown, fan.Count).CopyTo(to[starts[fan.Draw]..]);
            starts[fan.Draw] += fan.Count;
        }

        batches.Clear();
        for (var draw = 0; draw < order.Count; draw++)
        {
            var (texture, clip, opaque, nearest) = order[draw];
            batches.Add(new(texture, clip, draw == 0 ? 0 : starts[draw - 1], opaque, nearest));
        }

        (vertices, ordered) = (ordered, vertices);
        fans.Clear();
    }

    /// <summary>
    /// What is laid texel for pixel but covers too few pixels to be worth a draw of its own may be filtered as well, in a draw that
    /// filters, where no draw that samples without filtering can take it.
    /// </summary>
    /// <remarks>
    /// A small middle drawn without blending goes where its rim goes, blended and sampled as the rim is, where no draw that covers
    /// can take it.
    /// </remarks>
    private static Way? Filtered(in Fan fan, nint texture, Rect clip, bool opaque, bool nearest) =>
        fan.MayBlend && opaque ? new(texture, clip, Opaque: false, nearest)
        : nearest && fan.Seen.Width * fan.Seen.Height < LeastUnfiltered ? new(texture, clip, opaque, Nearest: false) : null;

    /// <summary>
    /// Of a rectangle that lies partly under what covers, as one figure of a crowd behind the others does, only the parts that may
    /// show are drawn: it is cut into a few parts a side, as many as its size on the window allows, and the strips of those that
    /// are not wholly covered take its place. The parts meet at the very points that they share, so that no seam shows.
    /// </summary>
    private void LeaveOutHiddenParts(ref Fan fan)
    {
        var quad = CollectionsMarshal.AsSpan(vertices).Slice(fan.Start, QuadVertices);
        var (corner, right, below) = (quad[0], quad[1], quad[5]);
        var (across, down) = (Point(right) - Point(corner), Point(below) - Point(corner));
        var side = Math.Min((int)(MathF.Min(across.Length(), down.Length()) / LeastPart), MostParts);
        if (fan.Seen.Width * fan.Seen.Height > LargestCut)
        {
            LeaveOutHiddenBands(ref fan, corner, across, down);
            return;
        }

        if (side < 2 || ShowsWhole(fan, Point(corner), across, down))
            return;

        // Every part's box is the first's, moved along the sides: the same reach about its corner.
        Span<bool> shows = stackalloc bool[side * side];
        var showing = 0;
        var (along, downward) = (across / side, down / side);
        var (nearest, farthest) = (Vector2.Min(Vector2.Min(Vector2.Zero, along), Vector2.Min(downward, along + downward)),
            Vector2.Max(Vector2.Max(Vector2.Zero, along), Vector2.Max(downward, along + downward)));
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                var at = Point(corner) + along * column + downward * row;
                shows[row * side + column] = !cover.Hides(Rect.Between(at + nearest, at + farthest).Intersect(fan.Seen));
                showing += shows[row * side + column] ? 1 : 0;
            }
        }

        if (showing == shows.Length)
            return;
        if (showing == 0)
        {
            fan.Hidden = true;
            return;
        }

        // Each run of parts that show along a row, as one strip, and as one with the rows below it that show the same run.
        var start = vertices.Count;
        for (var row = 0; row < side; row++)
        {
            for (var column = 0; column < side; column++)
            {
                if (!shows[row * side + column])
                    continue;
                var end = column;
                while (end < side && shows[row * side + end])
                    end++;
                var last = row;
                while (last + 1 < side && IsRun(shows.Slice((last + 1) * side, side), column, end))
                {
                    last++;
                    shows.Slice(last * side + column, end - column).Clear();
                }

                var (a, b, c, d) = (Between(corner, right, below, column, row, side), Between(corner, right, below, end, row, side),
                    Between(corner, right, below, end, last + 1, side), Between(corner, right, below, column, last + 1, side));
                vertices.AddRange(a, b, c);
                vertices.AddRange(a, c, d);
                column = end;
            }
        }

        fan.Shown = start;
        fan.Count = vertices.Count - start;

        static bool IsRun(ReadOnlySpan<bool> row, int from, int to) =>
            (from == 0 || !row[from - 1]) && (to == row.Length || !row[to]) && !row[from..to].Contains(false);
    }

    /// <summary>
    /// Whether every part of a parallelogram shows, as nothing covers any cell under it and no part lies beyond its clip or the
    /// window: most of a frame's rectangles, which are then not asked about part by part. A part is at least
    /// <see cref="LeastPart"/> across, so one that reaches past the clip by less than a pixel, as rounding leaves it, still shows.
    /// </summary>
    private bool ShowsWhole(in Fan fan, Vector2 corner, Vector2 across, Vector2 down)
    {
        var (least, most) = (Vector2.Min(Vector2.Min(corner, corner + across), Vector2.Min(corner + down, corner + across + down)),
            Vector2.Max(Vector2.Max(corner, corner + across), Vector2.Max(corner + down, corner + across + down)));
        var seen = fan.Seen;
        return Vector2.Min(least - seen.Min, seen.Max - most) is { X: > -1, Y: > -1 } && seen.Min is { X: >= 0, Y: >= 0 }
            && seen.Max.X <= window.Width && seen.Max.Y <= window.Height && !cover.CoversAny(seen);
    }

    /// <summary>
    /// Of a rectangle too large to be cut into parts, such as the ground, a layer of the sky or a page's panel, only what may show
    /// is drawn: the rows of the cover's cells that it spans go in bands of rows that show the same runs of cells, and each run
    /// of a band is a rectangle of its own, as a bar across the window or the panels on a page leave them, as far as what each
    /// leaves out pays for it (see <see cref="Cutting"/>). The parts reach the very points of the texture that the whole did, and
    /// meet where their cells do, so that no seam shows.
    /// </summary>
    private void LeaveOutHiddenBands(ref Fan fan, in SDL_Vertex corner, Vector2 across, Vector2 down)
    {
        // Only a rectangle whose sides run along the window's, whose parts are rows and columns of the cover's cells.
        if (across.Y != 0 || down.X != 0 || across.X == 0 || down.Y == 0)
            return;

        var seen = fan.Seen;
        var (columns, rows) = cover.Cells;
        var (left, top) = (Math.Max(0, (int)MathF.Floor(seen.Min.X / Cover.Cell)), Math.Max(0, (int)MathF.Floor(seen.Min.Y / Cover.Cell)));
        var (right, bottom) = (Math.Min(columns, (int)MathF.Ceiling(seen.Max.X / Cover.Cell)), Math.Min(rows, (int)MathF.Ceiling(seen.Max.Y / Cover.Cell)));
        var (opaque, nearest) = WayOf(fan);
        cutting.Cut(cover, left, top, right, bottom, seen, Cutting.Worth(opaque, nearest), parts);
        if (parts is [var only] && only == seen)
            return;
        if (parts.Count == 0)
        {
            fan.Hidden = true;
            return;
        }

        // Each part's reach, in parts of the rectangle's sides; where it meets the clip, what lay beyond stays for the clip to cut.
        var at = Point(corner);
        var quad = CollectionsMarshal.AsSpan(vertices).Slice(fan.Start, QuadVertices);
        var (right0, below0) = (quad[1], quad[5]);
        var (start, shown) = (vertices.Count, parts[0]);
        foreach (var part in parts)
        {
            var (u0, u1) = Reach((part.Min.X - at.X) / across.X, (part.Max.X - at.X) / across.X, seen.Min.X == part.Min.X, seen.Max.X == part.Max.X, across.X > 0);
            var (v0, v1) = Reach((part.Min.Y - at.Y) / down.Y, (part.Max.Y - at.Y) / down.Y, seen.Min.Y == part.Min.Y, seen.Max.Y == part.Max.Y, down.Y > 0);
            var (a, b) = (At(corner, right0, below0, u0, v0), At(corner, right0, below0, u1, v0));
            var (c, d) = (At(corner, right0, below0, u1, v1), At(corner, right0, below0, u0, v1));
            vertices.AddRange(a, b, c);
            vertices.AddRange(a, c, d);
            shown = Rect.Between(Vector2.Min(shown.Min, part.Min), Vector2.Max(shown.Max, part.Max));
        }

        fan.Shown = start;
        fan.Count = vertices.Count - start;
        fan.Seen = shown;

        // Where a side is kept, the rectangle keeps all of its reach there, beyond the clip too.
        static (float From, float To) Reach(float at, float to, bool keepLow, bool keepHigh, bool forward)
        {
            var (low, high) = forward ? (at, to) : (to, at);
            var (keepFrom, keepTo) = forward ? (keepLow, keepHigh) : (keepHigh, keepLow);
            return (keepFrom ? 0 : Math.Clamp(low, 0, 1), keepTo ? 1 : Math.Clamp(high, 0, 1));
        }
    }

    /// <summary>Whether the batch that a fan was laid in covers, and samples without filtering.</summary>
    private (bool Opaque, bool Nearest) WayOf(in Fan fan)
    {
        var (low, high) = (0, batches.Count - 1);
        while (low < high)
        {
            var middle = (low + high + 1) / 2;
            (low, high) = batches[middle].Start <= fan.Start ? (middle, high) : (low, middle - 1);
        }

        return batches.Count == 0 ? (false, false) : (batches[low].Opaque, batches[low].Nearest);
    }

    private static Vector2 Point(in SDL_Vertex vertex) => new(vertex.position.x, vertex.position.y);

    /// <summary>The point of a parallelogram so many parts along from its corner, and so many down, with its texture's point there.</summary>
    private static SDL_Vertex Between(in SDL_Vertex corner, in SDL_Vertex right, in SDL_Vertex below, int along, int down, int side) =>
        At(corner, right, below, (float)along / side, (float)down / side);

    /// <summary>The point of a parallelogram at these shares of its sides from its corner, with its texture's point there.</summary>
    private static SDL_Vertex At(in SDL_Vertex corner, in SDL_Vertex right, in SDL_Vertex below, float u, float v) => corner with
    {
        position = new()
        {
            x = corner.position.x + (right.position.x - corner.position.x) * u + (below.position.x - corner.position.x) * v,
            y = corner.position.y + (right.position.y - corner.position.y) * u + (below.position.y - corner.position.y) * v,
        },
        tex_coord = new()
        {
            x = corner.tex_coord.x + (right.tex_coord.x - corner.tex_coord.x) * u + (below.tex_coord.x - corner.tex_coord.x) * v,
            y = corner.tex_coord.y + (right.tex_coord.y - corner.tex_coord.y) * u + (below.tex_coord.y - corner.tex_coord.y) * v,
        },
    };

    /// <summary>A rectangle's two triangles, as laid.</summary>
    private const int QuadVertices = 6;

    /// <summary>The least side of a part that a rectangle is cut into, in pixels, and the most parts a side.</summary>
    private const float LeastPart = 12;

    private const int MostParts = 4;

    /// <summary>The most corners of a rectangle cut to its bitmap's <see cref="Slants"/>: one more for each of their four edges.</summary>
    private const int SlantedCorners = 8;

    /// <summary>
    /// The fewest pixels that cutting a turned rectangle's corners must leave out to be worth the triangles that it adds, which
    /// cost the driver about as much to set up as blending so many pixels.
    /// </summary>
    private const float LeastSlantedOut = 96;

    /// <summary>
    /// What is larger, such as a page's panel or a field's ground, is not cut into parts: asking after them costs more than their
    /// pixels, and they would multiply the triangles of every page. It is cut into bands instead, as the cover's cells in front of
    /// it leave it (see <see cref="LeaveOutHiddenBands"/>). In pixels.
    /// </summary>
    private const float LargestCut = 160 * 160;

    /// <summary>
    /// The fewest pixels for which a fan laid texel for pixel starts a draw of its own: a draw costs the driver about as much as
    /// sampling so many pixels without filtering saves.
    /// </summary>
    private const float LeastUnfiltered = 48 * 48;

    /// <summary>What a batch shares with those that it may be drawn with.</summary>
    private readonly record struct Way(nint Texture, Rect Clip, bool Opaque, bool Nearest);

    /// <param name="Start">Its first vertex, and <paramref name="Count"/> how many it has.</param>
    /// <param name="Seen">The pixels that its triangles may touch, as far as their upright box and their clip tell.</param>
    /// <param name="Solid">The pixels that it hides wholly; empty for one that lets something through everywhere.</param>
    private record struct Fan(int Start, int Count, Rect Seen, Rect Solid)
    {
        /// <summary>A rectangle, as a parallelogram on the window, whose parts may be left out one by one.</summary>
        public bool Upright { get; init; }

        /// <summary>Another part that it hides wholly, across the first.</summary>
        public Rect Crossing { get; init; }

        /// <summary>Where the vertices that are drawn of it start: its own, or those of its parts that show.</summary>
        public int Shown { get; set; } = Start;

        public bool Hidden { get; set; }

        /// <summary>Of the batches that the frame is drawn in, the one that it goes into.</summary>
        public int Draw { get; set; }

        /// <summary>A middle too small to start a draw of its own, which a draw that blends may take as well.</summary>
        public bool MayBlend { get; init; }
    }
}
