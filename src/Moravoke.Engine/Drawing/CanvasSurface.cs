/*
 * Paints flat rectangles and bitmaps straight onto one Skia canvas. Each drawing method calls
 * Enter, which saves the canvas and installs the context's clip and matrix, and then restores it
 * once, so the two must stay paired. For a bitmap, TexelForPixel first tells whether a plain fill
 * or unfiltered sampling gives the same picture as filtering would.
 */
namespace Moravoke.Engine;

/// <summary>Draws with Skia on the processor. It leaves the canvas's matrix and clip as it found them.</summary>
public sealed class CanvasSurface(SKCanvas canvas) : DrawSurface
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    public override void Clear(Rgba color) => canvas.Clear(color.ToSkia());

    public override void Fill(in DrawContext context, SKRect rect, Rgba color)
    {
        Enter(context);
        canvas.DrawRect(rect, TintPaint.Flat(color));
        canvas.Restore();
    }

    public override void Draw(in DrawContext context, Bitmap bitmap, SKRect part, SKRect dest, in Brush brush)
    {
        // Reading Image has effects: a bitmap that has pixels keeps them from then on, and a
        // released one is marked as gone and draws nothing here.
        if (bitmap.Image is not { } image) return;
        var scale = new Vector2(part.Width / dest.Width, part.Height / dest.Height);
        // Maps dest onto part. With part 10 wide from 4 and dest 20 wide from 100, the scale is
        // 0.5 and the offset 4 - 50 = -46, so 100 lands on 4 and 120 on 14.
        var toBitmap = new Matrix3x2(scale.X, 0, 0, scale.Y, part.Left - dest.Left * scale.X, part.Top - dest.Top * scale.Y);
        // Only where it covers: a translucent colour, made whole from premultiplied bytes, may round a step off the texels'.
        if (TexelForPixel.IsFlat(context.Matrix, toBitmap, dest, bitmap, brush, out var color) && color.A >= 1)
        {
            Fill(context, dest, color);
            return;
        }

        Span<Vector2> corners =
            [new(dest.Left, dest.Top), new(dest.Right, dest.Top), new(dest.Right, dest.Bottom), new(dest.Left, dest.Bottom)];
        var sampling = Enter(context, toBitmap, corners, bitmap.Alike);
        canvas.DrawImage(image, part, dest, sampling, TintPaint.For(brush));
        canvas.Restore();
    }

    public override void DrawFan(in DrawContext context, Bitmap bitmap, ReadOnlySpan<Vector2> fan, in Brush brush)
    {
        if (bitmap.Image is not { } image) return;
        using var builder = new SKPathBuilder();
        builder.MoveTo(fan[0].X, fan[0].Y);
        foreach (var point in fan[1..])
            builder.LineTo(point.X, point.Y);
        using var outline = builder.Detach();

        var sampling = Enter(context, Matrix3x2.Identity, fan, bitmap.Alike);
        // The fan is in the bitmap's pixels, so the whole bitmap is drawn at the origin and the
        // clip alone cuts out the shape.
        canvas.ClipPath(outline);
        canvas.DrawImage(image, 0, 0, sampling, TintPaint.For(brush));
        canvas.Restore();
    }

    /// <summary>Art laid texel for pixel is moved onto the pixels and sampled without filtering, as the window's painter does.</summary>
    private SKSamplingOptions Enter(in DrawContext context, in Matrix3x2 toBitmap, ReadOnlySpan<Vector2> fan, TexelRuns? alike)
    {
        if (!TexelForPixel.Lays(context.Matrix, toBitmap, fan, alike, out var nudge))
        {
            Enter(context);
            return Sampling;
        }

        // The nudge is in window pixels, so it is multiplied on after the context's matrix.
        Enter(context with { Matrix = context.Matrix * Matrix3x2.CreateTranslation(nudge) });
        return Nearest;
    }

    private void Enter(in DrawContext context)
    {
        canvas.Save();
        // The clip is in the surface's pixels, so it has to be set under an identity matrix; set
        // after the context's matrix, it would be transformed by it.
        canvas.ResetMatrix();
        canvas.ClipRect(context.Clip.ToSkia());
        canvas.SetMatrix(context.Matrix.ToSkia());
    }
}
