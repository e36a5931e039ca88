namespace Moravoke.Engine;

/// <summary>Places its node's active children in sibling order. Disabled, it leaves them where they are.</summary>
public abstract class LayoutGroup : Component, IArranger
{
    protected LayoutGroup()
    {
    }

    protected LayoutGroup(string name) : base(name)
    {
    }

    public Insets Padding { get; set => Change(ref field, value); }

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>The <see cref="Anchor"/> point towards which the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The node takes the width of its content.</summary>
    public bool FitWidth { get; set => Change(ref field, value); }

    /// <summary>The node takes the height of its content.</summary>
    public bool FitHeight { get; set => Change(ref field, value); }

    /// <summary>The least that fitting may give.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The most that fitting may give.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.PositiveInfinity);

    private protected Vector2 Room => Node.Size - Padding.Total;

    /// <summary><see cref="Alignment"/> measured from the top left, as places are.</summary>
    private protected Vector2 Gravity => new(Alignment.X, 1 - Alignment.Y);

    void IArranger.Arrange()
    {
        foreach (var child in Node.ChildSpan)
        {
            if (IsArranged(child) && (child.AnchorMin != Anchor.TopLeft || child.AnchorMax != Anchor.TopLeft))
                (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (Anchor.TopLeft, Anchor.TopLeft, child.Size);
        }

        ArrangeChildren();
        foreach (var child in Node.ChildSpan)
        {
            if (child is { Active: true, IgnoresLayout: true })
                LayoutQueue.Arrange(child);
        }
    }

    protected override void OnEnabled() => Node.RequestLayout();

    private protected static bool IsArranged(Node child) => child is { Active: true, IgnoresLayout: false };

    private protected abstract void ArrangeChildren();

    private protected override void OnAttached() => Node.Arranger = this;

    private protected void FitTo(Vector2 content)
    {
        var size = Vector2.Clamp(content + Padding.Total, MinSize, MaxSize);
        Node.Size = new(FitWidth ? size.X : Node.Width, FitHeight ? size.Y : Node.Height);
    }

    /// <summary>Puts the child's top left corner at a place measured right and down from inside the padding.</summary>
    private protected void Place(Node child, Vector2 place) => child.AnchoredPosition = new(
        Padding.Left + place.X + child.Pivot.X * child.Width,
        -(Padding.Top + place.Y + (1 - child.Pivot.Y) * child.Height));

    private protected void Change<T>(ref T field, T value)
    {
        field = value;
        if (IsLive)
            Node.RequestLayout();
    }
}
