/*
 * Exercises the main shop from three sides: the reward and limit rules behind the goods, the
 * boards a player taps, and store purchases that depend on a receipt being verified. A store good
 * does not pay straight into the wallet. Its receipt stays in PurchaseManager.Unsettled until a
 * verdict comes, and then the good is delivered to the purchase inbox. The network tests lose
 * requests or answers at chosen moments to show that such a good still arrives, and arrives once.
 * OpenShop is the usual start, and Counted reads one good's entry in a purchase counter.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Core.MoneyManager;
using static Moravoke.Game.Shop.ShopManager;

namespace Moravoke.Game.Tests;

public sealed class ShopTests : GameTest
{
    public ShopTests() => game.FrameLength = 0.1f;

    private static double Held(Money money) => MoneyManager.instance.GetMoney(money);

    /// <summary>
    /// The counters are plain lists shared by many goods, so the position has to come from
    /// GetShopLimitationIndex and not from the item's own number.
    /// </summary>
    private static int Counted(List<int> counter, ShopItem item) => counter[GetShopLimitationIndex(item)];

    private void OpenShop(Action<DataManager.Data>? prepare = null)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            prepare?.Invoke(save);
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Shop);
        game.Wait(0.2);
    }

    [Fact]
    public void Choices_are_taken_in_the_order_of_their_slots_and_a_kind_met_twice_is_paid_once()
    {
        game.Launch(SceneName.None);
        // Each entry names the option taken by that slot, so option 2 is listed before option 0.
        // The fixed jewels and mileage coins follow.
        Save.shopFarmPackageCustomData01 = [2, 0];
        var rewards = GetRewards(ShopItem.FarmPackage01);
        Assert.Equal([Money.OptionChangeTicket, Money.SheepSummonTicket, Money.Jewel, Money.MileageCoin], rewards.Keys);
        Assert.Equal([100, 5, 3000, 10], rewards.Values);
        Assert.False(GetCustomShopDataCanPurchase(ShopItem.MileageCustomPackage01));
        // A package without choices has nothing to fill in and counts as ready to buy.
        Assert.True(GetCustomShopDataCanPurchase(ShopItem.BeginnerPack));

        using var jewels = CsvReader.Replace(CsvReader.CsvList.FarmPackage01, "Currency,Amount\nJewel,7\nJewel,11");
        Save.shopFarmPackageCustomData01 = [1, 0];
        // Rows 1 and 0 pay 11 and 7 jewels, and the package itself 3000. As all three are one
        // currency they merge into a single entry of 3018, which takes the place of the first
        // choice.
        Assert.Equal([(Money.Jewel, 3018d), (Money.MileageCoin, 10d)], GetRewards(ShopItem.FarmPackage01).Select(pair => (pair.Key, pair.Value)));
    }

    [Fact]
    public void The_level_packages_come_one_after_another_and_one_that_waits_for_its_level_says_it_in_red()
    {
        OpenShop(save => save.charLevel = 17);
        var shop = mainBattleCanvas!.GetPage<ShopUI>();
        Assert.False(game.CanTap("LevelPackage01/Purchase"));

        Save.charLevel = 30;
        shop.UpdateUI();
        Assert.True(game.CanTap("LevelPackage01/Purchase"));
        // The second package stays hidden while the first can still be bought.
        Assert.False(game.Sees(WordName.LevelPackage02.Text()));

        Save.normalShopAccount[GetShopLimitationIndex(ShopItem.LevelPackage01)] = 1;
        shop.UpdateUI();
        Assert.False(game.Sees(WordName.LevelPackage01.Text()));
        var waiting = $"{WordName.LevelPackage02.Text()} - {WordManager.GetColorString(WordDis.AchieveLevel.Text("50"), Palette.Rose)}";
        Assert.Equal(waiting, game.Find("LevelPackage02/Name").Get<Label>()!.Text);
        game.Tap("LevelPackage02/Lock");
        game.See(WordDis.AchieveLevelOpenNotice.Text("50"));

        // The saved level runs one below the level shown, so 49 is enough for the package that
        // asks for level 50.
        Save.charLevel = 49;
        shop.UpdateUI();
        Assert.Equal(WordName.LevelPackage02.Text(), game.Find("LevelPackage02/Name").Get<Label>()!.Text);
        Assert.True(game.CanTap("LevelPackage02/Purchase"));
    }

    [Fact]
    public void The_shining_gift_cools_down_between_ads_and_gives_three_a_day()
    {
        OpenShop(save => save.adRemover = true);
        Save.adRemover = false;
        var jewels = Held(Money.Jewel);
        for (var ad = 0; ad < 3; ad++)
        {
            ShopManager.instance.GetShopReward(ShopItem.ShiningPackage);
            game.Wait(1);
            Assert.True(ShopManager.instance.GetItemLimit(ShopItem.ShiningPackage));
            // This call falls into the cooldown and must pay nothing. The totals at the end would
            // show it, as they allow for three gifts and no more.
            ShopManager.instance.GetShopReward(ShopItem.ShiningPackage);
            game.Wait(1);
            // Moves the saved time back by the whole cooldown instead of waiting for it, so the
            // next gift is free to be taken.
            Save.normalShopCoolTime[GetShopLimitationIndex(ShopItem.ShiningPackage)] =
                Tools.DateText(TimeManager.serverTime.AddSeconds(-GetShopRow(ShopItem.ShiningPackage).Limit));
            Assert.False(ShopManager.instance.GetItemLimit(ShopItem.ShiningPackage));
        }

        // The cooldown is over at this point, so it is the daily limit of three that refuses the
        // fourth gift.
        ShopManager.instance.GetShopReward(ShopItem.ShiningPackage);
        game.Wait(1);
        game.See(WordDis.DailyPurchaseError);
        Assert.Equal((3, jewels + 3 * 1000), (Save.shiningPackCount, Held(Money.Jewel)));
    }

    [Fact]
    public void An_ad_good_on_its_board_pays_after_the_ad_and_then_is_sold_out()
    {
        OpenShop(save => save.adRemover = true);
        var jewels = Held(Money.Jewel);
        game.Tap("ShopUI/ShiningPackagePlus/Purchase");
        // The save has ads removed, so the reward is in the wallet as soon as the tap returns and
        // no wait is needed.
        Assert.Equal(jewels + 3000, Held(Money.Jewel));
        Assert.Equal((1, 1), (Save.shiningPackPlusCount, Counted(Save.normalShopDaily, ShopItem.ShiningPackagePlus)));
        Assert.False(game.CanTap("ShopUI/ShiningPackagePlus/Purchase"));

        // The board is closed by now, so the shop is called directly to show that the limit holds
        // behind the button as well.
        ShopManager.instance.GetShopReward(ShopItem.ShiningPackagePlus);
        game.See(WordDis.DailyPurchaseError);
        Assert.Equal(jewels + 3000, Held(Money.Jewel));
    }

    [Fact]
    public void A_store_good_is_bought_through_the_stand_in_and_arrives_once_in_the_purchase_inbox()
    {
        OpenShop();
        Assert.Single(Sight.Find("ShopUI/BeginnerPack/Reward4"));
        game.Tap("ShopUI/BeginnerPack/Purchase");
        game.See(WordDis.StoreStandInNote);
        game.Tap("ShopItemInfoPopup/Purchase");
        game.Tap("Yes");
        // The confirmation has to be gone after the first tap, or a second one could start another
        // purchase.
        Assert.False(game.TryTap("Yes"));
        game.Wait(1);

        var inbox = NanooManager.instance.postBoxManager.purchasePostBoxInfoList;
        Assert.Equal(10_000, Assert.Single(inbox).moneyInfo[Money.Jewel]);
        Assert.Equal((1, 1d), (Counted(Save.normalShopAccount, ShopItem.BeginnerPack), Manager.GetUserData(UserData.PurchaseCount)));
        Assert.True(ShopManager.instance.GetItemLimit(ShopItem.BeginnerPack));
    }

    [Fact]
    public void A_refused_receipt_delivers_nothing_and_a_good_comes_from_the_receipt_not_the_tap()
    {
        OpenShop();
        PurchaseManager.instance.CheckProcessPurchase("forged");
        game.Wait(1);
        game.See(WordDis.ShopPurchaseFail);
        Assert.Empty(NanooManager.instance.postBoxManager.purchasePostBoxInfoList);
        // A refused receipt ends that purchase and nothing more: the store keeps running for the
        // next one.
        Assert.True(PurchaseManager.instance.StoreController);

        // Nothing was tapped for this good, so the delivery can be decided by the product named in
        // the receipt alone.
        PurchaseManager.instance.CheckProcessPurchase(PlainJson.Write(new VerifiedOrder("moravoke", "7", "ZOF_DiamondPackage02")));
        game.Wait(1);
        Assert.Equal(18_000, Assert.Single(NanooManager.instance.postBoxManager.purchasePostBoxInfoList).moneyInfo[Money.Jewel]);
        Assert.Equal(1, Manager.GetShopData(ShopItem.DiamondPackage02));
    }

    [Fact]
    public void A_purchase_without_a_verdict_is_shown_again_when_the_store_next_starts_and_delivered_once()
    {
        OpenShop();
        game.Tap("ShopUI/DiamondPackage01/Purchase");
        game.Tap("ShopItemInfoPopup/Purchase");
        // The request still gets through and just the answer is lost, so the game is left without
        // a verdict on a purchase that was made.
        game.Network.Loses = _ => Loss.Answer;
        game.Tap("Yes");
        // Hands in the same receipt a second time while the first is still open. It must neither
        // deliver the good nor add a second entry.
        PurchaseManager.instance.CheckProcessPurchase(Assert.Single(PurchaseManager.Unsettled));
        game.Wait(1);
        game.Network.Loses = _ => Loss.None;
        Assert.Equal(0, Manager.GetShopData(ShopItem.DiamondPackage01));
        Assert.False(PurchaseManager.instance.StoreController);

        // Leaving the shop and coming back starts the store again, which takes up the open
        // purchase. The second round shows that a settled one is not delivered again.
        for (var visit = 0; visit < 2; visit++)
        {
            mainBattleCanvas!.OpenMenuPopup(MenuPopup.Enhance);
            mainBattleCanvas.OpenMenuPopup(MenuPopup.Shop);
            game.Wait(1);
        }

        Assert.Equal(1, Manager.GetShopData(ShopItem.DiamondPackage01));
        Assert.Single(NanooManager.instance.postBoxManager.purchasePostBoxInfoList);
        Assert.Empty(PurchaseManager.Unsettled);
    }

    [Theory]
    [InlineData(Loss.Request)]
    [InlineData(Loss.Answer)]
    internal void A_purchase_whose_verdict_never_came_outlives_a_kill_and_arrives_once_at_the_next_start(Loss loss)
    {
        OpenShop();
        game.Tap("ShopUI/BeginnerPack/Purchase");
        game.Tap("ShopItemInfoPopup/Purchase");
        // Loses receipt checks alone, so the rest of the game's traffic goes on and the failure
        // can be traced to the missing verdict.
        game.Network.Loses = request => request is VerifyReceipt ? loss : Loss.None;
        game.Tap("Yes");
        game.Wait(1);
        game.See(WordDis.ShopPurchaseFail);
        // The waiting popup must be gone after the failure, or the player would be stuck behind
        // it.
        Assert.Equal(0, LoadPopup.GetPopupActionCount());
        Assert.Equal(0, Manager.GetShopData(ShopItem.BeginnerPack));

        game.Restart(crash: true);
        game.Network.Loses = _ => Loss.None;
        // The open receipt has to be there right after the crash, before play begins, so it must
        // have been stored when the purchase was made.
        Assert.Single(PurchaseManager.Unsettled);
        game.Play();
        game.Wait(2);
        Assert.Empty(PurchaseManager.Unsettled);
        Assert.Equal(1, Manager.GetShopData(ShopItem.BeginnerPack));
        Assert.Equal(10_000, Assert.Single(NanooManager.instance.postBoxManager.purchasePostBoxInfoList).moneyInfo[Money.Jewel]);

        // One more ordinary start checks that the settled receipt is not found and delivered
        // again.
        game.Restart();
        game.Play();
        game.Wait(2);
        Assert.Equal(1, Manager.GetShopData(ShopItem.BeginnerPack));
        Assert.Single(NanooManager.instance.postBoxManager.purchasePostBoxInfoList);
    }

    /// <summary>
    /// With 49 coins and the switch off the notice is about the money, so the price is checked
    /// before the switch. The switch shows up as the reason once the 50 coins are there.
    /// </summary>
    [Theory]
    [InlineData(49, false, null)]
    [InlineData(50, false, WordDis.PurchaseBlockError)]
    [InlineData(50, true, null)]
    internal void A_mileage_good_needs_its_price_and_the_operators_switch(double coins, bool open, WordDis? refusal)
    {
        game.Backend.Configure("config.server.openMileagePack", open);
        OpenShop(save => save.inventoryInfo[(int)Money.MileageCoin] = coins);
        var jewels = Held(Money.Jewel);
        game.Tap("ShopUI/MileageTab");
        game.Tap("ShopUI/MileagePackage01/Purchase");
        game.Tap("ShopItemInfoPopup/Purchase");

        bool bought = coins >= 50 && open;
        // A null refusal on a failed purchase stands for the notice about missing money.
        if (!bought) game.See(refusal ?? WordDis.NotEnoughMoney);
        Assert.Equal(bought ? coins - 50 : coins, Held(Money.MileageCoin));
        Assert.Equal(bought ? jewels + 15_000 : jewels, Held(Money.Jewel));
        Assert.Equal(bought ? 1 : 0, Counted(Save.mileageShopWeekly, ShopItem.MileagePackage01));
    }

    [Fact]
    public void A_mileage_good_is_bought_with_exactly_its_price_and_refused_one_short()
    {
        // The price is 300, so the first purchase is covered and leaves 299, one coin short of the
        // second.
        OpenShop(save => save.inventoryInfo[(int)Money.MileageCoin] = 300 + 299);
        var tickets = Held(Money.SkillSelectTicketS);
        game.Tap("ShopUI/MileageTab");
        game.Tap("ShopUI/MileageGood0/Open");
        game.Tap("MileageShopItemInfoPopup/Buy");
        Assert.Equal((tickets + 1, 299d), (Held(Money.SkillSelectTicketS), Held(Money.MileageCoin)));

        game.Tap("RewardPopup/Board");
        game.Tap("ShopUI/MileageGood0/Open");
        game.Tap("MileageShopItemInfoPopup/Buy");
        game.See(WordDis.NotEnoughMoney);
        Assert.Equal((tickets + 1, 299d), (Held(Money.SkillSelectTicketS), Held(Money.MileageCoin)));
    }
}
