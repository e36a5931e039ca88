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
    /// <remarks>
    /// A bitmap solid in bands, as a landscape's hills above the ground they stand on are, is laid band by band: each band's middle,
    /// and the rim on either side of it, with the rows between the bands laid whole as rim.
    /// </remarks>
    private bool LayAroundCore(
        in DrawContext context, in TexturePlace place, ReadOnlySpan<Vector2> fan, in Matrix3x2 toBitmap, SDL_FColor color, bool nearest)
    {
        // Only where the window's axes are the bitmap's: the rim's edges then lie exactly along the middle's.
        var matrix = context.Matrix;
        if (place.Solid.Width <= 0 || matrix.M12 != 0 || matrix.M21 != 0 || !Matrix3x2.Invert(toBitmap, out var fromBitmap))
            return false;

        var part = Rect.Between(Vector2.Transform(fan[0], toBitmap), Vector2.Transform(fan[2], toBitmap));
        var toWindow = new Vector2(MathF.Abs(fromBitmap.M11 * matrix.M11), MathF.Abs(fromBitmap.M22 * matrix.M22));
        // Bands only for what is too large to be cut into parts where something covers it, which thin bands of rim would spoil.
        var whole = part.Width * toWindow.X * part.Height * toWindow.Y >= LargestCut;
        Span<Rect> cores = [whole ? place.Above : default, place.Solid, whole ? place.Below : default];
        var (count, covered, coveredOnWindow) = (0, 0f, 0f);
        foreach (var solid in cores)
        {
            var core = part.Intersect(solid);
            var onWindow = new Vector2(core.Width, core.Height) * toWindow;
            if (solid.Width <= 0 || onWindow.X < LeastCoreSide || onWindow.Y < LeastCoreSide)
                continue;
            cores[count++] = core;
            (covered, coveredOnWindow) = (covered + core.Width * core.Height, coveredOnWindow + onWindow.X * onWindow.Y);
        }

        // A rectangle mostly rim is laid whole, unless its middles are large on the window, as a landscape's ground is under hills.
        if (count == 0 || (covered < part.Width * part.Height / 4 && coveredOnWindow < LeastCore / 4))
            return false;

        // The middles' sides in the fan's own space, in the order of the fan's, whichever way the bitmap is turned on it; from the
        // fan's first side to its last.
        var (from, to) = (fan[0], fan[2]);
        Span<SKRect> middles = stackalloc SKRect[count];
        for (var i = 0; i < count; i++)
        {
            var (least, most) = (Vector2.Transform(cores[i].Min, fromBitmap), Vector2.Transform(cores[i].Max, fromBitmap));
            var (left, right) = Along(from.X, to.X, least.X, most.X);
            var (top, bottom) = Along(from.Y, to.Y, least.Y, most.Y);
            middles[from.Y <= to.Y ? i : count - 1 - i] = new(left, top, right, bottom);
        }

        // The middles first, and then the whole rim, which touches none of their pixels: a draw of the middles' own way and one of
        // the rim's, where the rim laid on both sides of a middle would take a third.
        foreach (var middle in middles)
        {
            var onWindow = MathF.Abs((middle.Right - middle.Left) * matrix.M11 * (middle.Bottom - middle.Top) * matrix.M22);
            LayPart(context, place with { Opaque = true, Strips = null }, middle, toBitmap, color, nearest, mayBlend: onWindow < LeastCore);
        }

        var rim = place with { Opaque = false };
        var above = from.Y;
        foreach (var middle in middles)
        {
            LayPart(context, rim, new(from.X, above, to.X, middle.Top), toBitmap, color, nearest);
            LayPart(context, rim, new(from.X, middle.Top, middle.Left, middle.Bottom), toBitmap, color, nearest);
            LayPart(context, rim, new(middle.Right, middle.Top, to.X, middle.Bottom), toBitmap, color, nearest);
            above = middle.Bottom;
        }

        LayPart(context, rim, new(from.X, above, to.X, to.Y), toBitmap, color, nearest);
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
