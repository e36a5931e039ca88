namespace Moravoke.Game.UI;

/// <summary>One table of texts: a row for each key, a column for each language.</summary>
/// <remarks>
/// It keeps the texts of the player's language alone, read again when the language changes: the other four are most of a table and
/// are read only for a glance, as the language popup names each language in itself.
/// </remarks>
[ProcessWide]
internal sealed class WordTable
{
    /// <summary>Stands in a cell whose text nobody has written yet.</summary>
    public const string Unwritten = "~";

    private readonly string[] keys;

    private readonly Dictionary<string, int> rowOfKey;

    /// <summary>The texts of one language, swapped whole when another is asked for, so that a reader on any thread sees one or the other.</summary>
    private Column column;

    /// <summary>Every language, while something still holds the rows read last for a glance.</summary>
    private readonly WeakReference<IReadOnlyList<Row>?> allRows = new(null);

    /// <summary>The rows read with the other tables, kept until the player's texts are taken from them.</summary>
    private IReadOnlyList<Row>? firstRead;

    private WordTable(CsvReader.CsvList table)
    {
        Name = table.ToString();
        firstRead = Rows;
        keys = [.. firstRead.Select(row => row.Key)];
        rowOfKey = keys.Index().ToDictionary(key => key.Item, key => key.Index);
        column = new(WordManager.Language.None, []);
    }

    public static WordTable Words { get; } = new(CsvReader.CsvList.WordInfo);

    public static WordTable Names { get; } = new(CsvReader.CsvList.WordNameInfo);

    public static WordTable Sentences { get; } = new(CsvReader.CsvList.WordDisInfo);

    public static WordTable Tutorial { get; } = new(CsvReader.CsvList.WordTutorialInfo);

    public static WordTable FarmTutorial { get; } = new(CsvReader.CsvList.WordFarmTutorialInfo);

    public static WordTable TestSentences { get; } = new(CsvReader.CsvList.WordTestDisInfo);

    public static WordTable TestButtons { get; } = new(CsvReader.CsvList.WordTestInfo);

    public static WordTable Symbols { get; } = new(CsvReader.CsvList.WordSymbolInfo);

    public static WordTable UserData { get; } = new(CsvReader.CsvList.WordUserDataInfo);

    public static WordTable Shop { get; } = new(CsvReader.CsvList.WordShopDisInfo);

    public static WordTable Stats { get; } = new(CsvReader.CsvList.WordStatInfo);

    public static WordTable Memories { get; } = new(CsvReader.CsvList.WordMemoryInfo);

    public string Name { get; }

    private static IEnumerable<WordTable> All =>
        [Words, Names, Sentences, Tutorial, FarmTutorial, TestSentences, TestButtons, Symbols, UserData, Shop, Stats, Memories];

    /// <summary>Reads every table of texts now, as the other tables are read, rather than when the first text is shown.</summary>
    public static void ReadAll() => _ = Words;

    /// <summary>Once the save has told the player's language: each table takes its texts from what it read, and lets the rest go.</summary>
    public static void KeepLanguage(WordManager.Language language)
    {
        if (language is < 0 or >= WordManager.Language.NumOf) return;

        foreach (var table in All) _ = table.TextsOf(language);
    }

    public int Count => keys.Length;

    /// <summary>Every row with the texts of every language, as the file has them: read afresh unless a recent read is still held.</summary>
    public IReadOnlyList<Row> Rows
    {
        get
        {
            if (firstRead is { } read) return read;
            if (allRows.TryGetTarget(out var rows) && rows is not null) return rows;

            rows = [.. (CsvReader.Read(Name) ?? []).Select(ToRow)];
            allRows.SetTarget(rows);
            return rows;
        }
    }

    public string this[int row] => Get(row, WordManager.GameLanguage);

    public string this[string key] => rowOfKey.TryGetValue(key, out var row) ? this[row] : Report(key, "is no key");

    public string Get(int row, WordManager.Language language)
    {
        var text = language == WordManager.GameLanguage ? TextsOf(language)[row] : Rows[row].Texts[(int)language];
        return text == Unwritten ? Report(keys[row], $"has no {language} text") : text;
    }

    private string[] TextsOf(WordManager.Language language)
    {
        var texts = column;
        if (texts.Language != language)
        {
            // A row without a text for it reads as unwritten, as does a hole in the file.
            column = texts = new(language, [.. Rows.Select(row => (int)language < row.Texts.Count ? row.Texts[(int)language] : Unwritten)]);
            firstRead = null;
        }

        return texts.Texts;
    }

    /// <summary>A hole in the tables is our fault, but the key tells the player more than a broken screen would.</summary>
    private string Report(string key, string problem)
    {
        Log.Exception(new InvalidDataException($"{key} {problem} in {Name}.csv."), "Missing text");
        return key;
    }

    /// <summary>A cell holds one line of the file, so a line break is written as a backslash and an n.</summary>
    private static Row ToRow(CsvReader.CustomDic row) =>
        new(row.key, row.valList.Any(cell => cell.Contains(@"\n")) ? row.valList.Select(cell => cell.Replace(@"\n", "\n")).ToArray() : row.valList);

    public sealed record Row(string Key, IReadOnlyList<string> Texts);

    private sealed record Column(WordManager.Language Language, string[] Texts);
}
