/*
 * Plays out fights between the hero, monsters, companions, synergy creatures and a drone, and
 * checks reach, hits, falls, revival and the stats behind them. Tests write the save or the
 * character data first, then call Hero or the summoning method that turns it into actors. The
 * clock is moved by Fight or the game's waits, and results are read as health lost or as hits
 * counted by an action set on the actor.
 */
using static Moravoke.Game.Core.CsvReader;

namespace Moravoke.Game.Tests;

/// <summary>The actors with their shipped tables and figures.</summary>
public class ActorFightTests : ActorTest
{
    [Fact]
    public void EveryMonsterWalksUpToTheHeroAndHurtsIt()
    {
        var hero = Hero();
        // The hero is held in place, so closing the 32 units is up to the monster.
        hero.ChangeMoveDisable(true);
        ring.ChangeBattleType(GameManager.BattleType.Battle);
        foreach (var row in stageNormalMonsterStat.Concat(stageBossMonsterStat).Concat(mainBossBattleMonsterStat))
        {
            var monster = Monster(distance: 32, key: row.IntKey);
            game.WaitUntil(() => HpLost(hero) > 0, what: $"a hit by {row}");

            monster.DownAction();
            game.WaitUntil(() => !monster.Node.Active, what: $"the fall of {row}");
            // Refills the hero's health. Without it the loss from this monster would satisfy the
            // wait for the next one at once.
            hero.UpdateCurrentValue();
        }
    }

    [Fact]
    public void AMonsterTakenAgainFromThePoolHasTheStatsOfANewOne()
    {
        var row = worldBossNormalMonsterStat[0];
        var (first, then) = (GetStageDataStat(0), GetStageDataStat(40));
        var pooled = ring.SummonMonster(row, first, Start)!;
        var (stats, hp) = (pooled.entityInfo, pooled.entityInfo.hp);
        stats.AddModifier(StatInfo.Strength, new StatModifier(0.5, StatModType.PercentAdd));
        // Even a modifier marked as not erasable must be gone when the monster is taken from the
        // pool again.
        stats.AddModifier(StatInfo.Hp, new StatModifier(7, StatModType.Flat, erasable: false));
        (stats.invincibility, stats.buffFinalDamage, stats.attackDelay) = (true, 0.3f, 2);
        stats.dropItemList.Add(MoneyManager.Money.Coin);
        pooled.HitDamage(1);
        pooled.DownAction();
        game.WaitUntil(() => !pooled.Node.Active, what: "the fall");

        var again = ring.SummonMonster(row, then, Start)!;
        // Summoned while the other is alive, so the pool has to supply a different monster, which
        // serves as the measure of a new one.
        var fresh = ring.SummonMonster(row, then, Start)!;

        Assert.Same(pooled, again);
        Assert.NotSame(again, fresh);
        // The stat objects are kept and reset in place, so references to them from the first life
        // stay valid.
        Assert.Same(stats, again.entityInfo);
        Assert.Same(hp, again.entityInfo.hp);
        Assert.Equal(Life(fresh), Life(again));
        Assert.Equal((double)again.entityInfo.hp.value, (double)again.entityInfo.hp.currentValue);
        // Guards the comparison itself: if Life read the same for both stages, the equality above
        // would prove nothing.
        Assert.NotEqual(Life(ring.SummonMonster(row, first, Start)!), Life(again));
    }

    /// <summary>All that a monster's stat set says of it, stat by stat, and its battle state.</summary>
    private static string Life(Entity monster)
    {
        var info = monster.entityInfo;
        // The modifier count is included because leftover modifiers could cancel out and leave the
        // value unchanged.
        var stats = Enum.GetValues<StatInfo>().Where(stat => stat is >= 0 and <= StatInfo.FarmLevelDamage)
            .Select(stat => $"{stat} {info[stat].baseValue} {info[stat].value} {info[stat].GetModifierCount()}");
        return string.Join("; ", stats) + FormattableString.Invariant(
            $"; hp {info.hp.currentValue}; {info.isAlive} {info.invincibility} {info.buffFinalDamage} {info.attackDelay} {info.entityGrade} [{string.Join(",", info.enemyType)}] [{string.Join(",", info.dropItemList)}]");
    }

    [Theory]
    [InlineData(-1, 1 / 60f)]
    [InlineData(12, 1 / 30f)]
    public void TheHeroWalksIntoReachAndShootsAtItsAttackSpeed(int mount, float frameLength)
    {
        (Save.useRidingIndex, game.FrameLength) = (mount, frameLength);
        var (hero, monster) = (Hero(), Dummy(distance: 60));
        Fight(3);
        // From 60 apart the hero walks until the monster is in reach and stops there, at 18 to 19
        // units, mounted or not.
        Assert.InRange(monster.pos.X - hero.pos.X, 18, 19.01);
        Assert.Equal(mount >= 0, hero.IsRiding);

        int hits = 0;
        monster.entityHitAction = () => hits++;
        Fight(10);
        // About two shots a second, whichever the frame length; a timer that lost the remainder of
        // a frame would drift out of this range.
        Assert.InRange(hits, 17, 20);
    }

