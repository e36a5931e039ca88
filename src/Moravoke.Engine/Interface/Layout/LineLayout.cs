/*
 * Lines up a node's arranged children on one axis, a vector index that the concrete row or column
 * supplies. Children that don't grow are measured first, growing ones then split what is left, and
 * places are given out once the node has fitted itself. The base class has by then pinned the
 * children's anchors to one point, so their sizes don't depend on the node's.
 */
namespace Moravoke.Engine;

/// <summary>A row or a column. Children keep their own sizes, unless they <see cref="Node.Grow"/> or the line stretches them.</summary>
public abstract class LineLayout : LayoutGroup
{
    private protected LineLayout()
    {
    }

    private protected LineLayout(string name) : base(name)
    {
    }

    /// <summary>Every child is made as wide as a column, or as tall as a row.</summary>
    public bool Stretch { get; set => Change(ref field, value); }

    private protected abstract int Along { get; }

    private int Across => 1 - Along;

    private protected override void ArrangeChildren()
    {
        var (content, shares) = SizeFixedChildren();
        if (shares > 0)
            content = SizeGrowingChildren(content, shares);
        // Fitting can change the node's size, and with it the Room that the placing below reads.
        FitTo(content);

        var place = Vector2.Zero;
        // Room 300, content 200 and gravity 0.5 start the line at 50; content larger than the room
        // can make the start negative.
        place[Along] = (Room[Along] - content[Along]) * Gravity[Along];
        foreach (var child in Node.ChildSpan)
        {
            if (!IsArranged(child))
                continue;
            place[Across] = (Room[Across] - child.Size[Across]) * Gravity[Across];
            Place(child, place);
            place[Along] += child.Size[Along] + Spacing;
        }
    }

    private static void Resize(Node child, int axis, float length) => child.Size = child.Size.WithElement(axis, length);

    private (Vector2 Content, float Shares) SizeFixedChildren()
    {
        var (content, shares, count) = (Vector2.Zero, 0f, 0);
        foreach (var child in Node.ChildSpan)
        {
            if (!IsArranged(child))
                continue;
            // Growing children count here too, so their gaps are already taken out of the spare
            // room.
            if (count++ > 0)
                content[Along] += Spacing;
            if (Stretch)
                Resize(child, Across, Room[Across]);
            if (child.Grow > 0)
                shares += child.Grow;
            else
                content = Measure(child, content);
        }

        return (content, shares);
    }

    private Vector2 SizeGrowingChildren(Vector2 content, float shares)
    {
        // With room 300, 120 taken and Grow 1 and 3, the spare 180 splits into 45 and 135; with no
        // spare, they get 0.
        var spare = MathF.Max(0, Room[Along] - content[Along]);
        foreach (var child in Node.ChildSpan)
        {
            if (!IsArranged(child) || child.Grow <= 0)
                continue;
            Resize(child, Along, spare * child.Grow / shares);
            content = Measure(child, content);
        }

        return content;
    }

    private Vector2 Measure(Node child, Vector2 content)
    {
        // The child's own layout may resize it, so its size is read only afterwards.
        LayoutQueue.Arrange(child);
        content[Along] += child.Size[Along];
        content[Across] = MathF.Max(content[Across], child.Size[Across]);
        return content;
    }
}

/// <summary>Children from left to right.</summary>
public sealed class RowLayout : LineLayout
{
    public RowLayout()
    {
    }

    public RowLayout(string name) : base(name)
    {
    }

    private protected override int Along => 0;
}

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout()
    {
    }

    public ColumnLayout(string name) : base(name)
    {
    }

    private protected override int Along => 1;
}
