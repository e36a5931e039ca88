/*
 * Covers the special dungeon's fever chance, its graded boss run, its entry check and the train
 * bonus track on the same tab. Runs start in Enter, which seeds the save, opens the special tab
 * and leaves the boss invincible in battle; Hit and BarOf then move it to a chosen grade. Some
 * tests lose or delay network requests to see that a run's end waits for the answer to its save.
 * The fever test swaps the shared random source and has to put it back.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class SpecialDungeonTests : GameTest
{
    private static SpecialDungeonManager Dungeon => Assert.IsType<SpecialDungeonManager>(GameManager.instance);

    private static PhasedBossEnemy Boss => Dungeon.boss!;

    private static double Owned(Money money) => MoneyManager.instance.GetMoney(money);

    /// <summary>
    /// The cases fit a cap of one fever plus one for each three whole runs. Five runs allow 5 / 3 +
    /// 1 = 2, so a second fever is possible after one, and a third is not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(5, 1, true)]
    [InlineData(5, 2, false)]
    public void FeversNeverRunAheadOfOneInThreeRunsAndOne(int plays, int fevers, bool possible)
    {
        game.Play(Saves.MidGame);
        Manager.SetUserData(UserData.SpecialDungeonPlayCount, plays);
        Manager.SetUserData(UserData.SpecialDungeonFeverCount, fevers);
        var dice = Rng.Source;
        // With the lowest roll the chance itself always succeeds, so a refusal can only come from
        // the count of earlier fevers.
        Rng.Source = new LowestRoll();
        try
        {
            Assert.Equal(possible, SpecialDungeonManager.IsFever());
        }
        finally
        {
            // The source is shared, so it is restored even when the assertion throws; later rolls
            // would otherwise all be the lowest.
            Rng.Source = dice;
        }
    }

    [Fact]
    public void ARunPaysTheGradeReachedOnlyOnceItsSaveIsAnsweredAndReturnsToTheSpecialTab()
    {
        Enter(record: 6);
        // Here too the run starts three below the record: 6 gives 3.
        Assert.Equal(3, Dungeon.nowGrade);
        // The blow ends bar 3 and takes a tenth of bar 4, so the run stands on grade 4 with most
        // of its health left.
        Hit(Boss.entityInfo.hp.currentValue + BarOf(4) / 10);
        Assert.Equal(4, Dungeon.nowGrade);
        var (money, amount) = CsvReader.specialDungeonInfo[4].Rewards[0];
        double before = Owned(money);

        // The cloud is out when the time runs out: the run is paid and on the disk, and the fall waits for the answer.
        game.Network.Loses = request => request is WriteStorage ? Loss.Request : Loss.None;
        game.WaitUntil(() => Dungeon.gameEnd, within: DungeonManager.ContentMaxLimitTime + 2);
        // The reward is in the balance as soon as the game has ended, while the save is still
        // unanswered.
        Assert.True(Owned(money) >= before + amount);
        Assert.Equal((6, 0), (Save.specialDungeonMaxGrade, Save.specialContentTicket[0]));
        // Leaving is refused while the save is open, so the scene is the same after the tap.
        game.Tap("Return");
        Assert.Equal(SceneName.SpecialDungeon, game.Scene);

        game.Network.Loses = _ => Loss.None;
        // The long wait gives the lost save time to be sent again and answered before the popup
        // opens.
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 40);
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 10);
        game.WaitUntil(() => game.CanTap("SpecialDungeon/Start"));
        Assert.Equal(0, Save.specialContentTicket[0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void BreakingTheLastGradesBarEndsTheRunAndPays_HoweverLongTheSaveTakesToBeAnswered(double lag)
    {
        int last = CsvReader.specialDungeonInfo.Count - 1;
        Enter(record: last);
        // Each pass breaks the current bar and a tenth of the next, so it climbs one grade. It
        // stops on the last, where BarOf would have no next row to read.
        while (Dungeon.nowGrade < last)
            Hit(Boss.entityInfo.hp.currentValue + BarOf(Dungeon.nowGrade + 1) / 10);

        // The boss falls at once; on a slow line its fall is over before the save is answered.
        game.Network.Lag = lag;
        // No bar follows the last one, so twice the health left fells the boss instead of raising
        // the grade.
        Hit(Boss.entityInfo.hp.currentValue * 2);

        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 40);
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 10);
    }

    [Fact]
    public void WithoutAFreeEntryOrATicketTheBoardRefuses()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.maxStage, save.specialContentTicket[0]) = (700, 0);
            // The ticket's entry is removed altogether, so the refusal also has to cope with a key
            // that is not in the inventory.
            save.inventoryInfo.Remove((int)Money.SpecialDungeonTicket);
        });
        OpenTab();
        game.Tap("SpecialDungeon/Start");
        game.See(WordDis.ContentResetEnterError);
        Assert.Equal(SceneName.MainBattle, game.Scene);
    }

    [Fact]
    public void OnePressClaimsEveryTrainBonusInReachInOrderAndSumsTheirRewards()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.maxStage = 700;
            // Ten cleared train runs are written straight into the mission counter from which the
            // bonuses are measured.
            save.contentMissionCounting[(int)MissionManager.ContentMissionType.ClearTrainDungeon] = 10;
        });
        OpenTab();
        var table = CsvReader.trainDungeonBonusData;
        // A bonus needing exactly ten clears counts as reached.
        int reached = table.Count(row => row.ClearsNeeded <= 10);
        // Bonuses can pay in different moneys. The check follows the money of the first row and
        // adds up the reached rows that share it.
        var money = table[0].Reward;
        double before = Owned(money);

        game.Tap("TrainBonus/Bonuses/Bonus");
        Assert.Equal(reached, Save.trainDungeonBonusReward.Count(claimed => claimed));
        Assert.Equal(before + table.Take(reached).Where(row => row.Reward == money).Sum(row => row.Amount), Owned(money));
        DefaultCanvas.instance.CloseLastPopup();

        // The track moves on; the next bonus is out of reach, and a press there pays nothing.
        game.Tap("TrainBonus/Bonuses/Bonus");
        Assert.Equal(reached, Save.trainDungeonBonusReward.Count(claimed => claimed));
        // The text names the clears needed by the first bonus not reached, so the table has to
        // hold a row beyond ten clears.
        game.See(WordDis.ClearCountValue.Text(table[reached].ClearsNeeded));
    }

    private void Enter(int record)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.maxStage, save.specialDungeonMaxGrade, save.specialContentTicket[0]) = (700, record, 1);
        });
        OpenTab();
        game.Tap("SpecialDungeon/Start");
        game.WaitUntil(() => game.Scene == SceneName.SpecialDungeon);
        game.WaitUntil(() => GameManager.instance is { battleType: GameManager.BattleType.Battle });
        // Set once the battle has begun, so that the hero cannot lower a bar before the test does.
        Boss.entityInfo.invincibility = true;
    }

    private void OpenTab()
    {
        game.Tap("UnderBar/Dungeon");
        game.Tap("ContentUI/SpecialTab");
    }

    /// <summary>
    /// Opens the boss for a single blow and closes it again, which keeps the health between two
    /// calls as the test left it.
    /// </summary>
    private static void Hit(HugeNumber damage)
    {
        Boss.entityInfo.invincibility = false;
        Boss.HitDamage(damage);
        Boss.entityInfo.invincibility = true;
    }

    /// <summary>
    /// The stage health, looked up with the stage number less one, times the boss's factor gives a
    /// full bar. Tests add a tenth of it to a blow to land safely inside the next grade.
    /// </summary>
    private static HugeNumber BarOf(int grade) =>
        CsvReader.GetStageDataStat(CsvReader.specialDungeonInfo[grade].Stage - 1).Hp * CsvReader.specialDungeonMonsterStat[0].HpFactor;

    /// <summary>Rolls the lowest number every time: every chance comes true.</summary>
    private sealed class LowestRoll : Random
    {
        /// <summary>
        /// The lower bound is inclusive in Random, so this is a value that a real roll could give.
        /// </summary>
        public override int Next(int minValue, int maxValue) => minValue;
    }
}
