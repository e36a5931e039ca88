namespace Moravoke.Engine;

/// <remarks>
/// A label is rasterised once, outline and all, and then drawn like a sprite. While its scale is changing the picture is
/// stretched; once the scale rests it is made anew to match the pixels. Its picture shares the sprites' budget: one that has not
/// been shown for a while may go, to be made again when it is.
/// </remarks>
public sealed partial class Label
{
    private const int LargestPicture = 4096;

    private static readonly SKPaint Ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKTextBlobBuilder Blobs = new();

    /// <summary>The picture, if it has one; the cache empties this list when it needs the room.</summary>
    private readonly List<Raster> pictures = [];
    private Rgba pictureColor;
    private float pictureScale;

    /// <summary>The layout that the picture shows, by which a change of text is told from a picture made again.</summary>
    private TextFlow? pictureFlow;
    private float lastScale;

    /// <summary>The latest drawing of the screen that drew it, as <see cref="ArtCache.Now"/> counts them.</summary>
    private long drawnAt = -1;

    /// <summary>
    /// Whether the drawing before this frame's showed it. A frame may draw the screen twice, once more after the textures have
    /// lost what it drew, and the second time it must still be known whether the label was in sight before the frame.
    /// </summary>
    private bool wasShown;

    /// <summary>The <see cref="Clock.Frame"/> for which <see cref="wasShown"/> was told.</summary>
    private long toldInFrame = -1;

    /// <summary>Room for the outline, and for accents and tails that leave their line.</summary>
    protected override Rect? Bounds => Text.Length == 0 ? default(Rect) : TextRect.Inflate((Outline + 0.1f) * shownSize);

    protected override void OnDisabled()
    {
        DropPicture();
        (lastScale, toldInFrame) = (0, -1);
    }

    protected override void Draw(in DrawContext context)
    {
        if (Text.Length == 0 || Bounds is not { } bounds || context.PixelScale is not (> 0.001f and var scale))
            return;

        // A late frame leaves out a label that would have to be painted and was not in sight in the frame before, and sharpens
        // none; but no label ever blinks. Under a page that covers the screen, the textures let go of the pictures of what it
        // hides, and what comes out from under it is painted again over the frames that follow rather than all in the first.
        var surface = context.Surface;
        if (toldInFrame != Clock.Frame)
            (wasShown, toldInFrame) = (lastScale != 0 && drawnAt >= ArtCache.Now - 1, Clock.Frame);

        if (fromGlyphs)
        {
            if (lastScale == 0 && surface.IsLate)
                return;
            DrawGlyphs(context, bounds, scale);
            return;
        }

        RasterCache.DropGone(pictures);
        var picture = pictures is [var kept] ? RasterCache.Use(kept) : null;
        var wanted = ScaleToRasterise(picture is not null, scale, context.RestingScale);
        if (picture is null || pictureColor != Color.WithAlpha(1) || (!Matches(pictureScale, wanted) && !surface.IsLate))
        {
            if (!wasShown && surface.IsLate)
                return;

            if (NoteChange())
            {
                DrawGlyphs(context, bounds, scale);
                return;
            }

            picture = Rasterise(bounds, wanted);
        }

        (lastScale, drawnAt) = (scale, ArtCache.Now);

        surface.Draw(InPixels(context, bounds), picture, picture.Rect, picture.Rect, new(Rgba.White.WithAlpha(Alpha * context.Opacity)));
    }

    /// <summary>From the picture's pixels, top left first, to the surface's; whole pixels where the scales match.</summary>
    private DrawContext InPixels(in DrawContext context, Rect bounds)
    {
        var (corner, matrix) = (new Vector2(bounds.Min.X, bounds.Max.Y), context.Matrix);
        return InWholePixels(matrix)
            ? context with { Matrix = Matrix3x2.CreateTranslation(Vector2.Round(Vector2.Transform(corner, matrix))) }
            : context.Within(new(1 / pictureScale, 0, 0, -1 / pictureScale, corner.X, corner.Y));
    }

    private bool InWholePixels(in Matrix3x2 matrix) => Matches(matrix.M11, pictureScale) && Matches(-matrix.M22, pictureScale);

    private static bool Matches(float a, float b) => MathF.Abs(a - b) <= b * 0.002f;

    private float ScaleToRasterise(bool hasPicture, float scale, float restingScale)
    {
        if (Matches(scale, lastScale))
            return scale;
        if (hasPicture && scale <= pictureScale * 1.5f)
            return pictureScale;

        // Few distinct sizes keep the glyph cache warm.
        return scale <= restingScale * 1.5f ? restingScale : MathF.Pow(1.25f, MathF.Ceiling(MathF.Log(scale, 1.25f)));
    }

    private Bitmap Rasterise(Rect bounds, float scale)
    {
        DropPicture();
        (pictureScale, pictureColor, pictureFlow) = (scale, Color.WithAlpha(1), Flow);
        var pixels = Vector2.Min(Vector2.Round(bounds.Size * scale, MidpointRounding.ToPositiveInfinity), new(LargestPicture));
        var margin = (bounds.Width - PreferredSize.X) / 2 * scale;
        var picture = new Bitmap((int)pixels.X, (int)pixels.Y, canvas =>
        {
            if (Outline > 0)
            {
                (Ink.Style, Ink.StrokeWidth) = (SKPaintStyle.Stroke, 2 * Outline * shownSize * scale);
                DrawRuns(canvas, margin, shownSize * scale, OutlineColor);
            }

            Ink.Style = SKPaintStyle.Fill;
            DrawRuns(canvas, margin, shownSize * scale, null);
        });
        RasterCache.Add(new Raster(picture, scale, pictures));
        return picture;
    }

    private void DrawRuns(SKCanvas canvas, float margin, float em, Rgba? color)
    {
        for (var rest = Flow.Letters; !rest.IsEmpty;)
        {
            var (first, count) = (rest[0], 1);
            while (count < rest.Length && (rest[count].Glyph.Font, rest[count].Color, rest[count].Line) == (first.Glyph.Font, first.Color, first.Line))
                count++;

            if (color is not null && OutlinesTagsOnly && first.Color is null)
            {
                rest = rest[count..];
                continue;
            }

            first.Glyph.Font.Size = em;
            var baseline = Baseline(first.Line, margin, em);
            var run = Blobs.AllocateRawHorizontalRun(first.Glyph.Font, count, baseline);
            for (var i = 0; i < count; i++)
                (run.Glyphs[i], run.Positions[i]) = (rest[i].Glyph.Id, Pen(rest[i], margin, em));

            using var blob = Blobs.Build();
            Ink.Color = (color ?? first.Color ?? pictureColor).ToSkia();
            canvas.DrawText(blob, 0, 0, Ink);
            rest = rest[count..];
        }
    }

    /// <summary>In the picture's pixels, from its top.</summary>
    private static float Baseline(int line, float margin, float em) => MathF.Round(margin + (line * TextFlow.LineHeight + TextFlow.Baseline) * em);

    /// <summary>In the picture's pixels, from its left.</summary>
    private float Pen(in Letter letter, float margin, float em) => margin + (Indent(letter.Line) + letter.X) * em;

    private void DropPicture()
    {
        if (pictures is [var raster]) RasterCache.Drop(raster);
    }
}
