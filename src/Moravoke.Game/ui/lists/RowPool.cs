namespace Moravoke.Game.UI;

/// <summary>A fixed set of rows, built once, that shows a list no longer than itself.</summary>
internal static class RowPool
{
    /// <summary>Shows each item in the row of its place, and hides the rows left over.</summary>
    public static void ShowEach<TRow, TItem>(this IReadOnlyList<TRow> rows, IReadOnlyList<TItem> items, Action<TRow, TItem> show)
        where TRow : Component => rows.ShowEach(items, (row, item, _) => show(row, item));

    /// <inheritdoc cref="ShowEach{TRow, TItem}(IReadOnlyList{TRow}, IReadOnlyList{TItem}, Action{TRow, TItem})"/>
    public static void ShowEach<TRow, TItem>(this IReadOnlyList<TRow> rows, IReadOnlyList<TItem> items, Action<TRow, TItem, int> show)
        where TRow : Component
    {
        foreach (var (index, row) in rows.Index())
        {
            row.SetActive(index < items.Count);
            if (index < items.Count) show(row, items[index], index);
        }
    }
}
