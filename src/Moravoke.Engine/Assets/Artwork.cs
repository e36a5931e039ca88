namespace Moravoke.Engine;

/// <summary>What paints an artwork again after its drawing was let go: the sprite or the look that it is the drawing of.</summary>
internal interface IRepaintable
{
    Artwork Paint();
}

/// <summary>
/// A vector drawing (y down) that is shown through bitmaps made at about the size at which it appears. One that can be painted
/// again lets its drawing go while nothing shows it (see <see cref="ArtCache"/>): its bitmaps stay, and the drawing comes back
/// when a new size is wanted.
/// </summary>
internal sealed class Artwork
{
    private const int MaxPixels = 4096;
    private const float BucketsPerOctave = 4;

    /// <summary>The most that a frame of an animation stops to rasterise. A larger drawing is blurred for a frame or two.</summary>
    private const float QuickPixels = 128 * 128;

    // Plain bilinear sampling stays clean down to about this reduction, and costs software OpenGL far less than mipmaps.
    private const float MaxReduction = 1.5f;

    /// <summary>
    /// Frames that art is asked for at one scale before a bitmap is made at exactly that scale, about a third of a second: art that
    /// stands (a panel, a layer of the field, a sprite at rest) is then laid texel for pixel, while art that grows or pulses keeps
    /// to the bitmaps made a step above it.
    /// </summary>
    internal const long SettlingFrames = 20;

    /// <summary>The most sizes at once at which art is made exactly.</summary>
    internal const int MostStands = 3;

    /// <summary>How near two scales lie, as a share of either, for art to stand at one: under a pixel over the largest bitmap.</summary>
    private const float SameScale = 1f / MaxPixels;

    private readonly List<Raster> rasters = [];
    private int goneSeen;

    // The drawing is guarded by a lock on the artwork itself, as another thread may be painting from it while this one lets it
    // go: there are thousands of artworks, and a lock of their own would add an object to each.
    private SKPicture? picture;
    private IRepaintable? repaint;
    private bool isOrdered;

    /// <summary>
    /// The sizes at which it stands, as one sprite shown in two or three places at once: each gets a bitmap of its own once settled.
    /// Made when it is first shown.
    /// </summary>
    private Stand[]? stands;

    /// <summary>The last frame that asked for it at a size beyond its stands, for which the bitmaps made a step above are kept.</summary>
    private long beyondStandsAt = long.MinValue;

    /// <summary>The last frame that asked for it at any size.</summary>
    private long lastAsked = -1;

    /// <summary>
    /// The scales at which it last settled. Art that comes back at them, as a monster of a wave gone by whose bitmaps went while it
    /// was out of sight, is made there exactly at once, rather than first quickly, then a step above, and then exactly.
    /// </summary>
    private Vector2 settledAt;

    public Artwork(SKPicture picture, SKRect bounds) => (this.picture, Bounds) = (picture, bounds);

    public SKRect Bounds { get; }

    /// <summary>Given to its bitmaps: see <see cref="Bitmap.Kin"/>.</summary>
    public object? Kin { get; set; }

    /// <summary>Whether the drawing is in memory now.</summary>
    public bool IsHeld => picture is not null;

    /// <summary>
    /// The latest frame that painted from its drawing, or that made it, as <see cref="ArtCache"/> counts them. Showing a bitmap that
    /// is already made does not count: art that stays in sight at its size needs its drawing no more than closed screens' art does.
    /// </summary>
    public long LastUse { get; private set; } = ArtCache.Now;

    /// <summary>From now on the drawing may be let go while it is not shown, and is painted again when it is needed.</summary>
    public Artwork Repaintable(IRepaintable painter)
    {
        repaint = painter;
        ArtCache.Add(this);
        return this;
    }

