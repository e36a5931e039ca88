/*
 * Gives each kind of buff to an entity through one helper, Give, and follows it on the game clock
 * until it runs out. Give maps a BuffName to the call that creates it, so the tests can be driven
 * by tables of kinds. Time moves only when a test waits or steps, and the checks sit just before
 * and just after the shared duration. Marks reads the visual effects attached to an entity, which
 * can outlast the buff itself.
 */
using static Moravoke.Game.Combat.BuffName;

namespace Moravoke.Game.Tests;

public sealed class BuffKindTests : SkillTest
{
    /// <summary>
    /// The waits are offsets from this duration, so changing it moves the checks along with the
    /// buffs.
    /// </summary>
    private const float Seconds = 2;

    /// <summary>Names that nothing in the game gives.</summary>
    private static readonly BuffName[] Spare =
    [
        StrengthUp, AccuracyUp, GuardDecrease, EvasionDecrease, EvasionIncrease, StrengthPercentUp, AccuracyDecrease, HpPercentBuff,
        HpPercentDel, NumOf,
    ];

    /// <summary>
    /// This list alone decides which buffType the first test expects, so a new harmful kind has to
    /// be entered here as well as in Give.
    /// </summary>
    private static readonly BuffName[] Harmful = [Ice, Poison, ElectricShock, Stun, HealBan, Fear, LockSkill01, LockSkill02, LockSkill03];

    /// <summary>
    /// Kinds are taken from the enum, so a newly added name is tested at once, and Give throws for
    /// it until it has a case there or is listed in Spare.
    /// </summary>
    public static TheoryData<BuffName> EveryKind => [.. Enum.GetValues<BuffName>().Except(Spare)];

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void Every_kind_is_given_lasts_its_time_and_is_gone_with_its_mark(BuffName kind)
    {
        // The lock kinds need filled slots to act on, and LockSkill03 needs three of them.
        Learn(SkillManager.Skill.BearSkill);
        Learn(SkillManager.Skill.SpearSkill);
        Learn(SkillManager.Skill.SwordSkill);

        Give(kind, hero, strength: 2);
        // The buff is looked up at 1.8 seconds, must be gone at 2.2, and its mark has until 2.8 to
        // disappear.
        game.Wait(Seconds - 0.2);
        Assert.Equal(Harmful.Contains(kind) ? BuffType.DeBuff : BuffType.Buff, hero.FindBuff(kind)?.buffType);

        game.Wait(0.4);
        Assert.Empty(hero.buffList);

        game.Wait(0.6);
        Assert.Empty(Marks(hero));
    }

    /// <summary>
    /// With a base of 10 and a strength of 3 the figure shows how a kind applies its strength: 30
    /// is a factor (10 * 3), 13 an addition (10 + 3) and 10.3 a percentage (10 * 1.03).
    /// ElectricShock takes no strength and halves the stat to 5.
    /// </summary>
    [Theory]
    [InlineData(AttackSpdUp, StatInfo.AttackSpd, 30)]
    [InlineData(BulletAttackSpdUp, StatInfo.AttackSpd, 30)]
    [InlineData(StarCompanionAttackSpdUp, StatInfo.AttackSpd, 30)]
    [InlineData(ElectricShock, StatInfo.AttackSpd, 5)]
    [InlineData(NormalAttackDamageUp, StatInfo.NormalAttackDamage, 30)]
    [InlineData(AllDamageUp, StatInfo.AllDamage, 30)]
    [InlineData(AllDamagePerSecond, StatInfo.AllDamage, 30)]
    [InlineData(ReduceDamage, StatInfo.ReduceDamage, 30)]
    [InlineData(StrengthUpPer, StatInfo.Strength, 10.3)]
    [InlineData(CriticalRateUp, StatInfo.CriticalRate, 13)]
    [InlineData(AttackRangeUp, StatInfo.AttackRange, 13)]
    [InlineData(SiteRangeUp, StatInfo.SiteRange, 13)]
    [InlineData(HpPercentDamageUp, StatInfo.HpPercentDamage, 13)]
    [InlineData(HealBan, StatInfo.HealBanPercent, 13)]
    public void A_buff_changes_its_stat_until_it_ends(BuffName kind, StatInfo stat, double changed)
    {
        var actor = Dummy();
        actor.SetStat(stat, 10);

        Give(kind, actor, strength: 3);
        Assert.NotNull(actor.FindBuff(kind));
        Assert.Equal(changed, (double)actor.entityInfo[stat].value, tolerance: 1e-4);

        game.Wait(Seconds + 0.1);
        // No tolerance is given here: the stat must return to exactly 10, with no remainder from
        // the buff.
        Assert.Equal(10, (double)actor.entityInfo[stat].value);
    }

