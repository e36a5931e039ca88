/*
 * Checks the rules of work, farm and dungeon queries directly on the save, without a battle or
 * taps on pages. The constructor launches the game and lifts the stage and guide progress high;
 * tests about locks lower the stage again. Most tests swap a table through Replace, whose first
 * line is a header, and the using scope puts the swap out of force at the end of the test. Results
 * are read from the save, from the wallet through Held, or from the text on screen.
 */
using static Moravoke.Game.Core.CsvReader;
using static Moravoke.Game.Farm.FarmManager;
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

/// <summary>Work, the farm and the dungeon queries, with no battle running.</summary>
public class SideContentRulesTests : GameTest
{
    public SideContentRulesTests()
    {
        game.Launch(SceneName.None);
        (Save.maxStage, Save.guideMissionLevel) = (9_999, 9_999);
    }

    [Theory]
    [InlineData(3_599, 0, 3_599)]
    [InlineData(7_199.5, 1, 3_599.5)]
    [InlineData(100_000, 20, 0)]
    public void WorkPaysWholeHoursUpToItsCap(double seconds, int hours, double left)
    {
        (Save.pickaxeCount[1], Save.usePickaxeIndex[3]) = (0, 1);
        // 7,199.5 seconds hold one whole hour and leave 3,599.5 for the next claim. 100,000
        // seconds are more than 27 hours, yet 20 are paid and the rest is dropped rather than
        // kept.
        GameTools.AddPickaxeTime(seconds);

        Workplace.Mine.Claim();

        // Each hour pays 50 plus the value of the one pickaxe in use. A count of 0 means owned
        // without spares, so pickaxe 1 still adds its share.
        Assert.Equal((hours * (50 + pickaxeInfo[1].HourlyValue), left), (Held(Money.Jewel), Save.pickaxeOfflineTime));
    }

    [Fact]
    public void TheBestToolsAreTheLastFiveOwned()
    {
        foreach (int tool in new[] { 0, 2, 3, 5, 8, 9 })
            GameTools.AddHammer(tool, 1);

        Assert.Equal(2, GameTools.GetUseHammerKeyValue());
        // Of the six owned hammers the last five are 2, 3, 5, 8 and 9, so 0 is left out. They are
        // put in shuffled to show that the order of the slots doesn't change the value.
        Save.useHammerIndex = [9, 2, 8, 3, 5];
        Assert.Equal(GameTools.GetMaxHammerKeyValue(), GameTools.GetUseHammerKeyValue());
    }

    [Fact]
    public void CommonSheepPileUpAndRareOnesAreCompensated()
    {
        using var sheep = Replace(CsvList.FarmSheepInfo, "-\nSheep01,D\nSheep02,B,1,CheerDamage,PercentMulti,1,Coin,70");
        double coins = Held(Money.Coin);

        // The first Sheep02 lifts its count from -1 to 0, which means owned. The other two are
        // paid off at 70 coins each, which makes the 140 below.
        GameTools.AddFarmSheep(Sheep.SheepType.Sheep02, 3);
        SummonSheep();
        SummonSheep();

        // Both summons have to bring Sheep01, whose count goes from -1 over 0 to 1; the common
        // sheep adds up instead of paying coins.
        Assert.Equal([1, 0], Save.farmSheepCount[..2]);
        Assert.Equal((coins + 140, 2), (Held(Money.Coin), Held(Money.SoulStone)));
    }

    [Fact]
    public void OnlyCompleteFieldsYieldAndOnlyAsOftenAsTheirPeriodAllows()
    {
        using var rewards = Replace(CsvList.FarmFieldReward01, "-\n0,Coin,5_6");
        using var periods = Replace(CsvList.FarmFieldHarvestTime, "-\nField01,Weekly,1");
        // The field isn't complete yet, so this call must not show a reward.
        GetHarvestReward();
        Assert.False(game.Sees(WordDis.GetReward));
        // The last row of the field's table is its top level, which makes the field complete.
        Save.farmFieldLevel[0] = GameTools.GetFarmFieldInfo(FieldType.Field01).Count - 1;
        (Save.farmHarvestItem[0], Save.farmHarvestItemCount[0]) = ([0, -1], [100, -1]);
        double coins = Held(Money.Coin);

        GetHarvestReward();
        // The second call falls in the same period and must pay nothing.
        GetHarvestReward();

        // The 100 already waiting and a roll of 5 to 6 give 105 or 106. A second payout would
        // leave this range.
        Assert.InRange(Held(Money.Coin) - coins, 105, 106);
        game.See($"{Held(Money.Coin) - coins}");
        // The slots are filled again after the harvest, and 0 is the only row of the reward table.
        Assert.Equal([0, 0], Save.farmHarvestItem[0]);
    }

