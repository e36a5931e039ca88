/*
 * Holds a colour as four floats and converts it from hex numbers and text, and to Skia's colour
 * and hex text. Channels are not limited when set, blended or multiplied; Byte clamps them on the
 * way out.
 */
using System.Globalization;

namespace Moravoke.Engine;

/// <summary>A colour with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public static Rgba FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Rgba Hex(uint rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Rgba color)
    {
        color = default;
        text = text.TrimStart('#');
        // The length is checked first because the parser would also take shorter numbers; a
        // failure leaves the colour all zero.
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            return false;

        // With eight digits the alpha is the lowest byte: 11223380 gives the colour 112233 and an
        // alpha of 128 / 255, about 0.5.
        color = text.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((byte)bits / 255f);
        return true;
    }

    /// <summary>
    /// A t outside 0 to 1 is not clamped and runs past the ends.
    /// </summary>
    public static Rgba Lerp(Rgba from, Rgba to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>As #RRGGBB, the form that colour tags take.</summary>
    public string ToHex() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to the nearest: 0.5 gives 127.5 +
    /// 0.5 = 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
