/*
 * Follows buffs through game time: renewal, expiry, periodic damage, immunity and dispelling. The
 * tests add buffs to an actor, let a chosen time pass, and read its stats, health or buff list.
 * Debuff builds on Timed and adds the type that immunity and dispelling go by.
 */
namespace Moravoke.Game.Tests;

public class RunningBuffTests : ActorTest
{
    /// <summary>
    /// A weaker offer of 3 renews the time but keeps the bonus of 5. An offer of 8 replaces the
    /// first buff, whose end action therefore runs once.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(3, 5, 0)]
    [InlineData(8, 8, 1)]
    public void ASecondBuffOfANameRenewsTheFirstUnlessItIsStronger(double offered, double bonus, int ended)
    {
        var actor = Dummy();
        double strength = (double)actor.entityInfo.strength.value;
        int endings = 0;
        actor.AddBuff(Strengthen(5));
        game.Wait(1.5);

        actor.AddBuff(Strengthen(offered));
        // Three seconds in, the first buff alone would have run out after two, so a bonus still
        // standing proves the renewal.
        game.Wait(1.5);
        Assert.Equal((strength + bonus, ended), ((double)actor.entityInfo.strength.value, endings));

        // Brings the time since the second buff to 2.1 seconds, just past its duration.
        game.Wait(0.6);
        Assert.Equal((strength, ended + 1), ((double)actor.entityInfo.strength.value, endings));

        Buff Strengthen(double amount)
        {
            var buff = Timed(BuffName.StrengthUp, 2, amount);
            (buff.stat, buff.modifier) = ([StatInfo.Strength], [new(amount, StatModType.Flat, BuffName.StrengthUp)]);
            buff.buffEndAction = () => endings++;
            return buff;
        }
    }

    [Theory]
    [InlineData(DeBuffType.StopAction)]
    [InlineData(DeBuffType.StopNormalAttack)]
    internal void AStoppedMonsterNeitherWalksNorAttacksUntilTheDebuffEnds(DeBuffType kind)
    {
        var (hero, monster) = (Hero(), Monster(distance: 22));
        monster.AddBuff(Debuff(BuffName.Stun, kind, 2));
        game.Step();
        var frozenAt = monster.pos;

        // Stays inside the two seconds of the debuff.
        Fight(1.8);
        Assert.Equal((frozenAt, 0), (monster.pos, HpLost(hero)));

        // Shows that the monster can reach the hero once freed, so the zero above was the debuff's
        // doing.
        game.WaitUntil(() => HpLost(hero) > 0);
    }

    [Fact]
    public void DamageOverTimeCanFellItsVictimInTheMiddleOfItsBuffs()
    {
        var victim = Dummy(hp: 25);
        var poison = Debuff(BuffName.Poison, DeBuffType.DotDamage, 10);
        (poison.defBuffActionDelay, poison.buffAction) = (1, () => victim.HitDamage(10));
        foreach (var buff in new[] { Timed(BuffName.Fear, 10), Timed(BuffName.HealBan, 10), poison })
            victim.AddBuff(buff);

        // Poison ticks once a second for 10: two ticks take 20 of the 25 health, and the third
        // kills. That blow comes from a buff on the very list that death must leave empty.
        game.Wait(2.5);
        Assert.Equal(20, HpLost(victim));
        game.Wait(1);
        Assert.False(victim.entityInfo.isAlive);
        Assert.Empty(victim.buffList);
    }

    [Fact]
    public void AWardOnlyHoldsAtHighHealthAndDispellingSparesWhatLasts()
    {
        var actor = Dummy(hp: 100);
        actor.entityInfo.immuneBuffType = [DeBuffType.StopAction];
        actor.AddBuff(Timed(BuffName.ImmuneDeBuffPerHp, 10, 0.5));
        actor.AddBuff(Debuff(BuffName.Fear, DeBuffType.None, 999));
        actor.HitDamage(60);
        actor.AddBuff(Debuff(BuffName.Stun, DeBuffType.StopAction, 999));
        actor.AddBuff(Debuff(BuffName.Poison, DeBuffType.DotDamage, 998));
        actor.AddBuff(Debuff(BuffName.HealBan, DeBuffType.None, 999));

        actor.ResetBuffTypeData(BuffType.DeBuff);

        // Fear met the ward at full health and Stun met the immunity; both last 999 seconds, which
        // dispelling spares, so their absence means they never got in. Poison and HealBan entered
        // at 40 health, below the ward's half, and only Poison, at 998, was dispelled.
        Assert.Equal([BuffName.ImmuneDeBuffPerHp, BuffName.HealBan], actor.buffList.Select(buff => buff.buffName));
    }

    private static Buff Debuff(BuffName name, DeBuffType kind, float seconds)
    {
        var buff = Timed(name, seconds);
        (buff.buffType, buff.deBuffType) = (BuffType.DeBuff, kind);
        return buff;
    }
}
