/*
 * Measures item effects by the health, jewels, buffs and cooldown they change, taking the expected
 * numbers from the table rows. The constructor makes a hero at half health, and a test then equips
 * an item or sets synergy points, calls Prepare to fix the critical rate and restart the cooldown,
 * fires and compares. PlainHit and CriticalHit are the units of damage, read from the hero's
 * current stats. An effect without a case in the matching switch fails its test.
 */
using BulletEffect = Moravoke.Game.BattleView.SpecialBullet.Effect;
using StarEffect = Moravoke.Game.BattleView.StarBullet.Effect;

namespace Moravoke.Game.Tests;

/// <summary>Every bullet and star of the tables is fired by the hero at real opponents, and must do what its effect says.</summary>
public sealed class ItemEffectTests : ActorTest
{
    /// <summary>
    /// Must stay well above the damage of a whole test: damage is read as health lost, and a victim
    /// that ran out would cut the figure short.
    /// </summary>
    private const double Health = 1e7;

    private readonly MainCharacter hero;
    private readonly SkillInfo cooling;
    private double preparedAt;

    public ItemEffectTests()
    {
        // Set before the hero is made, so that it has a skill in slot 0 for the cooldown checks
        // and a companion for the companion buff.
        Save.useSkillIndex[0] = Save.useCompanionIndex[0] = 0;
        hero = Hero();
        // Half health leaves room for a heal to show; AssertHealed counts from this 50.
        hero.entityInfo.hp.currentValue = hero.GetHpPercent(50);
        hero.entityInfo.autoSkill = false;
        cooling = hero.entityInfo.skillListInfo[0];
    }

    public static TheoryData<string> Bullets => new(Enum.GetNames<SpecialBullet.BulletType>());

    public static TheoryData<string> Stars => new(Enum.GetNames<StarBullet.StarType>());

    private double PlainHit => (double)hero.entityInfo.strength.value;

    /// <summary>
    /// With a plain hit of 100 and a critical damage of 150, this is 250.
    /// </summary>
    private double CriticalHit => PlainHit * (1 + (double)hero.entityInfo.criticalDamage.value / 100);

    [Theory]
    [MemberData(nameof(Bullets))]
    public void ABulletDoesWhatItsEffectSays(string typeName)
    {
        var type = Enum.Parse<SpecialBullet.BulletType>(typeName);
        var row = CsvReader.bulletInfo.Row(type);
        var values = row.EffectValues;
        // These effects need a critical hit to act. The others are shot at a rate of zero, so
        // their damage can be compared with PlainHit, and BulletEffect.Critical has to bring its
        // own critical.
        var needsCritical = row.Effect
            is BulletEffect.CriticalHpPerDamage or BulletEffect.CriticalAttackSpdBuff or BulletEffect.CriticalHealHp;
        var victim = row.Effect is BulletEffect.CriticalHpPerDamage or BulletEffect.SkillBan ? Rival() : Dummy(10, Health);
        // Exists for Bomb and Piercing alone, so other cases must not read it. It stands 6 units
        // behind the victim, and Shoot waits longer when it is there.
        var behind = row.Effect is BulletEffect.Bomb or BulletEffect.Piercing ? Dummy(16, Health) : null;
        Wound(victim, row.Effect == BulletEffect.LowHpMultipleDamage);
        // Gives RemoveBuffPer something to remove, and lasts far longer than the hundred shots
        // that Eventually may take.
        victim.AddBuff(Timed(BuffName.CriticalRateUp, seconds: 500));
        hero.characterInfo.bulletList = [(int)type];
        hero.targetEntity = victim;
        // The single jewel shows how often the victim fell: a second fall would pay a second one.
        victim.AddDropList(MoneyManager.Money.Jewel, 1);
        var jewels = MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel);

        var dealt = Shoot();

