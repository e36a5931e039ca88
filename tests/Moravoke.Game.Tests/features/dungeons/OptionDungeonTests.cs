/*
 * Checks how damage carries the option dungeon's boss from one health bar, or grade, to the next,
 * and what a run pays and spends at its end. Enter seeds the record, one free entry and a number
 * of tickets, then leaves the boss invincible in battle. Hit lifts that guard for one blow, and
 * BarOf works out a grade's full health, so a test can land on an exact grade and fraction.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class OptionDungeonTests : GameTest
{
    public enum Ending { TimeOut, Retreat }

    private static OptionDungeonManager Dungeon => Assert.IsType<OptionDungeonManager>(GameManager.instance);

    private static OptionDungeonEnemy Boss => Dungeon.optionDungeonEnemy!;

    private static double Owned(Money money) => MoneyManager.instance.GetMoney(money);

    /// <summary>
    /// The start is the record less seven and not below zero: 20 gives 13, and 3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(20, 13)]
    public void ARunStartsSevenGradesBelowTheRecord(int record, int start)
    {
        Enter(record, tickets: 0);
        Assert.Equal(start, Dungeon.nowGrade);
        game.See($"{WordManager.GetEnemyName(1100)} LV.{start + 1}");
    }

    [Fact]
    public void OneHitCarriesThroughSeveralBarsAndAnExactHitStaysOnItsBar()
    {
        Enter(record: 0, tickets: 0);
        // Damage equal to the health left empties the bar without a step up: the grade stays 0 and
        // the health reads zero.
        Hit(Boss.entityInfo.hp.currentValue);
        Assert.Equal((0, true), (Dungeon.nowGrade, Boss.entityInfo.hp.currentValue == 0));

        // Each bar is stronger than the last; this is the next bar, and half of the one after.
        var next = BarOf(1);
        // Bar 0 is already empty, so the first part of the blow uses up bar 1 and the rest takes
        // half of bar 2, leaving grade 2 at 0.5.
        Hit(next + BarOf(2) / 2);
        Assert.Equal(2, Dungeon.nowGrade);
        Assert.Equal(0.5, (double)(Boss.entityInfo.hp.currentValue / Boss.entityInfo.hp.value), 3);
        // The counter shows the bars behind the current one: the table's count, less one for the
        // current bar and two for those broken.
        game.See($"x{CsvReader.optionDungeonData.Count - 3}");
    }

    [Fact]
    public void TheTimeOutPaysTheGradeReachedWithTheFreeEntryFirst()
    {
        Enter(record: 9, tickets: 2);
        // A record of 9 starts on grade 2. The blow finishes that bar and takes a tenth of the
        // next, which ends on grade 3.
        Hit(Boss.entityInfo.hp.currentValue + BarOf(3) / 10);
        Assert.Equal(3, Dungeon.nowGrade);
        var paid = CsvReader.optionDungeonData[3].Rewards[0];
        double before = Owned(paid.Money);

        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 30);
        Assert.Equal(before + paid.Amount, Owned(paid.Money));
        // Grade 3 does not touch the record of 9. The free entry goes first, so both tickets are
        // still held.
        Assert.Equal((9, 0, 2.0), (Save.optionDungeonMaxGrade, Save.growthContentTicket[1], Owned(Money.OptionDungeonTicket)));

        // The dialog closes itself, and the page is there again.
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 8);
        game.WaitUntil(() => game.CanTap("OptionDungeon/Start"));
    }

    /// <summary>
    /// The time-out case starts on grade 0 and stays there. The retreat case starts on grade 2 and
    /// moves up before it leaves.
    /// </summary>
    [Theory]
    [InlineData(Ending.TimeOut, 3)]
    [InlineData(Ending.Retreat, 9)]
    public void ARunThatEndsOnItsFirstGradeOrIsLeftPaysAndSpendsNothing(Ending ending, int record)
    {
        Enter(record, tickets: 1);
        double rewards = Owned(CsvReader.optionDungeonData[2].Rewards[0].Money);
        if (ending == Ending.Retreat)
        {
            // Reaching grade 3 first makes the run one that a time-out would have paid, so an
            // unchanged balance is due to leaving.
            Hit(Boss.entityInfo.hp.currentValue + BarOf(3) / 10);
            game.Tap("Return");
            Boss.entityInfo.invincibility = false;
            // A blow far beyond the current bar lands after the retreat; it must not bring a
            // reward or a new record.
            Boss.HitDamage(Boss.entityInfo.hp.currentValue * 1e9);
        }
        else
        {
            game.See(Word.Defeat, within: DungeonManager.ContentMaxLimitTime + 3);
        }

        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 10);
        Assert.Equal((record, 1, 1.0), (Save.optionDungeonMaxGrade, Save.growthContentTicket[1], Owned(Money.OptionDungeonTicket)));
        Assert.Equal(rewards, Owned(CsvReader.optionDungeonData[2].Rewards[0].Money));
    }

    /// <summary>Goes in from the page, and returns in battle with a boss that only the test can hurt.</summary>
    private void Enter(int record, int tickets)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.optionDungeonMaxGrade = record;
            save.growthContentTicket[1] = 1;
            // The inventory is keyed by the number of the money type, so the ticket is cast to an
            // int.
            save.inventoryInfo[(int)Money.OptionDungeonTicket] = tickets;
        });
        game.Tap("UnderBar/Dungeon");
        game.Tap("OptionDungeon/Start");
        game.WaitUntil(() => game.Scene == SceneName.OptionDungeon);
        game.WaitUntil(() => GameManager.instance is { battleType: GameManager.BattleType.Battle });
        Boss.entityInfo.invincibility = true;
    }

    /// <summary>
    /// The boss is open only for this blow. Otherwise the hero's attacks would shift the grades
    /// that the tests compute.
    /// </summary>
    private static void Hit(HugeNumber damage)
    {
        Boss.entityInfo.invincibility = false;
        Boss.HitDamage(damage);
        Boss.entityInfo.invincibility = true;
    }

    /// <summary>
    /// Full health is the health of the stage named in the grade's row times the boss's factor. The
    /// stat lookup takes the stage number less one.
    /// </summary>
    private static HugeNumber BarOf(int grade) =>
        CsvReader.GetStageDataStat(CsvReader.optionDungeonData[grade].Stage - 1).Hp * CsvReader.optionBossMonsterStat[0].HpFactor;
}
