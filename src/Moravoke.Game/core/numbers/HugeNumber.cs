using System.Text.Json.Serialization;

namespace Moravoke.Game.Core;

/// <summary>A signed number with the precision of a double and a 64-bit decimal exponent. Its arithmetic never allocates.</summary>
/// <remarks>
/// The value is <c>significand × 1e200^scale</c>, with the significand from 1e-100 up to 1e100. Within that span the scale is 0 and
/// every operation is exactly the double's own, so whole numbers stay whole; the decimal form is worked out only when asked for.
/// </remarks>
[JsonConverter(typeof(HugeNumberJsonConverter))]
internal readonly partial struct HugeNumber : IEquatable<HugeNumber>, IComparable<HugeNumber>
{
    private const int StepDigits = 200;
    private const double Step = 1e200;
    private const double Upper = 1e100;
    private const double Lower = 1e-100;
    private const long MaxScale = long.MaxValue / StepDigits - 1;

    private readonly double significand;
    private readonly long scale;

    public HugeNumber(double value) => this = Scaled(value, 0);

    private HugeNumber((double Significand, long Scale) parts) => (significand, scale) = parts;

    public static HugeNumber Zero => default;

    public static HugeNumber One => 1;

    public bool IsZero => significand == 0;

    public bool IsFinite => double.IsFinite(significand);

    /// <summary>-1, 0 or 1; 0 also for not-a-number.</summary>
    public int Sign => significand > 0 ? 1 : significand < 0 ? -1 : 0;

    public static implicit operator HugeNumber(double value) => new(value);

    public static explicit operator double(HugeNumber number) => number.ToDouble();

    public static explicit operator float(HugeNumber number) => (float)number.ToDouble();

    public static HugeNumber operator -(HugeNumber number) => Scaled(-number.significand, number.scale);

    public static HugeNumber operator +(HugeNumber a, HugeNumber b)
    {
        if (a.IsZero) return b;
        if (b.IsZero) return a;

        return (a.scale - b.scale) switch
        {
            0 => Scaled(a.significand + b.significand, a.scale),
            1 => Scaled(a.significand + b.significand / Step, a.scale),
            -1 => Scaled(a.significand / Step + b.significand, b.scale),
            > 1 => a,
            _ => b,
        };
    }

    public static HugeNumber operator -(HugeNumber a, HugeNumber b) => a + -b;

    public static HugeNumber operator *(HugeNumber a, HugeNumber b) => Scaled(a.significand * b.significand, a.scale + b.scale);

    public static HugeNumber operator /(HugeNumber a, HugeNumber b) => Scaled(a.significand / b.significand, a.scale - b.scale);

    public static bool operator ==(HugeNumber a, HugeNumber b) => a.significand == b.significand && a.scale == b.scale;

    public static bool operator !=(HugeNumber a, HugeNumber b) => !(a == b);

    public static bool operator <(HugeNumber a, HugeNumber b) =>
        a.scale != b.scale && a.Sign * b.Sign > 0 ? a.scale < b.scale == a.significand > 0 : a.significand < b.significand;

    public static bool operator >(HugeNumber a, HugeNumber b) => b < a;

    public static bool operator <=(HugeNumber a, HugeNumber b) => a < b || a == b;

    public static bool operator >=(HugeNumber a, HugeNumber b) => b <= a;

    public static HugeNumber Abs(HugeNumber number) => number.significand < 0 ? -number : number;

    public static HugeNumber Min(HugeNumber a, HugeNumber b) => b < a ? b : a;

    public static HugeNumber Max(HugeNumber a, HugeNumber b) => b > a ? b : a;

    public static HugeNumber Clamp(HugeNumber number, HugeNumber min, HugeNumber max) => Min(Max(number, min), max);

    /// <summary>The nearest whole number; halves go away from zero.</summary>
    public static HugeNumber Round(HugeNumber number) =>
        number.scale > 0 ? number : Math.Round(number.ToDouble(), MidpointRounding.AwayFromZero);

    public static HugeNumber Floor(HugeNumber number) => number.scale > 0 ? number : Math.Floor(number.ToDouble());

    public static HugeNumber Pow(HugeNumber number, int power)
    {
        var result = One;
        for (var rest = Math.Abs((long)power); rest > 0; rest >>= 1, number *= number)
        {
            if (rest % 2 == 1) result *= number;
        }

        return power < 0 ? One / result : result;
    }

    /// <summary>Infinite when the number is beyond a double's range.</summary>
    public double ToDouble() => scale switch
    {
        0 => significand,
        1 => significand * Step,
        -1 => significand / Step,
        > 1 => significand * Step * Step * (scale > 2 ? Step : 1),
        _ => significand / Step / Step / (scale < -2 ? Step : 1),
    };

    public int CompareTo(HugeNumber other) => this < other ? -1 : this > other ? 1 : significand.CompareTo(other.significand);

    public bool Equals(HugeNumber other) => significand.Equals(other.significand) && scale == other.scale;

    public override bool Equals(object? obj) => obj is HugeNumber other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(significand, scale);

    private static HugeNumber Scaled(double significand, long scale)
    {
        if (significand == 0 || scale < -MaxScale) return default;

        // Infinities sit above every finite scale, so that adding and comparing need no case for them.
        if (!double.IsFinite(significand) || scale > MaxScale) return new((significand * double.PositiveInfinity, MaxScale + 2));

        for (; Math.Abs(significand) >= Upper; scale++) significand /= Step;
        for (; Math.Abs(significand) < Lower; scale--) significand *= Step;
        return new((significand, scale));
    }
}
