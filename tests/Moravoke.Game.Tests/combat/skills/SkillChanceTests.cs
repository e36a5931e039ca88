/*
 * Measures random skill effects by casting repeatedly and comparing the share of successes with
 * the configured percentage. Dummies with huge hit points survive the ordinary damage, so a death
 * or a doubled blow can be put down to the effect under test. AssertShare makes the final
 * judgement for each test, while Use and Gather supply finished casts and fresh crowds.
 */
using static Moravoke.Game.Combat.SkillManager.Skill;

namespace Moravoke.Game.Tests;

/// <summary>Each skill is used often enough to tell its chance from never, from always and from its complement.</summary>
public sealed class SkillChanceTests : SkillTest
{
    private const int Crowd = 20;

    [Fact]
    public void Mastered_lightning_doubles_a_whole_cast_with_its_options_chance()
    {
        const int Casts = 80;
        var (enemy, info, wounds) = (Dummy(15, hp: 1e8), Learn(LightningSkill, Mastered), new List<double>());
        enemy.entityHitAction = () => wounds.Add(HpLost(enemy));
        for (var cast = 0; cast < Casts; cast++)
            Use(info);

        // Running losses become single blows: 10, 20, 40, 60 turn into 10, 10, 20, 20, then 1, 1,
        // 2, 2 after division by the smallest, and pair up as [1, 1] and [2, 2]. A mixed pair
        // would mean that the draw was made per blow.
        var blows = wounds.Zip(wounds.Prepend(0), (after, before) => after - before).ToList();
        var casts = blows.Select(blow => Math.Round(blow / blows.Min(), 2)).Chunk(2).ToList();
        Assert.Equal(Casts, casts.Count(cast => cast is [1, 1] or [2, 2]));
        AssertShare(info.skillLevelOption[^1].optionValue, casts.Count(cast => cast[0] == 2), Casts);
    }

    [Fact]
    public void The_meteor_draws_for_each_victim_whether_it_is_stunned()
    {
        const int Casts = 6;
        var (crowd, info, stunned) = (Gather(Slime), Learn(MeteorSkill), new List<int>());
        for (var cast = 0; cast < Casts; cast++)
        {
            info.UseSkill();
            game.WaitUntil(() => HpLost(crowd[0]) > 0);
            stunned.Add(crowd.Count(enemy => enemy.FindBuff(BuffName.Stun)?.defDuration == info.GetCustomData02()));
            // The stuns must run out before the next cast, or old ones would be counted again.
            game.Wait(info.GetCustomData02() + 0.1);
            // The next WaitUntil would return at once if this enemy still showed a loss.
            crowd[0].UpdateCurrentValue();
        }

        Assert.All(stunned, count => Assert.InRange(count, 1, Crowd - 1));
        AssertShare(info.GetCustomData01(), stunned.Sum(), Casts * Crowd);
    }

    [Theory]
    [InlineData(Slime, 0, 1)]
    [InlineData(Slime, Mastered, 1)]
    [InlineData(SlimeKing, Mastered, 0)]
    public void The_missile_fells_common_monsters_with_one_chance_at_every_level(int key, int level, int shareOfChance)
    {
        const int Casts = 6;
        var (info, felled) = (Learn(MissileSkill, level), 0);
        for (var cast = 0; cast < Casts; cast++)
        {
            var crowd = Gather(key);
            Use(info);
            felled += crowd.Count(enemy => !enemy.entityInfo.isAlive);
            ring.RemoveEntityType(Entity.EntityType.Enemy);
        }

        // The chance is read at level 0 even for the mastered case, since it must not grow. For
        // the boss it is 0, which allows no death at all.
        AssertShare(shareOfChance * SkillManager.GetSkillCustomData01(MissileSkill, level: 0), felled, Casts * Crowd);
    }

    /// <summary>
    /// A chance of 20 accepts 10 to 30 percent. The upper bound rules out a certain effect only for
    /// chances below about 67.
    /// </summary>
    private static void AssertShare(double percent, int successes, int draws) =>
        Assert.InRange(100.0 * successes / draws, percent * 0.5, percent * 1.5);

    private List<Entity> Gather(int key) => [.. Enumerable.Range(0, Crowd).Select(_ => Dummy(15, hp: 1e8, key))];

    private void Use(SkillInfo info)
    {
        info.UseSkill();
        game.WaitUntil(() => !EffectManager.instance.Node.Children.Any(effect => effect.Active));
    }
}
