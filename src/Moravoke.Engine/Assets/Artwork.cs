namespace Moravoke.Engine;

/// <summary>A vector drawing (y down) that is shown through bitmaps made at about the size at which it appears.</summary>
internal sealed class Artwork(SKPicture picture, SKRect bounds)
{
    private const int MaxPixels = 4096;
    private const float BucketsPerOctave = 4;

    // Plain bilinear sampling stays clean down to about this reduction, and costs software OpenGL far less than mipmaps.
    private const float MaxReduction = 1.5f;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    private readonly List<Raster> rasters = [];

    public SKPicture Picture => picture;

    public SKRect Bounds => bounds;

    /// <summary>Device pixels to one unit of the canvas, along whichever axis has more.</summary>
    public static float PixelScale(SKCanvas canvas, float unitX = 1, float unitY = 1)
    {
        var m = canvas.TotalMatrix;
        return Math.Max(float.Hypot(m.ScaleX, m.SkewY) * Math.Abs(unitX), float.Hypot(m.SkewX, m.ScaleY) * Math.Abs(unitY));
    }

    public void Draw(SKCanvas canvas, SKRect dest, float pixelScale, SKPaint paint)
    {
        if (At(pixelScale) is { } image) canvas.DrawImage(image, dest, Sampling, paint);
    }

    /// <summary>A bitmap of exactly <see cref="Bounds"/>, with at least this many pixels to a unit.</summary>
    public SKImage? At(float pixelScale)
    {
        if (!(pixelScale > 0) || bounds.Width <= 0 || bounds.Height <= 0) return null;
        float longest = Math.Max(bounds.Width, bounds.Height);
        pixelScale = Math.Clamp(pixelScale, 16 / longest, MaxPixels / longest);

        Raster? best = null;
        foreach (var raster in rasters)
        {
            bool fits = raster.Scale >= pixelScale * 0.97f && raster.Scale <= pixelScale * MaxReduction;
            if (fits && (best is null || raster.Scale < best.Scale)) best = raster;
        }

        best ??= Rasterise(MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelScale) * BucketsPerOctave) / BucketsPerOctave));
        RasterCache.Touch(best);
        return best.Image;
    }

    private Raster Rasterise(float scale)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(bounds.Width * scale), (int)MathF.Ceiling(bounds.Height * scale));
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        surface.Canvas.Scale(info.Width / bounds.Width, info.Height / bounds.Height);
        surface.Canvas.Translate(-bounds.Left, -bounds.Top);
        surface.Canvas.DrawPicture(picture);

        var raster = new Raster(surface.Snapshot(), scale, rasters);
        RasterCache.Add(raster);
        return raster;
    }
}
