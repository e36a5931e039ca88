/*
 * Lays out rows of differing heights and reuses those that leave the window. InitializeTableView
 * sums the heights into tops, sizes the content and forgets what each cell showed. FillWindow, run
 * then and on each scroll, finds the items in sight through IndexAt and gives each one that lacks
 * a cell a free cell or a new one.
 */
namespace Moravoke.Game.UI;

/// <summary>A recycling list whose rows differ in height. It keeps only as many rows as the window has ever shown at once.</summary>
internal sealed class UIRecycleViewController<T> : ScrollView
{
    private readonly Func<RecyclableScrollSlot<T>> makeCell;
    /// <summary>
    /// Asked again when a row is placed, so it must answer as it did when tops was summed, or rows
    /// overlap or gap.
    /// </summary>
    private readonly Func<T, float> heightOf;
    private readonly List<(RecyclableScrollSlot<T> Cell, int Index)> cells = [];
    private IReadOnlyList<T> tableData = [];

    /// <summary>How far down each item begins, and last of all where one more would.</summary>
    private float[] tops = [0];

    public UIRecycleViewController(Func<RecyclableScrollSlot<T>> makeCell, Func<T, float> heightOf) : base("List", new Node("Content"))
    {
        (this.makeCell, this.heightOf) = (makeCell, heightOf);
        Scrolled += FillWindow;
    }

    public float spacingHeight { get; init; } = 4;

    public void InitializeTableView(IReadOnlyList<T> data)
    {
        (tableData, tops) = (data, new float[data.Count + 1]);
        for (var i = 0; i < data.Count; i++) tops[i + 1] = tops[i] + heightOf(data[i]) + spacingHeight;
        // No item has index -1, so even rows that stay in sight are filled again from the new
        // data.
        for (var i = 0; i < cells.Count; i++) cells[i] = cells[i] with { Index = -1 };
        Content.Height = Math.Max(0, tops[^1] - spacingHeight);
#pragma warning disable CA2245 // Setting the offset again holds it within the new content.
        Offset = Offset;
#pragma warning restore CA2245
        FillWindow();
    }

    /// <summary>
    /// The last item beginning at or above that depth: with tops 0, 104 and 168, a depth of 110
    /// finds ~2, hence item 1.
    /// </summary>
    private int IndexAt(float depth) => Array.BinarySearch(tops, depth) is var found && found >= 0 ? found : ~found - 1;

    private void FillWindow()
    {
        var (first, last) = (IndexAt(Offset), Math.Min(IndexAt(Offset + Node.Height), tableData.Count - 1));
        for (var index = first; index <= last; index++)
        {
            if (cells.Exists(cell => cell.Index == index)) continue;

            var free = cells.FindIndex(cell => cell.Index < first || cell.Index > last);
            var cell = free < 0 ? Content.AddChild(makeCell()) : cells[free].Cell;
            if (free >= 0) cells.RemoveAt(free);
            cells.Add((cell, index));
            cell.AlongTop(heightOf(tableData[index]), inset: tops[index]).UpdateSlot(tableData[index]);
        }

        foreach (var (cell, index) in cells) cell.SetActive(index >= first && index <= last);
    }
}
