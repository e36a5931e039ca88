namespace Moravoke.Desktop;

/// <summary>
/// A driver that rasterises on the processor filters a pixel at a good deal more cost than it reads the one texel under it. Where
/// art lies on the window texel for pixel, upright at its own size or mirrored whole, with its texels' centres on the pixels'
/// centres, as text and art laid on whole pixels do, filtering weighs nothing but that very texel: such a fan is sampled
/// without filtering, and each pixel comes out as it would have.
/// </summary>
internal sealed unsafe partial class GlPainter
{
    /// <summary>
    /// How far a pixel's centre may lie from its texel's, in texels, and the texel still be taken whole: filtering weighs the
    /// neighbours in 256ths, so that less than half of one leaves every channel as it is.
    /// </summary>
    private const float OffCentre = 1f / 512;

    /// <summary>How far from 1 a scale may be before its fan is not looked at more closely; its corners then tell.</summary>
    private const float NearlyWhole = 1f / 256;

    /// <summary>
    /// Whether every pixel that the fan covers has a texel of the bitmap centred under it, the same one for each, as a shift by
    /// whole pixels, maybe mirrored on either axis, would place it.
    /// </summary>
    /// <param name="toWindow">From the fan's space to the window's pixels.</param>
    /// <param name="toBitmap">From the fan's space to the bitmap's pixels, whose texels lie whole in the texture.</param>
    internal static bool LaidTexelForPixel(in Matrix3x2 toWindow, in Matrix3x2 toBitmap, ReadOnlySpan<Vector2> fan)
    {
        if (fan.Length < 3 || !Matrix3x2.Invert(toWindow, out var fromWindow))
            return false;

        var onBitmap = fromWindow * toBitmap;
        if (MathF.Abs(onBitmap.M12) > NearlyWhole || MathF.Abs(onBitmap.M21) > NearlyWhole
            || MathF.Abs(MathF.Abs(onBitmap.M11) - 1) > NearlyWhole || MathF.Abs(MathF.Abs(onBitmap.M22) - 1) > NearlyWhole)
            return false;

        // The shift from each corner's place on the window to its place on the bitmap: one whole shift for all of them, the same
        // within the fan, which lies between its corners.
        var turn = new Vector2(MathF.Sign(onBitmap.M11), MathF.Sign(onBitmap.M22));
        var whole = Vector2.Zero;
        for (var i = 0; i < fan.Length; i++)
        {
            var shift = Vector2.Transform(fan[i], toBitmap) - turn * Vector2.Transform(fan[i], toWindow);
            var rounded = Vector2.Round(shift);
            var off = Vector2.Abs(shift - rounded);
            if (off.X > OffCentre || off.Y > OffCentre || (i > 0 && rounded != whole))
                return false;
            whole = rounded;
        }

        return true;
    }

    /// <summary>How the next draws from the texture blend and sample: the renderer takes both with each draw.</summary>
    private static void SetWay(SDL_Texture* texture, SDL_BlendMode blend, bool nearest)
    {
        SDL_SetTextureBlendMode(texture, blend);
        SDL_SetTextureScaleMode(texture, nearest ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
    }
}