    [Fact]
    public void A_shock_halves_a_raised_attack_speed()
    {
        var actor = Dummy();
        actor.SetStat(StatInfo.AttackSpd, 1);
        // The raise lasts 4 seconds and the shock 2, so the two overlap at 1 * 1.5 / 2 = 0.75 and
        // the raise is still running at 2.1 seconds, when the speed must be 1.5 again.
        Buffs.SetAttackSpdBuff(hero, [actor], Seconds * 2, 1.5);

        Buffs.SetElectricShockDeBuff(hero, actor, Seconds);
        Assert.Equal(0.75, (double)actor.entityInfo.attackSpd.value, tolerance: 1e-6);

        game.Wait(Seconds + 0.1);
        Assert.Equal(1.5, (double)actor.entityInfo.attackSpd.value, tolerance: 1e-6);
    }

    [Theory]
    [InlineData(Ice)]
    [InlineData(Stun)]
    [InlineData(Fear)]
    [InlineData(Invincibility)]
    public void A_state_holds_until_it_ends(BuffName kind)
    {
        var actor = Dummy();

        Give(kind, actor);
        game.Wait(Seconds - 0.1);
        // Comparing the whole list also proves that the other three states stay off, so a stun
        // that blocked normal attacks too would fail.
        Assert.Equal([kind], States());

        game.Wait(0.2);
        Assert.Empty(States());

        // Each call reads the actor's flags afresh, which lets the same function serve before and
        // after the end of the buff.
        IEnumerable<BuffName> States() => new (BuffName Kind, bool Holds)[]
        {
            (Ice, actor.normalAttackDisable),
            (Stun, actor.actionDisable),
            (Fear, actor.entityInfo.buffFinalDamage > 0),
            (Invincibility, actor.entityInfo.buffInvincibility),
        }.Where(state => state.Holds).Select(state => state.Kind);
    }

    [Fact]
    public void Poison_takes_a_twentieth_of_the_lost_hit_points_each_second()
    {
        var actor = Dummy(hp: 10_000);
        actor.HitDamage(1000);

        // A tick takes 5 percent of the hit points already lost, so the loss compounds. Ticks come
        // at 1 and 2 seconds and the 2.5 second duration leaves no room for a third: 1000, 1050,
        // 1102.5.
        Buffs.SetPoisonDeBuff(hero, actor, buffActionDelay: 1, duration: 2.5f);
        game.Wait(0.9);
        Assert.Equal(1000, HpLost(actor));

        game.Wait(4);
        Assert.Equal(1000 * 1.05 * 1.05, HpLost(actor), tolerance: 0.01);
    }

    [Fact]
    public void A_ward_refuses_debuffs_while_healthy_and_a_counter_returns_damage()
    {
        var actor = Dummy(hp: 100);
        actor.targetEntity = hero;
        // The ward holds while hit points are above 0.9 of the maximum. At 100 of 100 the stun is
        // refused; after a hit of 20 the actor has 80 and the same stun lands.
        Give(ImmuneDeBuffPerHp, actor, strength: 0.9);
        Give(CounterAttackRand, actor, strength: 100);

        Give(Stun, actor);
        Assert.Null(actor.FindBuff(Stun));

        actor.HitDamage(20);
        Give(Stun, actor);
        Assert.NotNull(actor.FindBuff(Stun));
        // The counter passes on the full 20 that the actor took.
        Assert.Equal(20, HpLost(hero), tolerance: 1e-6);
    }

    [Fact]
    public void Locks_close_up_to_three_filled_slots_and_open_them_again()
    {
        Buffs.SetLockRandomSkill(hero, hero, Seconds);
        // With no skill learned there is nothing to lock, and no buff may be left on the hero for
        // it.
        Assert.Empty(hero.buffList);

        var skills = Enumerable.Range(0, 4).Select(skill => Learn((SkillManager.Skill)skill)).ToList();
        // Four attempts are made on four filled slots, yet three locks are the limit.
        Lock(hero, skills.Count);
        Assert.Equal(3, skills.Count(hero.IsLocked));

        game.Wait(Seconds + 0.1);
        Assert.DoesNotContain(skills, hero.IsLocked);
    }

    [Fact]
    public void Ice_on_a_hero_freezes_its_companions_too()
    {
        hero.characterInfo.companionList = [0];
        hero.SummonCompanion();

        Give(Ice, hero);
        game.Wait(1);

        // One active mark each also rules out a second mark stacked on the hero or its companion.
        Assert.All<Entity>([hero, hero.useCompanionInfo[0]], actor => Assert.True(actor.normalAttackDisable && Marks(actor).Count == 1));
    }

