/*
 * Lists the scenes of the shop to be shot, each a name and a script that drives a headless game.
 * The scripts go through Open, which loads a mid-game save, lets the scene adjust it and opens the
 * shop; taps and scrolls on named nodes then lead to the wanted view.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class ShopShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("shop-mileage", game =>
        {
            // ShopBoard compares this balance with each price: with 120 held, a price of 120 shows
            // white and one of 121 red.
            Open(game, save => save.inventoryInfo[(int)MoneyManager.Money.MileageCoin] = 120);
            game.Tap("ShopUI/MileageTab");
            game.Wait(0.3);
        }),
        new("shop-mileage-goods", game =>
        {
            Open(game, save => save.inventoryInfo[(int)MoneyManager.Money.MileageCoin] = 120);
            game.Tap("ShopUI/MileageTab");
            game.Scroll("ShopUI/Mileage", -40);
            game.Wait(0.3);
        }),
        new("popup-MileageShopItemInfoPopup", game =>
        {
            Open(game, save => save.inventoryInfo[(int)MoneyManager.Money.MileageCoin] = 120);
            game.Tap("ShopUI/MileageTab");
            game.Tap("ShopUI/MileageGood5/Open");
            game.Wait(0.5);
        }),
        new("popup-CustomPackagePopup", game =>
        {
            Open(game, save => save.shopMileageCustomData01 = [1, -1]);
            game.Tap("ShopUI/MileageTab");
            game.Tap("ShopUI/MileageCustomPackage01/Reward0");
            // The popup starts with empty slots whatever the save holds, so this option lands in
            // slot 0 and the frame moves to slot 1.
            game.Tap("CustomPackagePopup/Option4");
            game.Wait(0.5);
        }),
        new("shop-cooling-down", game =>
        {
            Open(game, _ => { });
            var index = ShopManager.GetShopLimitationIndex(ShopManager.ShopItem.ShiningPackage);
            DataManager.localData.normalShopCoolTime[index] = Tools.DateText(TimeManager.serverTime.AddHours(-2));
            DataManager.localData.normalShopWeekly[0] = 3;
            // The save was changed after the shop had drawn itself, so the page must be redrawn to
            // show it.
            mainBattleCanvas!.GetPage<ShopUI>().UpdateUI();
            game.Wait(1.2);
        }),
        new("shop-level-package-waiting", game =>
        {
            Open(game, save =>
            {
                save.charLevel = 30;
                // Once LevelPackage01 counts as sold out, its board hides and LevelPackage02 is
                // offered, even if still locked by level.
                save.normalShopAccount[ShopManager.GetShopLimitationIndex(ShopManager.ShopItem.LevelPackage01)] = 1;
            });
            game.Wait(0.3);
        }),
        new("shop-store-good", game =>
        {
            Open(game, _ => { });
            game.Tap("ShopUI/BeginnerPack/Purchase");
            game.Wait(0.5);
        }),
        new("shop-store-stand-in", game =>
        {
            Open(game, _ => { });
            game.Tap("ShopUI/BeginnerPack/Purchase");
            game.Tap("ShopItemInfoPopup/Purchase");
            game.Wait(0.5);
        }),
    ];

    private static void Open(HeadlessGame game, Action<DataManager.Data> prepare)
    {
        game.Play(save =>
        {
            // The scene's changes come after the mid-game values so that they override them.
            Saves.MidGame(save);
            prepare(save);
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Shop);
        game.Wait(0.3);
    }
}
