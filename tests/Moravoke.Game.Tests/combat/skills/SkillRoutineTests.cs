/*
 * Casts skills at dummies and checks hits, damage, buffs, cooldowns and what remains afterwards.
 * Damage is measured in multiples of the skill's own rate through RatesLost, so the expected
 * figures do not depend on the hero's strength. A test usually places its dummies, calls Cast,
 * lets the clock run with Fight and then compares. The order matters, because cooldowns, drones
 * and effects carry over from one Cast to the next within a test.
 */
using static Moravoke.Game.Combat.SkillManager;
using static Moravoke.Game.Combat.SkillManager.Skill;

namespace Moravoke.Game.Tests;

public sealed class SkillRoutineTests : SkillTest
{
    /// <summary>Few enough that a small hit is not lost in rounding.</summary>
    private const double Hp = 1e8;

    /// <summary>What each attack deals to a lone enemy at its first level: hits, multiples of its rate, and its debuff.</summary>
    private static readonly Dictionary<Skill, (int Hits, double Rates, BuffName? Debuff)> Attacks = new()
    {
        [GuardDecreaseSkill] = (1, 1, null),
        [BearSkill] = (1, 1, null),
        [CharIceShotGun] = (8, 1, BuffName.Ice),
        [SpearSkill] = (1, 1, null),
        [SwordSkill] = (2, 1, null),
        [UfoSkill] = (1, 1, null),
        [TornadoSkill] = (5, 1, null),
        [TigerSkill] = (1, 1, null),
        [MissileSkill] = (1, 1, null),
        [DroneSkill] = (11, 1, null),
        [CloudSkill] = (2, 1, null),
        [SawBladeSkill] = (8, 1, null),
        [SummonDroneSkill] = (15, 1, null),
        [PoisonBombSkill] = (3, 1, BuffName.Poison),
        [TurretSkill] = (3, 1, null),
        [SummonGhostSkill] = (2, 1, null),
        [LightningSkill] = (2, 1, BuffName.ElectricShock),
        [AirCraftSkill] = (10, 1, null),
        [MeteorSkill] = (1, 1, null),
        [MissilePortalSkill] = (25, 1, null),
        [PenguinSkill] = (10, 1, BuffName.Ice),
        [SharkSkill] = (4, 2, null),
        [StatueSkill] = (11, 1, null),
        [DragonSkill] = (3, 1, BuffName.Fear),
        [AirStrikeSkill] = (11, 1.375, null),
        [SwordStrikeSkill] = (8, 1, null),
        [SnakeSkill] = (3, 1, BuffName.Poison),
        [HandSkill] = (5, 1, null),
        [HelicopterSkill] = (1, 1, null),
        [SatelliteSkill] = (6, 1, null),
        [UfoBeamSkill] = (10, 1, null),
        [SuperManSkill] = (4, 1, null),
        [SynergySkill05] = (1, 1, null),
        [SynergySkill06] = (3, 1, null),
        [SynergySkill07] = (4, 1, null),
        [SynergySkill08] = (10, 1, null),
        [SynergySkill09] = (11, 1, null),
        [SynergySkill10] = (1, 1, null),
    };

