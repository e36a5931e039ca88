/*
 * Stages two seasonal event pages for screenshots, each opened on a mid-game save with its own
 * mission state.
 */
namespace Moravoke.Dev;

internal sealed class SeasonalShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("page-ChristmasEvent", game => Open(game, MainBattleCanvas.MenuPopup.ChristmasEvent, save =>
        {
            save.christmasMissionComplete[0][0] = true;
            save.christmasMissionProgress[0][1] = 400;
        })),
        new("page-FamilyDayEvent", game => Open(game, MainBattleCanvas.MenuPopup.FamilyDayEvent, save =>
        {
            // Days count from 0, so 3 makes the fourth day the newest open one; day 0 is claimed
            // throughout and day 1 only in its first row.
            save.familyDayEventDayCount = 3;
            save.familyDayMissionComplete[0] = [.. save.familyDayMissionComplete[0].Select(_ => true)];
            save.familyDayMissionComplete[1][0] = true;
            save.familyDayMissionProgress[1][3] = 999;
        })),
    ];

    private static void Open(HeadlessGame game, MainBattleCanvas.MenuPopup page, Action<DataManager.Data> prepare)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // Runs after MidGame so that the shot's own values stand.
            prepare(save);
        });
        MainBattleCanvas.mainBattleCanvas?.OpenMenuPopup(page);
    }
}
