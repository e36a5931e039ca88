namespace Moravoke.Game.GameMaster;

/// <summary>
/// Lets the pointer carry a rectangle about its parent, and keeps it inside the parent afterwards. While it is carried its button
/// takes no clicks, so that letting go does not also press it.
/// </summary>
/// <param name="dragTransform">What moves: the node of the component when none is given.</param>
/// <param name="keepClearOf">
/// A part of the screen that the rectangle steps aside from while it is there, such as the panel of the popup in front: it stands
/// just below it, or else just above, and goes back to where the pointer left it once the part is gone.
/// </param>
internal sealed class ScreenDragButton(Node? dragTransform = null, Func<Rect?>? keepClearOf = null) : Component, IDragHandler
{
    /// <summary>Screen units between the rectangle and what it keeps clear of.</summary>
    private const float Gap = 16;

    private Vector2 offsetPosition;

    /// <summary>Where the pointer left the rectangle, before it stepped aside from anything.</summary>
    private Vector2? home;

    public bool onDrag { get; private set; }

    private Node Moved => dragTransform ?? Node;

    void IDragHandler.OnDragBegin()
    {
        Node.Get<Control>()?.Interactable = false;
        onDrag = true;
        offsetPosition = Pointer.Position - Moved.ScreenRect.Center;
    }

    void IDragHandler.OnDrag(Vector2 delta) => Moved.AnchoredPosition += Pointer.Position - offsetPosition - Moved.ScreenRect.Center;

    void IDragHandler.OnDragEnd()
    {
        Node.Get<Control>()?.Interactable = true;
        onDrag = false;
        Moved.AnchoredPosition = GetScreenDragPosition(Moved);
        home = Moved.AnchoredPosition;
    }

    protected override void OnFrame()
    {
        if (onDrag) return;
        if (keepClearOf is not null)
        {
            home ??= Moved.AnchoredPosition;
            Moved.AnchoredPosition = home.Value;
        }

        Moved.AnchoredPosition = GetScreenDragPosition(Moved);
        if (keepClearOf?.Invoke() is { } part && Moved.Parent is { } parent)
            Moved.AnchoredPosition += Aside(Moved.ScreenRect, part, parent.ScreenRect, Gap);
    }

    /// <summary>
    /// The anchored position at which the rectangle lies wholly inside its parent, moved no further than that needs. Where it is
    /// larger than its parent, its right and top edges are kept inside.
    /// </summary>
    public static Vector2 GetScreenDragPosition(Node rect)
    {
        if (rect.Parent is not { } parent) return rect.AnchoredPosition;
        var (area, own) = (parent.ScreenRect, rect.ScreenRect);
        var shift = Vector2.Max(area.Min - own.Min, Vector2.Zero);
        return rect.AnchoredPosition + shift - Vector2.Max(own.Max + shift - area.Max, Vector2.Zero);
    }

    /// <summary>
    /// How far the rectangle moves, straight up or down and no further than it must, to stand clear of the part with the gap
    /// between them and still inside the area. Nothing where it already stands clear, or where neither side has room.
    /// </summary>
    public static Vector2 Aside(Rect own, Rect part, Rect area, float gap)
    {
        if (!own.Overlaps(part.Inflate(gap))) return Vector2.Zero;
        var down = part.Min.Y - gap - own.Max.Y;
        var up = part.Max.Y + gap - own.Min.Y;
        var fitsBelow = own.Min.Y + down >= area.Min.Y;
        var fitsAbove = own.Max.Y + up <= area.Max.Y;
        return (fitsBelow, fitsAbove) switch
        {
            (true, true) => new(0, -down < up ? down : up),
            (true, false) => new(0, down),
            (false, true) => new(0, up),
            _ => Vector2.Zero,
        };
    }
}
