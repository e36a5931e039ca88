using System.Collections.Concurrent;

namespace Moravoke.Game;

public static partial class CsvReader
{
    /// <summary>Splits a table's text into rows. The first line is its header; blank lines do not count.</summary>
    public static IReadOnlyList<CustomDic> Parse(string text, string name = "")
    {
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return lines.Skip(1).Select((line, index) => ParseRow(name, index, line)).ToArray();
    }

    // A comma separates cells only when an even number of quotation marks follows it, so the line is cut from its end.
    private static CustomDic ParseRow(string table, int index, string line)
    {
        var values = new List<string>();
        var (end, quoted) = (line.Length, false);
        for (var i = end - 1; i >= 0; i--)
        {
            if (line[i] == '"') quoted = !quoted;
            if (line[i] != ',' || quoted) continue;

            values.Add(line.AsSpan((i + 1)..end).Trim().Trim('"').ToString());
            end = i;
        }

        values.Reverse();
        return CustomDic.Create<CustomDic>(table, index, line[..end], values.ToArray());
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
