namespace Moravoke.Engine;

/// <summary>A sprite at its own size, for the world. The node's pivot says which point of it lies on the node.</summary>
public sealed class SpriteRenderer : Graphic
{
    public SpriteRenderer()
    {
    }

    public SpriteRenderer(string name, Sprite? sprite = null) : base(name) => Sprite = sprite;

    public Sprite? Sprite { get; set; }

    /// <summary>Art units to one unit of the node's space.</summary>
    public float ArtPerUnit { get; set; } = 100;

    protected override Rect? Bounds => Rect;

    private Rect Rect => (Sprite?.Size ?? Vector2.Zero) / ArtPerUnit is var size ? new(-Node.Pivot * size, size) : default;

    protected override void Draw(in DrawContext context) => Sprite?.Draw(context, Rect, context.Fade(Color));
}
