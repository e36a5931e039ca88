namespace Moravoke.Engine;

/// <remarks>
/// A label is rasterised once, outline and all, and then drawn like a sprite. While its scale is changing the picture is
/// stretched; once the scale rests it is made anew to match the pixels.
/// </remarks>
public sealed partial class Label
{
    private const int LargestPicture = 4096;

    private static readonly SKPaint Ink = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKPaint Fader = new();
    private static readonly SKTextBlobBuilder Blobs = new();

    private SKImage? picture;
    private Rgba pictureColor;
    private float pictureScale;
    private float lastScale;

    /// <summary>Room for the outline, and for accents and tails that leave their line.</summary>
    protected override Rect? Bounds => Text.Length == 0 ? default(Rect) : TextRect.Inflate((Outline + 0.1f) * shownSize);

    protected override void OnDisabled() => DropPicture();

    protected override void Draw(in DrawContext context)
    {
        if (Text.Length == 0 || Bounds is not { } bounds || context.PixelScale is not (> 0.001f and var scale))
            return;

        var wanted = ScaleToRasterise(scale, context.RestingScale);
        if (picture is null || !Matches(pictureScale, wanted) || pictureColor != Color.WithAlpha(1))
            Rasterise(bounds, wanted);
        lastScale = scale;
        if (picture is null)
            return;

        var (canvas, matrix) = (context.Canvas, context.Matrix);
        Fader.Color = Rgba.White.WithAlpha(Alpha * context.Opacity).ToSkia();
        if (Matches(matrix.M11, pictureScale) && Matches(-matrix.M22, pictureScale))
        {
            var corner = Vector2.Round(Vector2.Transform(new(bounds.Min.X, bounds.Max.Y), matrix));
            canvas.ResetMatrix();
            canvas.Translate(corner.X, corner.Y);
        }
        else
        {
            canvas.Translate(bounds.Min.X, bounds.Max.Y);
            canvas.Scale(1 / pictureScale, -1 / pictureScale);
        }

        canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), Fader);
    }

    private static bool Matches(float a, float b) => MathF.Abs(a - b) <= b * 0.002f;

    private float ScaleToRasterise(float scale, float restingScale)
    {
        if (Matches(scale, lastScale))
            return scale;
        if (picture is not null && scale <= pictureScale * 1.5f)
            return pictureScale;

        // Few distinct sizes keep the glyph cache warm.
        return scale <= restingScale * 1.5f ? restingScale : MathF.Pow(1.25f, MathF.Ceiling(MathF.Log(scale, 1.25f)));
    }

    private void Rasterise(Rect bounds, float scale)
    {
        DropPicture();
        (pictureScale, pictureColor) = (scale, Color.WithAlpha(1));
        var pixels = Vector2.Min(Vector2.Round(bounds.Size * scale, MidpointRounding.ToPositiveInfinity), new(LargestPicture));
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        if (surface is null)
            return;

        var margin = (bounds.Width - PreferredSize.X) / 2 * scale;
        if (Outline > 0)
        {
            (Ink.Style, Ink.StrokeWidth) = (SKPaintStyle.Stroke, 2 * Outline * shownSize * scale);
            DrawRuns(surface.Canvas, margin, shownSize * scale, OutlineColor);
        }

        Ink.Style = SKPaintStyle.Fill;
        DrawRuns(surface.Canvas, margin, shownSize * scale, null);
        picture = surface.Snapshot();
    }

    private void DrawRuns(SKCanvas canvas, float margin, float em, Rgba? color)
    {
        for (var rest = Flow.Letters; !rest.IsEmpty;)
        {
            var (first, count) = (rest[0], 1);
            while (count < rest.Length && (rest[count].Glyph.Font, rest[count].Color, rest[count].Line) == (first.Glyph.Font, first.Color, first.Line))
                count++;

            first.Glyph.Font.Size = em;
            var baseline = MathF.Round(margin + (first.Line * TextFlow.LineHeight + TextFlow.Baseline) * em);
            var run = Blobs.AllocateRawHorizontalRun(first.Glyph.Font, count, baseline);
            for (var i = 0; i < count; i++)
                (run.Glyphs[i], run.Positions[i]) = (rest[i].Glyph.Id, margin + (Indent(first.Line) + rest[i].X) * em);

            using var blob = Blobs.Build();
            Ink.Color = (color ?? first.Color ?? pictureColor).ToSkia();
            canvas.DrawText(blob, 0, 0, Ink);
            rest = rest[count..];
        }
    }

    private void DropPicture()
    {
        picture?.Dispose();
        picture = null;
    }
}
