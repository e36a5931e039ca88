/*
 * Pins down the arithmetic of EntityStat and of the combat power built on it. Modifiers are added
 * to a stat, then its value is read with and without buffs and compared with a figure worked out
 * by hand. The later tests go through EntityInfo, which adds a cap on attack speed and feeds the
 * combined attack power.
 */
using static Moravoke.Game.Combat.StatModType;

namespace Moravoke.Game.Tests;

public class StatTests : GameTest
{
    /// <summary>
    /// Flat amounts come first, then summed PercentAdd, with PercentMulti multiplied in: 10 * (1 +
    /// 0.1 + 0.2) = 13, (10 + 5) * 1.5 = 22.5, 10 * 2 * 1.1 = 22. A base of 0 with a PercentAdd of
    /// 0.1 counts as 1 and gives 1.1.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { PercentAdd, PercentAdd }, new[] { 0.1, 0.2 }, 13)]
    [InlineData(10, new[] { PercentMulti, Flat }, new[] { 1.5, 5 }, 22.5)]
    [InlineData(10, new[] { PercentMulti, PercentAdd }, new[] { 2, 0.1 }, 22)]
    [InlineData(0, new[] { PercentAdd }, new[] { 0.1 }, 1.1)]
    [InlineData(0, new[] { Flat }, new[] { -5.0 }, -5)]
    [InlineData(10, new[] { PercentMulti }, new[] { 0.0 }, 0)]
    internal void ModifiersCombineByKindAndReadTheSameEachTime(double baseValue, StatModType[] types, double[] values, double expected)
    {
        var stat = new EntityStat(baseValue);
        foreach (var (type, value) in types.Zip(values))
            stat.AddModifier(new StatModifier(value, type));

        // Repeated reads catch a getter that changes the stat it computes.
        for (int read = 0; read < 5; read++)
        {
            Assert.Equal(expected, (double)stat.value, 9);
            Assert.Equal(expected, (double)stat.withoutBuffValue, 9);
        }

        Assert.InRange(stat.GetModifierCount(), types.Length, types.Length + 1);
    }

    [Fact]
    public void BuffsAreToldApartAndLastingModifiersOnlyLeaveWithTheirSource()
    {
        var (stat, arena) = (new EntityStat(10), new object());
        stat.AddModifier(new StatModifier(5, Flat, BuffName.StrengthUp));
        stat.AddModifier(new StatModifier(2, PercentMulti, arena, erasable: false));
        // The copy is taken before the removals and must keep its own modifiers: (10 + 5) * 2 =
        // 30, even after the first stat is back at 10.
        var copy = new EntityStat(stat);
        Assert.Equal((30, 20), ((double)stat.value, (double)stat.withoutBuffValue));

        // This drops the flat buff but not the modifier marked erasable: false, leaving 10 * 2 =
        // 20.
        stat.RemoveAllModifier();
        Assert.Equal(20, stat.value);
        stat.RemoveAllModifiersFromSource(arena);
        Assert.Equal(10, stat.value);
        Assert.Equal(30, copy.value);
    }

    [Theory]
    [InlineData(new[] { 0.5, 0.25 }, 1.75)]
    [InlineData(new[] { 0.5, 0.8, 0.3 }, 2)]
    [InlineData(new[] { 1.4 }, 2)]
    public void PercentagesAtMostDoubleTheAttackSpeed(double[] percentages, double factor)
    {
        var info = new Entity.EntityInfo();
        info.SetStat(StatInfo.AttackSpd, 3);
        foreach (double percentage in percentages)
            info.AddModifier(StatInfo.AttackSpd, new StatModifier(percentage, PercentAdd));

        // The percentages add up before the cap: 0.5 + 0.25 gives 3 * 1.75 = 5.25, while 0.5 + 0.8
        // + 0.3 = 1.6 is cut to 1 and gives 6.
        Assert.Equal(3 * factor, (double)info.attackSpd.value, 9);
    }

    [Fact]
    public void CombatPowerWeighsEachStatAndIgnoresBuffs()
    {
        using var sheet = CsvReader.Replace(
            CsvReader.CsvList.CharInfoStat,
            "key,stat\nIncreaseDamage,AllDamage\nIncreaseDamage,TitleDamage\nIncreaseDamage,LevelDamage\nBase,Hp");
        var info = new Entity.EntityInfo();
        (StatInfo, double)[] values =
        [
            (StatInfo.Strength, 1000), (StatInfo.AttackSpd, 1), (StatInfo.CriticalRate, 10), (StatInfo.CriticalDamage, 100),
            (StatInfo.AllDamage, 20), (StatInfo.LevelDamage, 5), (StatInfo.EvasionRate, 40), (StatInfo.AddDamage, 7), (StatInfo.Hp, 300),
        ];
        foreach (var (stat, value) in values)
            info.SetStat(stat, value);

        info.AddModifier(StatInfo.AttackSpd, new StatModifier(1.3, PercentMulti));
        info.AddModifier(StatInfo.Strength, new StatModifier(9, PercentMulti, BuffName.StrengthUp));

        // The product comes to 3971.88, and 7 and 300 are added on top for 4278.88. The ninefold
        // strength buff must leave no trace in it.
        Assert.Equal(1000 * 1.003 * 1.1 * 1.5 * 2 * 1.2 + 7 + 300, (double)GameTools.GetAttackPower(info), 0.01);
    }
}
