/*
 * Holds a filled path and paints it in layers: fill, shading, markings, and an outline above or
 * below them. Strokes become areas on construction, so joining, clipping and filling treat lines
 * and solid shapes alike. Markings are shapes too, drawn by the same method inside their owner's
 * clip.
 */
namespace Moravoke.Engine;

/// <summary>One filled area of a drawing, with the markings painted inside it. A line is the area that its stroke covers.</summary>
internal sealed class Shape(string kind, SKPath path, float lineWidth, ShapeStyle style, SKColor color, SKColor fadeTo, SKColor edge)
{
    public string Kind => kind;

    public ShapeStyle Style => style;

    public SKPath Path { get; private set; } = lineWidth > 0 ? Stroked(path, lineWidth) : path;

    public List<Shape> Markings { get; } = [];

    /// <summary>
    /// Only the area grows; the other shape's colours, style and markings are not taken over. If
    /// Skia cannot form the union, the path stays as it was.
    /// </summary>
    public void Join(Shape other) => Path = Path.Op(other.Path, SKPathOp.Union) ?? Path;

    public void Draw(SKCanvas canvas, float ink, bool shaded)
    {
        using var outline = Pen(ink);
        outline.Color = Faded(edge);

        // A stroked line overlaps itself, so its outline goes underneath, twice as wide, where only the outer half shows.
        bool under = kind == "line";
        if (ink > 0 && under)
        {
            // Half of the stroke lies outside the area, so 0.85 of the ink shows, within the full
            // ink that Extent allows for a line.
            outline.StrokeWidth = ink * 1.7f;
            canvas.DrawPath(Path, outline);
        }

        Fill(canvas, shaded ? HouseStyle.Shade(color) : color);
        if (shaded || Markings.Count > 0)
        {
            // When shaded, the darker fill is already down. The true colour is painted over it,
            // shifted and clipped to the path, which leaves a rim of shade. The inner restore
            // undoes the shift before the markings are drawn.
            canvas.Save();
            canvas.ClipPath(Path, antialias: true);
            if (shaded)
            {
                canvas.Save();
                canvas.Translate(HouseStyle.LightOffset(Path.TightBounds));
                Fill(canvas, color);
                canvas.Restore();
            }

            foreach (var marking in Markings) marking.Draw(canvas, marking.Style.Outline ?? 0, marking.Style.Shaded ?? false);
            canvas.Restore();
        }

        // Drawn after the clip is lifted, so that the outer half of the outline shows and the
        // inner half covers the ends of the markings.
        if (ink > 0 && !under) canvas.DrawPath(Path, outline);
    }

    /// <summary>The area that <see cref="Draw"/> may touch.</summary>
    public SKRect Extent(float ink) => SKRect.Inflate(Path.TightBounds, kind == "line" ? ink : ink / 2, kind == "line" ? ink : ink / 2);

    private static SKPaint Pen(float width) => new()
    {
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static SKPath Stroked(SKPath path, float width)
    {
        using var pen = Pen(width);
        return pen.GetFillPath(path, 4) ?? path;
    }

    /// <summary>
    /// Clamping keeps the product within a byte: alpha 200 at 0.5 gives 100.
    /// </summary>
    private SKColor Faded(SKColor full) => full.WithAlpha((byte)(full.Alpha * Math.Clamp(style.Alpha, 0, 1)));

    private void Fill(SKCanvas canvas, SKColor fill)
    {
        var box = Path.TightBounds;
        fill = Faded(fill);
        // A glow is a gradient on the unit circle stretched to the box, so it fades out at the
        // box's sides, passing 55% halfway.
        using var shader = kind == "glow"
            ? SKShader.CreateRadialGradient(
                default,
                1,
                [fill, fill.WithAlpha((byte)(fill.Alpha * 0.55f)), fill.WithAlpha(0)],
                null,
                SKShaderTileMode.Clamp,
                SKMatrix.CreateScaleTranslation(box.Width / 2, box.Height / 2, box.MidX, box.MidY))
            : style.FadeTo is null ? null
            : SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), [fill, Faded(fadeTo)], SKShaderTileMode.Clamp);
        // Skia multiplies a shader by the paint's alpha. The gradient's colours are already faded,
        // so opaque white keeps the fade from counting twice.
        using var paint = new SKPaint { IsAntialias = true, Color = shader is null ? fill : SKColors.White, Shader = shader };
        canvas.DrawPath(Path, paint);
    }
}
