namespace Moravoke.Game.BattleView;

/// <summary>What every battle is fought in: the landscape, the camera and the pools of effects and numbers.</summary>
internal sealed class BattleField : Component
{
    /// <summary>The height of the picture that the landscapes are drawn for, in art units.</summary>
    public const float ViewHeight = 1880;

    /// <summary>The middle of the path. Depth follows height and is 0 here, so effects at depth -1 and 1 enclose the actors.</summary>
    public const float PathY = 50;

    /// <summary>The height that skills measure their effects down from.</summary>
    public const float SkillGroundY = PathY + 9;

    // Art units from the top of the picture.
    private const float PathRow = 1490;

    public BattleField() : base("BattleField")
    {
        Camera = new BattleCamera().Placed(TrackingCamera.DefaultDistance, HeightOfRow(ViewHeight / 2), -100);
        Background = new(Camera);
        Scrolling = Node.Add(new ScrollingManager(Camera, Background.ScrollingLayers, BackGroundManager.TileWidth));
        this.With(Camera, Background, new EffectManager(), new DamageFontManager());
    }

    public BattleCamera Camera { get; }

    public BackGroundManager Background { get; }

    public ScrollingManager Scrolling { get; }

    /// <summary>The world height of a row of the landscape's picture, counted in art units from its top.</summary>
    public static float HeightOfRow(float row) => PathY + (PathRow - row) / Figure.ArtPerWorldUnit;
}
