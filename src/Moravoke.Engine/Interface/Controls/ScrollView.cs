namespace Moravoke.Engine;

/// <summary>A window onto a larger <see cref="Content"/>, moved by dragging and by the wheel.</summary>
public class ScrollView : Component, IDragHandler, IWheelHandler, IArranger
{
    private const float WheelSpeed = 1400;
    private const float Friction = 5;
    private const float RestSpeed = 12;

    private readonly int axis;
    private float velocity;
    private float draggedThisFrame;
    private bool dragging;

    /// <param name="content">It is given the view's breadth; its length is its own, or its layout's.</param>
    public ScrollView(string name, IElement content, bool horizontal = false) : base(name)
    {
        axis = horizontal ? 0 : 1;
        Content = content.Node;
        Content.AnchorMin = horizontal ? Anchor.BottomLeft : Anchor.TopLeft;
        Content.AnchorMax = horizontal ? Anchor.TopLeft : Anchor.TopRight;
        Content.Pivot = horizontal ? Anchor.Left : Anchor.Top;
        Content.SizeDelta = Content.SizeDelta.WithOnAxis(1 - axis, 0);
        this.Clipped().With(Content);
    }

    /// <summary>Raised whenever the offset changes, by hand or by code.</summary>
    public event Action? Scrolled;

    public Node Content { get; }

    /// <summary>
    /// Whether code or the player has moved it since it was built. Setting the offset that it already has, to clamp it after a
    /// change of content, does not count.
    /// </summary>
    public bool Placed { get; private set; }

    public bool IsHorizontal => axis == 0;

    /// <summary>How much of the content lies before the view's top, or left, edge.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.OnAxis(axis) * Direction;
        set
        {
            Placed |= value != Offset;
            var offset = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, MaxOffset);
            if (offset == Offset)
                return;
            Content.AnchoredPosition = Content.AnchoredPosition.WithOnAxis(axis, offset * Direction);
            Log.Guard(Scrolled);
        }
    }

    public float MaxOffset => MathF.Max(0, Content.Size.OnAxis(axis) - Node.Size.OnAxis(axis));

    /// <summary>From 0 at the bottom to 1 at the top, or from 0 at the left to 1 at the right.</summary>
    public float NormalizedPosition
    {
        get => Flip(MaxOffset > 0 ? Offset / MaxOffset : 0);
        set
        {
            StopMovement();
            Node.RebuildLayout();
            (Offset, Placed) = (Flip(value) * MaxOffset, true);
        }
    }

    private float Direction => IsHorizontal ? -1 : 1;

    public void StopMovement() => velocity = 0;

    public void ScrollToStart() => (velocity, Offset, Placed) = (0, 0, true);

    /// <summary>Brings something in the content as near to the middle of the view as it can come.</summary>
    public void ScrollTo(IElement element)
    {
        StopMovement();

        // A view that has only just come into sight has not been sized by the layout around it yet.
        Runtime.Current.Layouts.RebuildWithin(Node);

        // Summed locally, since a popup that is only just opening has no scale to convert through.
        var middle = element.Node.Rect.Center;
        for (var node = element.Node; node is not null && node != Node; node = node.Parent)
            middle += node.LocalPosition.XY();
        Offset -= (middle - Node.Rect.Center).OnAxis(axis) * Direction;
    }

    void IDragHandler.OnDragBegin() => (dragging, velocity) = (true, 0);

    void IDragHandler.OnDragEnd() => dragging = false;

    void IDragHandler.OnDrag(Vector2 delta)
    {
        draggedThisFrame += delta.OnAxis(axis) * Direction;
        Offset += delta.OnAxis(axis) * Direction;
    }

    void IWheelHandler.OnWheel(float notches) => velocity = (velocity * notches < 0 ? velocity : 0) - notches * WheelSpeed;

    void IArranger.Arrange() => LayoutQueue.ArrangeChildren(Node);

    protected override void OnDisabled() => (dragging, velocity) = (false, 0);

    protected override void OnLateFrame()
    {
        if (dragging && Clock.DeltaTime > 0)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / Clock.DeltaTime, 0.4f);
        }
        else if (MathF.Abs(velocity) > RestSpeed)
        {
            var before = Offset;
            Offset += velocity * Clock.DeltaTime;
            velocity *= Offset == before ? 0 : MathF.Exp(-Friction * Clock.DeltaTime);
        }

        draggedThisFrame = 0;
        if (Offset > MaxOffset && !Content.LayoutRequested)
            Offset = MaxOffset;
    }

    private protected override void OnAttached() => Node.Arranger = this;

    private float Flip(float fraction) => IsHorizontal ? fraction : 1 - fraction;
}
