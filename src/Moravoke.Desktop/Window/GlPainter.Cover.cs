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
            if (!fan.Hidden)
                cover.Add(fan.Solid);
        }

        order.Reset(window.Width, window.Height);
        var next = 0;
        for (var i = 0; i < batches.Count; i++)
        {
            var end = i + 1 < batches.Count ? batches[i + 1].Start : vertices.Count;
            var (texture, clip, _, opaque) = batches[i];
            for (; next < all.Length && all[next].Start < end; next++)
            {
                if (!all[next].Hidden)
                    all[next].Draw = order.Place(new(texture, clip, opaque), all[next].Seen);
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
            from.Slice(fan.Start, fan.Count).CopyTo(to[starts[fan.Draw]..]);
            starts[fan.Draw] += fan.Count;
        }

        batches.Clear();
        for (var draw = 0; draw < order.Count; draw++)
        {
            var (texture, clip, opaque) = order[draw];
            batches.Add(new(texture, clip, draw == 0 ? 0 : starts[draw - 1], opaque));
        }

        (vertices, ordered) = (ordered, vertices);
        fans.Clear();
    }

    /// <summary>What a batch shares with those that it may be drawn with.</summary>
    private readonly record struct Way(nint Texture, Rect Clip, bool Opaque);

    /// <param name="Start">Its first vertex, and <paramref name="Count"/> how many it has.</param>
    /// <param name="Seen">The pixels that its triangles may touch, as far as their upright box and their clip tell.</param>
    /// <param name="Solid">The pixels that it hides wholly; empty for one that lets something through everywhere.</param>
    private record struct Fan(int Start, int Count, Rect Seen, Rect Solid)
    {
        public bool Hidden { get; set; }

        /// <summary>Of the batches that the frame is drawn in, the one that it goes into.</summary>
        public int Draw { get; set; }
    }
}
