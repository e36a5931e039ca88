namespace Moravoke.Engine;

/// <summary>What is on the screen, as a player finds it.</summary>
public static class UiQuery
{
    /// <summary>
    /// The interface's nodes that are active and not faded out, from back to front. They may be covered or scrolled away.
    /// </summary>
    public static IEnumerable<Node> Shown()
    {
        Runtime.Current.Layouts.Flush();
        return UiRoot.All.ToArray().SelectMany(root => Shown(root.Node));
    }

    /// <summary>The part of a node's box that the screen and the clipping nodes above it leave in sight.</summary>
    public static Rect VisibleRect(Node node)
    {
        Runtime.Current.Layouts.Flush();
        var rect = node.ScreenRect.Intersect(Screen.Rect);
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Clips)
                rect = rect.Intersect(above.ClipRect.Transform(above.Plane * Screen.FromUiWorld));
        }

        return rect;
    }

    /// <summary>The frontmost node that stops the pointer at a point of the screen.</summary>
    public static Node? HitTest(Vector2 point)
    {
        Runtime.Current.Layouts.Flush();
        var position = Screen.ToUiWorld(point).XY();
        for (var i = UiRoot.All.Count - 1; i >= 0; i--)
        {
            if (Hit(UiRoot.All[i].Node, position) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The node whose handlers a press at the point would reach.</summary>
    public static Node? ControlAt(Vector2 point) => Pointer.Receiver<IPressHandler>(HitTest(point));

    /// <summary>Whether a press on the middle of what shows of a control would reach it.</summary>
    internal static bool IsWithinReach(Node control) => ControlAt(VisibleRect(control).Center) == control;

    private static IEnumerable<Node> Shown(Node node) =>
        node is { Active: true, Opacity: > 0.01f } ? node.Children.ToArray().SelectMany(Shown).Prepend(node) : [];

    private static Node? Hit(Node node, Vector2 position)
    {
        if (!node.Active || node.IgnoresPointer || node.IsLeaving || node.IsDestroyed)
            return null;

        var children = node.Clips && !Contains(node, node.ClipRect, position) ? [] : node.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (Hit(children[i], position) is { } hit)
                return hit;
        }

        var catches = node.Graphic is { IsLive: true, CatchesPointer: true } || Pointer.Handles<IPointerHandler>(node);
        return catches && Contains(node, node.Rect.Inflate(node.HitPadding), position) ? node : null;
    }

    private static bool Contains(Node node, Rect local, Vector2 position) =>
        Matrix3x2.Invert(node.Plane, out var inverse) && local.Contains(Vector2.Transform(position, inverse));
}
