using System.Globalization;

namespace Moravoke.Engine.Synthesis;

/// <summary>A line of a .sound file: a keyword, words and key=value settings, then perhaps a colon and bars split by "|".</summary>
internal sealed record Line(string File, int Number, string Text)
{
    public string Keyword => Word(0);

    public string[] Words => [.. Head.Where(word => !word.Contains('='))];

    public string[][] Bars => Text.IndexOf(": ", StringComparison.Ordinal) is >= 0 and var colon
        ? [.. Text[(colon + 1)..].Split('|').Select(bar => Split(bar) is [_, ..] steps ? steps : throw Fault("a bar is empty"))]
        : throw Fault("expected a colon and some bars");

    private string[] Head => Split(Text.Split(": ")[0]);

    public InvalidDataException Fault(string message) => new($"{Path.GetRelativePath(Content.Root, File)}:{Number}: {message}");

    public string Word(int index) => Words.ElementAtOrDefault(index) ?? throw Fault("a word is missing");

    /// <summary>Catches misspelt settings, which would otherwise be ignored.</summary>
    public void AllowOnly(params string[] keys)
    {
        if (Head.FirstOrDefault(word => word.Contains('=') && !keys.Contains(word.Split('=')[0])) is { } stray)
            throw Fault($"\"{stray}\" is not one of the settings {string.Join(", ", keys)}");
    }

    public string? Setting(string key) =>
        Head.FirstOrDefault(word => word.StartsWith(key + "=", StringComparison.Ordinal))?[(key.Length + 1)..];

    public float Setting(string key, float fallback) => Setting(key) is { } text ? ToNumber(text) : fallback;

    /// <summary>One of the numbers of a setting such as "vibrato=5:0.01".</summary>
    public float Setting(string key, int index, float fallback) =>
        Setting(key)?.Split(':').ElementAtOrDefault(index) is { } text ? ToNumber(text) : fallback;

    public float ToNumber(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : throw Fault($"\"{text}\" is not a number");

    /// <summary>The semitone of a note such as "F#4", where middle C is 60.</summary>
    public int ToNote(string text) =>
        Pitch.ReadClass(text, out var rest) is { } pitchClass && rest is [>= '0' and <= '8' and var octave]
            ? pitchClass + 12 * (octave - '0' + 1)
            : throw Fault($"\"{text}\" is not a note");

    private static string[] Split(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
