using SkiaSharp;

namespace Moravoke.Desktop;

/// <summary>
/// A driver that rasterises on the processor blends a pixel at a good deal more cost than it covers one, and a panel, a card or the
/// ground is mostly a middle that no pixel shows through: so an upright rectangle of a bitmap that is solid in its middle is laid as
/// that middle, drawn without blending, and the rim about it, blended. Each pixel comes out as it would have blended, since what
/// covers with all of its alpha leaves nothing of what lay under it.
/// </summary>
internal sealed partial class GlPainter
{
    /// <summary>
    /// A middle of fewer pixels than this on the window, such as an icon's, does not start a draw of its own: the batches that it
    /// would split cost the driver more than blending so few pixels would. It is drawn without blending where a draw that covers
    /// can take it, as among a row of icons, and otherwise blended with its rim.
    /// </summary>
    private const float LeastCore = LargestCut;

    /// <summary>A middle with a side shorter than this on the window, in pixels, is not worth the four more rectangles of its rim.</summary>
    private const float LeastCoreSide = 16;

    /// <param name="fan">An upright rectangle in the bitmap, as <see cref="Corners"/> lays one.</param>
    /// <returns>False where the rectangle has too little middle, which is then laid whole.</returns>
    private bool LayAroundCore(
        in DrawContext context, in TexturePlace place, ReadOnlySpan<Vector2> fan, in Matrix3x2 toBitmap, SDL_FColor color, bool nearest)
    {
        // Only where the window's axes are the bitmap's: the rim's edges then lie exactly along the middle's.
        var matrix = context.Matrix;
        if (place.Solid.Width <= 0 || matrix.M12 != 0 || matrix.M21 != 0 || !Matrix3x2.Invert(toBitmap, out var fromBitmap))
            return false;

        var part = Rect.Between(Vector2.Transform(fan[0], toBitmap), Vector2.Transform(fan[2], toBitmap));
        var core = part.Intersect(place.Solid);
        var onWindow = new Vector2(
            core.Width * MathF.Abs(fromBitmap.M11 * matrix.M11), core.Height * MathF.Abs(fromBitmap.M22 * matrix.M22));
        if (onWindow.X < LeastCoreSide || onWindow.Y < LeastCoreSide || core.Width * core.Height < part.Width * part.Height / 4)
            return false;

        // The middle's sides in the fan's own space, in the order of the fan's, whichever way the bitmap is turned on it.
        var (from, to) = (fan[0], fan[2]);
        var (least, most) = (Vector2.Transform(core.Min, fromBitmap), Vector2.Transform(core.Max, fromBitmap));
        var (left, right) = Along(from.X, to.X, least.X, most.X);
        var (top, bottom) = Along(from.Y, to.Y, least.Y, most.Y);
        // The middle first, and then the whole rim, which touches none of its pixels: a draw of the middle's own way and one of the
        // rim's, where the rim laid on both sides of the middle would take a third.
        var rim = place with { Opaque = false };
        LayPart(context, place with { Opaque = true }, new(left, top, right, bottom), toBitmap, color, nearest, mayBlend: onWindow.X * onWindow.Y < LeastCore);
        LayPart(context, rim, new(from.X, from.Y, to.X, top), toBitmap, color, nearest);
        LayPart(context, rim, new(from.X, top, left, bottom), toBitmap, color, nearest);
        LayPart(context, rim, new(right, top, to.X, bottom), toBitmap, color, nearest);
        LayPart(context, rim, new(from.X, bottom, to.X, to.Y), toBitmap, color, nearest);
        return true;
    }

    /// <summary>Two points between the ends of a side, the nearer to its start first, kept within it against rounding.</summary>
    private static (float Near, float Far) Along(float start, float end, float one, float other)
    {
        var (low, high) = (MathF.Min(start, end), MathF.Max(start, end));
        var (a, b) = (Math.Clamp(MathF.Min(one, other), low, high), Math.Clamp(MathF.Max(one, other), low, high));
        return start <= end ? (a, b) : (b, a);
    }

    private void LayPart(
        in DrawContext context, in TexturePlace place, SKRect rect, in Matrix3x2 toBitmap, SDL_FColor color, bool nearest, bool mayBlend = false)
    {
        if (rect.Left != rect.Right && rect.Top != rect.Bottom)
            AddFan(context, place, Corners(stackalloc Vector2[4], rect), toBitmap, color, upright: true, nearest, mayBlend);
    }
}
