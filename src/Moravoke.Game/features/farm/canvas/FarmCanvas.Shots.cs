/*
 * Describes the pictures taken of the farm and its popups. Each shot names a save preset, enters
 * the farm scene with it, then taps or calls its way to the state to be shown. FarmShots supplies
 * the two presets and the way in. The taps find nodes by name and the presets decide which buttons
 * lead anywhere, so a change to node names or to Opened can break several shots at once.
 */
namespace Moravoke.Dev;

internal sealed class FarmCanvasShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        Farm("scene-FarmScene", FarmShots.Opened),
        Farm("scene-FarmScene-new", FarmShots.Arrived),
        Farm("popup-FarmPostBoxPopup", FarmShots.Opened, game => game.Tap("PostBox")),
        Farm("popup-BuildingInfoPopup", FarmShots.Opened, game => Canvas.OpenBuildingInfoPopup(FarmManager.ObjectType.Grange)),
        Farm("farm-building-complete", FarmShots.Opened, game => Canvas.OpenBuildingInfoPopup(FarmManager.ObjectType.WaterTank)),
        Farm("popup-FarmBuildingOptionPopup", FarmShots.Opened, game =>
        {
            // Works because Opened completes the water tank, and only a complete building shows
            // its potential.
            Canvas.OpenBuildingInfoPopup(FarmManager.ObjectType.WaterTank);
            game.Tap("Option0/Change");
        }),
        Farm("popup-FarmBuildingOptionPercentPopup", FarmShots.Opened, game =>
        {
            Canvas.OpenBuildingInfoPopup(FarmManager.ObjectType.WaterTank);
            // Opens the odds straight over the building popup, without passing through the reroll
            // popup.
            Canvas.OpenPopup(FarmCanvas.Popup.FarmOptionPercentPopup);
        }),
        Farm("popup-IncubatorInfoPopup", FarmShots.Opened, game => Canvas.OpenIncubatorPopup()),
        Farm("popup-FarmSummonInfoPopup", FarmShots.Opened, game => Canvas.OpenPopup(FarmCanvas.Popup.FarmSummonInfoPopup)),
        Farm("popup-SheepSummonDirect", FarmShots.Opened, game =>
        {
            // Hatching draws on the sheep tickets that Opened puts in the save; the wait lets the
            // hatching play on before the picture.
            Canvas.OpenIncubatorPopup();
            game.Tap("Hatching/Hatch");
            game.Wait(1.4);
        }),
        Farm("popup-SheepInfoPopup", FarmShots.Opened, game => game.Tap("Merge")),
        Farm("popup-SheepMergeDirect", FarmShots.Opened, game =>
        {
            // Sheep01 is the one to merge because Opened gives it a count of 5.
            game.Tap("Merge");
            game.Tap("Sheep01/Upgrade");
            game.Wait(1);
        }),
        Farm("popup-FarmPercentInfoPopup", FarmShots.Opened, game => Canvas.OpenPopup(FarmCanvas.Popup.PercentInfoPopup)),
        Farm("popup-MergeSheepInfoPopup", FarmShots.Opened, game => Canvas.OpenPopup(FarmCanvas.Popup.MergeSheepInfoPopup)),
        Farm("popup-EquipSheepPopup", FarmShots.Opened, game => game.Tap("EquipSheep/Slot3")),
        Farm("popup-EquipSheepInfoPopup", FarmShots.Opened, game =>
        {
            // Slot3 is the first slot that Opened does not fill, and Sheep10 is index 9, which it
            // marks as owned.
            game.Tap("EquipSheep/Slot3");
            game.Tap("Sheep/Sheep10");
        }),
        Farm("popup-ZofInfoPopup", FarmShots.Opened, game => game.Tap("Zof")),
        Farm("popup-FarmPackagePopup", FarmShots.Opened, game => game.Tap("Package")),
        Farm("farm-CustomPackagePopup", FarmShots.Opened, game =>
        {
            game.Tap("Package");
            game.Tap("FarmPackagePopup/ShopBoard/Reward0");
            game.Tap("CustomPackagePopup/Option1");
        }),
        Farm("farm-ShopItemInfoPopup", FarmShots.Opened, game =>
        {
            // Writes the package's choices straight into the live save before the shop opens,
            // instead of tapping through the choice popup.
            DataManager.localData.shopFarmPackageCustomData01 = [0, 2];
            game.Tap("Package");
            game.Tap("FarmPackagePopup/ShopBoard/Purchase");
        }),
        Farm("popup-FieldInfoPopup", FarmShots.Opened, game => Canvas.OpenFieldInfoPopup(FarmManager.FieldType.Field03)),
        Farm("farm-field-ripe", FarmShots.Opened, game => Canvas.OpenFieldInfoPopup(FarmManager.FieldType.Field01)),
        Farm("farm-field-harvested", FarmShots.Opened, game =>
        {
            // Opened brings Field01 to its last level with a harvest count of 0; the wait gives
            // the harvest time to show.
            Canvas.OpenFieldInfoPopup(FarmManager.FieldType.Field01);
            game.Tap("HarvestRect/Harvest");
            game.Wait(1.5);
        }),
        Farm("popup-FieldHarvestInfoPopup", FarmShots.Opened, game =>
        {
            Canvas.OpenFieldInfoPopup(FarmManager.FieldType.Field02);
            game.Tap("Batch");
        }),
        Farm("popup-FarmHarvestRewardInfoPopup", FarmShots.Opened, game =>
        {
            Canvas.OpenFieldInfoPopup(FarmManager.FieldType.Field01);
            game.Tap("Picture/Help");
        }),
    ];

    /// <summary>
    /// Non-null only once the farm scene stands, so it may be used in a shot's steps but not before
    /// Enter has returned.
    /// </summary>
    private static FarmCanvas Canvas => FarmCanvas.instance!;

    /// <summary>
    /// Enters first, then runs the steps, then waits 0.6 seconds so that the last change can play
    /// before the shot ends.
    /// </summary>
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
        // The general preset goes first, so that the stages set below replace its own.
        Saves.MidGame(save);
        save.maxStage = save.nowStage = 820;
    }

    /// <summary>Half grown: some buildings complete, two fields ripe, three sheep at the fence.</summary>
    public static void Opened(DataManager.Data save)
    {
        Saves.LateGame(save);
        // Puts the tutorial's level at the table's row count, one past the last row's index.
        save.farmTutorialLevel = CsvReader.Table(CsvReader.CsvList.FarmTutorialPopupInfo).Count;
        // Levels are capped at the table's last row, so 99 simply means complete: a table of 31
        // rows would give 30.
        foreach (var (type, level) in new[] { (FarmManager.ObjectType.Incubator, 3), (FarmManager.ObjectType.WaterTank, 99), (FarmManager.ObjectType.Storage, 99), (FarmManager.ObjectType.Grange, 2) })
            save.farmObjectLevel[(int)type] = Math.Min(level, GameTools.GetFarmObjectInfo(type)!.Count - 1);
        for (var field = 0; field < 2; field++)
        {
            save.farmFieldLevel[field] = GameTools.GetFarmFieldInfo((FarmManager.FieldType)field).Count - 1;
            // Field 0 gets a harvest count of 0 and field 1 a count of 1, so the two differ.
            save.farmHarvestCount[field] = field;
        }

        save.farmFieldLevel[2] = 2;
        save.farmSheepCount[0] = 5;
        save.farmSheepCount[1] = 1;
        // A count of 0 still means owned, with a negative one for a sheep not owned; this sheep is
        // equipped below.
        save.farmSheepCount[9] = 0;
        save.farmBuildingOptionIndex[(int)FarmManager.ObjectType.WaterTank][0] = 1;
        save.farmBuildingOptionGrade[(int)FarmManager.ObjectType.WaterTank][0] = 3;
        save.inventoryInfo[(int)MoneyManager.Money.OptionChangeTicket] = 40;
        save.inventoryInfo[(int)MoneyManager.Money.SheepSummonTicket] = 3;
        save.inventoryInfo[(int)MoneyManager.Money.SoulStone] = 120;
        // Pairs of slot and sheep index: the third puts sheep 9, Sheep10, into slot 2.
        foreach (var (slot, sheep) in new[] { (0, 0), (1, 1), (2, 9) }) save.farmSheepEquipList[slot] = sheep;
    }

    /// <summary>
    /// Starts the game on the prepared save, then moves to the farm. It returns only when the
    /// canvas exists and the loading cover is gone; without that wait a shot's first step could
    /// meet a null canvas or a covered screen.
    /// </summary>
    public static void Enter(HeadlessGame game, Action<DataManager.Data> save)
    {
        game.Play(save);
        LoadManager.instance.MoveScene(SceneName.FarmScene);
        game.WaitUntil(() => FarmCanvas.instance is not null && !LoadManager.instance.IsCovering);
    }
}
