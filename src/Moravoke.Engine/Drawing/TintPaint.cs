/*
 * Sets up one shared SKPaint for each draw, either in a flat colour or for a tinted, flashing
 * brush. Both ways set colour, blend mode and filter anew, so nothing carries over from the call
 * before. Brush filters are cached by tint and flash.
 */
namespace Moravoke.Engine;

/// <summary>The one paint with which a <see cref="CanvasSurface"/> draws. It is valid until the next call.</summary>
[ProcessWide]
internal static class TintPaint
{
    private const int MaxFilters = 1024;

    private static readonly SKPaint paint = new();
    private static readonly Dictionary<uint, SKColorFilter> filters = [];

    public static SKPaint Flat(Rgba color)
    {
        (paint.Color, paint.BlendMode, paint.ColorFilter) = (color.ToSkia(), SKBlendMode.SrcOver, null);
        return paint;
    }

    public static SKPaint For(in Brush brush)
    {
        paint.Color = SKColors.White.WithAlpha(brush.Tint.ToSkia().Alpha);
        paint.BlendMode = brush.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        // Flash replaces the tint's alpha, which the paint's colour already carries. Rounding to
        // eighths (0.3 becomes 0.25) leaves nine levels from 0 to 1, so a fading flash reuses few
        // filters.
        paint.ColorFilter = Filter(brush.Tint.WithAlpha(MathF.Round(brush.Flash * 8) / 8).ToSkia());
        return paint;
    }

    // The key's alpha holds the flash.
    private static SKColorFilter? Filter(SKColor key)
    {
        if (key == SKColors.White.WithAlpha(0)) return null;
        if (filters.TryGetValue((uint)key, out var filter)) return filter;
        if (filters.Count >= MaxFilters)
        {
            foreach (var old in filters.Values) old.Dispose();
            filters.Clear();
        }

        float keep = 1 - key.Alpha / 255f;
        // Modulate multiplies alpha too, so the key is made opaque to keep the art's own. Lighting
        // multiplies, then adds: at key alpha 255 keep is 0 and every channel becomes 255, white.
        return filters[(uint)key] = key.Alpha == 0
            ? SKColorFilter.CreateBlendMode(key.WithAlpha(255), SKBlendMode.Modulate)
            : SKColorFilter.CreateLighting(
                new SKColor((byte)(key.Red * keep), (byte)(key.Green * keep), (byte)(key.Blue * keep)),
                new SKColor(key.Alpha, key.Alpha, key.Alpha));
    }
}
