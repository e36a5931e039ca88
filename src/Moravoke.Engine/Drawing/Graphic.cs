namespace Moravoke.Engine;

/// <summary>
/// A component that draws; a node has at most one. Under a <see cref="UiRoot"/> graphics are drawn in tree order, elsewhere
/// through a <see cref="Camera"/> by sort order and depth.
/// </summary>
public abstract class Graphic : Component
{
    protected Graphic()
    {
    }

    protected Graphic(string nodeName) : base(nodeName)
    {
    }

    public Rgba Color { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether the node's rectangle stops the pointer, at any alpha.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>What the drawing stays within, in the node's space. When it is known, a graphic out of sight is skipped.</summary>
    protected virtual Rect? Bounds => null;

    internal void DrawIfSeen(in DrawContext context)
    {
        if (Bounds is { } bounds && !bounds.Transform(context.Matrix).Overlaps(context.Clip))
            return;

        try
        {
            Draw(context);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Drawing {Node.Path}");
        }
    }

    /// <summary>Draws in the node's own space, y up.</summary>
    protected abstract void Draw(in DrawContext context);
}
