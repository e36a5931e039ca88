using System.Buffers;
using System.Text;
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

    private static readonly JsonWriterOptions Writing = new() { Encoder = Options.Encoder };

    /// <summary>The readers of the records that are read and written by hand, each marked <see cref="PlainReaderAttribute"/> where it lives.</summary>
    private static readonly Dictionary<Type, PlainReader> ByHand = ReadersByHand();

    /// <summary>Whether the type is read and written by hand rather than by the serializer.</summary>
    public static bool IsByHand(Type type) => ByHand.ContainsKey(type);

    /// <exception cref="NotSupportedException">No context lists the type.</exception>
    public static string Write<T>(T record)
    {
        if (record is not IPlainRecord own)
            return JsonSerializer.Serialize(record, Options);

        var text = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(text, Writing))
            own.Write(writer);
        return Encoding.UTF8.GetString(text.WrittenSpan);
    }

    /// <summary>Missing keys keep their defaults. Text that is empty, or that somebody else has mangled, reads as null.</summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;

        try
        {
            if (!ByHand.TryGetValue(typeof(T), out var read))
                return JsonSerializer.Deserialize<T>(text, Options);

            // As the serializer reads a whole text: a null at the top is nothing, and anything after the value is refused.
            var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
            reader.Read();
            var record = reader.TokenType == JsonTokenType.Null ? null : (T)read(ref reader);
            return reader.Read() ? throw new JsonException("The text goes on after its value.") : record;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private static Dictionary<Type, PlainReader> ReadersByHand()
    {
        var readers = new Dictionary<Type, PlainReader>();
        foreach (var (method, _) in Registration.Methods<PlainReaderAttribute>())
            readers.Add(method.ReturnType, method.CreateDelegate<PlainReader>());
        return readers;
    }
}
