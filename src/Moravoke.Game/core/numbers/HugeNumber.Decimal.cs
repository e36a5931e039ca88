using System.Globalization;

namespace Moravoke.Game.Core;

// The decimal form goes through digits, not logarithms: 1.23 × 10² must be exactly 123.
internal readonly partial struct HugeNumber : IFormattable
{
    private const int ShownDigits = 15;
    private const double FirstInexactWhole = 1e15;

    /// <summary><paramref name="mantissa"/> × 10 ^ <paramref name="exponent"/>; the mantissa need not be normalised.</summary>
    public HugeNumber(double mantissa, long exponent)
    {
        if (mantissa == 0 || !double.IsFinite(mantissa))
        {
            this = mantissa;
            return;
        }

        var (leading, shift) = Decompose(mantissa, default);
        var (steps, rest) = Int128.DivRem((Int128)exponent + shift, StepDigits);
        if (Int128.Abs(rest) >= StepDigits / 2)
        {
            steps += Int128.Sign(rest);
            rest -= Int128.Sign(rest) * StepDigits;
        }

        Span<char> text = stackalloc char[40];
        leading.TryFormat(text, out var length, provider: Invariant);
        this = Scaled(Compose(text, length, (int)rest), (long)steps);
    }

    /// <summary>From 1 up to 10 in size, with the number's sign; 0 for zero.</summary>
    public double Mantissa => IsZero || !IsFinite ? significand : Decompose(significand, default).Mantissa;

    /// <summary>The power of ten that goes with <see cref="Mantissa"/>.</summary>
    public long Exponent => IsZero || !IsFinite ? 0 : scale * StepDigits + Decompose(significand, default).Exponent;

    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Reads invariant decimal text with an exponent of any size: "1250", "-0.5", "1.25e3", "7.1E+4200".</summary>
    public static HugeNumber Parse(ReadOnlySpan<char> text) =>
        TryParse(text, out var number) ? number : throw new FormatException($"'{text}' is not a number.");

    /// <inheritdoc cref="Parse"/>
    public static bool TryParse(ReadOnlySpan<char> text, out HugeNumber number)
    {
        number = default;
        text = text.Trim();
        var mark = text.IndexOfAny('e', 'E');
        long exponent = 0;
        if (mark >= 0 && !long.TryParse(text[(mark + 1)..], NumberStyles.AllowLeadingSign, Invariant, out exponent)) return false;

        const NumberStyles Plain = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        if (!double.TryParse(mark < 0 ? text : text[..mark], Plain, Invariant, out var mantissa)) return false;

        number = exponent == 0 ? mantissa : new HugeNumber(mantissa, exponent);
        return number.IsFinite;
    }

    /// <summary>Fixed-point text with every integer digit written out; those past the fifteenth are zeros.</summary>
    public string ToFixed(int decimals = 0)
    {
        var fraction = decimals > 0 ? "." + new string('0', decimals) : "";
        if (!IsFinite) return significand.ToString(Invariant);
        if (Abs(this) < FirstInexactWhole)
        {
            var text = ToDouble().ToString("0" + fraction, Invariant);
            return text.AsSpan().ContainsAnyInRange('1', '9') ? text : "0" + fraction;
        }

        var (mantissa, exponent) = Decompose(significand, "E14");
        var digits = (long)Math.Round(mantissa * 1e14);
        return digits.ToString(Invariant) + new string('0', checked((int)(scale * StepDigits + exponent + 1 - ShownDigits))) + fraction;
    }

    /// <summary>Text that <see cref="Parse"/> reads back.</summary>
    public override string ToString() =>
        scale == 0 || !IsFinite ? significand.ToString(Invariant) : string.Create(Invariant, $"{Mantissa}E{Exponent:+0;-0}");

    /// <summary>"F0", "F2" and so on give <see cref="ToFixed"/>; the text is always invariant.</summary>
    public string ToString(string? format, IFormatProvider? formatProvider = null) => format switch
    {
        null or "" or "G" => ToString(),
        ['F' or 'f', _, ..] => ToFixed(int.Parse(format.AsSpan(1), Invariant)),
        _ => throw new FormatException($"'{format}' is not a format of big numbers."),
    };

    /// <summary>Splits a finite, non-zero double as it is written in the given format.</summary>
    private static (double Mantissa, int Exponent) Decompose(double value, ReadOnlySpan<char> format)
    {
        Span<char> text = stackalloc char[40];
        Math.Abs(value).TryFormat(text, out var length, format, Invariant);
        var mark = text[..length].IndexOf('E');
        var written = mark < 0 ? 0 : int.Parse(text[(mark + 1)..length], NumberStyles.AllowLeadingSign, Invariant);
        var digits = text[..(mark < 0 ? length : mark)];

        var point = digits.IndexOf('.') is >= 0 and var found ? found : digits.Length;
        var first = digits.IndexOfAnyExcept('0', '.');
        var shift = first < point ? point - first - 1 : point - first;

        var mantissa = Compose(text, digits.Length, -shift);
        return (Math.CopySign(Math.Min(mantissa, Math.BitDecrement(10)), value), written + shift);
    }

    /// <summary>The digits at the start of the buffer times a power of ten, rounded once.</summary>
    private static double Compose(Span<char> buffer, int digits, int exponent)
    {
        buffer[digits] = 'E';
        exponent.TryFormat(buffer[(digits + 1)..], out var length, provider: Invariant);
        return double.Parse(buffer[..(digits + 1 + length)], Invariant);
    }
}
