/*
 * Stages a picture of the update login calendar, with an end date 20 days ahead so that it counts
 * as open.
 */
namespace Moravoke.Dev;

internal sealed class CalendarShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-UpdateLoginEventPopup", game =>
        {
            game.Backend.Configure("config.eventData.updateLoginEndDate", Tools.DateText(game.Device.Now.UtcDateTime.AddDays(20)));
            game.Play(save =>
            {
                // MidGame goes first so that it cannot overwrite the counts set next, which leave
                // days 2 to 4 claimable.
                Saves.MidGame(save);
                (save.updateEventLoginCount, save.updateEventRewardCount) = (4, 1);
            });
            MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.UpdateLoginEventPopup);
        }),
    ];
}
