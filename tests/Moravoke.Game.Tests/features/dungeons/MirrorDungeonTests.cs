/*
 * Fights the mirror dungeon's copy and checks that a win pays, gives the costume and raises the
 * grade, while a time-out or a retreat changes none of these. Enter seeds the grade, taps into the
 * scene and makes the copy invincible once the battle is on. From then on damage goes through Hit,
 * which opens the copy for one blow, so the hero's own attacks cannot decide the outcome.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class MirrorDungeonTests : GameTest
{
    public enum Ending { TimeOut, Retreat }

    private static MirrorDungeonManager Dungeon => Assert.IsType<MirrorDungeonManager>(GameManager.instance);

    private static MirrorDungeonEnemy Copy => Dungeon.mirrorDungeonEnemy!;

    [Fact]
    public void AWinPaysGivesTheCostumeAndOpensTheNextGrade()
    {
        Enter(grade: 2);
        var row = CsvReader.mirrorDungeonData[2];
        // Both costume flags are cleared first, so finding them true later proves that this win
        // set them.
        int costume = (int)row.Costume;
        (Save.skinUnlock[costume], Save.newCostumeAlarm[costume]) = (false, false);
        Assert.Equal($"{row.Costume}", Copy.spineUnit.Figure.Skin);
        double jewels = MoneyManager.instance.GetMoney(Money.Jewel);

        // One heavy hit from full health to 35 % cracks the mirror four times at once.
        Hit(Copy.entityInfo.hp.value * 0.65);
        Assert.Equal(4, Dungeon.crackGrade);
        // A blow of the full health is more than the 35 % left, so it fells the copy and brings
        // the last crack.
        Hit(Copy.entityInfo.hp.value);
        Assert.Equal(MirrorDungeonManager.MaxCrack, Dungeon.crackGrade);

        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 10);
        Assert.True(MoneyManager.instance.GetMoney(Money.Jewel) >= jewels + row.Rewards[0].Amount);
        Assert.Equal((3, true, true), (Save.mirrorDungeonGrade, Save.skinUnlock[costume], Save.newCostumeAlarm[costume]));

        // The page comes back on the growth tab.
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 8);
        game.WaitUntil(() => game.CanTap("MirrorDungeon/Start"));
        Assert.Equal(3, Save.mirrorDungeonGrade);
    }

    [Theory]
    [InlineData(Ending.TimeOut)]
    [InlineData(Ending.Retreat)]
    public void ALostOrLeftRunPaysAndMovesNothing(Ending ending)
    {
        Enter(grade: 4);
        double jewels = MoneyManager.instance.GetMoney(Money.Jewel);
        int costume = (int)CsvReader.mirrorDungeonData[4].Costume;
        Save.skinUnlock[costume] = false;
        if (ending == Ending.Retreat)
        {
            // The copy is struck dead only after the player has left, to show that a late kill
            // does not turn the retreat into a win.
            game.Tap("Return");
            Hit(Copy.entityInfo.hp.value * 2);
        }
        else
        {
            // The copy is still invincible from Enter, so the run can only reach its limit; three
            // more seconds leave room for the text to appear.
            game.See(Word.Defeat, within: DungeonManager.ContentMaxLimitTime + 3);
        }

        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 10);
        Assert.Equal((4, false), (Save.mirrorDungeonGrade, Save.skinUnlock[costume]));
        Assert.Equal(jewels, MoneyManager.instance.GetMoney(Money.Jewel));
    }

    /// <summary>Goes in from the page, and returns in battle with a copy that only the test can hurt.</summary>
    private void Enter(int grade)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.mirrorDungeonGrade = grade;
        });
        game.Tap("UnderBar/Dungeon");
        game.Tap("MirrorDungeon/Start");
        game.WaitUntil(() => game.Scene == SceneName.MirrorDungeon);
        // The copy is touched only when the battle has begun, which comes after the change of
        // scene.
        game.WaitUntil(() => GameManager.instance is { battleType: GameManager.BattleType.Battle });
        Copy.entityInfo.invincibility = true;
    }

    private static void Hit(HugeNumber damage)
    {
        Copy.entityInfo.invincibility = false;
        Copy.HitDamage(damage);
        // The guard returns only while the copy lives and the game goes on, so a copy felled by
        // this blow is left as it is.
        Copy.entityInfo.invincibility = !Dungeon.gameEnd && Copy.entityInfo.isAlive;
    }
}
