/*
 * Stages the honor shop popup from a mid-game save with honor coins and some purchases already
 * counted.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class HonorShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-HonorShopPopup", game =>
        {
            game.Play(save =>
            {
                Saves.MidGame(save);
                save.inventoryInfo[(int)MoneyManager.Money.HonorCoin] = 2400;
                // A good shows as sold out once its count reaches its row's limit.
                save.arenaShopBuyCount[1] = 1;
                save.arenaShopBuyCount[4] = 2;
            });
            mainBattleCanvas!.OpenPopup(Popup.HonorShopPopup);
            game.Wait(0.5);
        }),
    ];
}
