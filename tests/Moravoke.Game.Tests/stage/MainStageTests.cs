/*
 * Plays the main battle, where the hero farms waves of monsters and, when asked or while the hunt
 * is on, meets the stage's boss. Play loads a save at a given stage, NextWave waits for the field
 * to empty and then fill again, and ImmortalBoss waits for a boss and shields it so that the test
 * picks the moment it falls. Save.stageBossAuto carries the hunt: the buttons, a defeat and the
 * stage reached all change it. Checks read the live battle and the save, so they depend on the
 * waits before them.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class MainStageTests : StageTest
{
    /// <summary>
    /// Runs at 60, 30 and 4 frames a second, since fights must come out right even when each frame
    /// covers a quarter of a second.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 30f)]
    [InlineData(0.25f)]
    public void ANewHeroFarmsWavesAndBeatsTheFirstBossWhenAsked(float frameLength)
    {
        game.Play(Saves.NoTutorials);
        game.FrameLength = frameLength;
        for (int wave = 0; wave < 3; wave++)
            Assert.All(NextWave(), monster => Assert.Equal(Entity.EntityGrade.Normal, monster.entityInfo.entityGrade));

        Assert.True(Owned(Money.Coin) > 0);
        // Farming waves earns coins but does not advance the stage; only the boss does.
        Assert.Equal(0, Save.maxStage);

        game.Tap("BossButton");
        game.WaitUntil(() => Save.maxStage == 1, within: 60);
    }

    [Fact]
    public void ALongFrameDoesNotCarryTheHeroPastAWave()
    {
        Play(stage: 0);
        NextWave();
        game.Step(5);
        // NextWave needs the old wave beaten before a new one appears, so a hero carried past
        // living monsters would leave it waiting until it times out.
        NextWave();
    }

    [Fact]
    public void ANewPlayersFirstMinuteMeetsWalkingAndFlyingMonsters()
    {
        game.Play();
        game.FrameLength = 1 / 20f;
        var met = new HashSet<Entity.EntityPosType>();
        // 120 samples half a second apart make up the minute, and the set keeps each kind of
        // monster met at any of them.
        for (int moment = 0; moment < 120; moment++)
        {
            game.Wait(0.5);
            met.UnionWith(Enemies.Select(monster => monster.entityInfo.entityPosType));
        }

        Assert.Equal([Entity.EntityPosType.Floor, Entity.EntityPosType.Sky], met.Order());
    }

    [Fact]
    public void WavesNeverStallInAnyChapterAndReuseTheirMonsters()
    {
        // The best stage is the end of the first difficulty, so that its ten chapters are all open
        // to the moves below.
        Play(stage: 0, best: EasyEnd);
        game.FrameLength = 1 / 20f;
        for (int chapter = 1; chapter <= 10; chapter++)
        {
            Battle.MoveToStage(GameTools.GetChapterStage(chapter) - 2);
            game.Wait(1.3);
            // Distinct counts a monster that comes back in a later wave once, which is what lets
            // the upper bound below show reuse.
            var seen = Enumerable.Range(0, 5).SelectMany(_ => NextWave()).Distinct().ToList();

            // The tens of a monster's key give its chapter: a key from 30 to 39 belongs to chapter
            // 3.
            Assert.All(seen, monster => Assert.Equal(chapter, monster.entityInfo.key / 10));
            Assert.InRange(seen.Count, 9, 8 + 8 + 6);
            Assert.Equal($"Stage{chapter:00}", Battle.mainBgm.ToString());
            Assert.InRange(Hero.pos.X, -25, BackGroundManager.TileWidth);
        }
    }

    /// <summary>
    /// Stage 19 is beaten in both cases. A best of 19 rises to 20, while a best of 50 stays, though
    /// the hero moves on to stage 20 either way.
    /// </summary>
    [Theory]
    [InlineData(19, 20)]
    [InlineData(50, 50)]
    public void ABeatenBossPaysAndLeadsToTheNextStage(int best, int bestAfter)
    {
        Play(stage: 19, best, huntsBoss: true);
        game.See(Word.Warning, within: 30);
        var boss = ImmortalBoss();
        // Pairs each dropped money with its amount by position; a money listed twice would throw
        // here.
        var drops = boss.entityInfo.dropItemList.Zip(boss.entityInfo.dropItemCount).ToDictionary();
        // A boss drops twenty times the stage's coins but only a single share of enhance stones.
        Assert.Equal(20 * GameTools.GetStageReward(19)[Money.Coin], drops[Money.Coin]);
        Assert.Equal(GameTools.GetStageReward(19)[Money.EnhanceStone], drops[Money.EnhanceStone]);
        game.See("00:19");
        double jewels = Owned(Money.Jewel);

        boss.DownAction();
        game.See(Word.Victory);
        Assert.Equal((20, bestAfter), (Save.nowStage, Save.maxStage));
        // The clear reward is paid in full for a stage beaten before, too.
        Assert.Equal(CsvReader.stageClearReward[0].Rewards[0].Amount, Owned(Money.Jewel) - jewels);

        game.See(GameTools.GetStageLabel(20));
        // Stage 20 is the first of the second chapter, so the music changes with it.
        Assert.Equal(BGM.Stage02, Battle.mainBgm);
        Assert.Equal(Entity.EntityGrade.Normal, NextWave()[0].entityInfo.entityGrade);
        Assert.Equal(Hero.entityInfo.moveSpd.baseValue, Hero.entityInfo.moveSpd.value);
    }

    [Fact]
    public void TheBossBarFollowsTheBossAndIsFullAgainForTheNext()
    {
        Play(stage: 5, huntsBoss: true);
        var boss = ImmortalBoss();
        Wound(boss, percent: 30);
        Assert.Equal(0.7, BossBar, 0.005);

        // The full health goes in one hit, so the boss falls, and as the hunt is still on the next
        // stage's boss follows.
        Wound(boss, percent: 100);
        game.WaitUntil(() => !Battle.nowBoss);
        // Zero per cent takes no health and leaves only the wait, giving the bar time to settle.
        Wound(ImmortalBoss(), percent: 0);
        Assert.Equal(1, BossBar);
    }

    [Fact]
    public void TheBossesClockWaitsWhileTheGuidesDialogueCoversTheFight()
    {
        Play(stage: 5, huntsBoss: true);
        ImmortalBoss();
        Save.tutorialLevel = 2;
        MainBattleCanvas.mainBattleCanvas!.OpenPopup(MainBattleCanvas.Popup.TutorialZofPopup);
        var left = Battle.nowLimitTime;
        // A second longer than a whole fight may last: had the clock kept running, the hero would
        // have lost by now.
        game.Wait(MainContentManager.MaxLimitTime + 1);

        Assert.True(Hero.entityInfo.isAlive);
        Assert.Equal(left, Battle.nowLimitTime, 0.1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABossThatOutlastsItsTimeOrIsGivenUpRestartsTheStage(bool givesUp)
    {
        Play(stage: 5, huntsBoss: true);
        var boss = ImmortalBoss();
        if (givesUp)
            game.Tap("BossCancel");
        else
            game.Wait(MainContentManager.MaxLimitTime - 0.2);

        // Giving up fells the hero at once, whereas 0.2 seconds before the limit he is still
        // standing.
        Assert.Equal(!givesUp, Hero.entityInfo.isAlive);
        game.See(Word.Defeat, within: 0.5);
        game.Wait(0.1);
        // After a defeat the ground must stop scrolling and the mount must stop running.
        Assert.False(Battle.scrollingManager.scrolling || Hero.ridingUnit.PlayingAni == UnitAnimation.Run1);
        game.WaitUntil(() => boss.IsDestroyed);

        // A defeat costs no progress but switches the hunt off, so the stage goes back to plain
        // waves.
        Assert.Equal((5, 5, false), (Save.nowStage, Save.maxStage, Save.stageBossAuto));
        // The restart clears the field down to the hero, at full health; his team is kept in
        // Hero.Team and not in this list.
        Assert.Equal([Hero], Battle.gameEntityList);
        Assert.Equal(0, Hero.GetLostHp());
        Assert.NotEmpty(Hero.Team);
        game.WaitUntil(() => game.CanTap("BossButton"));
        NextWave();
    }

    [Fact]
    public void TheHuntCanBeCalledOffAndEndsBeforeADifficultysBoss()
    {
        Play(stage: EasyEnd - 1);
        // The first button turns the hunt on and the second turns it off again.
        game.Tap("BossButton");
        game.Tap("BossRepeat");
        Assert.False(Save.stageBossAuto);

        game.Tap("BossButton");
        // Beating stage 198 leads to 199, the difficulty's last, where the hunt must end by
        // itself.
        game.WaitUntil(() => Save.nowStage == EasyEnd, within: 60);
        Assert.False(Save.stageBossAuto);

        // Even a hunt switched on directly in the save is cancelled here, without a boss
        // appearing.
        Save.stageBossAuto = true;
        game.WaitUntil(() => !Save.stageBossAuto, within: 30);
        Assert.False(Battle.nowBoss);
    }

    [Fact]
    public void TheLastStageOfTheGameOffersNoBoss()
    {
        // The save asks for the hunt, yet after one wave it must be off and neither boss button
        // may take a tap.
        Play(GameTools.GetMaxChapterStage(), huntsBoss: true);
        NextWave();

        Assert.False(Save.stageBossAuto || game.CanTap("BossButton") || game.CanTap("BossRepeat"));
    }

    [Fact]
    public void OneMonsterCarriesAWavesDropsAndTheRareOnesWaitTheirTime()
    {
        // Assert.Single fails unless exactly one monster of the wave carries drops.
        static List<Money> Drops(List<Entity> wave) =>
            Assert.Single(wave, monster => monster.entityInfo.dropItemList.Count > 0).entityInfo.dropItemList;

        Play(stage: 10);
        (Save.stageKeyDropTime, Save.stageDiaTicketDropTime, Save.optionTicketDropTime) = (590, 590, 590);
        // At 590 the counters are still too low, so only the ordinary drops appear.
        Assert.Equal([Money.Coin, Money.Experience, Money.EnhanceStone], Drops(NextWave()));

        // The counters run on real time.
        Manager.ChangeGameSpeed(0);
        // With the battle's speed at zero, ten seconds take the counters from 590 to about 600
        // while the fight stands still.
        game.Wait(10);
        Manager.ResetGameSpeed();

        Assert.Equal([Money.Coin, Money.Experience, Money.EnhanceStone, Money.KeyOfBag], Drops(NextWave()));
        // The key has dropped once, and its counter must build up again before the next.
        Assert.DoesNotContain(Money.KeyOfBag, Drops(NextWave()));
    }

    [Fact]
    public void AHeroWhoIsNearlyDownSurvivesAndFinishesAnOrdinaryWave()
    {
        game.Play(Saves.NoTutorials);
        var wave = NextWave();
        foreach (var monster in wave)
        {
            // Enough health to outlive the hero's blows for now; UpdateCurrentValue follows so
            // that the current health takes up the new maximum.
            monster.SetStat(StatInfo.Hp, 1e9);
            monster.UpdateCurrentValue();
        }

        // The first hit leaves 4 per cent, and the second, five times his whole health, must not
        // kill him in an ordinary wave.
        Hero.HitDamage(Hero.GetHpPercent(96));
        Hero.HitDamage(Hero.GetHpPercent(500));
        Assert.True(Hero.entityInfo.isAlive);

        game.WaitUntil(() => Enemies.Count == 0, within: 60);
        game.Step();
        // Finishing the wave heals him completely, one step after the last monster is gone.
        Assert.Equal(0, Hero.GetLostHp());
    }

    [Fact]
    public void DronesCalledAtTheLastStandLeaveItsBonusBehindForTheBoss()
    {
        Play(stage: 5);
        var wave = NextWave();
        foreach (var monster in wave)
        {
            monster.SetStat(StatInfo.Hp, 1e9);
            monster.UpdateCurrentValue();
        }

        // At 4 per cent health the last stand sets in, seen as a damage bonus above 100.
        Hero.HitDamage(Hero.GetHpPercent(96));
        game.WaitUntil(() => Hero.entityInfo.hpPercentDamage.value > 100, within: 10);
        SkillManager.GetSkillInfo(SkillManager.Skill.SummonDroneSkill, Hero).UseSkill();
        game.WaitUntil(() => Battle.summonEntityList.Count(drone => drone.Node.Active) == 3);
        // The drones take over the bonus when called, without which the check at the end would
        // prove nothing.
        Assert.Contains(Battle.summonEntityList, drone => drone.entityInfo.hpPercentDamage.value > 100);

        // The hunt goes on before the wave is felled, so that the boss comes next while the drones
        // are still alive.
        Save.stageBossAuto = true;
        wave.ForEach(monster => monster.DownAction());
        game.WaitUntil(() => Battle.nowBoss, within: 5);
        var boss = Battle.bossEntity!;
        boss.SetStat(StatInfo.Hp, 1e30);
        boss.UpdateCurrentValue();
        // The drones live five seconds, and fire on the boss for the rest of theirs.
        game.WaitUntil(() => Battle.summonEntityList.All(drone => !drone.Node.Active), within: 5);

        Assert.True(boss.entityInfo.isAlive);
        // The bonus must have left the drones, not just the hero, once they meet the boss.
        Assert.All(Battle.summonEntityList, drone => Assert.True(drone.entityInfo.hpPercentDamage.value <= 100));
    }

    [Fact]
    public void ProgressSurvivesACrash()
    {
        Play(stage: 5, huntsBoss: true);
        game.WaitUntil(() => Save.maxStage == 6, within: 60);
        // This half second is all the time that the progress gets to be stored before the crash.
        game.Wait(0.5);
        game.Restart(crash: true);
        // Play without a save of its own goes on from what was stored, so stage 6 must come from
        // there.
        game.Play();

        Assert.Equal(6, Battle.nowStage);
    }
}
