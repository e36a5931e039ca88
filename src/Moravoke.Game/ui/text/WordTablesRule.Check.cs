using System.Text.RegularExpressions;
using static Moravoke.Game.WordManager;

namespace Moravoke.Dev;

/// <summary>Most word tables are read by position, so one row out of place would shift every text after it.</summary>
internal sealed partial class WordTablesRule : ICheckRule
{
    public void Check(CheckReport report)
    {
        (WordTable Table, IEnumerable<string> Keys)[] tables =
        [
            (WordTable.Words, Keys<Word>()),
            (WordTable.Names, Keys<WordName>()),
            (WordTable.Sentences, Keys<WordDis>()),
            (WordTable.TestSentences, Keys<WordTestDis>()),
            (WordTable.Tutorial, Keys<Tutorial>()),
            (WordTable.FarmTutorial, Keys<FarmTutorial>()),
            (WordTable.UserData, Keys<UserData>().Concat(Keys<PlayerDataPopup.ShopData>().Where(key => key.EndsWith("Purchase")))),
            (WordTable.Shop, Keys<ShopManager.ShopItem>()),
            (WordTable.Stats, Keys<StatInfo>()),
            (WordTable.Symbols, []),
            (WordTable.Memories, []),
            (WordTable.TestButtons, Keys<TestManager.TestKey>()),
        ];

        foreach (var (table, keys) in tables)
        {
            var file = $"data/CSV/{table.Name}.csv";
            foreach (var (index, key) in keys.Index().Where(key => table.Rows.ElementAtOrDefault(key.Index)?.Key != key.Item).Take(1))
                report.Problem(file, $"the row of {key} belongs here", index + 2);

            foreach (var (index, row) in table.Rows.Index())
            {
                if (row.Texts.Count > 0 && row.Texts.All(text => text == WordTable.Unwritten))
                    report.Note(file, $"{row.Key} is not written yet", index + 2);
                else if (FaultOf(row) is { } fault)
                    report.Problem(file, $"{row.Key} {fault}", index + 2);
            }
        }
    }

    /// <summary>The numbers of a text's placeholders.</summary>
    internal static SortedSet<int> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => int.Parse(match.Groups[1].ValueSpan))];

    private static string? FaultOf(WordTable.Row row)
    {
        if (row.Texts.Count != (int)Language.NumOf) return $"has {row.Texts.Count} texts, not one for each language";
        if (row.Texts.Any(text => text is "" or WordTable.Unwritten)) return "lacks a language";
        if (row.Texts.Any(text => Placeholder().Replace(text, "").AsSpan().ContainsAny('{', '}'))) return "has a stray brace";
        if (row.Texts.Any(text => Regex.Count(text, "<color=") != Regex.Count(text, "</color>"))) return "has an unpaired colour tag";
        if (row.Texts.Any(text => BareThousands().IsMatch(Tag().Replace(text, "")))) return "writes thousands without their separators";
        return row.Texts.All(text => Placeholders(text).SetEquals(Placeholders(row.Texts[0]))) ? null : "has placeholders that differ";
    }

    /// <summary>The members that stand for a row: neither the count at the end nor a None before the first.</summary>
    private static IEnumerable<string> Keys<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Where(key => Convert.ToInt32(key) >= 0).Select(key => key.ToString()).Where(key => key != "NumOf");

    [GeneratedRegex(@"\{(\d+)(:[^{}]*)?\}")]
    private static partial Regex Placeholder();

    /// <summary>A whole number of four digits or more, as the game never shows one: it writes 1,000 and 10,000.</summary>
    [GeneratedRegex(@"(?<![\d,.])\d{4,}(?![\d}])")]
    private static partial Regex BareThousands();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag();
}