    /// <summary>Draws the drawing as vectors, painting it again first if it was let go.</summary>
    public void PaintOn(SKCanvas canvas, in SKMatrix matrix, SKPaint? paint = null)
    {
        lock (this)
        {
            LastUse = ArtCache.Now;
            picture ??= Repaint();
            canvas.DrawPicture(picture, in matrix, paint);
        }
    }

    public void PaintOn(SKCanvas canvas) => PaintOn(canvas, SKMatrix.Identity);

    /// <summary>The drawing in Skia's own format, which <see cref="SKPicture.Deserialize(SKData)"/> reads back as it was.</summary>
    public byte[] Serialize()
    {
        lock (this)
        {
            using var data = (picture ??= Repaint()).Serialize();
            return data.ToArray();
        }
    }

    /// <summary>Lets the drawing go, if it can be painted again; its bitmaps are kept.</summary>
    /// <remarks>It does not wait for a thread that is painting from the drawing: that one has just used it.</remarks>
    public void Release()
    {
        if (!Monitor.TryEnter(this)) return;
        try
        {
            if (repaint is null) return;
            picture?.Dispose();
            picture = null;
        }
        finally
        {
            Monitor.Exit(this);
        }
    }

    /// <summary>For an artwork that was only made to be checked: its drawing goes for good.</summary>
    public void Discard()
    {
        lock (this)
        {
            picture?.Dispose();
            picture = null;
        }
    }

    public void Draw(in DrawContext context, float pixelScale, in Brush brush)
    {
        if (!Bounds.ToRect().Transform(context.Matrix).Overlaps(context.Clip) || At(pixelScale, context.Surface) is not { } bitmap)
            return;
        var drawn = TexelForPixel.Sized(context.Matrix, Bounds.ToRect(), bitmap.Width, bitmap.Height);
        context.Surface.Draw(context, bitmap, bitmap.Rect, drawn.ToSkia(), brush);
    }

    /// <summary>
    /// A bitmap of exactly <see cref="Bounds"/>, with at least this many pixels to a unit. Where the surface would rather not wait
    /// for one, it is made on another thread, and meanwhile this gives the nearest that there is, if any.
    /// </summary>
    public Bitmap? At(float pixelScale, DrawSurface surface) => At(new Vector2(pixelScale), surface);

