using System.Text.Json;
using System.Text.Json.Serialization;

namespace Moravoke.Game.Core;

/// <summary>The wire form of a big number: <c>{"mantissa":1.25,"exponent":3}</c>.</summary>
/// <remarks>
/// Read and written by hand, as the serializer would a record of the two: names as written, others skipped, a missing one zero, the
/// last of a repeated one kept. Described to the serializer, the pair would make its contracts and converters for one more kind of
/// record in the middle of the first guild read.
/// </remarks>
internal sealed class HugeNumberJsonConverter : JsonConverter<HugeNumber>
{
    private const string Mantissa = "mantissa";
    private const string Exponent = "exponent";

    public override HugeNumber Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => Read(ref reader);

    public override void Write(Utf8JsonWriter writer, HugeNumber value, JsonSerializerOptions options) => Write(writer, value);

    /// <summary>A big number from the start of its object, as a field of a record read by hand reads it.</summary>
    public static HugeNumber Read(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException("A big number is an object of its mantissa and exponent.");

        var mantissa = 0.0;
        var exponent = 0L;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var isMantissa = reader.ValueTextEquals(Mantissa);
            var isExponent = !isMantissa && reader.ValueTextEquals(Exponent);
            reader.Read();
            if (isMantissa)
                mantissa = reader.GetDouble();
            else if (isExponent)
                exponent = reader.GetInt64();
            else
                reader.Skip();
        }

        var number = new HugeNumber(mantissa, exponent);
        return number.IsFinite ? number : throw new JsonException("A big number must be finite.");
    }

    public static void Write(Utf8JsonWriter writer, HugeNumber value)
    {
        writer.WriteStartObject();
        writer.WriteNumber(Mantissa, value.Mantissa);
        writer.WriteNumber(Exponent, value.Exponent);
        writer.WriteEndObject();
    }
}
