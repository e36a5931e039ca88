/*
 * Expand cuts a pattern at its first braces, has Range spell out each comma-separated choice, and
 * pairs every full name with its choice, which AddAliases puts in place of * in the alias's words.
 */
using System.Globalization;

namespace Moravoke.Engine;

/// <summary>Many names in one word: <c>Frame/{D,C,B}</c> or <c>Level{00..12}</c>.</summary>
internal static class NamePattern
{
    public static IEnumerable<(string Name, string Choice)> Expand(string pattern)
    {
        int open = pattern.IndexOf('{'), close = pattern.IndexOf('}');
        // Without braces the whole pattern is the choice.
        if (open < 0) return [(pattern, pattern)];
        if (close < open) throw new FormatException($"unclosed {{ in {pattern}");
        return pattern[(open + 1)..close].Split(',').SelectMany(Range)
            .Select(choice => (pattern[..open] + choice + pattern[(close + 1)..], choice));
    }

    private static IEnumerable<string> Range(string choice)
    {
        if (choice.Split("..") is not [var from, var to]) return [choice];
        int first = int.Parse(from, CultureInfo.InvariantCulture), last = int.Parse(to, CultureInfo.InvariantCulture);
        // Numbers are padded to the width of the first: 08..10 gives 08, 09, 10, and 3..1 gives
        // nothing.
        return Enumerable.Range(first, Math.Max(0, last - first + 1))
            .Select(n => n.ToString($"D{from.Length}", CultureInfo.InvariantCulture));
    }
}
