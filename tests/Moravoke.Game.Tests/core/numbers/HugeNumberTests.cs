/*
 * Pins down a number type that keeps a decimal mantissa and a long exponent, and so goes on where
 * a double overflows. Within a double's range its results must equal those of doubles exactly;
 * beyond it they are compared as ratios. The rest covers order, text and JSON in both directions,
 * fixed notation and freedom from allocation. The JSON tests use Pair, read by reflection, as the
 * model that the type's own reading must match.
 */
using System.Text.Json;

namespace Moravoke.Game.Tests;

public class HugeNumberTests
{
    [Fact]
    public void Everyday_sizes_calculate_exactly_as_doubles_do()
    {
        var random = new Random(1);
        for (var i = 0; i < 1000; i++)
        {
            var (a, b) = (Draw(), Draw());
            HugeNumber x = a, y = b;
            Assert.Equal([a + b, a - b, a * b, a / b], new[] { x + y, x - y, x * y, x / y }.Select(result => result.ToDouble()));
        }

        // Sizes run from about 1e-20 to 1e39, so no product or quotient comes near a double's
        // limits. The fixed seed repeats the same draws in each run.
        double Draw() => (random.NextDouble() - 0.5) * Math.Pow(10, random.Next(-20, 40));
    }

    [Theory]
    [InlineData("2e400", '*', "3e700", "6e1100")]
    [InlineData("-6e1100", '/', "3e700", "-2e400")]
    [InlineData("5e5000", '/', "2e5000", "2.5")]
    [InlineData("9e99", '+', "2e100", "2.9e100")]
    [InlineData("1.1e300", '-', "9e299", "2e299")]
    [InlineData("1", '-', "1e900", "-1e900")]
    [InlineData("0", '+', "1e-900", "1e-900")]
    [InlineData("1e4000000000", '*', "1e4000000000", "1e8000000000")]
    public void Arithmetic_carries_on_beyond_a_double(string left, char operation, string right, string expected)
    {
        var (a, b) = (HugeNumber.Parse(left), HugeNumber.Parse(right));
        var result = operation switch { '+' => a + b, '-' => a - b, '*' => a * b, _ => a / b };
        // Values such as 6e1100 do not fit in a double, so the quotient of result and expectation
        // is converted instead, and must be 1 to 12 decimals.
        Assert.Equal(1, (result / HugeNumber.Parse(expected)).ToDouble(), 12);
    }

    [Fact]
    public void Order_holds_across_signs_and_sizes()
    {
        HugeNumber[] rising =
        [
            double.NegativeInfinity,
            .. "-1e900 -9e150 -5 -1e-900 0 1e-900 1e-50 7 9e99 1e100 2e301 1e900".Split(' ').Select(text => HugeNumber.Parse(text)),
            double.PositiveInfinity,
        ];
        foreach (var (i, a) in rising.Index())
        {
            // Each value meets each other and itself, and the order of the indexes is the expected
            // answer. CompareTo must therefore return exactly -1, 0 or 1, as it does for an int.
            foreach (var (j, b) in rising.Index())
                Assert.Equal((i < j, i <= j, i == j, i >= j, i.CompareTo(j)), (a < b, a <= b, a == b, a >= b, a.CompareTo(b)));
        }

        HugeNumber undefined = double.NaN;
        Assert.False(undefined < 1 || undefined >= 1 || undefined.IsFinite);
        Assert.True((rising[^2] - rising[^2]).IsZero);
    }

    [Theory]
    [InlineData("123", 1.23, 2)]
    [InlineData("1000", 1, 3)]
    [InlineData("-0.00125", -1.25, -3)]
    [InlineData(" 12.5E+30 ", 1.25, 31)]
    [InlineData("1e100", 1, 100)]
    [InlineData("7.1e4200", 7.1, 4200)]
    [InlineData("0", 0, 0)]
    public void Text_and_json_keep_the_decimal_form(string text, double mantissa, long exponent)
    {
        // The thread now writes a decimal comma and another minus sign, so text or JSON that
        // followed the current culture would fail the comparisons below.
        using var _ = new CommaDecimalCulture();
        var number = HugeNumber.Parse(text);
        var json = JsonSerializer.Serialize(number);

        Assert.Equal(FormattableString.Invariant($$"""{"mantissa":{{mantissa}},"exponent":{{exponent}}}"""), json);
        Assert.Equal(number, JsonSerializer.Deserialize<HugeNumber>(json));
        Assert.Equal(number, HugeNumber.Parse(number.ToString()));
    }

