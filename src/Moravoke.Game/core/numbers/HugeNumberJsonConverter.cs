using System.Text.Json.Serialization;
using System.Text.Json;

namespace Moravoke.Game.Core;

/// <summary>The wire form of a big number: <c>{"mantissa":1.25,"exponent":3}</c>.</summary>
internal sealed class HugeNumberJsonConverter : JsonConverter<HugeNumber>
{
    public override HugeNumber Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var parts = JsonSerializer.Deserialize(ref reader, GameJson.Default.Parts);
        var number = new HugeNumber(parts.mantissa, parts.exponent);
        return number.IsFinite ? number : throw new JsonException("A big number must be finite.");
    }

    public override void Write(Utf8JsonWriter writer, HugeNumber value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, new Parts(value.Mantissa, value.Exponent), GameJson.Default.Parts);

    internal readonly record struct Parts(double mantissa, long exponent);
}
