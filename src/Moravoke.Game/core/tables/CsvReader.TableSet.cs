using System.Collections.Concurrent;

namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    /// <summary>Splits a table's text into rows. The first line is its header; blank lines do not count.</summary>
    public static IReadOnlyList<CustomDic> Parse(string text, string name = "") => Parse(text, name, []);

    /// <param name="cells">Each text of a cell once: the numbers, flags, names and lists that repeat down a column and across tables.</param>
    private static CustomDic[] Parse(string text, string name, HashSet<string> cells)
    {
        var (rows, header) = (new List<CustomDic>(), true);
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

        return CustomDic.Create<CustomDic>(table, index, Cell(line[..end], shared), values);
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
        if (shared.TryGetValue(text, out var known)) return known;

        var cell = text.ToString();
        shared.Set.Add(cell);
        return cell;
    }

    /// <summary>The tables of one source of text, each parsed on first use and shared by all its views.</summary>
    private sealed class TableSet(Func<string, string?> source)
    {
        private readonly ConcurrentDictionary<(string Name, Type Row), IReadOnlyList<CustomDic>> views = [];

        /// <summary>While <see cref="ReadTogether"/> runs, the cells of all that it reads, and the thread that reads them.</summary>
        private Together? together;

        public Func<string, string?> Source => source;

        public IReadOnlyList<TRow> View<TRow>(string name) where TRow : CustomDic, new()
        {
            if (!views.TryGetValue((name, typeof(TRow)), out var rows)) views[(name, typeof(TRow))] = rows = MakeView<TRow>(name);
            return (IReadOnlyList<TRow>)rows;
        }

        /// <summary>
        /// Reads the tables with each text of a cell kept once among them all, as a cell of one often repeats in another; the texts
        /// are not looked up again once they are read, so that the set of them is let go.
        /// </summary>
        public void ReadTogether(IEnumerable<string> names)
        {
            together = new([], Environment.CurrentManagedThreadId);
            try
            {
                foreach (var name in names) View<CustomDic>(name);
            }
            finally
            {
                together = null;
            }
        }

        public CustomDic[]? Read(string name)
        {
            var cells = together is { } shared && shared.Thread == Environment.CurrentManagedThreadId ? shared.Cells : [];
            if (source(name) is { } text) return Parse(text, name, cells);

            Log.Info(name + " CSV 를 읽어오던 중 문제가 발생했습니다!");
            return null;
        }

        /// <summary>
        /// A table's first typed view takes the place of its plain rows, which it can serve as well, so that a table kept for the whole
        /// run does not keep a row of each kind for each line.
        /// </summary>
        /// <remarks>
        /// A plain loop: a query here would make the runtime build a selector, an iterator and their interfaces for every kind of
        /// row, about five types each for the sixty kinds that the game reads.
        /// </remarks>
        private IReadOnlyList<CustomDic> MakeView<TRow>(string name) where TRow : CustomDic, new()
        {
            if (typeof(TRow) == typeof(CustomDic)) return Read(name) ?? [];

            var plain = View<CustomDic>(name);
            var typed = new TRow[plain.Count];
            for (var i = 0; i < typed.Length; i++)
                typed[i] = CustomDic.Create<TRow>(name, plain[i].RowIndex, plain[i].key, plain[i].valList);
            if (plain.GetType() == typeof(CustomDic[])) views.TryUpdate((name, typeof(CustomDic)), typed, plain);
            return typed;
        }

        private sealed record Together(HashSet<string> Cells, int Thread);
    }
}
