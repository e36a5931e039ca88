/*
 * Turns the host's mouse input into hover, press, drag and wheel events for components on nodes.
 * Down picks the nearest press and drag receivers, which may be different nodes, such as a button
 * inside a scroll view. MoveTo turns the press into a drag once it has gone far enough, and Up
 * ends either one, with a click if the press still holds. Update lets go of nodes that have become
 * inactive in between.
 */
namespace Moravoke.Engine;

/// <summary>The mouse, in the coordinates of the <see cref="Screen"/>. The host moves and presses it between frames.</summary>
public sealed class Pointer
{
    private const float DragThreshold = 24;

    private Vector2 position;
    private Vector2 pressedAt;
    private bool isDown;
    private bool inTap;
    private Node? hovered;
    private Node? pressed;
    /// <summary>
    /// Chosen at the press, before any drag; dragging tells whether OnDragBegin has been sent.
    /// </summary>
    private Node? draggable;
    private bool dragging;

    internal Pointer()
    {
    }

    public static Vector2 Position => Current.position;

    public static bool IsDown => Current.isDown;

    /// <summary>True while code runs as the direct answer to a press or a click.</summary>
    public static bool InTap => Current.inTap;

    /// <summary>Whether the pointer rests on something that takes presses.</summary>
    public static bool IsOverControl => Current.hovered is { ActiveInTree: true };

    private static Pointer Current => Runtime.Current.Pointer;

    public static void Move(Vector2 to) => Current.MoveTo(to);

    public static void Press() => Current.Down();

    public static void Release() => Current.Up(mayClick: true);

    /// <summary>Lets go without a click, as when the window loses the mouse.</summary>
    public static void Cancel() => Current.Up(mayClick: false);

    public static void Wheel(float notches) =>
        Send<IWheelHandler>(Receiver<IWheelHandler>(UiQuery.HitTest(Position)), handler => handler.OnWheel(notches));

    internal static bool Handles<T>(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is T && component.IsLive)
                return true;
        }

        return false;
    }

    internal static Node? Receiver<T>(Node? hit) => hit is null || Handles<T>(hit) ? hit : Receiver<T>(hit.Parent);

    internal void Update()
    {
        if (pressed is { ActiveInTree: false })
            LetGo();
        if (draggable is { ActiveInTree: false })
            EndDrag();
        if (hovered is { ActiveInTree: false })
            Hover(null);
    }

    private static void Send<T>(Node? node, Action<T> deliver)
    {
        if (node is not { IsDestroyed: false })
            return;
        foreach (var component in node.Components)
        {
            // Tests Enabled and not IsLive, as Update still sends OnRelease, OnDragEnd and
            // OnHover(false) to nodes no longer active in the tree.
            if (component is T handler && component.Enabled)
                Log.Guard(deliver, handler);
        }
    }

    private void MoveTo(Vector2 to)
    {
        var delta = to - position;
        position = to;
        // Hover is only followed while the button is up; Up looks it up again.
        if (!isDown)
        {
            Hover(UiQuery.ControlAt(position));
            return;
        }

        if (!dragging && draggable is not null && Vector2.Distance(position, pressedAt) > DragThreshold)
        {
            dragging = true;
            // The first delta covers the whole way from the press: pressed at x 100 and moved to
            // 120, then 130, it is 30 and not 10, so nothing is lost to the threshold.
            delta = position - pressedAt;
            // Clears pressed, so the release after a drag cannot click.
            LetGo();
            Hover(null);
            Send<IDragHandler>(draggable, handler => handler.OnDragBegin());
        }

        if (dragging)
            Send<IDragHandler>(draggable, handler => handler.OnDrag(delta));
    }

    private void Down()
    {
        // A second press without a release first ends the earlier one, without a click.
        Up(mayClick: false);
        var hit = UiQuery.HitTest(position);
        (isDown, pressedAt, pressed, draggable) = (true, position, Receiver<IPressHandler>(hit), Receiver<IDragHandler>(hit));
        // Runs before OnPress, so the old field ends its editing before another takes the focus; a
        // press on the focused field itself keeps it.
        if (Keyboard.Focus?.Node != pressed)
            Keyboard.Focus = null;
        Tap(pressed, handler => handler.OnPress());
    }

    private void Up(bool mayClick)
    {
        if (!isDown)
            return;

        isDown = false;
        // Decided before LetGo clears pressed and before handlers run that may change the tree.
        var clicked = mayClick && pressed is not null && IsStillOn(pressed) ? pressed : null;
        LetGo();
        EndDrag();
        Tap(clicked, handler => handler.OnClick());
        Hover(mayClick ? UiQuery.ControlAt(position) : null);
    }

    /// <summary>
    /// A control that shrinks or grows under the press is still clicked by a pointer that has not moved, unless it was covered.
    /// </summary>
    private bool IsStillOn(Node node)
    {
        if (!node.ActiveInTree)
            return false;
        if (UiQuery.ControlAt(position) == node)
            return true;
        return Vector2.Distance(position, pressedAt) <= DragThreshold && UiQuery.IsWithinReach(node);
    }

    private void Tap(Node? node, Action<IPressHandler> deliver)
    {
        inTap = true;
        Send(node, deliver);
        inTap = false;
    }

    private void LetGo()
    {
        (var node, pressed) = (pressed, null);
        Send<IPressHandler>(node, handler => handler.OnRelease());
    }

    private void EndDrag()
    {
        // A press that never became a drag gets no OnDragEnd.
        var node = dragging ? draggable : null;
        (draggable, dragging) = (null, false);
        Send<IDragHandler>(node, handler => handler.OnDragEnd());
    }

    private void Hover(Node? node)
    {
        if (node == hovered)
            return;
        Send<IPressHandler>(hovered, handler => handler.OnHover(false));
        Send<IPressHandler>(hovered = node, handler => handler.OnHover(true));
    }
}
