using System.Collections.Concurrent;

namespace Moravoke.Game;

public static partial class CsvReader
{
    /// <summary>Cells no longer than this are kept once a table: most are numbers, flags and names that repeat down a column.</summary>
    private const int SharedCellLength = 16;

    /// <summary>Splits a table's text into rows. The first line is its header; blank lines do not count.</summary>
    public static IReadOnlyList<CustomDic> Parse(string text, string name = "")
    {
        var (rows, cells, header) = (new List<CustomDic>(), new HashSet<string>(), true);
        var shared = cells.GetAlternateLookup<ReadOnlySpan<char>>();
        for (var start = 0; start < text.Length;)
        {
            var end = text.AsSpan(start).IndexOfAny('\r', '\n') is >= 0 and var length ? start + length : text.Length;
            if (end > start && !header)
                rows.Add(ParseRow(name, rows.Count, text.AsSpan(start..end), shared));
            header &= end == start;
            start = end + 1;
        }

        return rows.ToArray();
    }

    // A comma separates cells only when an even number of quotation marks follows it, so the line is cut from its end.
    private static CustomDic ParseRow(string table, int index, ReadOnlySpan<char> line, HashSet<string>.AlternateLookup<ReadOnlySpan<char>> shared)
    {
        var values = new string[Separators(line)];
        var (end, quoted, next) = (line.Length, false, values.Length);
        for (var i = end - 1; i >= 0; i--)
        {
            if (line[i] == '"') quoted = !quoted;
            if (line[i] != ',' || quoted) continue;

            values[--next] = Cell(line[(i + 1)..end].Trim().Trim('"'), shared);
            end = i;
        }

        return CustomDic.Create<CustomDic>(table, index, line[..end].ToString(), values);
    }

    private static int Separators(ReadOnlySpan<char> line)
    {
        var (count, quoted) = (0, false);
        for (var i = line.Length - 1; i >= 0; i--)
        {
            if (line[i] == '"') quoted = !quoted;
            else if (line[i] == ',' && !quoted) count++;
        }

        return count;
    }

    private static string Cell(ReadOnlySpan<char> text, HashSet<string>.AlternateLookup<ReadOnlySpan<char>> shared)
    {
        if (text.Length > SharedCellLength) return text.ToString();
        if (shared.TryGetValue(text, out var known)) return known;

        var cell = text.ToString();
        shared.Set.Add(cell);
        return cell;
    }

    /// <summary>The tables of one source of text, each parsed on first use and shared by all its views.</summary>
    private sealed class TableSet(Func<string, string?> source)
    {
        private readonly ConcurrentDictionary<(string Name, Type Row), IReadOnlyList<CustomDic>> views = [];

        public Func<string, string?> Source => source;

        public IReadOnlyList<TRow> View<TRow>(string name) where TRow : CustomDic, new()
        {
            if (!views.TryGetValue((name, typeof(TRow)), out var rows)) views[(name, typeof(TRow))] = rows = MakeView<TRow>(name);
            return (IReadOnlyList<TRow>)rows;
        }

        public IReadOnlyList<CustomDic>? Read(string name)
        {
            if (source(name) is { } text) return Parse(text, name);

            Log.Info(name + " CSV 를 읽어오던 중 문제가 발생했습니다!");
            return null;
        }

        private IReadOnlyList<CustomDic> MakeView<TRow>(string name) where TRow : CustomDic, new() =>
            typeof(TRow) == typeof(CustomDic)
                ? Read(name) ?? []
                : View<CustomDic>(name).Select(row => CustomDic.Create<TRow>(name, row.RowIndex, row.key, row.valList)).ToArray();
    }
}