    [Fact]
    public void LevelsAreBoughtInOrderAndANewFieldWaitsForItsNextPeriod()
    {
        using var tank = Replace(CsvList.FarmWaterTankInfo, "-\n1,Hp,Flat,0,Jewel,0,0\n2,Hp,Flat,0,Jewel,0,1");
        using var field = Replace(CsvList.FarmFieldInfo01, "-\n1,Hp,Flat,0,Coin,1001,0\n2,Hp,Flat,0,Coin,0,1");
        using var prerequisites = Replace(CsvList.FarmFieldUpgradeRequireInfo, "-\nField01,WaterTank");
        Assert.False(TryLevelUp(FieldType.Field01));
        game.See(WordDis.RequireUpgrade.Text(WordName.WaterTank.Text()));
        // The tuple runs from left to right: the first call buys the second row, and the next
        // finds no row after it.
        Assert.Equal((true, false), (TryLevelUp(ObjectType.WaterTank), TryLevelUp(ObjectType.WaterTank)));
        Assert.False(TryLevelUp(FieldType.Field01));
        // The save starts with 1000 coins and the level costs 1001, so it fails by one coin until
        // the grant below.
        game.See(WordDis.NotEnoughMoney);

        MoneyManager.instance.AddMoney(Money.Coin, 1);
        Assert.True(TryLevelUp(FieldType.Field01));

        // The field is complete after a single purchase, as the table has two rows. Its harvest
        // slots are already drawn, but CheckHarvest stays false until the next period.
        Assert.Equal((0, true, false), (Held(Money.Coin), IsComplete(FieldType.Field01), CheckHarvest(FieldType.Field01)));
        Assert.DoesNotContain(-1, Save.farmHarvestItem[0]);
    }

    [Fact]
    public void AFieldWaitsForItsLockAndItsPrerequisite()
    {
        using var locks = Replace(CsvList.FarmFieldLockInfo, "-\nField01,Stage,30");
        using var prerequisites = Replace(CsvList.FarmFieldUpgradeRequireInfo, "-\nField01,Pond");
        Save.maxStage = 29;
        // CheckUnlockField returns true while the field is still locked, the reverse of what its
        // name suggests. At stage 29 the lock for 30 holds and the pond is not finished either.
        Assert.Equal((true, false), (CheckUnlockField(FieldType.Field01), CheckFieldUpgradeAble(FieldType.Field01)));

        Save.maxStage = 30;
        foreach (var type in new[] { ObjectType.Pond, ObjectType.Incubator })
            Save.farmObjectLevel[(int)type] = GameTools.GetFarmObjectInfo(type)!.Count - 1;

        Assert.Equal((false, true), (CheckUnlockField(FieldType.Field01), CheckFieldUpgradeAble(FieldType.Field01)));
        Assert.Equal(1, GameTools.GetFarmLevel());
    }

    [Fact]
    public void DungeonRunsStartBelowTheRecordAndWaterDaysWaitForTheirStage()
    {
        (Save.keyDungeonMaxWave, Save.optionDungeonMaxGrade) = (10, 5);
        Assert.Equal(7, GameTools.GetContentWave(GrowthContentUI.GrowthContent.KeyDungeon));
        Assert.Equal(0, GameTools.GetContentWave(GrowthContentUI.GrowthContent.OptionDungeon));

        // Today's weekday is written into the table, so the test gives the same result on whatever
        // day it runs.
        using var days = Replace(CsvList.DailyDungeonType, $"-\n{TimeManager.GetDayOfWeek()},Water");
        Save.maxStage = teamContentOpenInfo[2].Stage;
        Assert.Equal(DailyDungeonManager.DungeonType.Water, GameTools.GetDailyDungeonType());
        Save.maxStage--;
        Assert.Equal(DailyDungeonManager.DungeonType.Fire, GameTools.GetDailyDungeonType());
    }

    private static double Held(Money money) => MoneyManager.instance.GetMoney(money);
}