    [Fact]
    public void AFallenHeroLosesOnceTakesItsTeamAlongAndCanBeRevived()
    {
        (Save.companionCount[0], Save.useCompanionIndex[0]) = (0, 0);
        var hero = Hero();
        var companion = Assert.Single(hero.useCompanionInfo);

        hero.HitDamage(1e9);
        // A second blow on the fallen hero must not count as another defeat.
        hero.HitDamage(1e9);
        game.WaitUntil(() => !hero.Node.Active);
        Assert.Equal((1, false), (ring.Defeats, companion.Exists()));

        // Bringing the hero in again revives the same object, so references to it remain good.
        Assert.Same(hero, Hero());
        var monster = Dummy();
        Fight(2);
        Assert.True(HpLost(hero) == 0 && HpLost(monster) > 0 && hero.useCompanionInfo.Count == 1);
    }

    [Fact]
    public void EveryCompanionKeepsUpAndFightsEvenInATeamOfFourFlyers()
    {
        Save.companionCount.SetAll(0);
        // Without synergy rows no creature joins in, so the companions fight on their own.
        using var noCreature = Replace(CsvList.SynergyInfo, "-");
        // Sorting by PosType before cutting into teams puts companions of one position type
        // together, which yields the team of four flyers.
        foreach (var team in companionInfo.OrderBy(row => row.PosType).Chunk(SaveDefaults.CompanionSlots))
        {
            Save.useCompanionIndex = [.. team.Select(row => row.RowIndex)];
            var (hero, monster) = (Hero(), Dummy(distance: 50));
            // Starts with the whole team; a companion leaves the set at its first attack, so
            // whoever remains has not fought.
            var silent = hero.useCompanionInfo.ToHashSet();
            hero.useCompanionInfo.ForEach(companion => companion.entityNormalAttackAction = () => silent.Remove(companion));

            Fight(5);

            Assert.Empty(silent.Select(companion => companion.Node.Name));

            // All stay in the picture: up to eight units behind the hero, or, the fourth on foot, a little ahead.
            Assert.All(hero.useCompanionInfo, companion => Assert.InRange(hero.pos.X - companion.pos.X, -4.5f, 8));
            monster.DownAction();
        }
    }

    [Fact]
    public void AnOpponentsCompanionHasTheOpponentsLevelAndSide()
    {
        var build = GameTools.GetDefaultCharacterData();
        (build.companionList[0], build.companionLevelList[0]) = (0, 30);
        var opponent = Scenes.Root.AddChild(new EnemyCharacter());
        opponent.InitCharInfo(build);
        opponent.InitCharSummonInfo();
        opponent.InitEntityInfo(Entity.EntityType.Enemy);
        // Turned after the companion was summoned, which must then face the same way.
        opponent.ChangeDirection(CalVector.Left);

        var companion = Assert.Single(opponent.useCompanionInfo);
        double share = (double)(companion.entityInfo.strength.value / opponent.entityInfo.strength.value);
        // Strength is compared as a ratio: a rate of 150 percent at level 30 means 1.5 times the
        // opponent's own.
        Assert.Equal(GameTools.GetCompanionAttackRate(companion.companionInfo.Name, 30) / 100, share, 4);
        Assert.Equal((Entity.EntityType.Enemy, false), (companion.entityInfo.entityType, companion.FacesRight));
    }

    [Fact]
    public void GrowthReachesTheHeroAndItsTeamThroughOneRefresh()
    {
        (Save.companionCount[0], Save.useCompanionIndex[0]) = (0, 0);
        var hero = Hero();
        var before = hero.useCompanionInfo[0].entityInfo.levelDamage.value;

        Save.charLevel = 20;
        hero.UpdateDataStat();
        // The repeated refresh must change nothing; growth added twice would break the equality
        // with the power worked out from the character data.
        hero.UpdateDataStat();

        Assert.True(hero.useCompanionInfo[0].entityInfo.levelDamage.value > before);
        Assert.Equal(GameTools.GetCharAttackPower(GameTools.GetCharacterData()), GameTools.GetAttackPower(hero.entityInfo));
    }

