namespace Moravoke.Engine;

/// <summary>
/// Art that lies on the window at its own size, upright or mirrored whole, gains nothing from filtering but a blur of under half
/// a pixel where it stands off the pixels. A painter samples such art without filtering, moved first by that fraction of a pixel
/// so that its texels' centres fall on the pixels' centres: each pixel then shows one texel whole, the art's edges lie on whole
/// pixels, and art that moves steps by whole pixels. Along an axis on which the texels are all alike, filtering changes
/// nothing at any scale, so that a slice's edges, stretched along their length, are laid so too, and a middle of one colour
/// is filled with it. Both painters decide it alike, so that they draw the same picture.
/// </summary>
public static class TexelForPixel
{
    /// <summary>How far from 1 a scale may be before its fan is not looked at more closely; its corners then tell.</summary>
    private const float NearlyOne = 1f / 256;

    /// <summary>
    /// How far the texels may drift from the pixels between one corner of the fan and another: less than this leaves at most one
    /// row or column a pixel over, as moving the art by a fraction of one would.
    /// </summary>
    private const float Drift = 1f / 16;

    /// <summary>
    /// Whether the fan lays a texel of the bitmap on each pixel that it covers, as a shift, maybe mirrored on either axis, would
    /// place it; and the move on the window that centres the texels on the pixels. Along an axis on which every texel that
    /// filtering reads is alike, as along a slice's stretched middle, any scale will do: filtering along it shows what the texel
    /// under each pixel shows, and the art is not moved along it.
    /// </summary>
    /// <param name="toWindow">From the fan's space to the window's pixels.</param>
    /// <param name="toBitmap">From the fan's space to the bitmap's pixels, whose texels lie whole in the texture.</param>
    /// <param name="alike">The bitmap's: see <see cref="Bitmap.Alike"/>.</param>
    /// <param name="nudge">Under half a pixel on each axis.</param>
    public static bool Lays(
        in Matrix3x2 toWindow, in Matrix3x2 toBitmap, ReadOnlySpan<Vector2> fan, TexelRuns? alike, out Vector2 nudge)
    {
        nudge = default;
        if (fan.Length < 3 || !Matrix3x2.Invert(toWindow, out var fromWindow))
            return false;

        var onBitmap = fromWindow * toBitmap;
        if (MathF.Abs(onBitmap.M12) > NearlyOne || MathF.Abs(onBitmap.M21) > NearlyOne)
            return false;

        // The shift from each corner's place on the window to its place on the bitmap: nearly the same for all of them, and so
        // within the fan, which lies between its corners.
        var turn = new Vector2(MathF.Sign(onBitmap.M11), MathF.Sign(onBitmap.M22));
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var (from, to) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in fan)
        {
            var onWindow = Vector2.Transform(corner, toWindow);
            var shift = Vector2.Transform(corner, toBitmap) - turn * onWindow;
            (least, most) = (Vector2.Min(least, shift), Vector2.Max(most, shift));
            (from, to) = (Vector2.Min(from, onWindow), Vector2.Max(to, onWindow));
        }

        var laid = new Vector2(
            MathF.Abs(MathF.Abs(onBitmap.M11) - 1) <= NearlyOne && most.X - least.X <= Drift ? 1 : 0,
            MathF.Abs(MathF.Abs(onBitmap.M22) - 1) <= NearlyOne && most.Y - least.Y <= Drift ? 1 : 0);
        if (laid != Vector2.One && !(alike is not null && Reads(onBitmap, from, to, out var across, out var down)
            && (laid.X == 1 || alike.AlikeAcross(across.First, across.Last))
            && (laid.Y == 1 || alike.AlikeDown(down.First, down.Last))))
            return false;

