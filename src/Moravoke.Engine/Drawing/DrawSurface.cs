namespace Moravoke.Engine;

/// <summary>How a bitmap is laid on: multiplied by the tint, moved towards white by the flash, and then blended or added.</summary>
public readonly record struct Brush(Rgba Tint, float Flash = 0, bool Additive = false);

/// <summary>
/// What a frame is drawn on. Art and text are rasterised beforehand, so that a frame is nothing but flat rectangles and bitmaps,
/// each placed by its context's matrix and kept within its context's clip.
/// </summary>
public abstract class DrawSurface
{
    /// <summary>Whether more frames follow at once, so that this one may make do with a bitmap of another size.</summary>
    public virtual bool IsAnimated => false;

    /// <summary>Whether this frame has used up its time, so that what has no bitmap yet should wait for the next.</summary>
    public virtual bool IsLate => false;

    public abstract void Clear(Rgba color);

    public abstract void Fill(in DrawContext context, SKRect rect, Rgba color);

    /// <summary>Stretches a part of the bitmap over a rectangle of a space whose y points down, as the bitmap's does.</summary>
    public abstract void Draw(in DrawContext context, Bitmap bitmap, SKRect part, SKRect dest, in Brush brush);

    /// <summary>Draws the part of a bitmap that a fan of triangles about its first point covers. The space is the bitmap's pixels.</summary>
    public abstract void DrawFan(in DrawContext context, Bitmap bitmap, ReadOnlySpan<Vector2> fan, in Brush brush);
}