    /// <summary>Like <see cref="At(float, DrawSurface)"/>, for art drawn stretched: pixels to a unit across and down.</summary>
    public Bitmap? At(Vector2 pixelScales, DrawSurface surface)
    {
        float pixelScale = MathF.Max(pixelScales.X, pixelScales.Y);
        if (!(pixelScale > 0) || Bounds.Width <= 0 || Bounds.Height <= 0) return null;
        float longest = Math.Max(Bounds.Width, Bounds.Height);
        var shape = pixelScales / pixelScale;
        pixelScale = Math.Clamp(pixelScale, 16 / longest, MaxPixels / longest);
        RasterCache.DropGone(rasters, ref goneSeen);

        var scales = pixelScale * shape;
        if (Settled(scales, surface) is { } settled) return RasterCache.Use(settled);

        Raster? best = null;
        foreach (var raster in rasters)
        {
            if (best is null || Suits(raster, pixelScale, best)) best = raster;
        }

        if (best is not null && IsSharp(best, pixelScale) && best.Scale <= pixelScale * MaxReduction) return RasterCache.Use(best);

        float scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelScale) * BucketsPerOctave) / BucketsPerOctave);
        float quickScale = surface.IsAnimated ? Math.Min(scale, MathF.Sqrt(QuickPixels / (Bounds.Width * Bounds.Height))) : scale;

        if (!surface.IsAnimated || (best is null && !isOrdered && !surface.IsLate)) RasterCache.Add(best = Rasterise(quickScale));
        if (best?.Scale != scale && !IsSame(scales, settledAt)) Order(scale);
        return best is null ? null : RasterCache.Use(best);
    }

    /// <summary>
    /// Once art has been asked for at one scale for a while, the bitmap made at exactly it; null while it settles, or while that
    /// bitmap is being made on another thread. Art shown at a few sizes at once settles at each of them apart.
    /// </summary>
    private Raster? Settled(Vector2 scales, DrawSurface surface)
    {
        var now = ArtCache.Now;
        var all = stands ??= new Stand[MostStands];
        if (StandAt(scales) is not { } index)
        {
            // A size that no frame has asked for since the last one takes the place of that one; with none, it is one too many.
            index = 0;
            while (index < all.Length && all[index].IsShown(now))
                index++;
            if (index == all.Length)
            {
                (beyondStandsAt, lastAsked) = (now, now);
                return null;
            }

            all[index] = new(scales, now);
            lastAsked = now;
        }

        // A size that comes back after the art was shown at others meanwhile has changed, and settles anew.
        ref var at = ref all[index];
        if (at.Last < now - 1 && lastAsked > at.Last)
            at = new(at.Scales, now) { Exact = at.Exact };
        (at.Last, lastAsked) = (now, now);
        if (at.Exact is { IsHeld: true } made)
            return made;
        if ((now - at.Since < SettlingFrames && !IsSame(at.Scales, settledAt)) || isOrdered)
            return null;

        // A stand made anew at a size whose bitmap is still there, as one that another size took the place of for a frame, has it.
        var (width, height) = Size(scales, exactly: true);
        if (MadeAt(scales, width, height) is { } kept)
        {
            Keep(kept, index);
            return kept;
        }

        // On a surface that would rather not wait, it comes on another thread, in its turn, and meanwhile what there is serves. Art
        // that has nothing sharp to show meanwhile, as art back at the size at which it settled, is made at once where that costs no
        // more than the quick bitmap that it would make.
        if (surface.IsAnimated)
        {
            var pixels = (long)width * height;
            if (pixels <= QuickPixels && !surface.IsLate && !HasSharp(MathF.Max(scales.X, scales.Y)))
            {
                Keep(Rasterise(scales, exactly: true), index);
                return at.Exact;
            }

            if (Runtime.Current.ExactOrders.Take(this, pixels))
                Order(scales, exactly: true, pixels);
            return null;
        }

        Keep(Rasterise(scales, exactly: true), index);
        return at.Exact;
    }

    private int? StandAt(Vector2 scales)
    {
        for (var index = 0; index < stands!.Length; index++)
        {
            if (stands[index].IsMade && IsSame(scales, stands[index].Scales))
                return index;
        }

        return null;
    }

    /// <summary>
    /// The bitmap made at exactly the scales of a stand. Once each size at which the art is shown has its own, the others go: those
    /// made a step above, and those of sizes at which it is no longer shown.
    /// </summary>
    private void Keep(Raster made, int index)
    {
        if (!rasters.Contains(stands![index].Exact = made))
            RasterCache.Add(made);
        settledAt = stands[index].Scales;
        var now = ArtCache.Now;
        if (beyondStandsAt >= now - 1)
            return;
        foreach (var stand in stands)
        {
            if (stand.IsShown(now) && (stand.Exact is null || !rasters.Contains(stand.Exact)))
                return;
        }

        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            if (!IsShownExact(rasters[i], now))
                RasterCache.Drop(rasters[i]);
        }
    }

    private bool IsShownExact(Raster raster, long now)
    {
        foreach (var stand in stands!)
        {
            if (stand.IsShown(now) && stand.Exact == raster)
                return true;
        }

        return false;
    }

    /// <summary>A size at which art is asked for, since which frame, the last frame that asked, and its bitmap once it has settled.</summary>
    private struct Stand(Vector2 scales, long since)
    {
        public readonly Vector2 Scales = scales;
        public readonly long Since = since;
        public long Last = since;
        public Raster? Exact;

        /// <summary>Whether it holds a size at all: art is asked for at none smaller than 16 pixels.</summary>
        public readonly bool IsMade => Scales.X > 0;

        /// <summary>Asked for by this frame or the last: a frame may ask before or after another size's turn in it.</summary>
        public readonly bool IsShown(long now) => IsMade && Last >= now - 1;
    }

    /// <summary>Hands the drawing over to another artwork, for one that is only a step in making it.</summary>
    private SKPicture Detach()
    {
        lock (this)
        {
            var taken = picture ?? Repaint();
            picture = null;
            return taken;
        }
    }

    /// <summary>A new drawing from the recipe, taken from the artwork that it paints.</summary>
    private SKPicture Repaint() => repaint!.Paint().Detach();

    private static bool IsSame(Vector2 scales, Vector2 others) =>
        MathF.Abs(scales.X - others.X) <= SameScale * others.X && MathF.Abs(scales.Y - others.Y) <= SameScale * others.Y;

    /// <summary>The bitmap made at exactly these scales, if it is still there.</summary>
    private Raster? MadeAt(Vector2 scales, int width, int height)
    {
        var scale = MathF.Max(scales.X, scales.Y);
        foreach (var raster in rasters)
        {
            if (raster.Bitmap.Width == width && raster.Bitmap.Height == height && MathF.Abs(raster.Scale - scale) <= SameScale * scale)
                return raster;
        }

        return null;
    }

    private bool HasSharp(float pixelScale)
    {
        foreach (var raster in rasters)
        {
            if (IsSharp(raster, pixelScale))
                return true;
        }

        return false;
    }

    private static bool IsSharp(Raster raster, float pixelScale) => raster.Scale >= pixelScale * 0.97f;

    /// <summary>The smallest of the sharp bitmaps suits best, or failing those the largest.</summary>
    private static bool Suits(Raster raster, float pixelScale, Raster betterThan) =>
        IsSharp(betterThan, pixelScale) ? IsSharp(raster, pixelScale) && raster.Scale < betterThan.Scale : raster.Scale > betterThan.Scale;

    private void Order(float scale) => Order(new Vector2(scale));

    /// <param name="pixels">What it takes of <see cref="ExactOrders"/>, for an exact bitmap.</param>
    private void Order(Vector2 scales, bool exactly = false, long pixels = 0)
    {
        if (isOrdered) return;
        isOrdered = true;
        var orders = Runtime.Current.ExactOrders;
        Runtime.When(Task.Run(() => Rasterise(scales, exactly)), raster =>
        {
            Came();
            // Art that has moved on from the scales meanwhile has its bitmap as one more of the others.
            if (exactly && StandAt(scales) is { } index) Keep(raster, index);
            else RasterCache.Add(raster);
        }, failed =>
        {
            Came();
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(failed);
        });

        void Came()
        {
            isOrdered = false;
            orders.Came(pixels);
        }
    }

    private Raster Rasterise(float scale) => Rasterise(new Vector2(scale));

    /// <param name="scales">Across and down.</param>
    /// <param name="exactly">Rounded to whole pixels, where a bitmap a step above the scale takes every part of a pixel.</param>
    private Raster Rasterise(Vector2 scales, bool exactly = false)
    {
        var (width, height) = Size(scales, exactly);
        return new Raster(new Bitmap(width, height, Paint) { Kin = Kin }, MathF.Max(scales.X, scales.Y), rasters);

        void Paint(SKCanvas canvas)
        {
            canvas.Scale(width / Bounds.Width, height / Bounds.Height);
            canvas.Translate(-Bounds.Left, -Bounds.Top);
            PaintOn(canvas);
        }
    }

    private (int Width, int Height) Size(Vector2 scales, bool exactly)
    {
        var (across, down) = (Bounds.Width * scales.X, Bounds.Height * scales.Y);
        return (Math.Max(1, (int)(exactly ? MathF.Round(across) : MathF.Ceiling(across))),
            Math.Max(1, (int)(exactly ? MathF.Round(down) : MathF.Ceiling(down))));
    }
}
