namespace Moravoke.Game.Core;

/// <summary>The game tables. Each is read once and never changes, so rows may be kept. Typed views sit beside their rows.</summary>
internal static partial class CsvReader
{
    public const int StagesPerFile = 1000;

    public const int EventDays = 9;

    [ProcessWide]
    private static readonly TableSet Shipped = new(ReadShippedText);

    private static TableSet? replaced;

    /// <summary>The names of all the tables that must ship with the game.</summary>
    public static IEnumerable<string> AllNames =>
    [
        .. Enum.GetNames<CsvList>(),
        .. Enum.GetNames<StageData>().Where(name => name != nameof(StageData.NumOf)),
        .. EventDayNames("FamilyDayMissionReward"),
    ];

    private static TableSet Tables => replaced ?? Shipped;

    /// <summary>A table's rows in file order. A missing table is logged once and has no rows.</summary>
    public static IReadOnlyList<TRow> Table<TRow>(CsvList table) where TRow : CustomDic, new() => Tables.View<TRow>(Enum.GetName(table)!);

    /// <inheritdoc cref="Table{TRow}(CsvList)"/>
    public static IReadOnlyList<TRow> Table<TRow>(StageData table) where TRow : CustomDic, new() => Tables.View<TRow>(Enum.GetName(table)!);

    /// <inheritdoc cref="Table{TRow}(CsvList)"/>
    public static IReadOnlyList<CustomDic> Table(CsvList table) => Table<CustomDic>(table);

    /// <summary>The row of a stage, counted from 0 across the stage files.</summary>
    public static TRow GetStageDataStat<TRow>(int nStage) where TRow : CustomDic, new()
    {
        ArgumentOutOfRangeException.ThrowIfNegative(nStage);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(nStage, StagesPerFile * (int)StageData.NumOf);
        return Table<TRow>((StageData)(nStage / StagesPerFile))[nStage % StagesPerFile];
    }

    /// <summary>Reads a table afresh; null when there is none of that name.</summary>
    public static IReadOnlyList<CustomDic>? Read(string fileName) => Tables.Read(fileName);

    /// <summary>
    /// Reads every table now, so that no later frame waits for the disk; all but the stages, whose files are read as they are first
    /// asked for, since a player plays in one of them and at most looks into a few others (see <see cref="LoadStages"/>). The tables
    /// of texts are read by <see cref="WordTable"/>, which keeps only the player's language of them.
    /// </summary>
    public static void LoadAll()
    {
        Tables.ReadTogether(AllNames.Where(name => !name.StartsWith(nameof(StageData), StringComparison.Ordinal) && !IsTextTable(name)));
        WordTable.ReadAll();
    }

    /// <summary>Whether the table holds texts, a column for each language.</summary>
    public static bool IsTextTable(string name) => name.StartsWith("Word", StringComparison.Ordinal);

    /// <summary>Reads the files of the given stages now, as the player's are read at the start, rather than in a frame that needs them.</summary>
    public static void LoadStages(params ReadOnlySpan<int> stages)
    {
        foreach (var stage in stages)
            _ = GetStageDataStat(Math.Clamp(stage, 0, StagesPerFile * (int)StageData.NumOf - 1));
    }

    /// <summary>Puts the given text in a table's place until the result is disposed: small fixtures for tests and tools.</summary>
    public static IDisposable Replace(CsvList table, string text)
    {
        var (before, under) = (replaced, Tables);
        replaced = new(name => name == table.ToString() ? text : under.Source(name));
        return new Replacement(before);
    }

    private static IReadOnlyList<IReadOnlyList<TRow>> EventDayTables<TRow>(string prefix) where TRow : CustomDic, new() =>
        [.. EventDayNames(prefix).Select(Tables.View<TRow>)];

    private static IEnumerable<string> EventDayNames(string prefix) => Enumerable.Range(1, EventDays).Select(day => $"{prefix}{day:00}");

    private static string? ReadShippedText(string name)
    {
        var path = Path.Combine(Content.DataFolder, "CSV", name + ".csv");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    private sealed class Replacement(TableSet? before) : IDisposable
    {
        public void Dispose() => replaced = before;
    }
}
