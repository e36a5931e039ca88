namespace Moravoke.Engine;

/// <summary>
/// Art that lies on the window at its own size, upright or mirrored whole, gains nothing from filtering but a blur of under half
/// a pixel where it stands off the pixels. A painter samples such art without filtering, moved first by that fraction of a pixel
/// so that its texels' centres fall on the pixels' centres: each pixel then shows one texel whole, the art's edges lie on whole
/// pixels, and art that moves steps by whole pixels. Both painters decide it alike, so that they draw the same picture.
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
    /// place it; and the move on the window that centres the texels on the pixels.
    /// </summary>
    /// <param name="toWindow">From the fan's space to the window's pixels.</param>
    /// <param name="toBitmap">From the fan's space to the bitmap's pixels, whose texels lie whole in the texture.</param>
    /// <param name="nudge">Under half a pixel on each axis.</param>
    public static bool Lays(in Matrix3x2 toWindow, in Matrix3x2 toBitmap, ReadOnlySpan<Vector2> fan, out Vector2 nudge)
    {
        nudge = default;
        if (fan.Length < 3 || !Matrix3x2.Invert(toWindow, out var fromWindow))
            return false;

        var onBitmap = fromWindow * toBitmap;
        if (MathF.Abs(onBitmap.M12) > NearlyOne || MathF.Abs(onBitmap.M21) > NearlyOne
            || MathF.Abs(MathF.Abs(onBitmap.M11) - 1) > NearlyOne || MathF.Abs(MathF.Abs(onBitmap.M22) - 1) > NearlyOne)
            return false;

        // The shift from each corner's place on the window to its place on the bitmap: nearly the same for all of them, and so
        // within the fan, which lies between its corners.
        var turn = new Vector2(MathF.Sign(onBitmap.M11), MathF.Sign(onBitmap.M22));
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in fan)
        {
            var shift = Vector2.Transform(corner, toBitmap) - turn * Vector2.Transform(corner, toWindow);
            (least, most) = (Vector2.Min(least, shift), Vector2.Max(most, shift));
        }

        if (most.X - least.X > Drift || most.Y - least.Y > Drift)
            return false;

        var middle = (least + most) / 2;
        nudge = turn * (middle - Vector2.Round(middle));
        return true;
    }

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
