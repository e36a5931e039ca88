/*
 * Lists pictures of the dice board in different states: at rest on the loop, on the bonus route,
 * and at two moments after a roll. OnBoard prepares the save, opens the board and then runs the
 * picture's own step.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class MarbleShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        OnBoard("page-MarbleEvent", save => save.dicePosition = 5, _ => { }),
        OnBoard("marble-bonus", save => (save.dicePosition, save.diceBonusPosition) = (MarbleEventUI.BonusRouteNumber, 4), _ => { }),
        OnBoard("marble-roll", save => save.dicePosition = 2, game =>
        {
            game.Tap("MarbleEventUI/Roll");
            game.Wait(0.45);
        }),
        OnBoard("marble-walk", save => save.dicePosition = 2, game =>
        {
            game.Tap("MarbleEventUI/Roll");
            game.Wait(1.3);
        }),
    ];

    private static Shot OnBoard(string name, Action<DataManager.Data> prepare, Action<HeadlessGame> then) => new(name, game =>
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)MoneyManager.Money.EventDice] = 12;
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            // Runs last, so a picture's own values win over the common ones.
            prepare(save);
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.MarbleEvent);
        // Outlasts the 0.15 seconds that InitUI waits before filling the board.
        game.Wait(0.6);
        then(game);
    });
}
