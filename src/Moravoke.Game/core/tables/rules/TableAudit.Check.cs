using System.Globalization;

namespace Moravoke.Dev;

/// <summary>
/// One table under a rule's eye. Columns are named as in the file's header, and a failed demand is reported with its file, line and
/// column.
/// </summary>
internal sealed class TableAudit
{
    private readonly CheckReport report;

    public TableAudit(CheckReport report, string name)
    {
        this.report = report;
        Name = name;
        Header = System.IO.File.ReadLines(File).First().Split(',');
        Rows = [.. CsvReader.Read(name)!.Select(row => new Row(this, row.RowIndex, [row.key, .. row.valList]))];
    }

    public string Name { get; }

    public string File => PathOf(Name);

    public string[] Header { get; }

    public Row[] Rows { get; }

    public int Count => Rows.Length;

    public static string PathOf(string name) => Path.Combine(Content.DataFolder, "CSV", $"{name}.csv");

    /// <summary>The names of an enum's real members in the order of their values, without "None" and "NumOf".</summary>
    public static string[] Members<T>() where T : struct, Enum => [.. Enum.GetNames<T>().Except(["None", "NumOf"])];

    /// <summary>NaN where the text holds no number, which fails every demand.</summary>
    public static double Parse(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : double.NaN;

    public Row this[string key] =>
        Rows.FirstOrDefault(row => row.Key == key) ?? throw new InvalidDataException($"{Name}.csv has no row {key}.");

    public TableAudit Require(bool holds, string demand)
    {
        if (!holds)
            report.Problem(File, demand);

        return this;
    }

    public TableAudit HasRows(int count) => Require(Count == count, $"needs {count} rows, not {Count}");

    public TableAudit HasAtLeast(int count) => Require(Count >= count, $"needs at least {count} rows, not {Count}");

    public TableAudit HasAtMost(int count) => Require(Count <= count, $"needs at most {count} rows, not {Count}");

    /// <summary>The game finds these rows by position, so the column must spell out <paramref name="names"/> in order.</summary>
    public TableAudit Lists(IReadOnlyList<string> names, string? column = null)
    {
        foreach (var (row, name) in Rows.Zip(names))
            row.Require(column ?? Header[0], row.Text(column ?? Header[0]) == name, $"must be {name}");

        return HasRows(names.Count);
    }

    public TableAudit Lists<T>(string? column = null) where T : struct, Enum => Lists(Members<T>(), column);

    public TableAudit Each(string column, Func<Row, bool> holds, string demand)
    {
        foreach (var row in Rows)
            row.Require(column, holds(row), demand);

        return this;
    }

    /// <summary>Every number of the column, also those of a list.</summary>
    public TableAudit Numbers(string column, Func<double, bool> holds, string demand) =>
        Each(column, row => row.Numbers(column).All(holds), demand);

    /// <summary>The game parses the whole cell as one number, where a list would not parse.</summary>
    public TableAudit One(string column) => Each(column, row => double.IsFinite(row.Number(column)), "must be one number");

    public TableAudit Positive(string column) => Numbers(column, number => number > 0 && double.IsFinite(number), "must be above 0");

    public TableAudit Whole(string column, int least, int most = int.MaxValue) => Numbers(
        column, number => double.IsInteger(number) && number >= least && number <= most, $"must be a whole number from {least} to {most}");

    public TableAudit Rises(string column) => Each(
        column, row => row.Index == 0 || row.Number(column) > Rows[row.Index - 1].Number(column), "must be above the row before");

    public TableAudit SumsTo100(string column) =>
        Require(Math.Abs(Rows.Sum(row => row.Number(column)) - 100) < 1e-6, $"{column} must sum to 100");

    internal sealed class Row(TableAudit table, int index, string[] cells)
    {
        public int Index => index;

        public TableAudit Table => table;

        /// <summary>The line in the file, which counts from 1 and begins with the header.</summary>
        public int Line => index + 2;

        public string Key => cells[0];

        public int Width => cells.Length;

        public string Text(string column) => cells.ElementAtOrDefault(IndexOf(column)) ?? "";

        public string[] Texts(string column) => Text(column) is "" or "None" ? [] : Text(column).Split('_');

        /// <summary>NaN where the cell holds no number.</summary>
        public double Number(string column) => Parse(Text(column));

        public double[] Numbers(string column) => [.. Text(column).Split('_').Select(Parse)];

        public void Require(string column, bool holds, string demand)
        {
            if (!holds)
                table.report.Problem(table.File, $"{column} \"{Text(column)}\" {demand}", Line, IndexOf(column) + 1);
        }


        private int IndexOf(string column) => Array.IndexOf(table.Header, column) is >= 0 and var found
            ? found
            : throw new InvalidDataException($"{table.Name}.csv has no column {column}.");
    }
}

internal static class TableAuditExtensions
{
    public static TableAudit Table(this CheckReport report, string name) => new(report, name);

    public static TableAudit Table(this CheckReport report, CsvReader.CsvList table) => new(report, table.ToString());
}
