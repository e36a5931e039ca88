/*
 * Writes a dictionary as one line of pairs and reads it back. Reading is strict: the first bad
 * entry throws, so a caller gets the whole dictionary or none.
 */
using System.Text;

namespace Moravoke.Game.Core;

// The text form of the save's dictionaries: "0=1000,4=10".
internal static partial class Tools
{
    public static string DictionaryToString<TK, TV>(Dictionary<TK, TV> dict) where TK : notnull =>
        new StringBuilder().AppendPairs(dict).ToString();

    /// <exception cref="FormatException">An entry is empty, lacks its "=", does not read as its kinds or repeats a key.</exception>
    public static Dictionary<TK, TV> StringToDictionary<TK, TV>(string dictString) where TK : notnull
    {
        var dict = new Dictionary<TK, TV>();
        // Splitting an empty text would give one empty entry, which the loop refuses.
        if (dictString.Length == 0) return dict;

        foreach (var entry in dictString.Split(','))
        {
            // What follows a second "=" is dropped: "4=10=7" reads as 4 and 10.
            if (entry.Trim().Split('=') is not [var key, var value, ..]) throw new FormatException("An entry has no value.");
            if (!dict.TryAdd(DataConverter.ParseValue<TK>(key), DataConverter.ParseValue<TV>(value)))
                throw new FormatException("A key occurs twice.");
        }

        return dict;
    }

    internal static StringBuilder AppendPairs<TK, TV>(this StringBuilder text, Dictionary<TK, TV> dict) where TK : notnull
    {
        var start = text.Length;
        // A comma repeated 0 times adds nothing. Counting from start keeps text already in the
        // builder from putting a comma before the first pair.
        foreach (var (key, value) in dict) text.Append(',', text.Length > start ? 1 : 0).AppendValue(key).Append('=').AppendValue(value);
        return text;
    }
}
