namespace Moravoke.Game;

public partial class GameManager
{
    /// <summary>How much of the screen's height the battle takes, in canvas units. The landscapes are drawn for it.</summary>
    public const float ViewHeight = 1880;

    /// <summary>The row of the view, from its top, on which the hero walks. It is the world's y = 0.</summary>
    private const float PathRow = 1490;

    /// <summary>Skills place their effects downward from a line this far above the path.</summary>
    private const float GroundLineHeight = 9;

    public readonly BattleCamera battleCamera = new();
    public readonly BackGroundManager background = new();
    public readonly ScrollingManager scrollingManager;
    public readonly Node defaultYPos = new Node("DefaultYPos").Placed(0, GroundLineHeight);
    public readonly Node charSpawnPoint = new("CharSpawnPoint");

    protected GameManager(string name) : base(name)
    {
        scrollingManager = Node.Add(new ScrollingManager());
        this.With(background, battleCamera.Placed(0, (PathRow - ViewHeight / 2) / Figure.ArtPerWorldUnit), defaultYPos, charSpawnPoint);
    }
}
