namespace Moravoke.Engine;

/// <remarks>Every node has a rectangle. In the world it is simply left empty, and the anchored position is the local one.</remarks>
public sealed partial class Node
{
    private Vector2 anchorMin = Anchor.Center;
    private Vector2 anchorMax = Anchor.Center;
    private Vector2 pivot = Anchor.Center;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Vector2 size;
    private float maxWidth = float.PositiveInfinity;
    private bool sizeStale = true;

    /// <summary>As a fraction of the parent's rectangle, from its bottom left.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    /// <summary>Where it differs from <see cref="AnchorMin"/>, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>Of the pivot, from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            InvalidateWorld();
        }
    }

    public Vector2 Size
    {
        get
        {
            if (sizeStale)
            {
                var span = AnchorSpan + sizeDelta;
                (size, sizeStale) = (span with { X = Math.Min(span.X, maxWidth) }, false);
            }

            return size;
        }
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>A node that stretches no wider than this keeps to the middle of its anchors, as its pivot says.</summary>
    public float MaxWidth
    {
        get => maxWidth;
        set
        {
            if (maxWidth == value)
                return;
            maxWidth = value;
            InvalidateRect();
            Parent?.RequestLayout();
        }
    }

    public float Width { get => Size.X; set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X }; }

    public float Height { get => Size.Y; set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y }; }

    /// <summary>In the node's own space, where the pivot is the origin.</summary>
    public Rect Rect => new(-pivot * Size, Size);

    /// <summary>For a node of the interface, the box that it takes on the <see cref="Screen"/>.</summary>
    public Rect ScreenRect => Rect.Transform(Plane * Screen.FromUiWorld);

    /// <summary>In a row or a column, the node's share of the space that its siblings leave; 0 keeps its own size.</summary>
    public float Grow
    {
        get;
        set
        {
            field = value;
            Parent?.RequestLayout();
        }
    }

    /// <summary>The parent's layout leaves this node where its anchors put it.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Cuts drawing and hits below this node to its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// How far inside the rectangle the cut lies on each side, to keep the children off the rim of the node's own board; a negative
    /// inset lets them be seen that far beyond the edge.
    /// </summary>
    public Insets ClipInset { get; set; }

    /// <summary>The pointer passes through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// On its way out (<see cref="TweenTargets.FadeAway(Node, float, Action?)"/>): only a picture, which the pointer passes through,
    /// with all below it, to what it uncovers. Showing the node again ends it.
    /// </summary>
    public bool IsLeaving { get; internal set; }

    /// <summary>How far outside its rectangle the node is still hit.</summary>
    public float HitPadding { get; set; }

    internal Rect ClipRect => Rect.Deflate(ClipInset);

    internal IArranger? Arranger { get; set; }

    internal bool LayoutRequested { get; set; }

    private Vector2 AnchorSpan => Parent is null ? Vector2.Zero : Parent.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (anchorMin + (anchorMax - anchorMin) * pivot - Parent.pivot);

    /// <summary>
    /// Lays out this subtree now, hidden or not, so that its sizes can be read. Otherwise it happens before the next draw.
    /// </summary>
    public void RebuildLayout() => Runtime.Current.Layouts.Rebuild(this);

    internal void RequestLayout()
    {
        if (Arranger is not null && ActiveInTree && !LayoutRequested)
            Runtime.Current.Layouts.Add(this);
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        field = value;
        InvalidateRect();
        Parent?.RequestLayout();
    }

    /// <summary>
    /// A stale node passes no further change on, so only the children that stretch go stale: they are sure to be measured again by
    /// any layout that depends on them. The others merely move.
    /// </summary>
    private void InvalidateRect()
    {
        if (sizeStale)
            return;
        sizeStale = worldStale = true;
        RequestLayout();
        foreach (var child in ChildSpan)
        {
            if (child.anchorMin == child.anchorMax)
                child.InvalidateWorld();
            else
                child.InvalidateRect();
        }
    }
}
