/*
 * Checks the farm's popups from opening to payment: building, hatching, merging, equipping,
 * harvesting, prices and the farm pack. Each test calls Enter, usually with a save that makes the
 * action affordable, then opens a popup and taps its buttons by path. Results are read back from
 * the save, the money manager and the canvas. Several tests also rely on lockPopup, which holds
 * the farm while a result is being shown.
 */
using static Moravoke.Game.Farm.FarmManager;

namespace Moravoke.Game.Tests;

public sealed class FarmPopupTests : FarmTest
{
    [Fact]
    public void ABuildingIsBuiltToItsLastLevel_ThenItsPotentialIsRerolledWithATicket()
    {
        Enter(save =>
        {
            save.maxStage = 3000;
            save.inventoryInfo[(int)MoneyManager.Money.Jewel] = 1e7;
            save.inventoryInfo[(int)MoneyManager.Money.OptionChangeTicket] = 1;
        });
        Canvas.OpenBuildingInfoPopup(ObjectType.WaterTank);
        var levels = GameTools.GetFarmObjectInfo(ObjectType.WaterTank)!;
        // Each row's price pays for the step to the next level, so the last row's price is never
        // paid and is left out of the sum.
        var price = levels.Take(levels.Count - 1).Sum(level => level.Price);
        for (var level = 1; level < levels.Count; level++)
        {
            game.Tap("BuildingInfoPopup/Frame/Build");
            // Each build needs time to play out before the button can take the next tap.
            game.Wait(1.6);
        }

        // At the last level the jewels must have dropped by exactly the summed prices, and the
        // button must refuse another tap.
        Assert.True(IsComplete(ObjectType.WaterTank));
        Assert.Equal(1e7 - price, MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel));
        Assert.False(game.CanTap("BuildingInfoPopup/Frame/Build"));

