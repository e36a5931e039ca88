namespace Moravoke.Engine;

/// <summary>Children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public GridLayout()
    {
    }

    public GridLayout(string name) : base(name)
    {
    }

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    /// <summary>0 takes as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>A row that is not full follows the alignment too, instead of starting under the first column.</summary>
    public bool AlignsLastRow { get; set => Change(ref field, value); }

    private protected override void ArrangeChildren()
    {
        var pitch = CellSize + new Vector2(Spacing);
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing + 0.01f) / pitch.X));
        var count = 0;
        foreach (var child in Node.ChildSpan)
            count += IsArranged(child) ? 1 : 0;

        var rows = (count + columns - 1) / columns;
        var content = Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * pitch - new Vector2(Spacing));
        FitTo(content);

        var origin = (Room - content) * Gravity;
        origin.Y = MathF.Max(0, origin.Y);
        var index = 0;
        foreach (var child in Node.ChildSpan)
        {
            if (!IsArranged(child))
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            var gaps = AlignsLastRow && row == rows - 1 ? rows * columns - count : 0;
            child.Size = CellSize;
            LayoutQueue.Arrange(child);
            Place(child, origin + new Vector2(column + gaps * Gravity.X, row) * pitch);
        }
    }
}
