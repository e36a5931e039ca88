namespace Moravoke.Game;

/// <summary>
/// Lets the pointer carry a rectangle about its parent, and keeps it inside the parent afterwards. While it is carried its button
/// takes no clicks, so that letting go does not also press it.
/// </summary>
/// <param name="dragTransform">What moves: the node of the component when none is given.</param>
public sealed class ScreenDragButton(Node? dragTransform = null) : Component, IDragHandler
{
    private Vector2 offsetPosition;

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
    }

    protected override void OnFrame()
    {
        if (!onDrag) Moved.AnchoredPosition = GetScreenDragPosition(Moved);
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
}
