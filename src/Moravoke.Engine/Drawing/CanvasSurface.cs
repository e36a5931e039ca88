namespace Moravoke.Engine;

/// <summary>Draws with Skia on the processor. It leaves the canvas's matrix and clip as it found them.</summary>
public sealed class CanvasSurface(SKCanvas canvas) : DrawSurface
{
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    public override void Clear(Rgba color) => canvas.Clear(color.ToSkia());

    public override void Fill(in DrawContext context, SKRect rect, Rgba color)
    {
        Enter(context);
        canvas.DrawRect(rect, TintPaint.Flat(color));
        canvas.Restore();
    }

    public override void Draw(in DrawContext context, Bitmap bitmap, SKRect part, SKRect dest, in Brush brush)
    {
        if (bitmap.Image is not { } image) return;
        Enter(context);
        canvas.DrawImage(image, part, dest, Sampling, TintPaint.For(brush));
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

        Enter(context);
        canvas.ClipPath(outline);
        canvas.DrawImage(image, 0, 0, Sampling, TintPaint.For(brush));
        canvas.Restore();
    }

    private void Enter(in DrawContext context)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(context.Clip.ToSkia());
        canvas.SetMatrix(context.Matrix.ToSkia());
    }
}
