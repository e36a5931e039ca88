using System.Buffers;
using System.Text;

namespace Moravoke.Game.Core;

/// <summary>
/// The keys and values of a save in memory, in the order in which they first arrived. Keys that this version does not know are kept.
/// </summary>
/// <remarks>
/// Its text looks like a flat JSON object but is not one: curly quotation marks are escaped, control characters are not,
/// there is no \u, and a number may be NaN.
/// </remarks>
internal sealed partial class SaveFile
{
    private const string Escaped = "\b\t\n\f\r\"/\\“”";
    private const string EscapeLetters = "btnfr\"/\\“”";

    private static readonly SearchValues<char> NeedsEscape = SearchValues.Create(Escaped);

    private readonly OrderedDictionary<string, Value> values = [];
    private readonly ArrayBufferWriter<char> rendered = new();

    public IReadOnlyList<string> Keys => values.Keys;

    public bool TryGet(string key, out Value value) => values.TryGetValue(key, out value);

    public void Set(string key, Value value) => values[key] = value;

    public void Remove(string key) => values.Remove(key);

    /// <summary>Allocates only when the value has changed, as few have from one save to the next.</summary>
    public void Set(string key, StringBuilder content, bool isText)
    {
        if (!TryGet(key, out var held) || held.IsText != isText || !content.Equals(held.Content.AsSpan()))
            Set(key, new Value(content.ToString(), isText));
    }

    /// <summary>The file's text, good until the next call.</summary>
    public ReadOnlySpan<char> Render()
    {
        rendered.ResetWrittenCount();
        rendered.Write("{");
        foreach (var (key, value) in values)
        {
            if (rendered.WrittenCount > 1) rendered.Write(",");
            WriteQuoted(key);
            rendered.Write(":");
            if (value.IsText)
                WriteQuoted(value.Content);
            else
                rendered.Write(value.Content);
        }

        rendered.Write("}");
        return rendered.WrittenSpan;
    }

    public override string ToString() => Render().ToString();

    private void WriteQuoted(ReadOnlySpan<char> text)
    {
        rendered.Write("\"");
        for (int next; (next = text.IndexOfAny(NeedsEscape)) >= 0; text = text[(next + 1)..])
        {
            rendered.Write(text[..next]);
            rendered.Write(['\\', EscapeLetters[Escaped.IndexOf(text[next])]]);
        }

        rendered.Write(text);
        rendered.Write("\"");
    }

    /// <summary>A text, or a bare number, flag or null as it is spelt.</summary>
    public readonly record struct Value(string Content, bool IsText);
}
