/*
 * Runs battles with a small skill table of its own and reads useSkillInfo to see which skill
 * fired. The constructor swaps the tables, fits the save to them and fills the first two of six
 * slots, with automatic use on. Tests that alter the hero's skills by hand call UpdateSkillData
 * and InitializeSkill before fighting.
 */
using static Moravoke.Game.Core.CsvReader;
using static Moravoke.Game.Combat.SkillManager;

namespace Moravoke.Game.Tests;

/// <summary>When skills fire, not what they do.</summary>
public class SkillUseTests : ActorTest
{
    /// <summary>
    /// The save refers to these rows by position: 0 and 1 wait for a cooldown of 10 seconds, and 2
    /// for three normal attacks.
    /// </summary>
    private const string Skills = """
        key,grade,charge,type,use,rate,custom1,custom2,text
        GuardDecreaseSkill,D,10,Attack,CoolTime,200,1_2_3,7,None
        BearSkill,S,10,Attack,CoolTime,200,0,0,None
        CharIceShotGun,D,3,Attack,NormalAttackCount,200,0,0,None
        """;

    /// <summary>
    /// Two types joined by the list separator, so they fill the first two places of the types
    /// column below.
    /// </summary>
    private const string Cooldowns = "SkillCoolTimeDecrease01_SkillCoolTimeDecrease02";

    private const string Options = $"""
        key,levels,types,values,skins
        GuardDecreaseSkill,2_5_6_7,{Cooldowns}_SkillRateIncrease01_SkillRateIncrease01,20_10_50_900,1_2_2_2
        """;

    public SkillUseTests()
    {
        // The save is sized from the shipped table. The harness puts that back after the test.
        Save.skillCount.SetAll(0);
        Replace(CsvList.SkillInfo, Skills);
        Replace(CsvList.SkillLevelInfo, Options);
        // Has to follow the swap, since skillInfo.Count is now that of the short table.
        Save.skillCount.RemoveRange(skillInfo.Count, Save.skillCount.Count - skillInfo.Count);
        (Save.useSkillIndex, Save.autoSkill) = ([0, 1, -1, -1, -1, -1], true);
    }

    /// <summary>
    /// Options open at the saved level plus 1, and cooldown cuts multiply: 10 × 0.8 = 8, then × 0.9
    /// = 7.2. Of the two rate increases open at level 9 only the 50 counts, not the 900. A level
    /// beyond the list 1_2_3 reads its first value.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, 1, SpineEffect.Skin.Level01)]
    [InlineData(1, 8, 1, 2, SpineEffect.Skin.Level01)]
    [InlineData(4, 7.2, 1, 1, SpineEffect.Skin.Level02)]
    [InlineData(9, 7.2, 1.5, 1, SpineEffect.Skin.Level02)]
    internal void LevelOptionsOpenByTheLevelShown(int level, double cooldown, double rateFactor, double custom, SpineEffect.Skin skin)
    {
        var skill = GetSkillInfo(Skill.GuardDecreaseSkill, Dummy());
        skill.skillLevel = level;

        Assert.Equal(cooldown, skill.GetDefCool(), 4);
        // Dividing by the base rate and the level's own growth leaves just the factor from the
        // options.
        Assert.Equal(rateFactor, skill.GetSkillRate() / (200 * skillEnhanceStat[level].Value(0)), 4);
        Assert.Equal((custom, 7, skin), (skill.GetCustomData01(), skill.GetCustomData02(), skill.GetSkillSkin()));
    }

    [Fact]
    public void ReadySkillsWaitForATargetAndThenFireASecondApart()
    {
        var hero = Hero();
        hero.moveDisable = true;
        Fight(2);
        // Without a target nothing fires, although the skills are ready from the start: the first
        // goes off within half a second of the dummy's arrival.
        Assert.Null(hero.entityInfo.useSkillInfo);

        Dummy();
        Fight(0.5);
        Assert.Equal(Skill.GuardDecreaseSkill, hero.entityInfo.useSkillInfo?.skill);
        Fight(1);
        // Only BearSkill has grade S, so the count of S skills stands at 1.
        Assert.Equal((Skill.BearSkill, 1), (hero.entityInfo.useSkillInfo?.skill, hero.starSkillSCount));
    }

    [Fact]
    public void AManualSkillFiresOnlyOnceReservedAndUnlocked()
    {
        Save.autoSkill = false;
        var hero = Hero();
        Dummy();
        (hero.skillReserveInfo, hero.entityInfo.skillLockInfo[1], hero.entityInfo.nextSkillCritical) = (1, true, true);
        // The reservation, the lock and the promised critical hit are set beforehand and must
        // survive both calls.
        hero.UpdateSkillData();
        hero.InitializeSkill();
        Fight(3);
        Assert.Null(hero.entityInfo.useSkillInfo);

        hero.entityInfo.skillLockInfo[1] = false;
        Fight(3);
        // The promised critical hit shows up as a rate of 100, and firing then clears the
        // reservation.
        Assert.Equal((Skill.BearSkill, 100), (hero.entityInfo.useSkillInfo?.skill, hero.entityInfo.useSkillInfo?.criticalRate));
        Assert.Equal((Entity.NoReservation, 6), (hero.skillReserveInfo, hero.entityInfo.skillLockInfo.Count));
    }

    [Fact]
    public void TakingOffAReservedSkillLetsTheOthersFireAgain()
    {
        var hero = Hero();
        hero.skillReserveInfo = 1;
        // Empties the reserved slot. A reservation left pointing at it would hold back slot 0,
        // which has to fire below.
        hero.characterInfo.skillIndexList[1] = -1;
        hero.UpdateSkillData();
        hero.InitializeSkill();
        Dummy();

        Fight(2);

        Assert.Equal(Skill.GuardDecreaseSkill, hero.entityInfo.useSkillInfo?.skill);
    }

    [Fact]
    public void ASkillThatCountsAttacksFiresOnItsCountAtAnyLevel()
    {
        (Save.useSkillIndex[0], Save.skillLevel[2]) = (2, 5);
        var hero = Hero();
        Dummy();
        List<int> counts = [];
        hero.entityNormalAttackAction = () => counts.Add(hero.entityInfo.skillListInfo[0].nowAtkCount);

        Fight(3);

        // The third attack fires the skill and sets the count back to 0. The saved level of 5
        // leaves the required three attacks unchanged.
        Assert.Equal([1, 2, 0, 1], counts[..4]);
    }
}