    /// <summary>Each at 30 frames a second, and on frames that are longer than the time between its blows.</summary>
    public static TheoryData<string, float> EveryAttack
    {
        // Healing and the attack speed buff are left out, as they have no row in Attacks. A skill
        // newly added to the enum needs a row there, or the lookup in the test throws.
        get
        {
            var cases = new TheoryData<string, float>();
            foreach (var skill in Enum.GetValues<Skill>().Except([None, HealingSelfPercentSkill, AttackSpdBuff2]))
            {
                cases.Add(skill.ToString(), 1 / 30f);
                cases.Add(skill.ToString(), 0.25f);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(EveryAttack))]
    public void An_attack_lands_all_its_hits_and_leaves_nothing_behind(string skillName, float frame)
    {
        var skill = Enum.Parse<Skill>(skillName);
        // The frame length is set before the cast, so the whole attack runs on it. At 0.25 seconds
        // several blows can fall due within one frame, and none may be lost.
        game.FrameLength = frame;
        var (enemy, hits, wasAfflicted) = (Dummy(15, Hp, SlimeKing), 0, false);
        var expected = Attacks[skill];
        // A boss is used because the missile can fell common monsters outright; its immunities are
        // cleared so that the expected debuffs can land.
        enemy.entityInfo.immuneBuffList = [];
        enemy.entityInfo.immuneBuffType = [];
        enemy.entityHitAction = () =>
        {
            hits++;
            // Skills without a debuff stop here, after the hit has been counted.
            if (expected.Debuff is not { } name || enemy.FindBuff(name) is not { } debuff)
                return;

            // The poison's own ticks are not the skill's hits.
            (wasAfflicted, debuff.buffAction) = (true, null);
        };

        var info = Cast(skill);
        Fight(9);

        // The missiles from the highest portals pass over a lone enemy's head.
        Assert.InRange(hits, skill == MissilePortalSkill ? expected.Hits / 3 : expected.Hits, expected.Hits);
        Assert.Equal(expected.Debuff is not null, wasAfflicted);
        Assert.Empty(enemy.buffList.Concat(hero.buffList));
        Assert.DoesNotContain(EffectManager.instance.Node.Children, effect => effect.Active);
        Assert.DoesNotContain(enemy.attachEffectRect.Children, mark => mark.Active);
        // Damage is scaled to the hits that landed: a portal cast with 20 of its 25 hits must deal
        // 1 * 20 / 25 = 0.8 rates.
        Assert.Equal(expected.Rates * hits / expected.Hits, RatesLost(enemy, info), tolerance: 0.001);
    }

    [Theory]
    [InlineData(SharkSkill, 3, 1)]
    [InlineData(PenguinSkill, 2, 1)]
    [InlineData(PenguinSkill, 3, 1.9)]
    [InlineData(HandSkill, 1, 5)]
    [InlineData(SatelliteSkill, 1, 2)]
    [InlineData(SummonGhostSkill, 1, 1.015)]
    internal void A_mastered_skill_deals_what_its_option_promises(Skill skill, int enemies, double rates)
    {
        // The enemies stand one unit apart from 15 on, and the loss is measured on the first. Some
        // options depend on the number present: the penguin deals 1 rate with two enemies but 1.9
        // with three.
        var crowd = Enumerable.Range(0, enemies).Select(place => Dummy(15 + place, Hp)).ToList();
        Buffs.SetFearBuff(hero, crowd[0], duration: 9);

        var info = Cast(skill, Mastered);
        Fight(5);

        Assert.Equal(rates, RatesLost(crowd[0], info), tolerance: 0.001);
    }

    [Theory]
    [InlineData(MeteorSkill, BuffName.Invincibility)]
    [InlineData(HelicopterSkill, BuffName.Invincibility)]
    [InlineData(AirStrikeSkill, BuffName.CriticalRateUp)]
    [InlineData(SuperManSkill, BuffName.StrengthUpPer)]
    internal void An_option_gives_the_user_its_buff_for_a_while(Skill skill, BuffName buff)
    {
        // The cast at the first level comes first as a control: it must not give the buff that the
        // mastered cast gives.
        Cast(skill);
        Assert.Null(hero.FindBuff(buff));

        Cast(skill, Mastered);
        Assert.NotNull(hero.FindBuff(buff));

        Fight(6);
        Assert.Empty(hero.buffList);
    }

    [Theory]
    [InlineData(AirCraftSkill, 4.5, 0)]
    [InlineData(UfoBeamSkill, 0.9, 1.17)]
    [InlineData(AttackSpdBuff2, 2, 0)]
    internal void An_option_hastens_cooldowns(Skill skill, double otherGains, double ownGains)
    {
        // The other skill has to be learned before the cast, or there would be no cooldown to
        // hasten.
        var other = Learn(BearSkill);

        var own = Cast(skill, Mastered);

        // nowCool counts up, so the gain shows directly as seconds added.
        Assert.Equal(otherGains, other.nowCool, tolerance: 0.1);
        Assert.Equal(ownGains, own.nowCool, tolerance: 0.01);
    }

    [Fact]
    public void Luck_gives_the_blades_cooldown_back_and_so_does_each_critical_missile()
    {
        // Round figures replace the game's own: a chance of 100 makes the refund certain, and a
        // cooldown of 100 seconds leaves room for all the gains below.
        using var sure = CsvReader.Replace(CsvReader.CsvList.SkillInfo, """
            Skill,Grade,CooldownSeconds,Type,UseType,RatePercent,CustomData01,CustomData02,CustomText,LevelCap
            SwordStrikeSkill,S,100,Attack,CoolTime,100,100,50,None,10
            MissilePortalSkill,S,100,Attack,CoolTime,100,0,0,None,10
            """);
        var (enemy, hits) = (Dummy(key: SlimeKing), 0);

        var blades = Cast(SwordStrikeSkill);
        Fight(4);
        // Four seconds of fighting plus the refund of 50 make 54.
        Assert.Equal(4 + 50, blades.nowCool, tolerance: 0.05);

        hero.SetStat(StatInfo.CriticalRate, 100);
        // The counter is attached after the blades have finished, so it holds the missiles' hits
        // alone. At a critical rate of 100 each of them earns the refund.
        enemy.entityHitAction = () => hits++;
        var portals = Cast(MissilePortalSkill, Mastered);
        Fight(5);
        Assert.Equal(5 + hits * portals.skillLevelOption[^1].optionValue, portals.nowCool, tolerance: 0.05);
    }

    [Fact]
    public void The_mastered_turret_fells_a_common_monster_once_and_spares_a_boss()
    {
        var (slime, king) = (Dummy(14), Dummy(16, key: SlimeKing));
        // The drop shows how often the monster fell: one death pays 7 jewels, a second would make
        // it 14.
        slime.AddDropList(MoneyManager.Money.Jewel, 7);
        var jewels = MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel);

        Cast(TurretSkill, Mastered);
        Fight(4);

        Assert.Equal((false, true), (slime.entityInfo.isAlive, king.entityInfo.isAlive));
        Assert.Equal(jewels + 7, MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel));
    }

    [Fact]
    public void Healing_restores_its_rate_and_the_mastered_statue_a_hundredth_for_each_hit()
    {
        Dummy();
        hero.HitDamage(hero.GetHpPercent(50));

        var healing = Cast(HealingSelfPercentSkill);
        Cast(StatueSkill, Mastered);
        Fight(4);

        // In percent of the maximum, 50 were lost, the healing gives back its rate, and the
        // statue's 11 hits give back 1 each. A rate of 20 would leave 19.
        Assert.Equal(50 - healing.GetSkillRate() - 11, HpLost(hero) / (double)hero.GetHpPercent(1), tolerance: 0.01);
    }

    [Fact]
    public void Rapid_fire_quickens_the_hero_and_its_companions_for_a_while()
    {
        hero.characterInfo.companionList = [0];
        hero.SummonCompanion();
        Entity[] team = [hero, hero.useCompanionInfo[0]];
        var speeds = Speeds();

        var factor = 1 + Cast(AttackSpdBuff2).GetSkillRate() / 100;
        // The rate is a percentage, so 50 would mean a factor of 1.5, and hero and companion must
        // gain the same one.
        Assert.All(Speeds().Zip(speeds), speed => Assert.Equal(factor, speed.First / speed.Second, tolerance: 0.001));

        Fight(7);
        Assert.Equal(speeds, Speeds());

        double[] Speeds() => [.. team.Select(actor => (double)actor.entityInfo.attackSpd.value)];
    }

    [Fact]
    public void A_cast_keeps_its_sure_critical_and_its_place_on_a_field_that_moves()
    {
        // The second enemy stands 30 units behind the first and is there to catch blows that drift
        // when the field is moved.
        var (enemy, beyond) = (Dummy(15, Hp), Dummy(45, Hp));
        hero.SetStat(StatInfo.CriticalRate, 0);
        hero.entityInfo.nextSkillCritical = true;

        var info = Cast(SwordStrikeSkill);
        // Both resets happen while the cast is under way, so it must already hold what it needs.
        info.ResetSkillData();
        ring.scrollingManager.ResetObjectPos();
        Fight(4);

        // The blows have landed by now, so this cannot change them. It leaves the critical
        // multiplier to the expected value alone: a critical damage of 100 makes it 2.
        hero.SetStat(StatInfo.CriticalRate, -1000);
        Assert.Equal(1 + (double)hero.entityInfo.criticalDamage.value / 100, RatesLost(enemy, info), tolerance: 0.001);
        Assert.Equal(0, HpLost(beyond));
    }

    [Fact]
    public void Drones_that_have_left_are_called_again_and_those_on_the_field_are_not()
    {
        Cast(SummonDroneSkill);
        Fight(1);
        Cast(SummonDroneSkill);
        Fight(8);
        Cast(SummonDroneSkill);
        Fight(1);

        // The cast after one second finds its three drones still present and adds none. The one
        // after eight more seconds finds them gone and adds three, so the list holds 6, with 3
        // active.
        Assert.Equal((6, 3), (ring.summonEntityList.Count, ring.summonEntityList.Count(drone => drone.Node.Active)));
    }

    [Fact]
    public void Every_skill_can_be_cast_at_nobody_and_outlives_its_user()
    {
        // No dummy has been placed, so the skills start without a target, and the enum's None is
        // cast along with the rest.
        foreach (var skill in Enum.GetValues<Skill>())
            GetSkillInfo(skill, hero).UseSkill();

        game.Wait(0.2);
        // The hero is destroyed 0.2 seconds into the casts. Effects still running must finish and
        // switch off without their user.
        hero.Destroy();
        game.Wait(8);

        Assert.DoesNotContain(EffectManager.instance.Node.Children, effect => effect.Active);
    }
}
