namespace Moravoke.Game.Core;

internal static class TableLookup
{
    /// <summary>The first row with that key, or null.</summary>
    public static TRow? Find<TRow>(this IReadOnlyList<TRow> table, string key) where TRow : CsvReader.CustomDic
    {
        for (int i = 0; i < table.Count; i++)
        {
            if (table[i].key == key)
                return table[i];
        }

        return null;
    }

    /// <summary>The first row whose key is the member's name, or null.</summary>
    public static TRow? Find<TRow, TKey>(this IReadOnlyList<TRow> table, TKey key)
        where TRow : CsvReader.CustomDic
        where TKey : struct, Enum => Enum.GetName(key) is { } name ? table.Find(name) : null;

    /// <summary>The first row whose key is the member's name, in a table that must have one.</summary>
    public static TRow Row<TRow, TKey>(this IReadOnlyList<TRow> table, TKey key)
        where TRow : CsvReader.CustomDic
        where TKey : struct, Enum => table.Find(key) ?? throw new KeyNotFoundException($"No {typeof(TRow).Name} has the key {key}.");
}
