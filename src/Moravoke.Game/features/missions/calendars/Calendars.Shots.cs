namespace Moravoke.Dev;

internal sealed class CalendarShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-UpdateLoginEventPopup", game =>
        {
            game.Play(save =>
            {
                Saves.MidGame(save);
                (save.updateEventLoginCount, save.updateEventRewardCount) = (4, 1);
            });
            MainBattleCanvas.mainBattleCanvas?.OpenPopup(MainBattleCanvas.Popup.UpdateLoginEventPopup);
        }),
    ];
}