    [Fact]
    public void A_mark_that_was_fading_is_restored_by_a_new_debuff_and_the_immune_wear_none()
    {
        var (actor, immune) = (Dummy(), Dummy());
        immune.entityInfo.immuneBuffType = [DeBuffType.StopAction];
        Give(Stun, immune);
        Assert.Empty(Marks(immune));

        Give(Stun, actor);
        // The stun ended 0.3 seconds ago, but its mark is still fading, so the second stun meets
        // it halfway. A second later there must be one mark in full opacity, neither a duplicate
        // nor one that went on fading.
        game.Wait(Seconds + 0.3);
        Give(Stun, actor);
        game.Wait(1);
        Assert.Equal(1, Assert.Single(Marks(actor)).GetColor().A);

        game.Wait(Seconds);
        Assert.Empty(Marks(actor));
    }

    /// <summary>
    /// The attach list can also hold effects that are switched off, so those are filtered out and a
    /// mark counts just while its node is active.
    /// </summary>
    private static List<SpineEffect> Marks(Entity actor) =>
        [.. actor.attachEffectList.Values.SelectMany(marks => marks).Where(mark => mark.Node.Active)];

    /// <summary>
    /// One call locks one slot, and a frame passes before the next call. The locks therefore start,
    /// and end, a frame apart.
    /// </summary>
    private void Lock(Entity actor, int slots)
    {
        for (var slot = 0; slot < slots; slot++)
        {
            Buffs.SetLockRandomSkill(hero, actor, Seconds);
            game.Step();
        }
    }

    /// <summary>
    /// Strength is ignored by kinds that have none, such as Stun or Ice. Note the argument order
    /// below: the Adders and SetHealBanDeBuff take strength before duration, the other calls that
    /// need both take duration first.
    /// </summary>
    private void Give(BuffName kind, Entity actor, double strength = 0)
    {
        // The arms are delegates because a switch expression must yield a value and these calls
        // are made for their effect. The slot count for locks relies on the three lock names being
        // consecutive: LockSkill03 - LockSkill01 + 1 = 3.
        Action give = kind switch
        {
            AttackSpdUp => () => Buffs.SetAttackSpdBuff(hero, [actor], Seconds, strength),
            BulletAttackSpdUp => () => Buffs.SetBulletAttackSpdBuff(hero, actor, Seconds, strength),
            StarCompanionAttackSpdUp => () => Buffs.SetStarCompanionAttackSpdBuff(hero, [actor], Seconds, strength),
            NormalAttackDamageUp => () => Buffs.SetNormalAttackBuff(hero, [actor], Seconds, strength),
            AllDamageUp => () => Adders.AddAllDamageBuff(hero, actor, strength, Seconds),
            AllDamagePerSecond => () => Adders.AddAllDamagePerSecondBuff(hero, actor, strength, Seconds),
            ReduceDamage => () => Adders.AddDamageReduceBuff(hero, actor, strength, Seconds),
            ImmuneDeBuffPerHp => () => Adders.AddImmuneDeBuffPerHp(hero, actor, strength, Seconds),
            CounterAttackRand => () => Adders.AddCounterAttackBuff(hero, actor, strength, Seconds),
            StrengthUpPer => () => Buffs.SetStrengthPerBuff(hero, [actor], Seconds, strength),
            CriticalRateUp => () => Buffs.SetCriticalRateBuff(hero, [actor], Seconds, strength),
            AttackRangeUp => () => Buffs.SetAttackRangeBuff(hero, [actor], Seconds, strength),
            SiteRangeUp => () => Buffs.SetSiteRangeBuff(hero, [actor], Seconds, strength),
            HpPercentDamageUp => () => Buffs.SetHpPercentDamageBuff(hero, [actor], Seconds, strength),
            Invincibility => () => Buffs.SetInvincibilityBuff(hero, [actor], Seconds),
            HealBan => () => Buffs.SetHealBanDeBuff(hero, actor, strength, Seconds),
            ElectricShock => () => Buffs.SetElectricShockDeBuff(hero, actor, Seconds),
            Ice => () => Buffs.SetIceDeBuff(hero, actor, Seconds),
            Stun => () => Buffs.SetStunDeBuff(hero, actor, Seconds),
            Fear => () => Buffs.SetFearBuff(hero, actor, Seconds),
            Poison => () => Buffs.SetPoisonDeBuff(hero, actor, buffActionDelay: 1, Seconds),
            LockSkill01 or LockSkill02 or LockSkill03 => () => Lock(actor, slots: kind - LockSkill01 + 1),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        give();
    }
}
