namespace Moravoke.Dev;

internal sealed class FarmCanvasShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        Farm("scene-FarmScene", FarmShots.Opened),
        Farm("scene-FarmScene-new", FarmShots.Arrived),
        Farm("popup-FarmPostBoxPopup", FarmShots.Opened, game => game.Tap("PostBox")),
    ];

    private static Shot Farm(string name, Action<DataManager.Data> save, Action<HeadlessGame>? then = null) => new(name, game =>
    {
        FarmShots.Enter(game, save);
        then?.Invoke(game);
        game.Wait(0.6);
    });
}

/// <summary>Farms at a few stages of their growth, for the farm's pictures.</summary>
internal static class FarmShots
{
    /// <summary>Just unlocked: the incubator stands, and the rest waits.</summary>
    public static void Arrived(DataManager.Data save)
    {
        Saves.MidGame(save);
        save.maxStage = save.nowStage = 820;
    }

    /// <summary>Half grown: some buildings complete, two fields ripe, three sheep at the fence.</summary>
    public static void Opened(DataManager.Data save)
    {
        Saves.LateGame(save);
        save.farmTutorialLevel = CsvReader.Table(CsvReader.CsvList.FarmTutorialPopupInfo).Count;
        foreach (var (type, level) in new[] { (FarmManager.ObjectType.Incubator, 3), (FarmManager.ObjectType.WaterTank, 99), (FarmManager.ObjectType.Storage, 99), (FarmManager.ObjectType.Grange, 2) })
            save.farmObjectLevel[(int)type] = Math.Min(level, GameTools.GetFarmObjectInfo(type)!.Count - 1);
        for (var field = 0; field < 2; field++)
        {
            save.farmFieldLevel[field] = GameTools.GetFarmFieldInfo((FarmManager.FieldType)field).Count - 1;
            save.farmHarvestCount[field] = field;
        }
    }

    public static void Enter(HeadlessGame game, Action<DataManager.Data> save)
    {
        game.Play(save);
        LoadManager.instance.MoveScene(SceneName.FarmScene);
        game.WaitUntil(() => FarmCanvas.instance is not null && !LoadManager.instance.IsCovering);
    }
}
