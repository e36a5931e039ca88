using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Text;

namespace Moravoke.Game.Core;

/// <summary>
/// The text form of lists in saves and snapshots: values joined by "_", groups by "^". Elements are ints, doubles (kept to 15 digits),
/// flags ("1" and "0") or texts, in which "_", "^" and "%" are written "%5F", "%5E" and "%25", so that no text can split its list.
/// A piece that does not read as its kind is a <see cref="FormatException"/>.
/// </summary>
internal static partial class DataConverter
{
    internal const char ValueSeparator = '_';
    internal const char GroupSeparator = '^';
    private const char Escape = '%';

    public static string GetData<T>(List<T> data) => DataConvert(data);

    public static string GetData<T>(List<List<T>> data) => ListDataConvert(data);

    public static string DataConvert<T>(List<T> tempData) => new StringBuilder().AppendList(tempData).ToString();

    public static string ListDataConvert<T>(List<List<T>> tempData) => new StringBuilder().AppendGroups(tempData).ToString();

    /// <summary>One element for each piece, so empty text is one empty piece and not an empty list.</summary>
    /// <remarks>Read by plain loops: a query would make its iterators and delegates for each kind of element, at the start.</remarks>
    public static List<T> DataConvert<T>(string tempData)
    {
        var pieces = tempData.Split(ValueSeparator);
        var list = new List<T>(pieces.Length);
        foreach (var piece in pieces) list.Add(ParseElement<T>(piece));
        return list;
    }

    public static List<List<T>> ListDataConvert<T>(string tempData)
    {
        var pieces = tempData.Split(GroupSeparator);
        var groups = new List<List<T>>(pieces.Length);
        foreach (var piece in pieces) groups.Add(DataConvert<T>(piece));
        return groups;
    }

    internal static StringBuilder AppendList<T>(this StringBuilder text, List<T> values)
    {
        for (var i = 0; i < values.Count; i++)
        {
            text.Append(ValueSeparator, i > 0 ? 1 : 0);
            if (values[i] is string element)
                text.AppendEscaped(element);
            else
                text.AppendValue(values[i]);
        }

        return text;
    }

    internal static StringBuilder AppendGroups<T>(this StringBuilder text, List<List<T>> groups)
    {
        for (var i = 0; i < groups.Count; i++) text.Append(GroupSeparator, i > 0 ? 1 : 0).AppendList(groups[i]);
        return text;
    }

    // A save writes some three thousand values twice a second; type patterns would box each of them in unoptimised code.
    internal static StringBuilder AppendValue<T>(this StringBuilder text, T value)
    {
        if (typeof(T) == typeof(int)) return text.AppendNumber(Unsafe.As<T, int>(ref value));
        if (typeof(T) == typeof(bool)) return text.Append(Unsafe.As<T, bool>(ref value) ? '1' : '0');
        if (typeof(T) == typeof(string)) return text.Append(value as string);
        if (typeof(T) != typeof(double)) throw Unsupported<T>();

        // Most doubles of a save are small whole numbers, which are far cheaper written as such. Negative zero becomes "0".
        var number = Unsafe.As<T, double>(ref value);
        return number == (int)number ? text.AppendNumber((int)number) : text.AppendNumber(number, "G15");
    }

    internal static StringBuilder AppendNumber<T>(this StringBuilder text, T number, string format = "") where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[32];
        number.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        return text.Append(digits[..length]);
    }

    /// <summary>A piece of a list. Lists of earlier versions, written before texts were escaped, read the same.</summary>
    private static T ParseElement<T>(string piece) =>
        typeof(T) == typeof(string) && piece.Contains(Escape) ? (T)(object)Unescape(piece) : ParseValue<T>(piece);

    private static StringBuilder AppendEscaped(this StringBuilder text, string element)
    {
        foreach (var letter in element)
        {
            _ = letter switch
            {
                Escape => text.Append("%25"),
                ValueSeparator => text.Append("%5F"),
                GroupSeparator => text.Append("%5E"),
                _ => text.Append(letter),
            };
        }

        return text;
    }

    // Only the three escapes are undone, so that a "%" of an earlier version's text, which was never escaped, stays as it was.
    private static string Unescape(string piece) =>
        Escapes.Replace(piece, match => match.ValueSpan switch { "%5F" => "_", "%5E" => "^", _ => "%" });

    [GeneratedRegex("%(?:25|5F|5E)")]
    private static partial Regex Escapes { get; }

    internal static T ParseValue<T>(string piece)
    {
        if (typeof(T) == typeof(string)) return (T)(object)piece;
        if (typeof(T) == typeof(bool)) return (T)(object)(ParseValue<int>(piece) != 0);

        if (typeof(T) == typeof(int))
            return int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var whole) ? (T)(object)whole : throw Bad();

        if (typeof(T) == typeof(double))
            return double.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? (T)(object)real : throw Bad();

        throw Unsupported<T>();

        // The piece is left out: this message reaches the log, and a save holds secrets.
        static FormatException Bad() => new($"A value does not read as {typeof(T).Name}.");
    }

    private static NotSupportedException Unsupported<T>() => new($"{typeof(T).Name} has no text form in lists.");
}
