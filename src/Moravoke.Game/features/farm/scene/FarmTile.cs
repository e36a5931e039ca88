namespace Moravoke.Game.Farm;

/// <summary>
/// One plot of the farm's ground: whatever drawing stands on it, and the shape that keeps animals off it. A plot with no drawing is
/// open ground, and blocks nothing.
/// </summary>
internal sealed class FarmTile : Component
{
    /// <summary>The part of a plot that blocks: its lower part, where the drawings stand; their tops may be walked behind.</summary>
    private const float FootprintWidth = FarmMap.Cell - 0.6f, FootprintHeight = FarmMap.Cell - 2.2f;

    private readonly SpriteRenderer drawing = new("Drawing") { ArtPerUnit = Figure.ArtPerWorldUnit };
    private readonly FarmBlocker footprint;

    public FarmTile(string name, Vector2 centre, float height = FootprintHeight) : base(name)
    {
        // Drawings stand on the bottom edge of their plot, and are as deep as their footprint's middle.
        var bottom = centre.Y - FarmMap.Cell / 2;
        this.Placed(centre.X, bottom, DepthAt(bottom + height / 2)).With(drawing);
        drawing.Node.Pivot = new(0.5f, 0);
        footprint = Node.Add(FarmBlocker.Box(FootprintWidth, height, y: height / 2 + 0.2f));
        footprint.Enabled = false;
    }

    public Sprite? Sprite => drawing.Sprite;

    /// <summary>Null makes the plot open ground at once, for the next ray.</summary>
    public void SetTile(Sprite? sprite)
    {
        drawing.Sprite = sprite;
        footprint.Enabled = sprite is not null;
    }

    public static float DepthAt(float y) => CalVector.GetPosZ(new(0, y, 0)).Z;
}
