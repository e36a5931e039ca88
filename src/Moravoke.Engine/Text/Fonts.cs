using System.Text;

namespace Moravoke.Engine;

/// <summary>The system's bold fonts, chosen by language so that Han characters take the right forms.</summary>
public static class Fonts
{
    /// <summary>
    /// How many glyph caches Skia keeps, one for each font and size that text was drawn at. Labels are drawn at whatever size they
    /// are shown, and each cache holds FreeType's data for a CJK face (about 37 KB), which Skia's byte budget does not count.
    /// </summary>
    internal const int CachedSizes = 16;

    [ProcessWide]
    private static readonly Dictionary<string, FontStack> Stacks = [];

    /// <summary>One of "ko", "en", "ja", "zh-Hans" and "zh-Hant". Labels and their layouts follow a change.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Runtime.Post(() => Runtime.Current.UiRoots.ForEach(root => root.Node.RebuildLayout()));
        }
    } = "en";

    static Fonts() => SKGraphics.SetFontCacheCountLimit(CachedSizes);

    /// <summary>The stack of the language last asked for, which every label's layout asks for on every frame that draws it.</summary>
    private static FontStack? current;

    internal static FontStack Current
    {
        get
        {
            var language = Language;
            if (current is { } last && ReferenceEquals(last.Language, language))
                return last;
            return current = Stacks.TryGetValue(language, out var stack) ? stack : Stacks[language] = new(language);
        }
    }

    /// <summary>Whether every character of the text has a glyph in some font.</summary>
    public static bool CanShow(string text) => text.EnumerateRunes().All(rune => Rune.IsControl(rune) || Current.Find(rune.Value).Id != 0);
}

/// <param name="Advance">In ems.</param>
internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance);

/// <summary>A language's first font, and whichever others the system offers for the characters that it lacks.</summary>
internal sealed class FontStack
{
    private const float MeasuringSize = 100;

    private readonly List<SKFont> fonts = [];
    private readonly Dictionary<int, Glyph> glyphs = [];

    public FontStack(string language)
    {
        Language = language;
        string[] families = language switch
        {
            "ja" => ["Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"],
            "zh-Hans" => ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"],
            "zh-Hant" => ["Noto Sans CJK TC", "Microsoft JhengHei UI", "PingFang TC"],
            "ko" => ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
            _ => ["Noto Sans CJK KR", "Segoe UI", "Helvetica Neue"],
        };
        var installed = families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold));
        Add(installed.FirstOrDefault(face => face is not null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold));
    }

    public string Language { get; }

    public Glyph Find(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        var font = FontFor(codePoint);
        font.Size = MeasuringSize;
        var id = font.GetGlyph(codePoint);
        return glyphs[codePoint] = new(font, id, font.MeasureText([id]) / MeasuringSize);
    }

    private SKFont FontFor(int codePoint)
    {
        if (fonts.Find(font => font.ContainsGlyph(codePoint)) is { } known)
            return known;
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, [Language], codePoint) is { } face ? Add(face) : fonts[0];
    }

    private SKFont Add(SKTypeface face)
    {
        fonts.Add(Made(face));
        return fonts[^1];
    }

    /// <summary>A font like one of the stack's, for another thread: a font's size is set on it for each run that it draws.</summary>
    internal static SKFont Copy(SKFont font) => Made(font.Typeface);

    private static SKFont Made(SKTypeface face) =>
        new(face) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
}
