/*
 * Plays key dungeon runs from the dungeon page and checks where they start, when their clock
 * stands still and what they pay. Each test goes through Enter, which seeds the save with a record
 * and one free entry, taps into the scene and returns once enemies are on the field. The test then
 * fells them all or makes them invincible, and waits for the reward popup or the defeat text.
 * Waves count from zero in the code and from one on the screen.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class KeyDungeonTests : GameTest
{
    private static KeyDungeonManager Dungeon => Assert.IsType<KeyDungeonManager>(GameManager.instance);

    private static List<Entity> Enemies => GameManager.instance!.GetAliveEntityTypeList(Entity.EntityType.Enemy);

    /// <summary>
    /// The start is the record less three and not below zero: 10 gives 7, and 2 gives 0 instead of
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(10, 7)]
    public void ARunStartsThreeWavesBelowTheRecordWithTheWholeFormationOfEachKey(int record, int start)
    {
        Enter(record);
        Assert.Equal(start, Dungeon.keyDungeonWave);
        Assert.Equal(CsvReader.keyDungeonData[start].EnemyKeys.Length * 5, Enemies.Count);
        game.See($"Wave {start + 1}");
    }

    [Fact]
    public void TheClockStopsBetweenWavesAndTheTimeOutPaysTheWaveReached()
    {
        Enter(record: 10);
        Enemies.ForEach(enemy => enemy.DownAction());
        game.WaitUntil(() => Dungeon.battleType == GameManager.BattleType.Wait);
        // The fallen formation moved the run from wave 7 to 8. The same clock value after half a
        // second more shows that waiting costs no time.
        float spent = Dungeon.contentLimitTime;
        game.Wait(0.5);
        Assert.Equal((8, spent), (Dungeon.keyDungeonWave, Dungeon.contentLimitTime));
        game.See("Wave 9");

        game.WaitUntil(() => Enemies.Count > 0);
        Enemies.ForEach(enemy => enemy.entityInfo.invincibility = true);
        var (jewels, keys) = (KeyDungeonManager.GetJewelRewardCount(8), KeyDungeonManager.GetKeyRewardCount(8));
        var (heldJewels, heldKeys) = (MoneyManager.instance.GetMoney(Money.Jewel), MoneyManager.instance.GetMoney(Money.KeyOfBag));
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 30);

        Assert.True(MoneyManager.instance.GetMoney(Money.Jewel) >= heldJewels + jewels);
        Assert.True(MoneyManager.instance.GetMoney(Money.KeyOfBag) >= heldKeys + keys);
        // Wave 8 is below the record of 10, so the record stays while the free entry is spent.
        Assert.Equal((10, 0), (Save.keyDungeonMaxWave, Save.growthContentTicket[0]));
    }

    [Fact]
    public void TheLastWaveFallenEndsTheRunAtOnceWithItsPay()
    {
        int last = CsvReader.keyDungeonData.Count - 1;
        // Three above the last index cancels the three-wave step back, so the run opens on the
        // last wave.
        Enter(record: last + 3);
        Assert.Equal(last, Dungeon.keyDungeonWave);
        Enemies.ForEach(enemy => enemy.DownAction());
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 5);
        Assert.Equal(last, Dungeon.keyDungeonWave);
        Assert.True(Dungeon.contentLimitTime < DungeonManager.ContentMaxLimitTime);
    }

    [Fact]
    public void ATimeOutOnTheFirstWaveIsADefeatThatCostsNothing()
    {
        Enter(record: 0);
        // Invincible enemies keep the hero from clearing wave 0, which leaves the time-out as the
        // way to end.
        Enemies.ForEach(enemy => enemy.entityInfo.invincibility = true);
        game.See(Word.Defeat, within: DungeonManager.ContentMaxLimitTime + 3);
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 10);
        Assert.Equal((0, 1), (Save.keyDungeonMaxWave, Save.growthContentTicket[0]));
    }

    private void Enter(int record)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.keyDungeonMaxWave = record;
            save.growthContentTicket[0] = 1;
        });
        game.Tap("UnderBar/Dungeon");
        game.Tap("KeyDungeon/Start");
        game.WaitUntil(() => game.Scene == SceneName.KeyDungeon);
        // The scene's name alone is not enough, since the tests act on the enemies at once.
        game.WaitUntil(() => Enemies.Count > 0);
    }
}
