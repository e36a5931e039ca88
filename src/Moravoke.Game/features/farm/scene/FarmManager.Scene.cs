using Moravoke.Game.Shop;
using static Moravoke.Game.Farm.FarmMap;

namespace Moravoke.Game.Farm;

/// <summary>
/// The farm scene's world: its plots, the water way, the decorations of each farm level, the sheep and the farm's hands, and the
/// camera over them. It is drawn from the save alone, and drawn again whenever a level, a harvest or a reset changes the save.
/// </summary>
internal sealed partial class FarmManager : Component
{
    /// <summary>
    /// How near the wheel takes the camera, and how far at least, in half the visible height: as far as the first view, which shows
    /// the whole farm, when that is farther.
    /// </summary>
    public const float ZoomMin = 8, ZoomMax = 24;

    private FarmManager() : base("Farm")
    {
        Node.Add(new FarmPhysics());
        camera = Node.AddChild(new Camera("FarmCamera") { Subject = Node, Background = FarmArt.Grass });
        var (start, size) = StartView(camera.ViewSize, FarmCanvas.TopHeight / Screen.Height, FarmCanvas.BottomHeight / Screen.Height, ZoomMin);
        (camera.Size, camera.Node.Position) = (size, start.WithZ());
        zoomLargest = Math.Max(ZoomMax, size);
        this.With(FarmArt.Ground(), FarmArt.Border(), farmTilemap, waterWay, farmOpenObject, sheepObject, sheepSummonTrans, sheepFenceSummonTrans);

        farmObjectTileList = [.. Enum.GetValues<ObjectType>().Where(type => type != ObjectType.NumOf).Select(type => Tile(type.ToString(), Centre(type)))];
        farmOpenTileList = [.. OpenPlots.Select((plot, index) => Tile($"Open{index + 1}", Centre(plot)))];
        farmFieldTileList = [.. Enum.GetValues<FieldType>().Where(type => type != FieldType.NumOf).Select(type => Tile(type.ToString(), Centre(type)))];
        waterWay.Placed(Centre(WaterPlot).X, Centre(WaterPlot).Y - Cell / 2, FarmTile.DepthAt(Centre(WaterPlot).Y + 1)).Hidden();
        waterWay.Sprite = ResourceManager.GetFarmObjectImage("WaterWay");
        waterWay.Node.Pivot = new(0.5f, 0);
        waterWay.Node.Add(FarmBlocker.Box(Cell - 0.6f, Cell - 0.4f, y: Cell / 2));

        foreach (var (name, at) in Decorations)
            farmOpenObject.With(FarmArt.Decoration(name).Placed(at.X, at.Y, FarmTile.DepthAt(at.Y)));
        foreach (var (index, point) in FieldPoints.Index())
            sheepSummonTrans.With(new Node($"Point{index}").Placed(point.X, point.Y));
        foreach (var (index, point) in FencePoints.Index())
            sheepFenceSummonTrans.With(new Node($"Point{index}").Placed(point.X, point.Y));
        foreach (var ((name, figure, skin), point) in Hands.Zip(CharacterPoints))
        {
            var hand = new FarmChar(name, figure);
            if (skin is not null)
            {
                // The hero comes to the farm in its work clothes, and without its weapon.
                hand.spineUnit.ChangeSkin(skin);
                hand.spineUnit.spineUnit.SetAttachment("Bomb", "None");
                hand.spineUnit.spineUnit.SetAttachment("Bomb_Sub", "None");
            }
            this.With(hand);
            hand.PlaceAt(point);
        }
    }

    /// <summary>The hero in its farmer's clothes, and the cabbage friend who helps.</summary>
    private static readonly (string Name, string Figure, string? Skin)[] Hands =
        [("Farmer", "Skeleton/Hero", "CostumeFarmer"), ("Helper", "Skeleton/Companion/CabbageZof", null)];

    public static FarmManager? instance { get; private set; }

    public Camera camera { get; }

    /// <summary>The farthest that the wheel takes the camera.</summary>
    public float zoomLargest { get; }

    /// <summary>The farm's ground, with a plot for every object, open area and field.</summary>
    public Node farmTilemap { get; } = new("FarmTilemap");

    public List<FarmTile> farmObjectTileList { get; }

    public List<FarmTile> farmOpenTileList { get; }

    public List<FarmTile> farmFieldTileList { get; }

    /// <summary>The channel that waters the fields, dug once the first of them is complete.</summary>
    public SpriteRenderer waterWay { get; } = new("WaterWay") { ArtPerUnit = Figure.ArtPerWorldUnit };

    /// <summary>Child i shows from farm level i on.</summary>
    public Node farmOpenObject { get; } = new("FarmOpenObject");

    public List<Node> farmOpenObjectList { get; } = [];

    public Node sheepObject { get; } = new("SheepObject");

    public List<Sheep> sheepObjectList { get; } = [];

    public Node sheepSummonTrans { get; } = new("SheepSummonTrans");

    public List<Node> sheepSummonTransList { get; } = [];

    public Node sheepFenceSummonTrans { get; } = new("SheepFenceSummonTrans");

    public List<Node> sheepFenceSummonTransList { get; } = [];

