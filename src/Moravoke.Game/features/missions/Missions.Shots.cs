/*
 * Sets up the mission, achievement and offline reward popups for screenshots. Each shot first
 * plays a mid-game save, then overwrites the values that its popup shows, and only then opens it,
 * so that the popup draws the prepared state.
 */
namespace Moravoke.Dev;

internal sealed class MissionShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-MissionPopup", OpenMissions),
        new("popup-MissionPopup-repeat", game =>
        {
            OpenMissions(game);
            game.Tap(WordDis.RepeatMission);
        }),
        new("popup-CollectionPopup", game =>
        {
            game.Play(save =>
            {
                Saves.MidGame(save);
                save.collectionLevel = [12, 7, 3, 1, 0];
            });
            MainBattleCanvas.mainBattleCanvas?.OpenPopup<AchievementPopup>();
        }),
        new("popup-OfflineRewardPopup", game =>
        {
            game.Play(Saves.MidGame);
            DataManager.localData.offlineTime = 30_000;
            Manager.instance.CheckOfflineReward();
        }),
    ];

    private static void OpenMissions(HeadlessGame game)
    {
        game.Play(Saves.MidGame);
        var save = DataManager.localData;
        // In the order of DailyMissionType, as are the flags below: index 2, skill summons, has
        // count 10 and is already claimed.
        save.dailyMissionCounting = [240, 50, 10, 4, 3, 1, 1, 1, 0];
        save.dailyMissionComplete = [false, false, true, false, false, true, true, true, false];
        save.dailyMissionCompleteRewardCount = 1;
        // Keeps the list's length and spreads the counts over 0 to 11: the first four become 0, 7,
        // 2 and 9.
        save.repeatMissionCounting = [.. save.repeatMissionCounting.Select((_, mission) => mission * 7 % 12)];
        MainBattleCanvas.mainBattleCanvas?.OpenPopup<MissionPopup>();
    }
}
