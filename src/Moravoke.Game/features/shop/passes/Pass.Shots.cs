/*
 * Stages two pictures of the pass page, one with free levels left to claim and one with the
 * premium track unlocked. Each writes its save first, so that the page opens on those values.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class PassShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("pass-claimable", game =>
        {
            game.Play(save =>
            {
                Saves.MidGame(save);
                save.passProgress[0] = 300_000;
                save.passNormalLevel[0] = 2;
            });
            mainBattleCanvas!.OpenMenuPopup(MenuPopup.Pass);
            game.Wait(0.5);
        }),
        new("pass-premium", game =>
        {
            game.Play(save =>
            {
                Saves.MidGame(save);
                save.passProgress[1] = 60_000;
                save.passPremiumUnlock[1] = true;
                save.passNormalLevel[1] = 4;
                save.passPremiumLevel[1] = 2;
            });
            mainBattleCanvas!.OpenMenuPopup(MenuPopup.Pass);
            // Moves to the pass whose entries at index 1 were filled above.
            game.Tap("PassUI/UseDiamondTab");
            game.Wait(0.5);
        }),
    ];
}
