/*
 * Stages two pictures of the guild shop: its list, and the details of one good opened by a tap.
 * Both first run Shop, so they show the same coins and purchase counts.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class GuildShopShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-GuildShopPopup", game =>
        {
            Shop(game);
            mainBattleCanvas!.OpenPopup(Popup.GuildShopPopup);
        }) { Settle = 0.5 },
        new("popup-GuildShopItemInfoPopup", game =>
        {
            Shop(game);
            mainBattleCanvas!.OpenPopup(Popup.GuildShopPopup);
            game.Tap("GuildShopPopup/Good2/Open");
        }) { Settle = 0.5 },
    ];

    private static void Shop(HeadlessGame game) => game.Play(save =>
    {
        // Runs first, so that the coins and counts set below stand over its own.
        Saves.MidGame(save);
        save.inventoryInfo[(int)MoneyManager.Money.GuildCoin] = 1800;
        save.guildShopBuyCount[1] = 1;
        save.guildShopBuyCount[6] = 1;
    });
}
