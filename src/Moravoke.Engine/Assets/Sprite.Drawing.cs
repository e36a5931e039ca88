namespace Moravoke.Engine;

// A sprite is drawn upright in a space whose y points up.
public sealed partial class Sprite
{
    /// <summary>Stretches the sprite over <paramref name="dest"/>.</summary>
    public void Draw(in DrawContext context, Rect dest, Rgba tint) => Lay(context, dest, tint, sized: true);

    /// <summary>
    /// How far apart its tiles lie on <paramref name="context"/>: its own size, or the size of its bitmap where that lies within half
    /// a pixel of it, so that each tile is laid texel for pixel (see <see cref="DrawTile"/>).
    /// </summary>
    internal Vector2 TileStep(in DrawContext context)
    {
        if (Art?.Artwork.At(context.PixelScales, context.Surface) is not { } bitmap) return Size;
        return TexelForPixel.Sized(context.Matrix, new(Vector2.Zero, Size), bitmap.Width, bitmap.Height).Size;
    }

    /// <summary>
    /// Like <see cref="Draw"/>, for one of a row of tiles at its own size placed <see cref="TileStep"/> apart: each is drawn over the
    /// step about the middle of its rectangle, so that they lie edge to edge.
    /// </summary>
    internal void DrawTile(in DrawContext context, Rect dest, Rgba tint) => Lay(context, dest, tint, sized: true);

    /// <summary>
    /// Like <see cref="Draw"/>, but only the middle stretches. Where the corners do not fit they shrink, keeping their shape.
    /// </summary>
    public void DrawSliced(in DrawContext context, Rect dest, Rgba tint)
    {
        if (Art is not { Border: { IsEmpty: false } border, Artwork: var artwork })
        {
            Draw(context, dest, tint);
            return;
        }

        float fit = Math.Min(1, Math.Min(dest.Width / (border.Left + border.Right), dest.Height / (border.Top + border.Bottom)));
        if (tint.A <= 0 || artwork.At(context.PixelScale * fit, context.Surface) is not { } bitmap) return;

        // A bitmap made at the corners' size on the window, within half a pixel, lays them texel for pixel; the middle takes up
        // the difference.
        var whole = new Rect(dest.Min, new Vector2(artwork.Bounds.Width, artwork.Bounds.Height) * fit);
        var corners = TexelForPixel.Sized(context.Matrix, whole, bitmap.Width, bitmap.Height);
        float x = bitmap.Width / corners.Width * fit, y = bitmap.Height / corners.Height * fit;
        var inPixels = context.Within(new(fit / x, 0, 0, -fit / y, dest.Min.X, dest.Max.Y));
        var columns = Slice.Three(stackalloc Slice[3], bitmap.Width, border.Left * x, border.Right * x, dest.Width * x / fit);
        foreach (var row in Slice.Three(stackalloc Slice[3], bitmap.Height, border.Top * y, border.Bottom * y, dest.Height * y / fit))
        {
            foreach (var column in columns)
            {
                var place = new SKRect(column.DestFrom, row.DestFrom, column.DestTo, row.DestTo);
                if (place is { Width: > 0, Height: > 0 })
                    context.Surface.Draw(inPixels, bitmap, new(column.From, row.From, column.To, row.To), place, new(tint));
            }
        }
    }

    /// <summary>Like <see cref="Draw"/>, but only what a fan of triangles covers, in a square from 0 to 1 whose y points down.</summary>
    internal void DrawFan(in DrawContext context, Rect dest, Rgba tint, Span<Vector2> fan)
    {
        if (Stretch(context, dest, tint, out var inPixels) is not { } bitmap) return;
        foreach (ref var point in fan) point *= new Vector2(bitmap.Width, bitmap.Height);
        context.Surface.DrawFan(inPixels, bitmap, fan, new(tint));
    }

    private void Lay(in DrawContext context, Rect dest, Rgba tint, bool sized)
    {
        if (Stretch(context, dest, tint, out var inPixels, sized) is { } bitmap)
            context.Surface.Draw(inPixels, bitmap, bitmap.Rect, bitmap.Rect, new(tint));
    }

    /// <summary>The bitmap for a sprite that is stretched over a rectangle, and the space of its pixels there.</summary>
    /// <param name="sized">Drawn over the bitmap's own size where that lies within half a pixel of the rectangle's.</param>
    private Bitmap? Stretch(in DrawContext context, Rect dest, Rgba tint, out DrawContext inPixels, bool sized = true)
    {
        inPixels = default;
        if (tint.A <= 0 || Art?.Artwork.At(Over(context, Size).PixelScales, context.Surface) is not { } bitmap) return null;
        if (sized) dest = TexelForPixel.Sized(context.Matrix, dest, bitmap.Width, bitmap.Height);
        inPixels = Over(context, new(bitmap.Width, bitmap.Height));
        return bitmap;

        DrawContext Over(in DrawContext outer, Vector2 size) =>
            outer.Within(new(dest.Width / size.X, 0, 0, -dest.Height / size.Y, dest.Min.X, dest.Max.Y));
    }

    /// <summary>A stretch of a bitmap's pixels along one axis, and the stretch that it is drawn over.</summary>
    private readonly record struct Slice(float From, float To, float DestFrom, float DestTo)
    {
        public static Span<Slice> Three(Span<Slice> slices, int pixels, float head, float tail, float length)
        {
            float start = Math.Min(MathF.Round(head), pixels - 1), end = Math.Max(start + 1, pixels - MathF.Round(tail));
            float ends = start + pixels - end, shrink = ends > length ? length / ends : 1;
            float destStart = start * shrink, destEnd = Math.Max(destStart, length - (pixels - end) * shrink);
            slices[0] = new(0, start, 0, destStart);

            // From pixel centre to pixel centre, or the ends would smear into the stretch.
            slices[1] = new(start + 0.49f, end - 0.49f, destStart, destEnd);
            slices[2] = new(end, pixels, destEnd, length);
            return slices;
        }
    }
}
