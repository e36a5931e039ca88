namespace Moravoke.Game.UI;

/// <summary>A tile repeated over its node, drifting without end by <c>movePos</c> a second.</summary>
internal sealed class UIPatternManager : Image
{
    private readonly Vector2 movePos;

    public UIPatternManager(Sprite? tile, Vector2 movePos) : base("Pattern", tile) =>
        (this.movePos, Tiled, CatchesPointer) = (movePos, true, false);

    protected override void OnFrame()
    {
        if (Sprite is not { Size: var tile }) return;

        var moved = TileOffset + movePos * Clock.DeltaTime;
        TileOffset = new(moved.X % tile.X, moved.Y % tile.Y);
    }
}
