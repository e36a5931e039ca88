using System.Text;

namespace Moravoke.Engine;

/// <summary>The markup of labels: <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c>, which nest. Anything else is text.</summary>
public static class RichText
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>A private-use character that is drawn as "&lt;" but never starts a tag.</summary>
    private const char PlainBracket = '\uE000';

    private static readonly Stack<Rgba?> OuterColors = [];

    /// <summary>Makes what a player wrote safe to place among the game's own tags.</summary>
    public static string Escape(string text) => text.Replace('<', PlainBracket);

    public static string Colored(string text, Rgba color) => $"{Opening}{color.ToHex()}>{text}{Closing}";

    /// <summary>The text as it reads.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Parse(text, literal: false, letters);
        return string.Concat(letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
    }

    internal static void Parse(ReadOnlySpan<char> text, bool literal, List<Letter> letters)
    {
        letters.Clear();
        OuterColors.Clear();
        Rgba? color = null;
        for (var index = 0; index < text.Length;)
        {
            var rest = text[index..];
            if (!literal && rest.StartsWith(Closing))
            {
                color = OuterColors.Count > 0 ? OuterColors.Pop() : null;
                index += Closing.Length;
            }
            else if (!literal && rest.StartsWith(Opening) && rest.IndexOf('>') is > 0 and var end
                && Rgba.TryParse(rest[Opening.Length..end], out var inner))
            {
                OuterColors.Push(color);
                color = inner;
                index += end + 1;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out var rune, out var length);
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                    letters.Add(new() { CodePoint = rune.Value == PlainBracket ? '<' : rune.Value, Color = color, Index = index });
                index += length;
            }
        }
    }
}

/// <summary>One character of a label. Its place is in ems from the start of its line.</summary>
internal struct Letter
{
    public int CodePoint;
    public int Index;
    public Rgba? Color;
    public Glyph Glyph;
    public float X;
    public int Line;
}