    /// <summary>Drags and the wheel move the camera; the farm's canvas locks it while a popup is open.</summary>
    public CameraControl? cameraControl { get; set; }

    private static IEnumerable<Sheep.SheepType> SheepKinds =>
        Enumerable.Range(0, Math.Min(CsvReader.farmSheepInfo.Count, Save.farmSheepCount.Count)).Select(index => (Sheep.SheepType)index);

    /// <summary>Draws every plot from the save, and opens or closes the ground under them at once.</summary>
    public void UpdateTile()
    {
        var lockShown = false;
        foreach (var (index, tile) in farmObjectTileList.Index())
        {
            var type = (ObjectType)index;
            if (CheckUnlockObject(type) || !CheckUpgradeAble(type))
            {
                tile.SetTile(ResourceManager.GetFarmObjectImage(lockShown ? "Forest_0" : "Forest_Lock"));
                lockShown = true;
            }
            else
            {
                tile.SetTile(ResourceManager.GetFarmObjectImage(type, GetObjectSkinLevel(type)));
            }
        }

        var farmLevel = GameTools.GetFarmLevel();
        foreach (var (index, tile) in farmOpenTileList.Index())
        {
            var opensAt = index < CsvReader.farmTileOpenInfo.Count ? CsvReader.farmTileOpenInfo[index].FarmLevel : int.MaxValue;
            tile.SetTile(farmLevel < opensAt ? ResourceManager.GetFarmObjectImage("Forest_0") : null);
        }

        waterWay.Node.Active = false;
        foreach (var (index, tile) in farmFieldTileList.Index())
        {
            var type = (FieldType)index;
            if (CheckUnlockField(type) || !CheckFieldUpgradeAble(type))
            {
                tile.SetTile(ResourceManager.GetFarmObjectImage("Forest_0"));
                continue;
            }

            var level = GameTools.GetFarmFieldInfo(type)[Save.farmFieldLevel[index]];
            tile.SetTile(ResourceManager.GetFarmObjectImage($"Field{level.Crop}", GetFieldSkinLevel(type)));
            if (IsComplete(type)) waterWay.Node.Active = true;
        }
    }

    /// <summary>Shows the decorations of the farm levels reached.</summary>
    public void UpdateUnlockObject()
    {
        var farmLevel = GameTools.GetFarmLevel();
        foreach (var (index, decoration) in farmOpenObjectList.Index())
            decoration.Active = index <= farmLevel;
    }

    /// <summary>Lets out a sheep of every kind owned that has none on the farm yet, and then puts every sheep in its place.</summary>
    public void SummonFarmSheep()
    {
        var (fence, field) = (0, 0);
        foreach (var type in SheepKinds)
        {
            if (Save.farmSheepCount[(int)type] < 0 || sheepObjectList.Exists(sheep => sheep.sheepType == type)) continue;

            var row = CsvReader.farmSheepInfo[(int)type];
            var sheep = sheepObject.AddChild(new Sheep(type));
            sheep.spineUnit.ChangeSkin($"{row.Grade}{row.Skin:00}");
            var points = IsEquipped(type) ? sheepFenceSummonTransList : sheepSummonTransList;
            var point = IsEquipped(type) ? fence++ : field++;
            if (points.Count > 0) sheep.PlaceAt(points[Math.Min(point, points.Count - 1)].Position.XY());
            sheepObjectList.Add(sheep);
        }

        UpdateSheepPos();
    }

    /// <summary>The sheep in the slots go to the pen, in the order they came, and the others close up on the meadow.</summary>
    public void UpdateSheepPos()
    {
        var (fence, field) = (0, 0);
        foreach (var sheep in sheepObjectList)
        {
            var points = IsEquipped(sheep.sheepType) ? sheepFenceSummonTransList : sheepSummonTransList;
            var point = IsEquipped(sheep.sheepType) ? fence++ : field++;
            if (points.Count > 0) sheep.PlaceAt(points[Math.Min(point, points.Count - 1)].Position.XY());
        }
    }

    protected override void OnCreated()
    {
        if (SoleComponent.Yields(instance, this)) return;

        instance = this;
        farmOpenObjectList.AddRange(farmOpenObject.Children);
        sheepSummonTransList.AddRange(sheepSummonTrans.Children);
        sheepFenceSummonTransList.AddRange(sheepFenceSummonTrans.Children);
    }

    protected override void OnStart()
    {
        UpdateTile();
        SummonFarmSheep();
        UpdateUnlockObject();
        attackPower = GameTools.GetCharAttackPower(GameTools.GetCharacterData());
        Every(1, 1, CheckGameTime);
        Every(1, 1, SaveLocalData);
        if (!PurchaseManager.instance.StoreController) PurchaseManager.instance.Initialize();
        SoundManager.instance.PlayBgm(BGM.Farm);
    }

    protected override void OnDestroyed() => instance = SoleComponent.Gone(instance, this);

    private static bool IsEquipped(Sheep.SheepType type) => Save.farmSheepEquipList.Contains((int)type);

    private FarmTile Tile(string name, Vector2 centre) => farmTilemap.AddChild(new FarmTile(name, centre));

    [ScenePart(SceneName.FarmScene, Order = -10)]
    private static FarmManager Build() => new FarmManager();
}
