/*
 * Stages the roulette for screenshots: each shot prepares a save, reaches the popup through the
 * dice board, then runs its own taps and waits.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class RouletteShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        AtMachine("popup-RoulettePopup", 0, _ => { }),
        AtMachine("roulette-spin", 0, game =>
        {
            game.Tap("RoulettePopup/Spin");
            game.Wait(1.2);
        }),
        AtMachine("roulette-triple", 9, game =>
        {
            // The tenth spin ever is three of a kind.
            game.Tap("RoulettePopup/Spin");
            // The last reel starts 0.6 s after the first and needs 2.2 s to spin and 0.2 s to
            // settle, about 3 s in all, so this lands after the settling.
            game.Wait(3.6);
        }),
    ];

    private static Shot AtMachine(string name, int spun, Action<HeadlessGame> then) => new(name, game =>
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            save.inventoryInfo[(int)MoneyManager.Money.EventRouletteCoin] = 5;
            // StartRoulette counts the spin before it looks for a triple, so 9 becomes 10.
            save.roulettePlayCount = spun;
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.MarbleEvent);
        game.Wait(0.4);
        game.Tap("MarbleEventUI/Roulette");
        game.Wait(0.5);
        then(game);
    });
}
