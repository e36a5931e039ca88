/*
 * Supplies shots of the gift popups. Each one edits a mid-game save and then opens its popup,
 * which draws itself from the edited day counts.
 */
namespace Moravoke.Dev;

internal sealed class GiftShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-DailyGiftPopup", game => Open(game, MainBattleCanvas.Popup.DailyGiftPopup, save =>
        {
            (save.dailyGiftDay, save.dailyGiftRewardCount) = (5, 2);
            // With every surprise gift marked as taken, none is due and the calendar stays
            // uncovered.
            save.dailyGiftSurpriseReward = [.. save.dailyGiftSurpriseReward.Select(_ => true)];
        })),
        new("popup-SurpriseDailyGiftPopup", game => Open(game, MainBattleCanvas.Popup.DailyGiftPopup, save =>
        {
            (save.dailyGiftDay, save.dailyGiftRewardCount) = (8, 7);
            // With none taken, opening the calendar also opens the first surprise gift due by day
            // 7.
            save.dailyGiftSurpriseReward = [.. save.dailyGiftSurpriseReward.Select(_ => false)];
        })),
        new("popup-ReturnEventPopup", game => Open(game, MainBattleCanvas.Popup.ReturnEventPopup, save =>
        {
            (save.returnEventDate, save.returnLoginCount, save.returnEventRewardLevel) = (1, 3, 1);
        })),
    ];

    private static void Open(HeadlessGame game, MainBattleCanvas.Popup popup, Action<DataManager.Data> prepare)
    {
        game.Play(save =>
        {
            // Runs before prepare, so that the shot's own values are the ones that stay.
            Saves.MidGame(save);
            prepare(save);
        });
        MainBattleCanvas.mainBattleCanvas?.OpenPopup(popup);
    }
}
