namespace Moravoke.Engine;

/// <param name="Canvas">Already set to the graphic's own space.</param>
/// <param name="Matrix">From that space to the surface's pixels.</param>
/// <param name="Clip">The visible pixels.</param>
/// <param name="Opacity">Of the node and its ancestors, without the graphic's own alpha.</param>
/// <param name="RestingScale">Pixels to a canvas unit for an unscaled node of the interface; 0 in the world.</param>
public readonly record struct DrawContext(SKCanvas Canvas, Matrix3x2 Matrix, Rect Clip, float Opacity, float RestingScale)
{
    /// <summary>Pixels to one of the graphic's units, along the axis that is stretched most.</summary>
    public float PixelScale => MathF.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public Rgba Fade(Rgba color) => color.WithAlpha(color.A * Opacity);

    /// <summary>Sets the canvas to <see cref="Matrix"/>.</summary>
    public void Apply() => Canvas.SetMatrix(new SKMatrix(Matrix.M11, Matrix.M21, Matrix.M31, Matrix.M12, Matrix.M22, Matrix.M32, 0, 0, 1));

    /// <summary>Narrows the clip to the whole pixels under a local rectangle, until the canvas is restored.</summary>
    internal DrawContext SaveAndClip(Rect local)
    {
        var pixels = local.Transform(Matrix);
        var clip = Clip.Intersect(Rect.Between(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max)));
        Canvas.Save();
        Canvas.ResetMatrix();
        Canvas.ClipRect(clip.ToSkia());
        return this with { Clip = clip };
    }
}
