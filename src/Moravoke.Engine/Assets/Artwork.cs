namespace Moravoke.Engine;

/// <summary>A vector drawing (y down) that is shown through bitmaps made at about the size at which it appears.</summary>
internal sealed class Artwork(SKPicture picture, SKRect bounds)
{
    private const int MaxPixels = 4096;
    private const float BucketsPerOctave = 4;

    /// <summary>The most that a frame of an animation stops to rasterise. A larger drawing is blurred for a frame or two.</summary>
    private const float QuickPixels = 128 * 128;

    // Plain bilinear sampling stays clean down to about this reduction, and costs software OpenGL far less than mipmaps.
    private const float MaxReduction = 1.5f;

    private readonly List<Raster> rasters = [];
    private bool isOrdered;

    public SKPicture Picture => picture;

    public SKRect Bounds => bounds;

    public void Draw(in DrawContext context, float pixelScale, in Brush brush)
    {
        if (bounds.ToRect().Transform(context.Matrix).Overlaps(context.Clip) && At(pixelScale, context.Surface) is { } bitmap)
            context.Surface.Draw(context, bitmap, bitmap.Rect, bounds, brush);
    }

    /// <summary>
    /// A bitmap of exactly <see cref="Bounds"/>, with at least this many pixels to a unit. Where the surface would rather not wait
    /// for one, it is made on another thread, and meanwhile this gives the nearest that there is, if any.
    /// </summary>
    public Bitmap? At(float pixelScale, DrawSurface surface)
    {
        if (!(pixelScale > 0) || bounds.Width <= 0 || bounds.Height <= 0) return null;
        float longest = Math.Max(bounds.Width, bounds.Height);
        pixelScale = Math.Clamp(pixelScale, 16 / longest, MaxPixels / longest);
        RasterCache.DropGone(rasters);

        Raster? best = null;
        foreach (var raster in rasters)
        {
            if (best is null || Suits(raster, pixelScale, best)) best = raster;
        }

        if (best is not null && IsSharp(best, pixelScale) && best.Scale <= pixelScale * MaxReduction) return RasterCache.Use(best);

        float scale = MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelScale) * BucketsPerOctave) / BucketsPerOctave);
        float quickScale = surface.IsAnimated ? Math.Min(scale, MathF.Sqrt(QuickPixels / (bounds.Width * bounds.Height))) : scale;
        if (!surface.IsAnimated || (best is null && !isOrdered && !surface.IsLate)) RasterCache.Add(best = Rasterise(quickScale));
        if (best?.Scale != scale) Order(scale);
        return best is null ? null : RasterCache.Use(best);
    }

    private static bool IsSharp(Raster raster, float pixelScale) => raster.Scale >= pixelScale * 0.97f;

    /// <summary>The smallest of the sharp bitmaps suits best, or failing those the largest.</summary>
    private static bool Suits(Raster raster, float pixelScale, Raster betterThan) =>
        IsSharp(betterThan, pixelScale) ? IsSharp(raster, pixelScale) && raster.Scale < betterThan.Scale : raster.Scale > betterThan.Scale;

    private void Order(float scale)
    {
        if (isOrdered) return;
        isOrdered = true;
        Runtime.When(Task.Run(() => Rasterise(scale)), raster =>
        {
            isOrdered = false;
            RasterCache.Add(raster);
        });
    }

    private Raster Rasterise(float scale)
    {
        int width = (int)MathF.Ceiling(bounds.Width * scale), height = (int)MathF.Ceiling(bounds.Height * scale);
        var bitmap = new Bitmap(width, height, canvas =>
        {
            canvas.Scale(width / bounds.Width, height / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
        });
        return new Raster(bitmap, scale, rasters);
    }
}
