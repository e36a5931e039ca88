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
    private const string PhraseEnds = "、。，！？」』）";

    /// <summary>A line may end early, at the end of a phrase, if that still fills this part of it.</summary>
    private const float PhraseFill = 0.6f;

    /// <summary>A last line shorter than this part of the width looks left behind.</summary>
    private const float ShortLine = 1 / 3f;

    /// <summary>How far the lines of text set against an edge may come in to fill a short last line.</summary>
    private const float ComeIn = 0.25f;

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

    /// <summary>
    /// Breaks at <paramref name="width"/>, and keeps a word or two from hanging alone on the last line of a paragraph: if that
    /// line is short, the paragraph's lines come in a little, or, when <paramref name="balance"/> is set, as far as they can
    /// without taking another line.
    /// </summary>
    public void Break(float width, bool balance = false)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        (Size, CutAWord) = (Vector2.Zero, false);
        lineWidths.Clear();
        var start = 0;
        do
        {
            var paragraph = Measure(all, start, width);
            CutAWord |= paragraph.Cut;
            start = LayOut(all, start, paragraph.Lines > 1 ? EvenWidth(all, start, width, balance, paragraph) : width);
        }
        while (start < all.Length);
    }

    private static float EvenWidth(ReadOnlySpan<Letter> all, int start, float width, bool balance, Paragraph atFullWidth)
    {
        var shortLine = width * ShortLine;
        if (!balance && atFullWidth.LastLine >= shortLine)
            return width;

        // Narrower lines only ever push words down, so each question below has one answer on each side of a width.
        var narrowest = Halve(all, 0, width, Keeps);
        if (balance)
            return narrowest;
        var inmost = MathF.Max(narrowest, width * (1 - ComeIn));
        return Filled(all, inmost) ? Halve(all, width, inmost, Filled) : inmost;

        bool Keeps(ReadOnlySpan<Letter> all, float tried)
        {
            var paragraph = Measure(all, start, tried);
            return paragraph.Lines == atFullWidth.Lines && (atFullWidth.Cut || !paragraph.Cut);
        }

        bool Filled(ReadOnlySpan<Letter> all, float tried) => Measure(all, start, tried).LastLine >= shortLine;
    }

    /// <summary>Narrows down where a question's answer turns, from a width where it is no to one where it is yes.</summary>
    private static float Halve(ReadOnlySpan<Letter> all, float no, float yes, WidthTest test)
    {
        for (var step = 0; step < 12; step++)
        {
            var middle = (no + yes) / 2;
            if (test(all, middle))
                yes = middle;
            else
                no = middle;
        }

        return yes;
    }

    /// <summary>How the paragraph that begins at <paramref name="start"/> breaks at that width.</summary>
    private static Paragraph Measure(ReadOnlySpan<Letter> all, int start, float width)
    {
        var (lines, cut, lineStart) = (0, false, start);
        do
        {
            lineStart = start;
            start = EndOfLine(all, start, width, ref cut);
            lines++;
        }
        while (start < all.Length && all[start - 1].CodePoint != '\n');

        float x = 0, inked = 0;
        foreach (var letter in all[lineStart..start])
        {
            x += letter.Glyph.Advance;
            inked = letter.CodePoint is ' ' or '\n' ? inked : x;
        }

        return new(lines, cut, inked);
    }

    /// <summary>Places the lines of one paragraph, and returns where the next begins.</summary>
    private int LayOut(Span<Letter> all, int start, float width)
    {
        var cut = false;
        do
        {
            var end = EndOfLine(all, start, width, ref cut);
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
        while (start < all.Length && all[start - 1].CodePoint != '\n');
        return start;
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

    /// <summary>
    /// Chinese and Japanese break between any two characters, but a katakana word holds together, as does a number with the
    /// word that counts it ("51名", "10分鐘"); Korean, like English, at spaces.
    /// </summary>
    private static bool MayBreakBetween(int before, int after)
    {
        if (after == ' ' || IsIn(NeverStartALine, after) || IsIn(NeverEndALine, before) || (IsKatakana(before) && IsKatakana(after))
            || (before is >= '0' and <= '9' && IsWritten(after)))
            return false;
        return before == ' ' || IsUnspaced(before) || IsUnspaced(after);

        static bool IsUnspaced(int codePoint) =>
            codePoint is (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
        static bool IsKatakana(int codePoint) => codePoint is >= 0x30A1 and <= 0x30FA or 0x30FC;
        static bool IsWritten(int codePoint) => codePoint is (>= 0x3041 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF);
    }

    /// <summary>
    /// Where Japanese turns from kana back to a word, or after a comma or a stop, a phrase ends: a better place for a line to
    /// end than inside a word, as long as the line is not left too short for it.
    /// </summary>
    private static bool EndsAPhrase(int before, int after) =>
        IsIn(PhraseEnds, before) || (IsHiragana(before) && !IsHiragana(after));

    /// <summary>
    /// A capital after a small letter begins a word inside a name written together ("GuildArena"): where a name too long for its
    /// line is broken, rather than inside one of its words.
    /// </summary>
    private static bool StartsAWordWithin(int before, int after) =>
        before <= char.MaxValue && after <= char.MaxValue && char.IsLower((char)before) && char.IsUpper((char)after);

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x3096;

    private static bool IsIn(string set, int codePoint) => codePoint <= char.MaxValue && set.Contains((char)codePoint);

    private static int EndOfLine(ReadOnlySpan<Letter> all, int start, float width, ref bool cut)
    {
        var (x, lastBreak, lastPhrase, phraseWidth, lastCapital) = (0f, start, start, 0f, start);
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n')
                return i + 1;
            if (i > start && MayBreakBetween(all[i - 1].CodePoint, all[i].CodePoint))
            {
                lastBreak = i;
                if (EndsAPhrase(all[i - 1].CodePoint, all[i].CodePoint))
                    (lastPhrase, phraseWidth) = (i, x);
            }

            if (i > start && StartsAWordWithin(all[i - 1].CodePoint, all[i].CodePoint))
                lastCapital = i;

            x += all[i].Glyph.Advance;
            if (x <= width + 0.001f || i == start || all[i].CodePoint == ' ')
                continue;
            if (lastBreak == start && lastCapital > start)
                return lastCapital;
            cut |= lastBreak == start;
            if (lastBreak == start)
                return i;
            return lastPhrase > start && phraseWidth >= width * PhraseFill ? lastPhrase : lastBreak;
        }

        return all.Length;
    }

    private delegate bool WidthTest(ReadOnlySpan<Letter> all, float width);

    /// <param name="Cut">A word was longer than a line.</param>
    /// <param name="LastLine">The width of the last line, without the spaces after it.</param>
    private readonly record struct Paragraph(int Lines, bool Cut, float LastLine);
}
