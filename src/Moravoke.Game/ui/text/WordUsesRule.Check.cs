/*
 * Scans the game's source text for direct uses of word keys and checks each against its table row.
 * Use finds a key, its enum name picks the table, and a report follows if the text is unwritten or
 * its call passes too few values. CountArguments reads on from where the match ended, just past
 * the opening bracket of Text.
 */
using System.Text.RegularExpressions;

namespace Moravoke.Dev;

/// <summary>Holds the keys that the code reads against their texts: each is written, and is given a value for every placeholder.</summary>
internal sealed partial class WordUsesRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        var tables = new Dictionary<string, IReadOnlyList<WordTable.Row>>
        {
            [nameof(Word)] = WordTable.Words.Rows,
            [nameof(WordName)] = WordTable.Names.Rows,
            [nameof(WordDis)] = WordTable.Sentences.Rows,
            [nameof(WordTestDis)] = WordTable.TestSentences.Rows,
        };

        var sources = Path.Combine(Content.Root, "src", "Moravoke.Game");
        foreach (var file in Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories))
        {
            var source = File.ReadAllText(file);
            foreach (Match use in Use().Matches(source))
            {
                var key = use.Groups["key"].Value;
                // A name with no row is passed over, since the pattern also catches members that
                // are not keys.
                if (tables[use.Groups["table"].Value].FirstOrDefault(row => row.Key == key)?.Texts[0] is not { } text) continue;

                var line = source.AsSpan(0, use.Index).Count('\n') + 1;
                // Placeholders count by position, so a text with only {0} and {2} still needs
                // three values.
                var needed = WordTablesRule.Placeholders(text) is { Count: > 0 } numbers ? numbers.Max + 1 : 0;
                if (text == WordTable.Unwritten)
                    report.Problem(file, $"{key} is used but not written", line);
                else if (use.Groups["call"].Success && CountArguments(source.AsSpan(use.Index + use.Length)) is var given && given < needed)
                    report.Problem(file, $"{key} needs {needed} values and is given {given}", line);
            }
        }
    }

    /// <summary>Counts up to the bracket that closes the call.</summary>
    private static int CountArguments(ReadOnlySpan<char> source)
    {
        if (source.StartsWith(")")) return 0;

        // Some argument follows the bracket, hence the start at 1. In "a, F(b, c))" the inner
        // comma lies at depth 1, so the result is 2.
        var (count, depth) = (1, 0);
        foreach (var character in source)
        {
            if (character is '(' or '[' or '{') depth++;
            else if (character is ')' or ']' or '}' && --depth < 0) break;
            else if (character == ',' && depth == 0) count++;
        }

        return count;
    }

    [GeneratedRegex(@"\b(?<table>Word|WordName|WordDis|WordTestDis)\.(?<key>\w+)(?<call>\.Text\()?")]
    private static partial Regex Use();
}
