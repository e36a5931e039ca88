/*
 * Covers what follows when damage lands: the weighing of stats, the rewards of a kill, reflection
 * and healing. Strike sends a melee bullet through EffectManager and lets the game run until it
 * has landed, while other tests call HitDamage or DownAction to skip the bullet. The results are
 * mostly read as lost health, and a plain Strike by an Attacker takes 100.
 */
using static Moravoke.Game.BattleView.Bullet.BulletInfo;
using static Moravoke.Game.Core.MoneyManager;
using static Moravoke.Game.Combat.StatInfo;

namespace Moravoke.Game.Tests;

public class HitTests : ActorTest
{
    /// <summary>
    /// Reductions multiply with bonuses: 100 × 1.2 × 0.75 = 90. The share of maximum health, 3
    /// percent of 1000, gets past a full ReduceDamage and leaves 30, but evasion turns it aside
    /// too. NormalAttackDamage does nothing for a Skill hit.
    /// </summary>
    [Theory]
    [InlineData(None, 0, None, 0, DamageType.Normal, 100)]
    [InlineData(AllDamage, 1.5, None, 0, DamageType.Skill, 150)]
    [InlineData(ArtifactDamage, 0.5, None, 0, DamageType.Normal, 100)]
    [InlineData(NormalAttackDamage, 2, None, 0, DamageType.Normal, 200)]
    [InlineData(NormalAttackDamage, 2, None, 0, DamageType.Skill, 100)]
    [InlineData(AddDamage, 20, ReduceDamage, 25, DamageType.Normal, 90)]
    [InlineData(CriticalRate, 150, None, 0, DamageType.Normal, 150)]
    [InlineData(HpPercentDamage, 3, ReduceDamage, 100, DamageType.Normal, 30)]
    [InlineData(HpPercentDamage, 3, EvasionRate, 100, DamageType.Normal, 0)]
    internal void AHitWeighsBothSidesStats(
        StatInfo attack, double attackValue, StatInfo guard, double guardValue, DamageType type, double dealt)
    {
        var (attacker, victim) = (Attacker(), Dummy(hp: 1000));
        if (attack != None)
            attacker.SetStat(attack, attackValue);
        if (guard != None)
            victim.SetStat(guard, guardValue);

        Strike(attacker, victim, hit => hit.damageType = type);

        Assert.Equal(dealt, HpLost(victim), 0.001);
    }

    [Fact]
    public void FearWeakensAnAttackerAndInvincibilityTurnsEverythingAside()
    {
        var (attacker, victim) = (Attacker(), Dummy(hp: 1000));
        attacker.AddBuff(Timed(BuffName.Fear, 5));
        game.Step();
        Strike(attacker, victim, hit => hit.attackCount = 2);
        // Two hits of 70 each: Fear takes 30 percent off the usual 100.
        Assert.Equal(140, HpLost(victim), 0.001);

        victim.AddBuff(Timed(BuffName.Invincibility, 5));
        game.Step();
        Strike(attacker, victim);
        // Damage dealt without a bullet must be stopped as well, so the total stays at 140.
        victim.HitDamage(5000);
        Assert.Equal(140, HpLost(victim), 0.001);
    }

    [Theory]
    [InlineData(Slime)]
    [InlineData(SlimeKing)]
    public void AMonsterKilledTwiceByOneBulletFallsPaysAndCountsOnce(int key)
    {
        // Kills are counted while the guide stands at a KillEnemy mission, so the save is moved to
        // the first such row.
        Save.guideMissionLevel = CsvReader.Table(CsvReader.CsvList.GuideMissionInfo).First(row => row.key == "KillEnemy").RowIndex;
        var victim = Dummy(hp: 50, key: key);
        victim.AddDropList(Money.Jewel, 7);

        // The bullet's 100 and the extra 50 from its hit action would each kill a victim with 50
        // health, and DownAction then fells it once more. Only one of these may pay and count.
        Strike(Attacker(), victim, hit => hit.hitAction.Add((struck, _) => struck.HitDamage(50)));
        victim.DownAction();

        Assert.Equal(7, MoneyManager.instance.GetMoney(Money.Jewel));
        Assert.Equal(1, Save.guideMissionCounting[(int)MissionManager.GuideCountingMission.KillEnemy]);
        game.WaitUntil(() => !victim.Node.Active);
        Assert.DoesNotContain(victim, ring.gameEntityList);
    }

