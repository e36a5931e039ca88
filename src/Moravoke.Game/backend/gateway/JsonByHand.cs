using System.Text.Json;

namespace Moravoke.Game.Backend;

/// <summary>
/// A record whose JSON <see cref="PlainJson"/> writes by hand, in the form that the serializer gives it: its public fields in their
/// order, a null in a field that may not hold one refused. Its reader is listed in <see cref="PlainJson"/>.
/// </summary>
/// <remarks>
/// For the records that travel most between games, the guilds' and the boards': described to the serializer, each would make its
/// contracts and converters, about four hundred types of the runtime's, as the game enters battle.
/// </remarks>
internal interface IPlainRecord
{
    void Write(Utf8JsonWriter writer);
}

/// <summary>Reads a record from its start, as the serializer would: names as written, others skipped, the last of a repeated one kept.</summary>
internal delegate object PlainReader(ref Utf8JsonReader reader);

/// <summary>On the static method that reads an <see cref="IPlainRecord"/> as a <see cref="PlainReader"/> does, returning the record.</summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class PlainReaderAttribute : Attribute;

/// <summary>What the hand-written readers and writers share, each step as the serializer takes it.</summary>
internal static class JsonByHand
{
    /// <summary>Longer than any field's name: a longer one is nobody's, and skipped.</summary>
    public const int LongestName = 64;

    /// <summary>Checks that the reader is at the start of an object: a null or anything else is refused, as for a field that may not be null.</summary>
    public static void Start(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"Expected an object, not {reader.TokenType}.");
    }

    /// <summary>
    /// Moves to the next property's value, with its name, unescaped, in <paramref name="name"/>.
    /// </summary>
    /// <returns>The name's length; -1 at the end of the object, and 0 for a name too long to be a field's.</returns>
    public static int Next(ref Utf8JsonReader reader, scoped Span<char> name)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.PropertyName)
            return -1;
        var length = reader.HasValueSequence ? reader.ValueSequence.Length : reader.ValueSpan.Length;
        var copied = length <= name.Length ? reader.CopyString(name) : 0;
        reader.Read();
        return copied;
    }

    public static string Text(ref Utf8JsonReader reader) => reader.GetString() ?? throw NullRefused();

    public static List<int> Numbers(ref Utf8JsonReader reader)
    {
        StartArray(ref reader);
        var list = new List<int>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(reader.GetInt32());
        return list;
    }

    public static List<bool> Switches(ref Utf8JsonReader reader)
    {
        StartArray(ref reader);
        var list = new List<bool>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(reader.GetBoolean());
        return list;
    }

    /// <summary>A list's items may be null, as the serializer lets them be.</summary>
    public static List<string> Texts(ref Utf8JsonReader reader)
    {
        StartArray(ref reader);
        var list = new List<string>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(reader.GetString()!);
        return list;
    }

    public static void Write(Utf8JsonWriter writer, string name, string value) =>
        writer.WriteString(name, value ?? throw NullRefused());

    public static void Write(Utf8JsonWriter writer, string name, List<int> list)
    {
        writer.WriteStartArray(name);
        foreach (var item in list ?? throw NullRefused())
            writer.WriteNumberValue(item);
        writer.WriteEndArray();
    }

    public static void Write(Utf8JsonWriter writer, string name, List<bool> list)
    {
        writer.WriteStartArray(name);
        foreach (var item in list ?? throw NullRefused())
            writer.WriteBooleanValue(item);
        writer.WriteEndArray();
    }

    public static void Write(Utf8JsonWriter writer, string name, List<string> list)
    {
        writer.WriteStartArray(name);
        foreach (var item in list ?? throw NullRefused())
            writer.WriteStringValue(item);
        writer.WriteEndArray();
    }

    public static void Write(Utf8JsonWriter writer, string name, IPlainRecord record)
    {
        writer.WritePropertyName(name);
        (record ?? throw NullRefused()).Write(writer);
    }

    private static void StartArray(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException($"Expected a list, not {reader.TokenType}.");
    }

    private static JsonException NullRefused() => new("The field may not be null.");
}