    [Theory]
    [InlineData("""{"mantissa":1.25,"exponent":3}""")]
    [InlineData("""{"exponent":-4,"mantissa":-2.5}""")]
    [InlineData("""{"mantissa":2}""")]
    [InlineData("""{}""")]
    [InlineData("""{"mantissa":1,"extra":[1,{"exponent":2}],"exponent":5}""")]
    [InlineData("""{"Mantissa":5,"exponent":1}""")]
    [InlineData("""{"mantissa":1,"mantissa":3}""")]
    [InlineData("""{"m\u0061ntissa":7}""")]
    [InlineData("""{"mantissa":"1"}""")]
    [InlineData("""{"mantissa":1,"exponent":1.5}""")]
    [InlineData("""{"mantissa":1e400}""")]
    [InlineData("""null""")]
    [InlineData("""[1]""")]
    public void Json_reads_as_a_record_of_the_two_would(string text)
    {
        // Both readers get the same text. A refusal and a result that is not finite both become
        // null, so they need to agree on whether a text is usable, not on the exception.
        Assert.Equal(Read(() => JsonSerializer.Deserialize<Pair>(text, Reflected) is var (mantissa, exponent) ? new HugeNumber(mantissa, exponent) : default),
            Read(() => JsonSerializer.Deserialize<HugeNumber>(text)));

        static HugeNumber? Read(Func<HugeNumber> read)
        {
            try { return read() is { IsFinite: true } number ? number : null; }
            catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException) { return null; }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("1,5")]
    [InlineData("1e")]
    [InlineData("NaN")]
    [InlineData("9e9223372036854775807")]
    public void Bad_text_is_refused(string text) => Assert.False(HugeNumber.TryParse(text, out _));

    /// <summary>
    /// Halves round away from zero, so 2.5 gives 3, and a value that rounds to zero loses its minus
    /// sign. Large values keep 15 significant digits and fill up with zeros, which carries
    /// 9.999999999999999e20 over to a 1 with 21 zeros.
    /// </summary>
    [Theory]
    [InlineData("2.5", 0, "3")]
    [InlineData("-1234.567", 2, "-1234.57")]
    [InlineData("-0.2", 0, "0")]
    [InlineData("-1.2345678901234567e18", 1, "-1234567890123460000.0")]
    [InlineData("9.999999999999999e20", 0, "1000000000000000000000")]
    public void Fixed_text_writes_every_digit(string number, int decimals, string expected) =>
        Assert.Equal(expected, HugeNumber.Parse(number).ToFixed(decimals));

    [Fact]
    public void Fixed_text_has_no_upper_limit() => Assert.Equal("42" + new string('0', 999), HugeNumber.Parse("4.2e1000").ToFixed());

    [Fact]
    public void Calculating_and_parsing_allocate_nothing()
    {
        // The runtime's own work on this thread is counted too, now and then; an allocation of ours would be in every try.
        Assert.Equal(0, Enumerable.Range(0, 20).Min(_ => BytesAllocated()));

        static long BytesAllocated()
        {
            // Both readings are taken inside this method, so what the LINQ query around it
            // allocates is not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ = HugeNumber.Round(HugeNumber.Max(HugeNumber.Parse("3e500") * 1.5 + 7, 1) / 3).Exponent;
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Naming the reflection resolver outright lets Pair be read even where the serializer's
    /// reflection is off by default.
    /// </summary>
    private static readonly JsonSerializerOptions Reflected = new() { TypeInfoResolver = new System.Text.Json.Serialization.Metadata.DefaultJsonTypeInfoResolver() };

    /// <summary>
    /// The parameter names are the JSON names, matched by case, so renaming them would change what
    /// the model accepts.
    /// </summary>
    private readonly record struct Pair(double mantissa, long exponent);
}
