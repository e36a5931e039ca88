namespace Moravoke.Engine;

/// <param name="Em">The font's size in pixels.</param>
/// <param name="Stroke">The width of the outline's stroke in pixels, or 0 for the letter's fill.</param>
/// <param name="Phase">Where the pen stands within its pixel, in quarters, as Skia places glyphs that are not hinted.</param>
/// <param name="Ink">Opaque: Skia weighs a glyph's edges by the lightness of the colour that it is drawn in.</param>
internal readonly record struct GlyphKey(SKFont Font, ushort Id, float Em, float Stroke, int Phase, SKColor Ink);

/// <param name="Offset">From the pen, on the baseline at the whole pixel left of it, to the bitmap's top left.</param>
internal sealed record GlyphPicture(Bitmap Bitmap, Vector2 Offset);

/// <summary>
/// The pictures of single glyphs, made in their colour and kept in white, from which a label whose text keeps changing is put together, tinted, instead of a
/// picture of its own each time: a fight's numbers and the timers need no more than the digits at a few sizes. Two generations
/// keep it bounded, and what a frame has drawn from is always in the young one, so that nothing it uses is let go under it.
/// </summary>
[ProcessWide]
internal static class GlyphCache
{
    private const int Generation = 2048;

    private static readonly SKPaint Ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKTextBlobBuilder Blobs = new();

    private static Dictionary<GlyphKey, GlyphPicture?> young = [];
    private static Dictionary<GlyphKey, GlyphPicture?> old = [];

    /// <returns>Null for a glyph that leaves no ink, such as a space.</returns>
    public static GlyphPicture? Get(in GlyphKey key)
    {
        if (!young.TryGetValue(key, out var picture))
        {
            if (!old.Remove(key, out picture))
                picture = Rasterise(key);
            Keep(key, picture);
        }

        if (picture is { Bitmap.IsGone: true })
        {
            picture.Bitmap.Dispose();
            young[key] = picture = Rasterise(key);
        }

        return picture;
    }

    private static void Keep(in GlyphKey key, GlyphPicture? picture)
    {
        if (young.Count >= Generation)
        {
            foreach (var gone in old.Values)
                gone?.Bitmap.Dispose();
            old.Clear();
            (old, young) = (young, old);
        }

        young[key] = picture;
    }

    private static GlyphPicture? Rasterise(in GlyphKey key)
    {
        var (font, stroke) = (key.Font, key.Stroke);
        (font.Size, Ink.Style, Ink.StrokeWidth, Ink.Color) = (key.Em, stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill, stroke, key.Ink);
        font.MeasureText([key.Id], out var ink, Ink);
        if (ink.IsEmpty)
            return null;

        // A pixel more on each side for the antialiasing, and one on the right for the pen's phase.
        var (left, top) = (MathF.Floor(ink.Left) - 1, MathF.Floor(ink.Top) - 1);
        var (width, height) = ((int)(MathF.Ceiling(ink.Right) + 2 - left), (int)(MathF.Ceiling(ink.Bottom) + 1 - top));
        var pen = new Vector2(key.Phase / 4f - left, -top);
        var id = key.Id;
        var bitmap = new Bitmap(width, height, canvas =>
        {
            var run = Blobs.AllocateRawHorizontalRun(font, 1, pen.Y);
            (run.Glyphs[0], run.Positions[0]) = (id, pen.X);
            using var blob = Blobs.Build();
            canvas.DrawText(blob, 0, 0, Ink);
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        });
        return new(bitmap, new(left, top));
    }
}
