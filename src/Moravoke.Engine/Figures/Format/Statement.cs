using System.Globalization;

namespace Moravoke.Engine;

/// <summary>A line of a figure file, with the lines indented under it or following it after a <c>|</c>.</summary>
/// <param name="Line">Counted from 1 in <paramref name="File"/>. The place is spelt out only for a fault: the statements of every
/// figure are kept for as long as the game runs.</param>
internal sealed record Statement(string File, int Line, string[] Words, List<Statement> Children)
{
    /// <summary>
    /// The children of each of the thousands of shapes, tracks and pieces after a bar, which can have none: nothing adds to it.
    /// </summary>
    private static readonly List<Statement> NoChildren = [];

    public string Place => $"{File}:{Line}";

    public string Keyword => Words[0];

    public string Name => Words.Length > 1 ? Words[1] : throw new FormatException($"{Keyword} needs a name");

    /// <summary>The names after a lone colon.</summary>
    public IEnumerable<string> Bases => Words.SkipWhile(word => word != ":").Skip(1).Where(word => !word.Contains('='));

    /// <param name="known">
    /// Each word once, for all the files read with it: the same few keywords, colours and numbers fill thousands of lines, and the
    /// statements are kept for as long as the game runs.
    /// </param>
    public static List<Statement> Parse(string file, string text, HashSet<string>? known = null)
    {
        List<Statement> top = [];
        Stack<(int Indent, Statement Statement)> open = [];
        List<List<Statement>> owned = [top];
        known ??= [];
        foreach (var line in SourceLine.Split(file, text))
        {
            var pieces = line.Text.Split('|').Select(piece => Once(piece.Split(' ', StringSplitOptions.RemoveEmptyEntries), known))
                .Where(words => words.Length > 0).Select(words => new Statement(line.File, line.Number, words, NoChildren)).ToList();
            if (pieces.Count == 0) continue;
            while (open.Count > 0 && open.Peek().Indent >= line.Indent) open.Pop();

            // A line of shapes or tracks is a list; any other line owns what follows its bars.
            var siblings = open.Count > 0 ? open.Peek().Statement.Children : top;
            if (open.Count > 0 && open.Peek().Statement.Keyword is "part" or "anim" or "piece" or "emit")
            {
                siblings.AddRange(pieces);
                continue;
            }

            // Only a line that is not a shape can own others, below it or after its bars.
            var owner = pieces[0] with { Children = [.. pieces.Skip(1)] };
            siblings.Add(owner);
            owned.Add(owner.Children);
            open.Push((line.Indent, owner));
        }

        foreach (var children in owned) children.TrimExcess();
        return top;
    }

    private static string[] Once(string[] words, HashSet<string> known)
    {
        for (var i = 0; i < words.Length; i++)
        {
            if (!known.TryGetValue(words[i], out var word)) known.Add(word = words[i]);
            words[i] = word;
        }

        return words;
    }

    public static float Number(string word) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"{word} is no number");

    public static bool IsNumber(string word) => char.IsAsciiDigit(word[0]) || word[0] is '-' or '.';

    /// <summary>Reads <c>x,y</c>; a single number serves for both.</summary>
    public static Vector2 Pair(string word) => word.Split(',') is [var x, var y] ? new(Number(x), Number(y)) : new(Number(word));

    /// <summary>Reads <c>key=value</c>; a bare word has an empty value.</summary>
    public static (string Key, string Value) Option(string word) => word.Split('=') is [var key, var value] ? (key, value) : (word, "");

    /// <summary>One statement for each name that this one's name stands for, with the choice put in for every <c>*</c>.</summary>
    public IEnumerable<Statement> Expand() =>
        Words.Length < 2 || !Name.Contains('{')
            ? [this]
            : NamePattern.Expand(Name).Select(each => (this with { Words = [Keyword, each.Name, .. Words[2..]] }).Substitute(each.Choice));

    /// <summary>Runs <paramref name="read"/>, blaming this line for what it finds wrong.</summary>
    public void Blame(Action<Statement> read)
    {
        try { read(this); }
        catch (FormatException exception) { throw new AssetException(Place, exception); }
    }

    private Statement Substitute(string choice) =>
        new(File, Line, [.. Words.Select(word => word.Replace("*", choice))], Children.Count == 0 ? NoChildren : [.. Children.Select(child => child.Substitute(choice))]);
}
