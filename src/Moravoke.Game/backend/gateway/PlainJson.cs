using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Moravoke.Game.Backend;

/// <summary>The JSON that games exchange through the backend: compact, with a record's public fields in their order.</summary>
[ProcessWide]
internal static class PlainJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(
        [
            GameJson.Default,
            .. Registration.Methods<JsonContractsAttribute>().Select(contracts => contracts.Method.CreateDelegate<Func<JsonSerializerContext>>()()),
        ]),
    };

    /// <exception cref="NotSupportedException">No context lists the type.</exception>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Missing keys keep their defaults. Text that is empty, or that somebody else has mangled, reads as null.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;

        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }
}
