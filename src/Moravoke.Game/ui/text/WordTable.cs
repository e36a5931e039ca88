namespace Moravoke.Game.UI;

/// <summary>One table of texts: a row for each key, a column for each language.</summary>
[ProcessWide]
internal sealed class WordTable
{
    /// <summary>Stands in a cell whose text nobody has written yet.</summary>
    public const string Unwritten = "~";

    private readonly Dictionary<string, int> rowOfKey;

    private WordTable(CsvReader.CsvList table)
    {
        Name = table.ToString();
        Rows = [.. CsvReader.Table(table).Select(ToRow)];
        rowOfKey = Rows.Index().ToDictionary(row => row.Item.Key, row => row.Index);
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

    public IReadOnlyList<Row> Rows { get; }

    public string this[int row] => Get(row, WordManager.GameLanguage);

    public string this[string key] => rowOfKey.TryGetValue(key, out var row) ? this[row] : Report(key, "is no key");

    public string Get(int row, WordManager.Language language)
    {
        var text = Rows[row].Texts[(int)language];
        return text == Unwritten ? Report(Rows[row].Key, $"has no {language} text") : text;
    }

    /// <summary>A hole in the tables is our fault, but the key tells the player more than a broken screen would.</summary>
    private string Report(string key, string problem)
    {
        Log.Exception(new InvalidDataException($"{key} {problem} in {Name}.csv."), "Missing text");
        return key;
    }

    /// <summary>
    /// A cell holds one line of the file, so a line break is written as a backslash and an n. A row without one keeps the table's
    /// own cells, as most do: the texts of every language last for the whole run.
    /// </summary>
    private static Row ToRow(CsvReader.CustomDic row) =>
        new(row.key, row.valList.Any(cell => cell.Contains(@"\n")) ? row.valList.Select(cell => cell.Replace(@"\n", "\n")).ToArray() : row.valList);

    public sealed record Row(string Key, IReadOnlyList<string> Texts);
}
