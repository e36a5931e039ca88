/*
 * Plays train dungeon runs, in which each wave of enemies rides a train, and checks the starting
 * wave, the change of trains and the outcome of a time-out. Enter seeds the record, one free entry
 * and two tickets and returns as soon as the dungeon's manager exists, before the battle has to be
 * running. Tests that fight therefore wait for the battle themselves, then clear the wave with
 * ClearWave or make its enemies invincible.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class TrainDungeonTests : GameTest
{
    private static TrainDungeonManager Dungeon => Assert.IsType<TrainDungeonManager>(GameManager.instance);

    private static double Owned(Money money) => MoneyManager.instance.GetMoney(money);

    /// <summary>
    /// The start is the record less three and not below zero: 10 gives 7, and 2 gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 7)]
    public void ARunStartsThreeWavesBelowTheRecord(int record, int start)
    {
        Enter(record);
        Assert.Equal(start, Dungeon.trainDungeonWave);
        game.See($"Wave {start + 1}");
    }

    [Fact]
    public void AClearedWaveSendsItsTrainOffAndTheNextOneBringsTheNextWaveThenTheTimeOutPaysTheWaveReached()
    {
        Enter(record: 0);
        // The first train is held by reference, so it can still be watched after the run has moved
        // on to the next one.
        var front = Dungeon.enemyTrainList[0];
        game.WaitUntil(() => Dungeon.battleType == GameManager.BattleType.Battle, within: 5);
        ClearWave();
        game.WaitUntil(() => Dungeon.trainDungeonWave == 1);
        Assert.Equal(1, Dungeon.trainIndex);

        // The next wave rides the next train, and the cleared one comes back at the end of the queue, whole.
        game.WaitUntil(() => Dungeon.battleType == GameManager.BattleType.Battle, within: 2);
        // An enemy sits three nodes below its train, so the third parent tells which train carries
        // it.
        Assert.All(Enemies(), enemy => Assert.Same(Dungeon.enemyTrainList[1].Node, enemy.Node.Parent!.Parent!.Parent));
        game.WaitUntil(() => front.view.Node.LocalScale == Vector3.One, within: 5);
        // The second wave must outlast the clock, so that the run ends by time on wave 1.
        foreach (var enemy in Enemies()) enemy.entityInfo.invincibility = true;

        var (money, amount) = CsvReader.trainDungeonData[1].Rewards[0];
        double before = Owned(money);
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: DungeonManager.ContentMaxLimitTime + 5);
        Assert.True(Owned(money) >= before + amount);
        // Wave 1 becomes the new record over 0. The free entry is spent and the two tickets are
        // kept.
        Assert.Equal((1, 0, 2.0), (Save.trainDungeonMaxGrade, Save.specialContentTicket[1], Owned(Money.TrainDungeonTicket)));
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 8);
        game.WaitUntil(() => game.CanTap("TrainDungeon/Start"));
    }

    [Fact]
    public void TheFirstWaveTimedOutIsADefeatThatSpendsNothing()
    {
        Enter(record: 0);
        game.WaitUntil(() => Dungeon.battleType == GameManager.BattleType.Battle, within: 5);
        foreach (var enemy in Enemies()) enemy.entityInfo.invincibility = true;
        game.See(Word.Defeat, within: DungeonManager.ContentMaxLimitTime + 3);
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 10);
        // The defeat leaves the record, the free entry and both tickets as Enter set them.
        Assert.Equal((0, 1, 2.0), (Save.trainDungeonMaxGrade, Save.specialContentTicket[1], Owned(Money.TrainDungeonTicket)));
    }

    private void Enter(int record)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.maxStage, save.trainDungeonMaxGrade, save.specialContentTicket[1]) = (900, record, 1);
            save.inventoryInfo[(int)Money.TrainDungeonTicket] = 2;
        });
        game.Tap("UnderBar/Dungeon");
        game.Tap("ContentUI/SpecialTab");
        game.Tap("TrainDungeon/Start");
        game.WaitUntil(() => game.Scene == SceneName.TrainDungeon);
        // The manager is enough here, because its starting wave can be read before the enemies
        // arrive.
        game.WaitUntil(() => GameManager.instance is TrainDungeonManager);
    }

    private static List<Entity> Enemies() => GameManager.instance!.GetAliveEntityTypeList(Entity.EntityType.Enemy);

    /// <summary>
    /// Fells each living enemy with one blow of twice its full health, lifting any invincibility
    /// first. The run then moves to its next wave by itself.
    /// </summary>
    private static void ClearWave()
    {
        foreach (var enemy in Enemies())
        {
            enemy.entityInfo.invincibility = false;
            enemy.HitDamage(enemy.entityInfo.hp.value * 2);
        }
    }
}
