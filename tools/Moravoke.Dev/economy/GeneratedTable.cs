/*
 * Holds one table and turns its rows into CSV text, and gathers the tables of all four generators.
 * Cell formats each value the same way for every table, and List joins several into one cell with
 * underscores. Nothing is quoted, so no value may contain a comma.
 */
using System.Globalization;

namespace Moravoke.Dev;

/// <summary>One file of data/CSV that comes from <see cref="Balance"/>.</summary>
internal sealed record GeneratedTable(string Name, string Header, IEnumerable<object[]> Rows)
{
    public static IEnumerable<GeneratedTable> All =>
        [.. StageTables.All(), .. GrowthTables.All(), .. GearTables.All(), .. ItemLevelTables.All()];

    public string File => Path.Combine(Content.DataFolder, "CSV", $"{Name}.csv");

    public IEnumerable<string> Lines => Rows.Select(row => string.Join(',', row.Select(Cell))).Prepend(Header);

    /// <summary>A cell that holds several values.</summary>
    public static string List(params IEnumerable<object> values) => string.Join('_', values.Select(Cell));

    private static string Cell(object value) => value switch
    {
        double number => number.ToString(number < 1e15 ? "0.###" : "0.###E+0", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };
}
