/*
 * Scripts the scenes that show the bag, the item-use popup and the select page. Each script loads
 * the same save through FullBag, opens its screen, and then waits or taps in order. The select
 * scenes share the Select helper and differ in kind, grade and a last step.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using Money = Moravoke.Game.Core.MoneyManager.Money;

namespace Moravoke.Dev;

internal sealed class InventoryShots : IShots
{
    /// <summary>A bag of every kind there is, a few of each, as a long-lived save holds.</summary>
    public static void FullBag(DataManager.Data save)
    {
        Saves.MidGame(save);
        foreach (var money in Enum.GetValues<Money>())
        {
            // The amount grows with the kind's number, so kind 7 holds 3 + 7 * 7 = 52.
            if (money is not (Money.Experience or Money.NumOf)) save.inventoryInfo[(int)money] = 3 + (int)money * 7;
        }
    }

    public IEnumerable<Shot> Shots() =>
    [
        new("popup-Inventory", game =>
        {
            game.Play(FullBag);
            mainBattleCanvas!.OpenPopup(Popup.Inventory);
            game.Wait(0.5);
        }),
        new("inventory-info", game =>
        {
            game.Play(FullBag);
            mainBattleCanvas!.OpenPopup(Popup.Inventory);
            game.Wait(0.5);
            // Position 7 among the shown kinds is column 2 of row 1, so the panel opens under the
            // second row.
            mainBattleCanvas.GetPopup<InventoryPopup>().SetItemInfo(7);
            game.Wait(0.3);
        }),
        new("popup-ItemUse", game =>
        {
            game.Play(FullBag);
            mainBattleCanvas!.OpenPopup(Popup.Inventory);
            DefaultCanvas.instance.SetItemUsePopup(Money.CompanionTicketS, null);
            game.Wait(0.5);
            game.Tap("ItemUsePopup/Plus");
            game.Tap("ItemUsePopup/Plus");
        }),
        Select("page-Select", SelectUI.SelectType.Companion, SelectUI.SelectGradeType.S, _ => { }),
        Select("select-Pickaxe", SelectUI.SelectType.Pickaxe, SelectUI.SelectGradeType.A, _ => { }),
        Select("popup-SelectItemPopup", SelectUI.SelectType.Skill, SelectUI.SelectGradeType.A, game => game.Tap("SelectUI/Board")),
    ];

    private static Shot Select(string name, SelectUI.SelectType type, SelectUI.SelectGradeType grade, Action<HeadlessGame> then) =>
        new(name, game =>
        {
            game.Play(FullBag);
            var page = mainBattleCanvas!.GetPage<SelectUI>();
            // Kind and grade are set before the page opens, in the same order as the bag's own
            // Select action.
            page.SelectObjectType(type, grade);
            mainBattleCanvas.OpenMenuPopup(MenuPopup.Select);
            game.Wait(0.6);
            then(game);
            game.Wait(0.5);
        });
}
