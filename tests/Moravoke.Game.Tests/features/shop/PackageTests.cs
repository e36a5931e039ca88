/*
 * Covers the packages sold in popups and on the shop's mileage tab: choosing the contents of a
 * package, sale dates and switches, purchase limits, countdowns, titles and locks. Most tests
 * start a mid-game save through Play, open a popup on the battle canvas, then tap or redraw it and
 * read labels, saved lists and wallet. Sale dates and switches come from the backend
 * configuration, and limits from counters in the save. Where a test changes such state behind an
 * open popup, it calls UpdateUI to have the change drawn.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;
using static Moravoke.Game.Shop.ShopManager;
using static Moravoke.Game.UI.WordManager;

namespace Moravoke.Game.Tests;

public sealed class PackageTests : GameTest
{
    public PackageTests() => game.FrameLength = 0.1f;

    private static double Held(Money money) => MoneyManager.instance.GetMoney(money);

    /// <summary>
    /// The test's own changes run after the mid-game values are set, so they win where both write
    /// the same field.
    /// </summary>
    private void Play(Action<DataManager.Data>? prepare = null) => game.Play(save =>
    {
        Saves.MidGame(save);
        prepare?.Invoke(save);
    });

    [Fact]
    public void Choices_fill_the_framed_slot_a_tap_clears_one_and_a_full_package_ignores_more()
    {
        // Gives the package three choice slots for this test, so that the expected indexes below
        // do not depend on the game's own table.
        using var slots = CsvReader.Replace(CsvReader.CsvList.ShopCustomData, "Good,ChoiceSlots\nLevelPackage03,3");
        Play();
        var popup = mainBattleCanvas!.GetPopup<CustomPackagePopup>(Popup.CustomPackagePopup);
        popup.item = ShopItem.LevelPackage03;
        mainBattleCanvas.OpenPopup(Popup.CustomPackagePopup);

        // Writes the framed slot, a colon and then the option held by each slot, with -1 for a
        // cleared one. "0: -1 1" means slot 0 is framed and empty while slot 1 holds option 1.
        string Now() => $"{popup.nowIndex}: {string.Join(' ', popup.popupSelectIndex)}";
        game.Tap("CustomPackagePopup/Option0");
        Assert.Equal("1: 0", Now());
        game.Tap("CustomPackagePopup/Option1");
        game.Tap("CustomPackagePopup/Slot0/Button");
        Assert.Equal("0: -1 1", Now());
        // Tapping a slot that holds nothing yet does not redirect the next choice. Option 2 still
        // goes into the cleared slot 0, then option 3 passes over the filled slot 1 and lands in
        // slot 2.
        game.Tap("CustomPackagePopup/Slot2/Button");
        game.Tap("CustomPackagePopup/Option2");
        game.Tap("CustomPackagePopup/Option3");
        Assert.Equal("3: 2 1 3", Now());
        // With the package full the framed index is 3, one past the last slot, so no slot may show
        // the frame.
        Assert.Empty(Sight.Find("CustomPackagePopup/Slot2/Select"));
        game.Tap("CustomPackagePopup/Option4");
        Assert.Equal("3: 2 1 3", Now());
        Assert.Empty(Sight.Find("CustomPackagePopup/Slot3"));
        Assert.Empty(Sight.Find("CustomPackagePopup/Option6"));

        popup.Close();
        // Choices that were not confirmed are dropped on closing, and the popup opens empty with
        // slot 0 framed.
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
        // One choice was confirmed for two slots, and the open one is saved as -1. That mark is
        // what makes the purchase below refuse.
        Assert.Equal([3, -1], Save.shopMileageCustomData01);
        game.Tap("ShopUI/MileageCustomPackage01/Purchase");
        game.See(WordDis.CanPurchaseSelectAllCustom);

        game.Tap("ShopUI/MileageCustomPackage01/Reward1");
        game.Tap("CustomPackagePopup/Option4");
        // The same option may fill both slots. The earlier choice of 3 is gone as well, because
        // the popup starts from empty slots and not from the saved ones.
        game.Tap("CustomPackagePopup/Option4");
        game.Tap("CustomPackagePopup/Confirm");
        Assert.Equal([4, 4], Save.shopMileageCustomData01);

        game.Tap("ShopUI/MileageCustomPackage01/Reward0");
        game.Tap("CustomPackagePopup/Option3");
        game.Tap("CustomPackagePopup/Option4");
        game.Tap("CustomPackagePopup/Confirm");
        var (keys, tickets) = (Held(Money.KeyOfBag), Held(Money.RidingTicket));
        game.Tap("ShopUI/MileageCustomPackage01/Purchase");
        // ToList makes a copy, so the chosen options survive the change to the saved list on the
        // next line.
        var chosen = Save.shopMileageCustomData01.ToList();
        // Empties a slot while the purchase dialog is already open. The board has let the purchase
        // through by now, so the dialog has to check the choice again before it takes any coins.
        Save.shopMileageCustomData01[1] = -1;
        game.Tap("ShopItemInfoPopup/Purchase");
        game.See(WordDis.CanPurchaseSelectAllCustom);
        Assert.Equal(500, Held(Money.MileageCoin));

        Save.shopMileageCustomData01 = chosen;
        game.Tap("ShopUI/MileageCustomPackage01/Purchase");
        game.Tap("ShopItemInfoPopup/Purchase");
        // The two chosen options pay 400 keys and 20 riding tickets for 100 mileage coins.
        Assert.Equal((keys + 400, tickets + 20), (Held(Money.KeyOfBag), Held(Money.RidingTicket)));
        Assert.Equal(400, Held(Money.MileageCoin));
    }

    [Fact]
    public void The_winter_sale_opens_from_the_main_screen_with_the_store_started_and_sells_through_the_stand_in()
    {
        game.Backend.Configure("config.eventData.winterPackageEndDate", "01/01/2100 00:00:00");
        Play();
        game.Tap("WinterPackagePopup");
        // The store must be running once the popup is open, since the purchase below goes through
        // it.
        Assert.True(PurchaseManager.instance.StoreController);
        game.See(WordDis.SoldEndTime.Text(), within: 1);
        game.Tap("WinterPackagePopup/Package0/ShopBoard/Purchase");
        game.Tap("ShopItemInfoPopup/Purchase");
        game.Tap("Yes");
        game.Wait(1);
        // A store purchase arrives as a message in the purchase inbox, and exactly one is
        // expected.
        Assert.Single(NanooManager.instance.postBoxManager.purchasePostBoxInfoList);
        game.See("Per account 1/3");
        Assert.Equal(ShopItem.WinterPackage01, mainBattleCanvas!.GetPopup<WinterPackagePopup>().GetPurchaseItem(5));
    }

    /// <summary>
    /// The refusal names the notice that should appear; null stands for a sale that goes ahead and
    /// opens the purchase dialog.
    /// </summary>
    [Theory]
    [InlineData(false, 0, WordDis.EventEnded)]
    [InlineData(true, 3, WordDis.IsAlreadyPurchase)]
    [InlineData(true, 0, null)]
    internal void A_harvest_package_is_sold_while_the_update_sale_is_on_and_until_its_limit(bool onSale, int bought, WordDis? refusal)
    {
        game.Backend.Configure("config.eventData.updatePackage01", onSale);
        Play(save => save.normalShopAccount[GetShopLimitationIndex(ShopItem.ChuseokPackage02)] = bought);
        mainBattleCanvas!.OpenPopup(Popup.ChuseokPackagePopup);
        game.Tap("ChuseokPackagePopup/ChuseokPackage02/Purchase");
        if (refusal is { } notice) game.See(notice);
        Assert.Equal(refusal is null, mainBattleCanvas.IsPopupOpen(Popup.ShopItemInfoPopup));
        Assert.Equal(ShopItem.ChuseokPackage01, ChuseokPackagePopup.GetPurchaseItem(2));
    }

    /// <summary>
    /// Package numbers start at 1 and list positions at 0, so with packages 1 to 5 bought the first
    /// one on sale sits at position 5. After 47 purchases the list is expected back at its top.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(47, 0)]
    public void The_growth_list_opens_at_the_first_package_still_on_sale(int bought, int first)
    {
        Play(save =>
        {
            foreach (var package in Enumerable.Range(1, bought))
                save.normalShopAccount[GetShopLimitationIndex(Tools.ChangeEnum<ShopItem>($"GrowthPackage{package:00}"))] = 1;
        });
        mainBattleCanvas!.OpenPopup(Popup.GrowthPackagePopup);
        var list = Sight.Find("GrowthPackagePopup/List").First().Get<ScrollView>()!;
        var entry = Sight.Find("GrowthPackagePopup/Entry0").First().Size.Y + 18;
        // The list scrolls just when the wanted entry begins below the visible height; otherwise
        // the offset stays 0. The step from one entry to the next is the entry's height plus 18.
        Assert.Equal(first * entry > list.Node.Size.Y ? first * entry : 0, list.Offset, 1);
    }

    /// <summary>
    /// 8 March 2026 is a Sunday, so at 23:00 one hour is left. Midnight on the 9th already belongs
    /// to the new week and shows the full seven days.
    /// </summary>
    [Theory]
    [InlineData("2026-03-08 23:00:00", 1)]
    [InlineData("2026-03-09 00:00:00", 7 * 24)]
    public void The_tool_packages_count_down_to_the_next_monday(string now, double hours)
    {
        Play();
        var popup = mainBattleCanvas!.OpenPopup<HammerPackagePopup>();
        // The clock is set after the popup has opened and the label is read right after the
        // redraw, so no frame can move the time in between.
        TimeManager.serverTime = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture);
        popup.UpdateUI();
        var line = Sight.Find("HammerPackagePopup/LimitDate").First().Get<Label>()!.Text;
        Assert.Equal($"{WordDis.RemainResetTime.Text()} : {WordManager.GetRemainTimeString(TimeSpan.FromHours(hours), 2)}", line);
    }

    [Theory]
    [InlineData(90, true)]
    [InlineData(0, false)]
    [InlineData(-10, false)]
    public void A_dated_sale_counts_down_to_its_end_and_then_says_it_has_ended(int secondsLeft, bool counting)
    {
        Play();
        var popup = mainBattleCanvas!.OpenPopup<WinterPackagePopup>();
        game.Backend.Configure("config.eventData.winterPackageEndDate", Tools.DateText(TimeManager.serverTime.AddSeconds(secondsLeft)));
        // Changing the backend does not reach the running game by itself: the configuration is
        // requested again, and the wait gives the answer time to arrive.
        NanooManager.instance.remoteConfigManager.GetEventDataRemoteInfo(null);
        game.Wait(0.5);
        popup.UpdateUI();
        var line = Sight.Find("WinterPackagePopup/LimitDate").First().Get<Label>()!.Text;
        // The remaining time has moved on by now, so the fixed start of the line is compared and
        // the digits are left out.
        if (counting) Assert.StartsWith($"{WordDis.SoldEndTime.Text()} : ", line);
        else Assert.Equal(WordDis.SaleEnded.Text(), line);
    }

    /// <summary>
    /// Keeps the values from 0 up to NumOf, which leaves out NumOf itself and anything negative.
    /// The names are parsed back into the enum by the test.
    /// </summary>
    public static TheoryData<string> Languages =>
        [.. Enum.GetValues<Language>().Where(language => language is >= 0 and < Language.NumOf).Select(language => language.ToString())];

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_package_that_sells_one_good_is_titled_with_the_goods_own_name(string languageName)
    {
        var language = Enum.Parse<Language>(languageName);
        Play(save => save.gameLanguage = (int)language);

        foreach (var popup in new[] { Popup.RankingPackagePopup, Popup.UpdatePackage01Popup, Popup.PickaxePackagePopup, Popup.HammerPackagePopup })
        {
            mainBattleCanvas!.OpenPopup(popup);
            game.Wait(0.5);
            var frame = mainBattleCanvas.GetPopup<PopupScreen>(popup).Node;
            // Other labels may be called Title too, so the parent has to be the ribbon.
            var title = frame.GetAllBelow<Label>().First(label => label.Node.Name == "Title" && label.Node.Parent?.Name == "Ribbon");
            // Single fails the test if a popup ever holds more than one board, because the title
            // could then no longer be the name of one good.
            var name = frame.GetAllBelow<ShopBoard>().Single().Node.GetAllBelow<Label>().First(label => label.Node.Name == "Name");
            Assert.Equal(name.Text, title.Text);
            mainBattleCanvas.ClosePopup(popup);
        }
    }

    [Fact]
    public void A_package_not_open_yet_stays_in_its_sale_under_a_lock_that_says_what_opens_it()
    {
        var opensAt = GetShopRow(ShopItem.PickaxePackage01).LockValue;
        // One below the lock value is the highest stage at which the package is still locked.
        Play(save => save.maxStage = opensAt - 1);
        mainBattleCanvas!.OpenPopup(Popup.PickaxePackagePopup);

        var opens = WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel(opensAt - 1));
        game.See(opens);
        // The lock may need some frames before it takes a tap, so this waits for it instead of
        // checking once.
        game.WaitUntil(() => game.CanTap("PickaxePackagePopup/ShopBoard/Lock"));

        Save.maxStage = opensAt;
        mainBattleCanvas.GetPopup<PickaxePackagePopup>().UpdateUI();
        game.Wait(0.2);
        Assert.False(game.CanTap("PickaxePackagePopup/ShopBoard/Lock"));
        Assert.True(game.CanTap("PickaxePackagePopup/ShopBoard/Purchase"));
    }
}
