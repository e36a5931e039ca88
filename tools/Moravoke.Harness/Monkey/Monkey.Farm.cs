namespace Moravoke.Harness;

internal sealed partial class Monkey
{
    /// <summary>Now and then, while nothing covers the farm's map, a stroke on the open ground.</summary>
    private const double PanShare = 0.12;

    /// <summary>The map's grid of candidate points, across and down, where a stroke may start.</summary>
    private const int Across = 6, Down = 12;

    /// <summary>
    /// Past the farm's welcome and half grown, as a few weeks there leave it: two buildings complete and two on their way, two fields
    /// ripe and one growing, and three sheep at the fence; and past the stages that open those buildings and the first option line
    /// of the complete ones.
    /// </summary>
    private void GrowFarm()
    {
        var last = Enum.GetValues<FarmManager.ObjectType>().ToDictionary(type => type, type => GameTools.GetFarmObjectInfo(type)?.Count - 1 ?? 0);
        int[] buildings = [.. Save.farmObjectLevel.Select((_, type) => (FarmManager.ObjectType)type switch
        {
            FarmManager.ObjectType.Incubator => Math.Min(3, last[FarmManager.ObjectType.Incubator]),
            FarmManager.ObjectType.WaterTank or FarmManager.ObjectType.Storage => last[(FarmManager.ObjectType)type],
            FarmManager.ObjectType.Grange => Math.Min(2, last[FarmManager.ObjectType.Grange]),
            _ => 0,
        })];
        int[] fields = [.. Save.farmFieldLevel.Select((_, field) => field switch
        {
            < 2 => GameTools.GetFarmFieldInfo((FarmManager.FieldType)field).Count - 1,
            2 => 2,
            _ => 0,
        })];
        Reach(buildings.Index().Where(building => building.Item > 0).Max(building =>
            StageToGrow((FarmManager.ObjectType)building.Index, complete: building.Item == last[(FarmManager.ObjectType)building.Index])));
        Set(nameof(Save.farmTutorialLevel), CsvReader.Table(CsvReader.CsvList.FarmTutorialPopupInfo).Count);
        Set(nameof(Save.farmObjectLevel), buildings);
        Set(nameof(Save.farmFieldLevel), fields);
        Set(nameof(Save.farmHarvestCount), Save.farmHarvestCount.Select((_, field) => field % 2));
        Set(nameof(Save.farmSheepCount), Save.farmSheepCount.Select((_, sheep) => sheep switch { 0 => 5, 1 => 1, 9 => 0, _ => -1 }));
        Set(nameof(Save.farmSheepEquipList), Save.farmSheepEquipList.Select((_, slot) => slot switch { 0 => 0, 1 => 1, 2 => 9, _ => -1 }));
    }

    /// <summary>The stage that opens a building, and the stage that opens its first option line once it is complete.</summary>
    private static int StageToGrow(FarmManager.ObjectType type, bool complete) => (int)Math.Max(
        FarmManager.GetLockType(type) == LockContentManager.LockType.Stage ? FarmManager.GetLockValue(type) : 0,
        complete && GameTools.GetFarmOptionOpenInfo(type) is [var first, ..] ? first.Stage : 0);

    /// <summary>
    /// Drags a building or a field from beyond the edge of the view into its middle, as a player who has seen the corner of it, and
    /// rather one on a way to an unseen screen. The stroke starts on open ground: one that starts on a button does not move the map.
    /// </summary>
    private bool PannedTheFarm()
    {
        if (FarmCanvas.instance is not { AnyPopupOpen: false } farm || !Chance(PanShare))
            return false;

        var away = farm.farmButtonList.Concat(farm.farmFieldButtonList)
            .Where(spot => spot.Node.ActiveInTree && !Screen.Rect.Contains(spot.Node.ScreenRect.Center))
            .ToArray();
        var ground = OpenGround().ToArray();
        if (away.Length == 0 || ground.Length == 0)
            return false;

        var from = Any(ground);
        var by = Screen.Rect.Center - Weighted(away, spot => Temptation(spot.Node.Path)).Node.ScreenRect.Center;
        Do($"press {Text(from)}");
        for (var step = 1; step <= 3; step++)
        {
            Do($"move {Text(from + by * step / 3)}");
            Do("wait 0.05");
        }

        Do("release");
        Pause();
        return true;
    }

    private static IEnumerable<Vector2> OpenGround() =>
        from column in Enumerable.Range(0, Across)
        from row in Enumerable.Range(0, Down)
        let point = new Vector2((column + 0.5f) * Screen.Width / Across, (row + 0.5f) * Screen.Height / Down)
        where UiQuery.HitTest(point)?.Get<CameraControl>() is not null
        select point;
}
