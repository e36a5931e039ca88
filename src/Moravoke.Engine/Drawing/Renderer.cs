/*
 * Draws node trees in two ways. DrawScreen walks the interface's roots and draws each graphic as
 * it is reached, while DrawWorld collects a camera's graphics into Items, sorts them and then
 * draws them. The two meet in CameraView, which calls DrawWorld in the midst of the interface's
 * walk. Items is one static list, so a world must not be drawn within another; Collect passes over
 * camera views and interface nodes.
 */
namespace Moravoke.Engine;

internal static class Renderer
{
    /// <summary>
    /// At this opacity a full channel adds about half a step of 255 (0.002 × 255 = 0.51).
    /// </summary>
    private const float Invisible = 0.002f;

    private static readonly Rgba Letterbox = Rgba.Hex(0x151024);
    private static readonly List<WorldItem> Items = [];

    public static void DrawScreen(DrawSurface surface, Vector2 size, List<UiRoot> roots)
    {
        surface.Clear(Letterbox);
        var toWindow = Screen.ToWindow(size);
        var context = new DrawContext(surface, toWindow, new(Vector2.Zero, size), 1, toWindow.M11).ClippedTo(Screen.Rect);
        var view = Screen.FromUiWorld * toWindow;

        // Nothing under the topmost backdrop can be seen, so nothing under it is drawn.
        var hiddenUntil = Backdrop.FindTopmost(roots);
        foreach (var root in roots)
            DrawTree(root.Node, view, context, ref hiddenUntil);
    }

    /// <summary>Draws what a camera sees. The context's matrix leads from the world to the surface.</summary>
    public static void DrawWorld(Node? subject, in DrawContext context)
    {
        Collect(subject ?? Scenes.Root, 0, context.Opacity);
        // Collected second, so that on equal order and depth these nodes are drawn over the
        // scene's.
        if (subject is null)
            Collect(Scenes.Lasting, 0, context.Opacity);

        // List.Sort does not keep equal items in place, so the comparison ends with TreeIndex,
        // which differs for each item.
        Items.Sort();
        foreach (var item in Items)
            item.Graphic.DrawIfSeen(context with { Matrix = item.Graphic.Node.Plane * context.Matrix, Opacity = item.Opacity, RestingScale = 0 });
        Items.Clear();
    }

    /// <param name="outer">The parent's context: its matrix is the parent's, which a node that neither draws nor clips leaves unread.</param>
    private static void DrawTree(Node node, in Matrix3x2 view, in DrawContext outer, ref Node? hiddenUntil)
    {
        // Cleared by reference for the whole walk, so the backdrop itself and all that follows it
        // in tree order is drawn.
        if (node == hiddenUntil)
            hiddenUntil = null;
        var opacity = outer.Opacity * node.Opacity;
        // Until the backdrop is reached, only the branch that leads down to it is entered.
        if (opacity < Invisible || (hiddenUntil is not null && !hiddenUntil.IsUnder(node)))
            return;

        // The backdrop's ancestors are walked for their opacity and children, but their own
        // graphics lie beneath it and are left out.
        var graphic = hiddenUntil is null && node.Graphic is { IsLive: true, Alpha: >= Invisible } live ? live : null;
        var context = graphic is null && !node.Clips ? outer with { Opacity = opacity } : outer with { Matrix = node.Plane * view, Opacity = opacity };
        graphic?.DrawIfSeen(context);
        if (node.Clips)
            context = context.ClippedTo(node.ClipRect);

        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                DrawTree(child, view, context, ref hiddenUntil);
        }
    }

    private static void Collect(Node node, int order, float opacity)
    {
        opacity *= node.Opacity;
        if (opacity < Invisible || node.InterfaceRoot is not null)
            return;

        // Orders add up down the tree: a child with -1 under a parent with 10 sorts at 9.
        order += node.SortOrder;
        // Depth is rounded to thousandths so that tiny differences count as ties: 1.0001 and
        // 1.0004 both become 1 and keep their tree order.
        if (node.Graphic is { IsLive: true, Alpha: >= Invisible } graphic and not CameraView)
            Items.Add(new(graphic, order, MathF.Round(node.Position.Z, 3), Items.Count, opacity));

        foreach (var child in node.ChildSpan)
        {
            if (child.Active)
                Collect(child, order, opacity);
        }
    }

    private readonly record struct WorldItem(Graphic Graphic, int Order, float Depth, int TreeIndex, float Opacity) : IComparable<WorldItem>
    {
        /// <summary>By order, then farther first, then in tree order.</summary>
        public int CompareTo(WorldItem other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : other.Depth.CompareTo(Depth) is not 0 and var byDepth ? byDepth
            : TreeIndex.CompareTo(other.TreeIndex);
    }
}