        var middle = (least + most) / 2;
        nudge = laid * turn * (middle - Vector2.Round(middle));
        return true;
    }

    /// <summary>
    /// Whether an upright rectangle of a bitmap shows one colour throughout, filtered or not, as a slice's middle often does: it
    /// may then be filled with that colour, multiplied by the tint, in place of the texels.
    /// </summary>
    /// <param name="toWindow">From the rectangle's space to the window's pixels.</param>
    /// <param name="toBitmap">From the rectangle's space to the bitmap's pixels.</param>
    public static bool IsFlat(in Matrix3x2 toWindow, in Matrix3x2 toBitmap, SKRect rect, Bitmap bitmap, in Brush brush, out Rgba color)
    {
        color = default;
        if (brush.Flash != 0 || brush.Additive || toWindow.M12 != 0 || toWindow.M21 != 0 || bitmap.Alike is not { } alike)
            return false;

        // Most art is of many colours, which its middle shows at once.
        var centre = Vector2.Transform(new((rect.Left + rect.Right) / 2, (rect.Top + rect.Bottom) / 2), toBitmap);
        var (x, y) = ((int)MathF.Floor(centre.X), (int)MathF.Floor(centre.Y));
        if (!alike.OneColor(x, y, x, y, out _))
            return false;

        var (corner, opposite) = (Vector2.Transform(new(rect.Left, rect.Top), toWindow), Vector2.Transform(new(rect.Right, rect.Bottom), toWindow));
        if (!Matrix3x2.Invert(toWindow, out var fromWindow)
            || !Reads(fromWindow * toBitmap, Vector2.Min(corner, opposite), Vector2.Max(corner, opposite), out var across, out var down)
            || !alike.OneColor(across.First, down.First, across.Last, down.Last, out var texel))
            return false;

        // Pixels are premultiplied blue, green, red and alpha, from the lowest byte.
        var alpha = texel >> 24;
        var unit = alpha == 0 ? 0 : 1f / alpha;
        color = new Rgba((texel >> 16 & 0xff) * unit, (texel >> 8 & 0xff) * unit, (texel & 0xff) * unit, alpha / 255f) * brush.Tint;
        return true;
    }

    /// <summary>
    /// The texels, across and down, that bilinear filtering reads with a weight that can show at the centres of the pixels that
    /// an upright box on the window covers, from its least corner to its most; false where it covers none. A slice's middle,
    /// cut from pixel centre to pixel centre, reads a hundredth of its neighbour at its very ends, which only a pixel that lies
    /// there sees.
    /// </summary>
    /// <param name="onBitmap">From the window's pixels to the bitmap's.</param>
    private static bool Reads(
        in Matrix3x2 onBitmap, Vector2 least, Vector2 most, out (int First, int Last) across, out (int First, int Last) down)
    {
        (across, down) = (default, default);
        // Pixels whose centres lie on its edges as well, whichever of them the painter takes.
        var first = new Vector2(MathF.Ceiling(least.X - 0.5f), MathF.Ceiling(least.Y - 0.5f)) + new Vector2(0.5f);
        var last = new Vector2(MathF.Floor(most.X - 0.5f), MathF.Floor(most.Y - 0.5f)) + new Vector2(0.5f);
        if (!(first.X <= last.X && first.Y <= last.Y))
            return false;

        var (one, other) = (Vector2.Transform(first, onBitmap), Vector2.Transform(last, onBitmap));
        var (from, to) = (Vector2.Min(one, other) - new Vector2(0.5f - Faint), Vector2.Max(one, other) - new Vector2(0.5f + Faint));
        across = ((int)MathF.Floor(from.X), (int)MathF.Ceiling(to.X));
        down = ((int)MathF.Floor(from.Y), (int)MathF.Ceiling(to.Y));
        return true;
    }

    /// <summary>A weight of a texel under which no colour moves a pixel by half a step of a channel.</summary>
    private const float Faint = 1f / 512;

    /// <summary>
    /// A rectangle drawn upright over about as many pixels as the bitmap has, within half a pixel on each axis, made the bitmap's
    /// own size about its centre, so that it can be laid texel for pixel; any other as it is.
    /// </summary>
    /// <param name="toWindow">From the rectangle's space to the window's pixels.</param>
    public static Rect Sized(in Matrix3x2 toWindow, Rect dest, int width, int height)
    {
        if (toWindow.M12 != 0 || toWindow.M21 != 0 || toWindow.M11 == 0 || toWindow.M22 == 0)
            return dest;

        var (across, down) = (MathF.Abs(toWindow.M11), MathF.Abs(toWindow.M22));
        var (pixelsAcross, pixelsDown) = (dest.Width * across, dest.Height * down);
        if (!(MathF.Abs(pixelsAcross - width) <= Half && MathF.Abs(pixelsDown - height) <= Half))
            return dest;

        var size = new Vector2(width / across, height / down);
        return new(dest.Center - size / 2, size);
    }

    /// <summary>Half a pixel, and what rounding may add to it.</summary>
    private const float Half = 0.5f + 1f / 1024;
}
