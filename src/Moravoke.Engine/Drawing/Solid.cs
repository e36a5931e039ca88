namespace Moravoke.Engine;

/// <summary>A flat colour over its node's rectangle. Clear, it is an invisible cover.</summary>
public sealed class Solid : Graphic
{
    public Solid() => CatchesPointer = true;

    public Solid(string name) : base(name) => CatchesPointer = true;

    protected override Rect? Bounds => Node.Rect;

    protected override void Draw(in DrawContext context) => context.Surface.Fill(context, Node.Rect.ToSkia(), context.Fade(Color));
}
