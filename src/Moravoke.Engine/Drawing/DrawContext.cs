namespace Moravoke.Engine;

/// <param name="Surface">What is drawn on.</param>
/// <param name="Matrix">From the graphic's own space to the surface's pixels.</param>
/// <param name="Clip">The visible pixels.</param>
/// <param name="Opacity">Of the node and its ancestors, without the graphic's own alpha.</param>
/// <param name="RestingScale">Pixels to a canvas unit for an unscaled node of the interface; 0 in the world.</param>
public readonly record struct DrawContext(DrawSurface Surface, Matrix3x2 Matrix, Rect Clip, float Opacity = 1, float RestingScale = 0)
{
    /// <summary>Pixels to one of the graphic's units, along the axis that is stretched most.</summary>
    public float PixelScale => MathF.Max(PixelScales.X, PixelScales.Y);

    /// <summary>Pixels to one of the graphic's units along each of its axes.</summary>
    public Vector2 PixelScales => new(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    /// <summary>For drawing art by itself, under a canvas's present matrix and clip.</summary>
    public static DrawContext On(SKCanvas canvas)
    {
        var (m, clip) = (canvas.TotalMatrix, canvas.DeviceClipBounds);
        var matrix = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
        return new(new CanvasSurface(canvas), matrix, new(new(clip.Left, clip.Top), new(clip.Width, clip.Height)));
    }

    public Rgba Fade(Rgba color) => color.WithAlpha(color.A * Opacity);

    /// <summary>The context of a space that lies in this one as <paramref name="placement"/> says.</summary>
    public DrawContext Within(in Matrix3x2 placement) => this with { Matrix = placement * Matrix };

    /// <summary>Narrows the clip to the whole pixels under a local rectangle.</summary>
    internal DrawContext ClippedTo(Rect local)
    {
        var pixels = local.Transform(Matrix);
        return this with { Clip = Clip.Intersect(Rect.Between(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max))) };
    }
}
