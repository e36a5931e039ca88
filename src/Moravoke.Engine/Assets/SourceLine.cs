/*
 * Split numbers the lines of a text asset before it drops the blank and comment-only ones, so that
 * Place still points at the right line.
 */
namespace Moravoke.Engine;

/// <summary>One meaningful line of a text asset. Comments start with <c>//</c>.</summary>
internal sealed record SourceLine(string File, int Number, int Indent, string Text)
{
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public string Place => $"{File}:{Number}";

    /// <summary>
    /// The first // ends the text wherever it stands, even inside a word.
    /// </summary>
    public static IEnumerable<SourceLine> Split(string file, string text) =>
        text.Split('\n')
            .Select((line, index) => new SourceLine(file, index + 1, line.Length - line.TrimStart().Length, line.Split("//")[0].Trim()))
            .Where(line => line.Text.Length > 0);
}
