using System.Runtime.InteropServices;

namespace Moravoke.Engine;

/// <summary>A text broken into lines. All its measures are in ems, so that it can be tried at several sizes cheaply.</summary>
internal sealed class TextFlow
{
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line; it puts capitals and Han characters in the line's middle.</summary>
    public const float Baseline = 1;

    private const string NeverStartALine = "、。，．・：；？！ー…‥）」』】〉》”’ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.!?:;)]%";
    private const string NeverEndALine = "（「『【〈《“‘([";

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public IReadOnlyList<float> LineWidths => lineWidths;

    public Vector2 Size { get; private set; }

    /// <summary>A word was longer than a line and had to be cut.</summary>
    public bool CutAWord { get; private set; }

    public void SetText(string text, bool literal, FontStack fonts)
    {
        RichText.Parse(text, literal, letters);
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters))
            letter.Glyph = letter.CodePoint == '\n' ? fonts.Find(' ') with { Advance = 0 } : fonts.Find(letter.CodePoint);
    }

    public void Break(float width)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        (Size, CutAWord) = (Vector2.Zero, false);
        lineWidths.Clear();
        var start = 0;
        do
        {
            var end = EndOfLine(all, start, width);
            float x = 0, inked = 0;
            foreach (ref var letter in all[start..end])
            {
                (letter.X, letter.Line) = (x, lineWidths.Count);
                x += letter.Glyph.Advance;
                inked = letter.CodePoint is ' ' or '\n' ? inked : x;
            }

            lineWidths.Add(inked);
            Size = new(MathF.Max(Size.X, inked), lineWidths.Count * LineHeight);
            start = end;
        }
        while (start < all.Length);
    }

    /// <summary>Keeps one line, ending it in an ellipsis where it is too long.</summary>
    public void Truncate(float width, FontStack fonts)
    {
        Break(float.PositiveInfinity);
        if (Size.X <= width && lineWidths.Count == 1)
            return;

        var dots = fonts.Find('…');
        var kept = Math.Max(0, letters.FindIndex(
            letter => letter.CodePoint == '\n' || letter.X + letter.Glyph.Advance + dots.Advance > width));
        letters[kept] = letters[kept] with { CodePoint = '…', Glyph = dots };
        letters.RemoveRange(kept + 1, letters.Count - kept - 1);
        Break(float.PositiveInfinity);
    }

    /// <summary>Chinese and Japanese break between any two characters; Korean, like English, at spaces.</summary>
    private static bool MayBreakBetween(int before, int after)
    {
        if (after == ' ' || IsIn(NeverStartALine, after) || IsIn(NeverEndALine, before))
            return false;
        return before == ' ' || IsUnspaced(before) || IsUnspaced(after);

        static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);
        static bool IsUnspaced(int codePoint) =>
            codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
    }

    private int EndOfLine(ReadOnlySpan<Letter> all, int start, float width)
    {
        var (x, lastBreak) = (0f, start);
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n')
                return i + 1;
            if (i > start && MayBreakBetween(all[i - 1].CodePoint, all[i].CodePoint))
                lastBreak = i;

            x += all[i].Glyph.Advance;
            if (x <= width + 0.001f || i == start || all[i].CodePoint == ' ')
                continue;
            CutAWord |= lastBreak == start;
            return lastBreak == start ? i : lastBreak;
        }

        return all.Length;
    }
}
