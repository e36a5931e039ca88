/*
 * Fights in the artifact dungeon, where damage to the chest runs through one bar for each grade
 * until time is up. Enter writes the record and one free entry, taps its way in, waits for the
 * battle and makes the enemies invincible. Hit then opens the chest for a single blow, so the
 * tests decide how far the grade gets.
 */
namespace Moravoke.Game.Tests;

public sealed class ArtifactDungeonTests : GameTest
{
    private static ArtifactDungeonManager Dungeon => Assert.IsType<ArtifactDungeonManager>(GameManager.instance);

    private static Entity Chest => Dungeon.gameEntityList.First(entity => entity.entityInfo.key == ArtifactDungeonManager.ChestKey);

    [Fact]
    public void TheChestsBarsAreTheGradesAndOnlyTheChestIsAimedAt()
    {
        Enter(record: 10);
        Assert.Equal(3, Dungeon.nowGrade);
        Assert.All(
            Dungeon.GetAliveEntityTypeList(Entity.EntityType.Enemy),
            enemy => Assert.Equal(enemy != Chest, enemy.entityInfo.skipTargeting));

        var hp = Chest.entityInfo.hp.currentValue;
        // The hit takes the rest of bar 3 and a quarter of bar 4. The surplus must carry over and
        // leave 0.75 of the new bar, while the chest's own health stays as it was.
        Hit(Dungeon.mainHp + ArtifactDungeonManager.FullBar(4) / 4);
        Assert.Equal((4, hp), (Dungeon.nowGrade, Chest.entityInfo.hp.currentValue));
        Assert.Equal(0.75, (double)(Dungeon.mainHp / ArtifactDungeonManager.FullBar(4)), 3);
    }

    [Fact]
    public void TheHeroReachesThreeTimesAsFarOverTheGuards()
    {
        Enter(record: 0);
        var hero = Dungeon.character!.entityInfo;
        Assert.All((EntityStat[])[hero.attackRange, hero.siteRange], range => Assert.Equal(3, (double)(range.value / range.baseValue), 6));
    }

    [Fact]
    public void TheTimeOutPaysTheGradeReachedAndSpendsTheFreeEntry()
    {
        Enter(record: 10);
        // The first hit takes exactly what bar 3 has left and the second one point more, so row 4
        // of the table must pay.
        Hit(Dungeon.mainHp);
        Hit(1);
        var paid = CsvReader.artifactDungeonData[4].Rewards[0];
        double before = MoneyManager.instance.GetMoney(paid.Money);
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 30);
        Assert.Equal(before + paid.Amount, MoneyManager.instance.GetMoney(paid.Money), 6);
        // Grade 4 is below the record of 10, so the record stays.
        Assert.Equal((10, 0), (Save.artifactDungeonMaxGrade, Save.growthContentTicket[2]));
    }

    private void Enter(int record)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.artifactDungeonMaxGrade = record;
            save.growthContentTicket[2] = 1;
        });
        game.Tap("UnderBar/Dungeon");
        game.Tap("ArtifactDungeon/Start");
        game.WaitUntil(() => game.Scene == SceneName.ArtifactDungeon);
        game.WaitUntil(() => GameManager.instance is { battleType: GameManager.BattleType.Battle });
        // Without this the hero's own blows would move the bars between a test's steps.
        Dungeon.gameEntityList.ForEach(entity => entity.entityInfo.invincibility = entity.entityInfo.entityType == Entity.EntityType.Enemy);
    }

    private static void Hit(HugeNumber damage)
    {
        Chest.entityInfo.invincibility = false;
        Chest.HitDamage(damage);
        Chest.entityInfo.invincibility = true;
    }
}
