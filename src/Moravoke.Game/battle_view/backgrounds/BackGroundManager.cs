namespace Moravoke.Game.BattleView;

/// <summary>The five layers of a landscape, each a row of tiles that show one sprite.</summary>
internal sealed partial class BackGroundManager : Component
{
    /// <summary>In world units.</summary>
    public const float TileWidth = Screen.ReferenceWidth / Figure.ArtPerWorldUnit;

    // Enough that a landscape window, with the camera a tile off the middle, still sees no end of the row.
    private const int TilesInLayer = 7;

    // Tiles are this much too wide, so that no seam shows between them.
    private const float Overlap = 1.003f;

    private readonly TrackingCamera camera;
    private readonly Node sky;

    public BackGroundManager(TrackingCamera camera) : base("BackGroundObj")
    {
        this.camera = camera;
        sky = Layer("BackGround", topRow: 0, BattleLayer.Landscape);

        // A layer that drifts along with the hero passes by more slowly, and so seems further off.
        ScrollingLayers =
        [
            new(Layer("BackDeco01", topRow: 640, BattleLayer.Landscape + 1), Speed: 12),
            new(Layer("BackDeco02", topRow: 820, BattleLayer.Landscape + 2), Speed: 6),
        ];
        backFloorList = Layer("BackFloor", topRow: 1180, BattleLayer.Landscape + 3).Children;
        Layer("BackDeco03", topRow: 1740, BattleLayer.Foreground);
    }

    public enum BackGroundName
    {
        Chapter, KeyDungeon, ArtifactDungeon, OptionDungeon, DailyDungeon, MirrorDungeon, ArenaDungeon, GuildSubdue, GuildArenaDungeon,
        MainBossBattle, SpecialDungeon, TrainDungeon, WorldBossDungeon,
    }

    public IReadOnlyList<ScrollingManager.Layer> ScrollingLayers { get; }

    /// <summary>The tiles of the sky, from left to right.</summary>
    public IReadOnlyList<Node> backGroundList => sky.Children;

    /// <summary>The tiles of the ground, from left to right.</summary>
    public IReadOnlyList<Node> backFloorList { get; }

    /// <param name="chapter">Counted from 1 within its difficulty.</param>
    public void ChangeChapterBackGround(int chapter) => Show($"{BackGroundName.Chapter}{chapter:00}");

    public void SetBackGround(BackGroundName backGroundName) => Show(backGroundName.ToString());

    // The sky is too far away to move at all.
    protected override void OnLateFrame() => sky.Position = sky.Position with { X = camera.pos.X };

    /// <summary>A view that is taller than the landscape's picture goes on in the colour of the top of its sky.</summary>
    private void Show(string backName)
    {
        var skyArt = ResourceManager.GetSprite($"Sprite/BackGround/{backName}/{sky.Name}");
        if (camera is BattleCamera battle) battle.SkyColor = skyArt?.ColorAt(new(skyArt.Size.X / 2, 1)).WithAlpha(1) ?? Rgba.Clear;
        foreach (var layer in Node.Children)
        {
            var sprite = ResourceManager.GetSprite($"Sprite/BackGround/{backName}/{layer.Name}");
            foreach (var tile in layer.Children)
                tile.Require<SpriteRenderer>().Sprite = sprite;
        }
    }

    private Node Layer(string name, float topRow, int order)
    {
        var layer = Node.AddChild(new Node(name).Sorted(order).Placed(0, BattleField.HeightOfRow(topRow)));
        for (var i = 0; i < TilesInLayer; i++)
        {
            var tile = new SpriteRenderer("Tile") { ArtPerUnit = Figure.ArtPerWorldUnit };
            (tile.Node.Pivot, tile.Node.LocalScale) = (Anchor.Top, new(Overlap, 1, 1));
            layer.AddChild(tile).Placed((i - TilesInLayer / 2) * TileWidth, 0);
        }

        return layer;
    }
}