        switch (row.Effect)
        {
            case BulletEffect.None: AssertNear(PlainHit, dealt); break;
            case BulletEffect.Critical: AssertNear(CriticalHit, dealt); break;
            case BulletEffect.Heal or BulletEffect.CriticalHealHp: AssertHealed(values[0]); break;
            case BulletEffect.Bomb: AssertNear(PlainHit * values[0] / 100, HpLost(behind!)); break;
            case BulletEffect.Piercing: AssertNear(2 * PlainHit, dealt + HpLost(behind!)); break;
            case BulletEffect.NormalEnemyKill:
                // Killed before the shot's own damage lands, which must not fell it a second time.
                Assert.Equal((false, 1), (victim.entityInfo.isAlive, MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel) - jewels));
                break;
            case BulletEffect.Stun: Assert.NotNull(victim.FindBuff(BuffName.Stun)); break;
            case BulletEffect.HealBan: AssertNear(values[0], (double)victim.entityInfo.healBanPercent.value); break;
            case BulletEffect.NextSkillCritical: Assert.True(hero.entityInfo.nextSkillCritical); break;
            case BulletEffect.HealSkillCool or BulletEffect.HealFirstSlotSkillCool: AssertHastened(values[^1]); break;
            case BulletEffect.CriticalHpPerDamage: AssertNear(Health * values[0] / 100, dealt); break;
            // The value is a number of extra hits: 2 makes three plain hits in all.
            case BulletEffect.AddBullet: AssertNear(PlainHit * (1 + values[0]), dealt); break;
            case BulletEffect.LowHpMultipleDamage or BulletEffect.HighHpMultipleDamage: AssertNear(PlainHit * values[1], dealt); break;
            case BulletEffect.CriticalAttackSpdBuff: Assert.NotNull(hero.FindBuff(BuffName.BulletAttackSpdUp)); break;
            case BulletEffect.CriticalNormalAttack: Assert.Equal(values[0], hero.entityInfo.normalAttackCriticalCount); break;
            case BulletEffect.SkillBan: Eventually(() => victim.buffList.Exists(buff => buff.LocksSkill)); break;
            case BulletEffect.RemoveBuffPer: Eventually(() => victim.FindBuff(BuffName.CriticalRateUp) is null); break;
            // A shot normally deals one plain hit, so more than one and a half means that the
            // extra one landed too.
            case BulletEffect.PercentAddBullet: Eventually(() => Shoot() > 1.5 * PlainHit); break;
            default: Assert.Fail($"Nothing is expected of {row.Effect}."); break;
        }

        // Prepares anew for every shot and subtracts the health already lost, so repeated calls
        // each report their own damage.
        double Shoot()
        {
            Prepare(needsCritical);
            var wounds = HpLost(victim);
            hero.NormalAttack();
            game.Wait(behind is null ? 0.2 : 0.5);
            return HpLost(victim) - wounds;
        }

        // For effects that come by chance: fires up to a hundred shots and stops at the first that
        // does damage and meets the condition. Shoot stands first in the test because it is what
        // fires.
        void Eventually(Func<bool> happened) => Assert.Contains(Enumerable.Range(0, 100), _ => Shoot() > 0 && happened());
    }

    [Theory]
    [MemberData(nameof(Stars))]
    public void AStarDoesWhatItsEffectSays(string typeName)
    {
        var type = Enum.Parse<StarBullet.StarType>(typeName);
        var row = CsvReader.starInfo.Row(type);
        var values = row.EffectValues;
        var (victim, bystander) = (row.Effect == StarEffect.CriticalMaxHpPerDamage ? Rival() : Dummy(10, Health), Dummy(18, Health));
        var wounds = Wound(victim, row.Effect == StarEffect.LowHpMultipleDamage);
        hero.characterInfo.starList = [(int)type];
        Prepare(isCritical: true);
        // The critical rate is 100 here, so a star's share is taken from the critical hit: an
        // AttackRate of 50 lands half of it.
        var landing = CriticalHit * row.AttackRate / 100;

        hero.AddStarCount(CharacterEntity.StarRequireCount);
        game.WaitUntil(() => HpLost(bystander) > 0);
        game.Wait(0.1);

        var dealt = HpLost(victim) - wounds;
        switch (row.Effect)
        {
            case StarEffect.None: AssertNear(2 * landing, dealt + HpLost(bystander)); break;
            // The hero is at half health, so a value of 10 comes to 5 percent of its full health.
            case StarEffect.CriticalHpPerHeal: AssertHealed(values[0] / 2); break;
            case StarEffect.CriticalHealHp: AssertHealed(values[0]); break;
            case StarEffect.CriticalHealSkillCool: AssertHastened(values[1]); break;
            case StarEffect.CriticalCountUp: Assert.Equal(values[0], hero.starSkillSCount); break;
            case StarEffect.CriticalMaxHpPerDamage: AssertNear(landing + Health * values[0] / 100, dealt); break;
            case StarEffect.CriticalStun: Assert.NotNull(victim.FindBuff(BuffName.Stun)); break;
            case StarEffect.CriticalIce: Assert.NotNull(victim.FindBuff(BuffName.Ice)); break;
            case StarEffect.CriticalElectricShock: Assert.NotNull(victim.FindBuff(BuffName.ElectricShock)); break;
            case StarEffect.CriticalAttackSpdBuff: Assert.NotNull(hero.FindBuff(BuffName.BulletAttackSpdUp)); break;
            case StarEffect.CriticalCompanionAttackSpdUp:
                Assert.NotNull(hero.useCompanionInfo[0].FindBuff(BuffName.StarCompanionAttackSpdUp));
                break;
            case StarEffect.CriticalMultipleDamage or StarEffect.HighHpMultipleDamage or StarEffect.LowHpMultipleDamage:
                // The star's value is a bonus on top of the landing, so 0.5 gives one and a half
                // times. The bullets' value above is the whole factor.
                AssertNear(landing * (1 + values[^1]), dealt);
                break;
            default: Assert.Fail($"Nothing is expected of {row.Effect}."); break;
        }
    }

    [Fact]
    public void TheExtraShotOfAChanceBulletEndsWhenTheShotItselfStrikes()
    {
        // The two stand on opposite sides of the hero, so an extra shot that flew on after the
        // strike could show up as damage to the far one.
        var (near, far) = (Dummy(6, Health), Dummy(-12, Health));
        hero.characterInfo.bulletList = [CsvReader.bulletInfo.First(row => row.Effect == BulletEffect.PercentAddBullet).RowIndex];
        hero.targetEntity = near;
        Prepare(isCritical: false);

        const int Shots = 40;
        for (var shot = 0; shot < Shots; shot++)
        {
            hero.NormalAttack();
            game.Wait(0.6);
        }

        Assert.Equal(0, HpLost(far));
        // Forty plain hits are certain; the half on top allows for rounding and still demands at
        // least one extra shot.
        Assert.True(HpLost(near) > (Shots + 0.5) * PlainHit);
    }

    [Fact]
    public void TheSynergyWaveStrikesOnceHoweverManyAreSeenAndHitsARivalHarder()
    {
        var (row, monster, rival) = (CsvReader.synergyBulletInfo[^1], Dummy(30, Health), Rival());
        hero.characterInfo.bulletSynergyPoint = row.RequiredPoints;
        // This dummy takes the plain shots, so health lost by the monster at 30 comes from the
        // wave. The loop ends at the first wave, which comes by chance.
        hero.targetEntity = Dummy(5, Health);
        Prepare(isCritical: false);

        for (var shots = 0; shots < 100 && HpLost(monster) == 0; shots++)
        {
            hero.NormalAttack();
            game.Wait(1.5);
        }

        AssertNear(PlainHit * row.AttackRate / 100, HpLost(monster));
        // A value of 50 makes the rival lose one and a half times what the monster does.
        AssertNear(HpLost(monster) * (1 + row.EffectValues[0] / 100), HpLost(rival));
    }

    [Fact]
    public void TheSynergyStarTakesAShareOfARivalsHealthButNotOfAMonsters()
    {
        var (row, monster, rival) = (CsvReader.synergyStarInfo[^1], Dummy(12, Health), Rival());
        hero.characterInfo.starSynergyPoint = row.RequiredPoints;
        Prepare(isCritical: false);

        hero.AddStarCount(CharacterEntity.StarRequireCount);
        game.Wait(3);

        AssertNear(PlainHit * row.AttackRate / 100, HpLost(monster));
        // Beyond the monster's loss, a value of 1 would cost the rival 100,000, one percent of its
        // health.
        AssertNear(HpLost(monster) + Health * row.EffectValues[0] / 100, HpLost(rival));
    }

    /// <summary>
    /// Allows one percent either way. The range closes to a point at an expected zero, so that
    /// passes for exactly zero alone.
    /// </summary>
    private static void AssertNear(double expected, double actual) => Assert.InRange(actual, expected * 0.99, expected * 1.01);

    /// <summary>
    /// Returns the health missing at the outset, up to nine tenths, for the caller to subtract from
    /// later readings.
    /// </summary>
    private static double Wound(Entity victim, bool badly)
    {
        victim.entityInfo.hp.currentValue = victim.GetHpPercent(badly ? 10 : 100);
        return HpLost(victim);
    }

    /// <summary>
    /// Turns the hero's missing health into percent: 45 missing after a start at 50 is a heal of 5.
    /// It holds for one heal since the constructor.
    /// </summary>
    private void AssertHealed(double percent) => AssertNear(percent, 50 - HpLost(hero) / (double)hero.GetHpPercent(1));

    /// <summary>
    /// The cooldown counts up from zero, so taking off the time since Prepare leaves what the
    /// effect added. With a cooldown of 10 seconds and 20 percent, nowCool reads 2.2 after 0.2
    /// seconds, and 2 remain.
    /// </summary>
    private void AssertHastened(double percent) =>
        Assert.Equal(cooling.GetDefCool() * percent / 100, cooling.nowCool - (Clock.Time - preparedAt), 0.05);

    private void Prepare(bool isCritical)
    {
        hero.SetStat(StatInfo.CriticalRate, isCritical ? 100 : 0);
        (cooling.nowCool, preparedAt) = (0, Clock.Time);
    }

    private EnemyCharacter Rival() => Rival(Health);
}
