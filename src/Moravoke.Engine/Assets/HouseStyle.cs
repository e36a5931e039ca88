namespace Moravoke.Engine;

/// <summary>The finish that all drawings share: one ink, and a darker rim low on the right.</summary>
internal static class HouseStyle
{
    public const string Ink = "#33254a";
    public const float InkWidth = 8, ThinWidth = 5, ThickWidth = 10, LineWidth = 6;

    /// <summary>Darker and a little richer, drifting away from yellow as real shadows do, so that no shade looks muddy.</summary>
    public static SKColor Shade(SKColor color)
    {
        color.ToHsv(out float hue, out float saturation, out float value);
        if (saturation < 5) return SKColor.FromHsv(245, 14, value * 0.92f, color.Alpha);
        float drift = hue is > 70 and < 250 ? 7 : -5;
        float darker = value * (0.94f - saturation * 0.0011f);
        return SKColor.FromHsv((hue + drift + 360) % 360, float.Lerp(saturation, 100, 0.16f), darker, color.Alpha);
    }

    public static SKColor Light(SKColor color)
    {
        color.ToHsv(out float hue, out float saturation, out float value);
        return SKColor.FromHsv(hue, saturation * 0.58f, float.Lerp(value, 100, 0.5f), color.Alpha);
    }

    /// <summary>How far the lit part of a shape is moved off it to leave the rim; y is down.</summary>
    public static SKPoint LightOffset(SKRect bounds)
    {
        float depth = Math.Min(17, Math.Min(bounds.Width, bounds.Height) * 0.15f);
        return new SKPoint(-depth * 0.55f, -depth);
    }
}