    [Fact]
    public void EverySynergyCreatureStrikesAsManyAsItsLevelAllows()
    {
        var hero = Hero();
        // Stops the hero from acting for 999 seconds, so the hits counted come from the creature.
        hero.AddBuff(new Buff { buffType = BuffType.DeBuff, deBuffType = DeBuffType.StopAction, defDuration = 999 });
        foreach (var level in synergyInfo)
        {
            var monsters = Enumerable.Range(0, 5).Select(_ => Dummy(distance: 20)).ToList();
            int hits = 0;
            monsters.ForEach(monster => monster.entityHitAction = () => hits++);
            hero.characterInfo.synergyPoint = level.RequiredPoints;
            hero.SummonSynergyEntity();
            Assert.Equal(level.RowIndex, hero.SynergyLevel);
            Assert.Equal(level.SubSynergy >= 0 && level.RowIndex > 0, hero.useSubSynergyInfo.Count > 0);
            // The secondary creatures are switched off, or their hits would be counted as well.
            hero.useSubSynergyInfo.ForEach(creature => creature.SetActive(false));

            ring.ChangeBattleType(GameManager.BattleType.Battle);
            // A running attack delay shows that the first strike has begun. Ending the battle then
            // prevents a second, and the wait lets the first one land.
            game.WaitUntil(() => hero.useSynergyInfo[0].entityInfo.attackDelay > 0);
            ring.ChangeBattleType(GameManager.BattleType.End);
            game.Wait(3);

            // Rows 0, 1 and 2 strike 2, 3 and 4 of the five monsters once; from row 3 on, all five
            // are struck three times, 15 hits.
            Assert.Equal(level.RowIndex < 3 ? level.RowIndex + 2 : 3 * monsters.Count, hits);
            monsters.ForEach(monster => monster.DownAction());
        }
    }

    [Fact]
    public void TheFourthChargeDropsTheEquippedStars()
    {
        (Save.starCount[0], Save.usingStarIndex[2]) = (0, 0);
        var (hero, monster) = (Hero(), Dummy());
        hero.AddStarCount(3);
        game.Wait(2);
        Assert.Equal(0, HpLost(monster));

        hero.AddStarCount(2);

        game.WaitUntil(() => HpLost(monster) > 0);
        // Three and two make five charges. The fourth sets the stars off and the fifth is not
        // carried over.
        Assert.Equal(0, hero.starSkillSCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVolleyOrABreathStillLandsWhenTheFieldIsMovedBackUnderIt(bool isVolley)
    {
        var (hero, monster) = (Hero(), Dummy());
        if (isVolley)
        {
            hero.characterInfo.starSynergyPoint = synergyStarInfo[0].RequiredPoints;
            hero.AddStarCount(CharacterEntity.StarRequireCount);
        }
        else
        {
            hero.characterInfo.synergyPoint = synergyInfo[^1].RequiredPoints;
            hero.SummonSynergyEntity();
            hero.useSynergyInfo[0].NormalAttack();
        }

        // Comes before the attack has had a frame to move, so positions it stored at launch must
        // shift along with the monster.
        ring.scrollingManager.ResetObjectPos();

        game.WaitUntil(() => HpLost(monster) > 0);
    }

    [Fact]
    public void EverySynergyLevelShowsItsOwnFanAndItsOwnSky()
    {
        var hero = Hero();
        hero.targetEntity = Dummy();
        foreach (var level in synergyBulletInfo)
        {
            hero.characterInfo.bulletSynergyPoint = level.RequiredPoints;
            // The fan comes by chance, so shots are repeated, at most 200, until a wave with this
            // level's skin is showing.
            for (int shot = 0; shot < 200 && Shown(level.key).Count == 0; shot++)
                hero.NormalAttack();

            // Waves of one fan differ in angle, so counting distinct angles gives its width even
            // if more than one fan is on show.
            Assert.Equal(level.BulletCount, Shown(level.key).DistinctBy(wave => wave.Node.LocalEuler).Count());
        }

        foreach (var level in synergyStarInfo)
        {
            hero.characterInfo.starSynergyPoint = level.RequiredPoints;
            hero.AddStarCount(CharacterEntity.StarRequireCount);
            // Row 0 looks for the skin S01. The pattern asks for exactly one active effect with
            // it, and of the background kind.
            game.WaitUntil(() => Shown($"S{level.RowIndex + 1:00}") is [BackGroundEffectUnit]);
            game.WaitUntil(() => Shown(level.key).Count > 0);
        }

        static List<SpineEffect> Shown(string skin) =>
            [.. EffectManager.instance.Node.GetAllBelow<SpineEffect>().Where(effect => effect.Node.Active && effect.Figure.Skin == skin)];
    }

    [Fact]
    public void ADroneFightsForItsTimeAndCanBeCalledAgain()
    {
        var hero = Hero();
        Dummy();
        var drone = Scenes.Root.AddChild(new DroneEntity(hero) { moveAddPos = new(-4, 19), droneRate = 200 });
        int volleys = 0;
        drone.entityNormalAttackAction = () => volleys++;
        for (int life = 1; life <= 2; life++)
        {
            drone.SummonInit(seconds: 3);
            // A droneRate of 200 percent makes the drone twice as strong as the hero.
            Assert.Equal(2, (double)(drone.entityInfo.strength.value / hero.entityInfo.strength.value), 4);
            Fight(2.9);
            // The drone must still be there just before its 3 seconds are up. Volleys add up over
            // both lives, so the second has to bring the total to at least 4.
            Assert.True(drone.Node.Active && volleys >= 2 * life);
            game.WaitUntil(() => !drone.Node.Active, within: 2);
        }
    }
}