        game.Tap("Option0/Change");
        game.Tap("FarmBuildingOptionPopup/Frame/Change");
        // The single ticket rolls the first option line, which afterwards must hold a result with
        // a grade.
        var line = OptionLines.Saved(OptionOwner.FarmBuilding, (int)ObjectType.WaterTank)[0];
        Assert.True(line.IsRolled && line.Grade >= 0);
        Assert.Equal(0, MoneyManager.instance.GetMoney(MoneyManager.Money.OptionChangeTicket));
    }

    [Fact]
    public void OnlyALevelThatChangesTheLook_BurstsAgainOnTheFarmOnceThePopupCloses()
    {
        Enter(save =>
        {
            save.maxStage = 3000;
            save.inventoryInfo[(int)MoneyManager.Money.Jewel] = 1e7;
        });
        var burst = Canvas.farmButtonList.Single(spot => spot.Node.Name == nameof(ObjectType.WaterTank)).UpgradeEffect;

        // The first level brings the tank's first look; the second keeps it.
        foreach (var newLook in new[] { true, false })
        {
            Canvas.OpenBuildingInfoPopup(ObjectType.WaterTank);
            game.Tap("BuildingInfoPopup/Frame/Build");
            game.Wait(1.6);
            // The burst must not play on the farm while the popup is still open.
            Assert.False(burst.Node.Active);

            game.Back();
            Assert.False(Canvas.IsPopupOpen(FarmCanvas.Popup.BuildingInfoPopup));
            Assert.Equal(newLook, burst.Node.Active);
            // The first burst has to end before the next level is built, or it would be mistaken
            // for a second one.
            game.WaitUntil(() => !burst.Node.Active, within: 5);
        }
    }

    [Fact]
    public void TheFreeEggGoesBeforeATicket_AndTheFarmStaysHeldUntilTheEggHasHatched()
    {
        Enter(save => save.inventoryInfo[(int)MoneyManager.Money.SheepSummonTicket] = 10);
        Save.farmSheepFreeSummonCount = 1;
        Canvas.OpenIncubatorPopup();

        game.Tap("Hatching/Hatch");
        Assert.Equal(0, Save.farmSheepFreeSummonCount);
        Assert.Equal(10, Save.inventoryInfo[(int)MoneyManager.Money.SheepSummonTicket]);
        Assert.True(Canvas.lockPopup);
        // While the hatch holds the farm, the back key must leave its popup open.
        game.Back();
        Assert.True(Canvas.IsPopupOpen(FarmCanvas.Popup.SummonDirectPopup));

        game.WaitUntil(() => !Canvas.lockPopup, within: 4);
        game.Tap("SheepSummonDirect/Stage/Close");
        game.Tap("Hatching/Hatch");
        // With the free egg gone, the second hatch costs a ticket, 10 to 9. Both hatches are
        // counted.
        Assert.Equal(9, Save.inventoryInfo[(int)MoneyManager.Money.SheepSummonTicket]);
        Assert.Equal(2, Manager.GetUserData(UserData.SummonSheepCount));
    }

    /// <summary>
    /// An S is owed when the whole number of 25s in the merges so far exceeds the S sheep already
    /// received. So 25 merges with none owes one, 49 with one does not (49 / 25 gives 1), and 50
    /// with one does.
    /// </summary>
    [Theory]
    [InlineData(25, 0, true)]
    [InlineData(24, 0, false)]
    [InlineData(49, 1, false)]
    [InlineData(50, 1, true)]
    public void EveryTwentyFifthMergeWithoutAnSGivesOne(double merges, double sheepS, bool owesS)
    {
        // Two spares are the price of one merge. It uses them up, so the second call at the end
        // returns null.
        Enter(save => save.farmSheepCount[0] = 2);
        Manager.SetUserData(UserData.MergeSheepCount, merges);
        Manager.SetUserData(UserData.MergeSheepSGradeCount, sheepS);
        // A fixed seed keeps the roll the same each time, so the cases that owe nothing do not
        // receive an S by chance.
        Rng.Source = new Random(3);

        var result = Merge(Sheep.SheepType.Sheep01)!.Value;
        Assert.Equal(owesS, result.Grade == Sheep.Grade.S);
        Assert.Equal(0, Save.farmSheepCount[0]);
        Assert.Equal(merges + 1, Manager.GetUserData(UserData.MergeSheepCount));
        Assert.Null(Merge(Sheep.SheepType.Sheep01));
    }

    [Fact]
    public void ASheepOnceViewed_IsNeverTheOneThatASlotTakes()
    {
        Enter(save =>
        {
            // One Sheep01 is owned and it already sits in slot 0, so equipping it elsewhere has to
            // move it.
            save.farmSheepCount[0] = 0;
            save.farmSheepEquipList[0] = 0;
        });
        var equip = Canvas.OpenPopup<EquipSheepPopup>();
        Canvas.GetPopup<EquipSheepInfoPopup>().selectIndex = Sheep.SheepType.Sheep01;
        Canvas.OpenPopup(FarmCanvas.Popup.EquipSheepInfoPopup);
        game.Tap("EquipSheepInfoPopup/Frame/Row/Equip");
        // Equip only marks the sheep as waiting; it is placed when a slot is tapped.
        Assert.True(equip.isSelected);

        // Looking at a sheep that was never owned does not change which sheep waits.
        Canvas.GetPopup<EquipSheepInfoPopup>().selectIndex = Sheep.SheepType.Sheep22;
        Canvas.OpenPopup(FarmCanvas.Popup.EquipSheepInfoPopup);
        Assert.False(game.CanTap("EquipSheepInfoPopup/Frame/Row/Equip"));
        game.Back();

        game.Tap("EquipSheepPopup/Frame/Slots/Slot3");
        // Slot 3 takes the sheep that was waiting, not the one viewed last, and slot 0 is emptied.
        Assert.Equal([-1, -1, -1, 0, -1], Save.farmSheepEquipList);
        Assert.False(equip.isSelected);
    }

    [Fact]
    public void AHarvestByHandIsPaidBeforeItsShow_AndTheBatchSwitchHarvestsEveryRipeField()
    {
        Enter(save =>
        {
            save.maxStage = 2000;
            save.farmObjectLevel[(int)ObjectType.WaterTank] = GameTools.GetFarmObjectInfo(ObjectType.WaterTank)!.Count - 1;
            for (var field = 0; field < 3; field++) save.farmFieldLevel[field] = GameTools.GetFarmFieldInfo((FieldType)field).Count - 1;
        });
        foreach (var field in new[] { FieldType.Field01, FieldType.Field02, FieldType.Field03 }) SetHarvestReward(field);
        var before = Held();

        Canvas.OpenFieldInfoPopup(FieldType.Field01);
        game.Tap("HarvestRect/Harvest");
        Assert.Equal(1, Save.farmHarvestCount[0]);
        // The reward is already held while the popup is still locked, so leaving during the show
        // cannot lose it.
        Assert.True(Held() > before);
        Assert.True(Canvas.lockPopup);
        game.WaitUntil(() => !Canvas.lockPopup, within: 3);

        Canvas.ClosePopup(FarmCanvas.Popup.FieldInfoPopup);
        Save.farmHarvestBatch = true;
        Canvas.OpenFieldInfoPopup(FieldType.Field02);
        // Opening the second field harvests the second and third together, without showing the
        // popup. The first had its harvest above and stays at 1.
        Assert.Equal([1, 1, 1, 0], Save.farmHarvestCount);
        Assert.False(Canvas.IsPopupOpen(FarmCanvas.Popup.FieldInfoPopup));
    }

    [Fact]
    public void APriceTellsWhatItsCurrencyIs_ButTheTicketSaysNothingWhileTheFreeEggIsLeft()
    {
        Enter(save =>
        {
            save.inventoryInfo[(int)MoneyManager.Money.SoulStone] = 1234;
            save.farmSheepFreeSummonCount = 1;
        });
        Canvas.OpenIncubatorPopup();
        game.Tap("IncubatorInfoPopup/Cost");
        Assert.True(game.Sees(WordManager.GetMoneyName(MoneyManager.Money.SoulStone)));
        game.See(WordDis.NumberOfItem.Text("1,234"));
        DefaultCanvas.instance.CloseLastPopup();
        game.Wait(0.5);

        var ticket = WordManager.GetMoneyName(MoneyManager.Money.SheepSummonTicket);
        game.Tap("IncubatorInfoPopup/HatchCost");
        // A free hatch costs no ticket, so tapping the price must not name one.
        Assert.False(game.Sees(ticket));
        Save.farmSheepFreeSummonCount = 0;
        // The count was changed directly in the save, so the popup has to be redrawn before its
        // price is a ticket again.
        Canvas.GetPopup<IncubatorInfoPopup>().UpdateUI();
        game.Tap("IncubatorInfoPopup/HatchCost");
        Assert.True(game.Sees(ticket));
    }

    [Fact]
    public void TheFarmPacksCountsReadAtTheSmallestSize_InARowShrunkToFitItsCard()
    {
        Enter();
        game.Tap("Package");
        var row = game.Find("FarmPackagePopup/ShopBoard/Reward0").Parent!;
        Assert.True(row.LocalScale.X < 1, $"The pack's row of rewards should be shrunk to fit its card, not {row.LocalScale.X}.");
        // Counts without text are dropped, and the check below makes sure some remain, since
        // Assert.All passes on an empty list.
        var counts = Sight.Find("FarmPackagePopup/ShopBoard/Count").Select(node => node.Require<Label>()).Where(count => count.Text != "").ToList();
        Assert.NotEmpty(counts);
        // The size on screen is the font size times the row's scale, with half a unit allowed for
        // rounding.
        Assert.All(counts, count => Assert.True(
            count.ShownFontSize * row.LocalScale.X >= Kit.SmallSize - 0.5f, $"{count.Text} reads at {count.ShownFontSize * row.LocalScale.X}."));
    }

    [Fact]
    public void TheFarmPackIsChosenAndBoughtOnTheFarm_AndArrivesOnceInItsPostBox()
    {
        Enter();
        var daily = ShopManager.GetShopLimitationIndex(ShopManager.ShopItem.FarmPackage01);
        game.Tap("Package");
        game.Tap("FarmPackagePopup/ShopBoard/Purchase");
        // Until both custom rewards are chosen, Purchase only shows a message and buys nothing.
        game.See(WordDis.CanPurchaseSelectAllCustom);

        game.Tap("FarmPackagePopup/ShopBoard/Reward0");
        game.Tap("CustomPackagePopup/Option0");
        game.Tap("CustomPackagePopup/Option3");
        game.Tap("CustomPackagePopup/Confirm");
        Assert.Equal([0, 3], Save.shopFarmPackageCustomData01);
        Assert.False(Canvas.IsPopupOpen(FarmCanvas.Popup.CustomPackagePopup));

        game.Tap("FarmPackagePopup/ShopBoard/Purchase");
        game.Tap("ShopItemInfoPopup/Purchase");
        game.Tap("Yes");
        game.Wait(1);

        var inbox = NanooManager.instance.postBoxManager.purchasePostBoxInfoList;
        // Single fails if the pack arrives twice as well as if it does not arrive.
        var goods = Assert.Single(inbox).moneyInfo;
        Assert.Equal((5, 300, 3000), (goods[MoneyManager.Money.SheepSummonTicket], goods[MoneyManager.Money.KeyOfBag], goods[MoneyManager.Money.Jewel]));
        Assert.Equal(1, Save.normalShopDaily[daily]);
        // One purchase uses up the daily limit, so the button closes.
        Assert.False(game.CanTap("FarmPackagePopup/ShopBoard/Purchase"));
        // The whole purchase has to work without the main battle's canvas, which does not exist on
        // the farm.
        Assert.Null(MainBattleCanvas.mainBattleCanvas);

        FarmCanvas.ReturnToMainBattle();
        // The canvas may exist while the loading screen still covers it, so both are awaited.
        game.WaitUntil(() => MainBattleCanvas.mainBattleCanvas is not null && !LoadManager.instance.IsCovering);
        Assert.Null(ShopManager.farmCanvas);
    }

    /// <summary>
    /// Adds up what is held of each currency that the first field can pay, so a harvest shows as a
    /// rise whichever of them it pays in.
    /// </summary>
    private static double Held() =>
        GameTools.GetFarmHarvestRewardInfo(FieldType.Field01).Sum(reward => MoneyManager.instance.GetMoney(reward.Currency));
}
