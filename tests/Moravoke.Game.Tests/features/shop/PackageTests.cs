using static Moravoke.Game.MainBattleCanvas;
using static Moravoke.Game.MoneyManager;
using static Moravoke.Game.ShopManager;

namespace Moravoke.Game.Tests;

public sealed class PackageTests : GameTest
{
    public PackageTests() => game.FrameLength = 0.1f;

    private static double Held(Money money) => MoneyManager.instance.GetMoney(money);

    private void Play(Action<DataManager.Data>? prepare = null) => game.Play(save =>
    {
        Saves.MidGame(save);
        prepare?.Invoke(save);
    });

    [Fact]
    public void Choices_fill_the_framed_slot_a_tap_clears_one_and_a_full_package_ignores_more()
    {
        using var slots = CsvReader.Replace(CsvReader.CsvList.ShopCustomData, "Good,ChoiceSlots\nLevelPackage03,3");
        Play();
        var popup = mainBattleCanvas!.GetPopup<CustomPackagePopup>();
        popup.item = ShopItem.LevelPackage03;
        mainBattleCanvas.OpenPopup(Popup.CustomPackagePopup);

        string Now() => $"{popup.nowIndex}: {string.Join(' ', popup.popupSelectIndex)}";
        game.Tap("CustomPackagePopup/Option0");
        Assert.Equal("1: 0", Now());
        game.Tap("CustomPackagePopup/Option1");
        game.Tap("CustomPackagePopup/Slot0/Button");
        Assert.Equal("0: -1 1", Now());
        game.Tap("CustomPackagePopup/Slot2/Button");
        game.Tap("CustomPackagePopup/Option2");
        game.Tap("CustomPackagePopup/Option3");
        Assert.Equal("3: 2 1 3", Now());
        Assert.Empty(Sight.Find("CustomPackagePopup/Slot2/Select"));
        game.Tap("CustomPackagePopup/Option4");
        Assert.Equal("3: 2 1 3", Now());
        Assert.Empty(Sight.Find("CustomPackagePopup/Slot3"));
        Assert.Empty(Sight.Find("CustomPackagePopup/Option6"));

        popup.Close();
        mainBattleCanvas.OpenPopup(Popup.CustomPackagePopup);
        Assert.Equal("0: ", Now());
    }

    [Fact]
    public void A_pick_your_own_package_is_chosen_on_its_board_refused_while_a_slot_is_empty_and_then_pays_the_choice()
    {
        game.Backend.Configure("config.server.openMileagePack", true);
        Play(save => save.inventoryInfo[(int)Money.MileageCoin] = 500);
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Shop);
        game.Tap("ShopUI/MileageTab");
        game.Tap("ShopUI/MileageCustomPackage01/Reward0");
        game.Tap("CustomPackagePopup/Option3");
        game.Tap("CustomPackagePopup/Confirm");
        Assert.Equal([3, -1], Save.shopMileageCustomData01);
        game.Tap("ShopUI/MileageCustomPackage01/Purchase");
        game.See(WordDis.CanPurchaseSelectAllCustom);

        game.Tap("ShopUI/MileageCustomPackage01/Reward1");
        game.Tap("CustomPackagePopup/Option4");
        game.Tap("CustomPackagePopup/Option4");
        game.Tap("CustomPackagePopup/Confirm");
        Assert.Equal([4, 4], Save.shopMileageCustomData01);

        game.Tap("ShopUI/MileageCustomPackage01/Reward0");
        game.Tap("CustomPackagePopup/Option3");
        game.Tap("CustomPackagePopup/Option4");
        game.Tap("CustomPackagePopup/Confirm");
        var (keys, tickets) = (Held(Money.KeyOfBag), Held(Money.RidingTicket));
        game.Tap("ShopUI/MileageCustomPackage01/Purchase");
        game.Tap("ShopItemInfoPopup/Purchase");
        Assert.Equal((keys + 400, tickets + 20), (Held(Money.KeyOfBag), Held(Money.RidingTicket)));
        Assert.Equal(400, Held(Money.MileageCoin));
    }
}
