/*
 * Prepares the farm scene for a set of shots. Each one gives Enter a function that edits the save,
 * and some go on to tap or scroll once inside. Enter applies that function after the mid-game save
 * and the farm unlock, so its values win over both.
 */
using static Moravoke.Game.Screens.ContentUnlockPopup;

namespace Moravoke.Dev;

internal sealed class FarmSceneShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("farm-first-visit", game => Enter(game, FirstVisit)) { Settle = 3 },
        new("farm-tutorial-gift", game =>
        {
            Enter(game, save =>
            {
                FirstVisit(save);
                (save.farmTutorialLevel, save.farmObjectLevel[(int)FarmManager.ObjectType.WaterTank]) = (2, 1);
            });
            game.WaitUntil(() => FarmCanvas.instance!.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup));
            // The loop runs until the tutorial level leaves 2, so it need not know how many pages
            // there are. The popup is checked before each tap because it may close before the
            // level changes.
            while (DataManager.localData.farmTutorialLevel == 2)
            {
                game.Wait(0.6);
                if (FarmCanvas.instance!.IsPopupOpen(FarmCanvas.Popup.FarmTutorialZofPopup)) game.Tap("FarmTutorialZofPopup/Next");
            }
        }) { Settle = 1 },
        new("farm-grown", game => Enter(game, Grown)) { Settle = 3 },
        new("farm-zoomed-out", game =>
        {
            Enter(game, Grown);
            game.Scroll("FarmWorld", notches: -20);
        }) { Settle = 1 },
    ];

    /// <summary>From the main screen's side rail, as a player goes.</summary>
    private static void Enter(HeadlessGame game, Action<DataManager.Data> setUp)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.contentUnlock[(int)UnlockContent.Farm] = true;
            setUp(save);
        });
        game.Tap("Farm");
        // The scene's name alone is not enough: the shots need the manager, whose instance is set
        // only when it is created.
        game.WaitUntil(() => game.Scene == SceneName.FarmScene && FarmManager.instance is not null, within: 6);
    }

    private static void FirstVisit(DataManager.Data save) => save.maxStage = 820;

    /// <summary>Half the buildings raised, three fields ripe, and a flock with two in the pen.</summary>
    private static void Grown(DataManager.Data save)
    {
        save.maxStage = 2200;
        save.farmTutorialLevel = 5;
        for (var type = FarmManager.ObjectType.Incubator; type <= FarmManager.ObjectType.TreeHouse; type++)
            save.farmObjectLevel[(int)type] = GameTools.GetFarmObjectInfo(type)!.Count - 1;
        // Set after the loop, so that 2 stands even if the loop has raised the windmill to its
        // last level.
        save.farmObjectLevel[(int)FarmManager.ObjectType.WindMill] = 2;
        for (var field = 0; field < 3; field++)
            save.farmFieldLevel[field] = GameTools.GetFarmFieldInfo((FarmManager.FieldType)field).Count - 1;
        save.farmHarvestCount[1] = 1;
        // A count of 0 means owned with no spares, and SummonFarmSheep passes over negative counts
        // only, so these eleven kinds all appear.
        foreach (var sheep in (int[])[0, 1, 2, 3, 4, 6, 9, 11, 15, 18, 20])
            save.farmSheepCount[sheep] = 0;
        (save.farmSheepEquipList[0], save.farmSheepEquipList[1]) = (20, 15);
    }
}