    /// <summary>
    /// The bank of 1000 coins pays 500, then 250, and keeps 250. The 40 stones stay put at 4
    /// seconds, come out together at 5, and the timer returns to 0.
    /// </summary>
    [Fact]
    public void EachKillHalvesTheBankAndStonesComeWholeEveryFiveSeconds()
    {
        AddBankMoney(Money.Coin, 1000);
        AddBankMoney(Money.EnhanceStone, 40);
        double coins = MoneyManager.instance.GetMoney(Money.Coin);

        TimeManager.instance.enhanceStoneTime = 4;
        Dummy().DownAction();
        Assert.Equal((coins + 500, 0), Held());

        TimeManager.instance.enhanceStoneTime = 5;
        Dummy().DownAction();
        Assert.Equal((coins + 750, 40), Held());
        Assert.Equal((250, 0, 0), (GetBankMoney(Money.Coin), GetBankMoney(Money.EnhanceStone), TimeManager.instance.enhanceStoneTime));

        static (double, double) Held() => (MoneyManager.instance.GetMoney(Money.Coin), MoneyManager.instance.GetMoney(Money.EnhanceStone));
    }

    [Fact]
    public void AReflectedHitIsNotReflectedBack()
    {
        // HitDamage is given no attacker here, so the targets set by hand are what links the two.
        var (first, second) = (Dummy(hp: 1000), Dummy(hp: 1000));
        (first.targetEntity, second.targetEntity) = (second, first);
        first.AddBuff(Timed(BuffName.CounterAttackRand, 5, 100));
        second.AddBuff(Timed(BuffName.CounterAttackRand, 5, 100));

        first.HitDamage(10);
        second.HitDamage(1);

        // Each loses its own hit plus the other's reflection: 10 + 1 and 1 + 10. A reflection that
        // bounced back would push both higher.
        Assert.Equal((11, 11), (HpLost(first), HpLost(second)));
    }

    /// <summary>
    /// The patient lacks 50 of 100. A ban of 50 halves a heal of 30 to 15, leaving 35; a ban of 150
    /// brings it to nothing and does not turn it into damage.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 20)]
    [InlineData(0, 500, 0)]
    [InlineData(50, 30, 35)]
    [InlineData(150, 30, 50)]
    public void HealingStopsAtTheMaximumAndIsCutByABan(double ban, double healed, double stillLost)
    {
        var patient = Dummy(hp: 100);
        patient.HitDamage(50);
        patient.SetStat(HealBanPercent, ban);

        patient.HealHp(healed);

        Assert.Equal(stillLost, HpLost(patient), 0.001);
    }

    private Entity Attacker()
    {
        var attacker = Dummy(distance: -50);
        attacker.entityInfo.entityType = Entity.EntityType.Normal;
        attacker.SetStat(Strength, 100);
        return attacker;
    }

    private void Strike(Entity attacker, Entity victim, Action<Bullet.BulletInfo>? describe = null)
    {
        // Starting at the victim's hit point makes the attacker's distance irrelevant. The
        // callback runs after these defaults and may override them.
        var hit = new Bullet.BulletInfo { userInfo = attacker, bulletDamage = 100, attackRange = 3, startPos = victim.hitPoint.Position };
        describe?.Invoke(hit);
        EffectManager.instance.SetMeleeBullet(hit);
        game.Wait(0.05);
    }
}
