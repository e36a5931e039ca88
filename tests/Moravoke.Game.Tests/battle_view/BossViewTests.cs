/*
 * Plays animations on boss views and checks what they leave behind: a shaking camera, the
 * animation still showing, or the hits landed on a hero. Views come from Make, or from a bare
 * constructor for the world boss, and are hung under the scene root or a monster's node. The tests
 * then step the game clock and read the view, the ring's camera or a hit counter.
 */
using static Moravoke.Game.BattleView.UnitAnimation;

namespace Moravoke.Game.Tests;

/// <summary>The views are tried on a stage boss's figure, whose fall has the cue that shakes the ground.</summary>
public sealed class BossViewTests : ActorTest
{
    private const string Boss = "Skeleton/201";

    [Theory]
    [InlineData(typeof(DailyFireUnit), true, true)]
    [InlineData(typeof(DailyNatureUnit), true, true)]
    [InlineData(typeof(DailyWaterUnit), true, true)]
    [InlineData(typeof(OptionDungeonUnit), true, true)]
    [InlineData(typeof(SpecialDungeonUnit), true, true)]
    [InlineData(typeof(MirrorUnit), true, false)]
    [InlineData(typeof(GuildSubdueUnit), false, false)]
    public void AFallShakesTheGroundAndABossStaysDownPastItsLongestTime(Type kind, bool shakes, bool staysDown)
    {
        var (view, hasShaken) = (Scenes.Root.AddChild(Make(kind)), false);
        var seconds = view.ReturnAnimDuration(Dead1);

        // The cap lies half a second past the animation's own length and the loop runs a full
        // second past it, which leaves time to fall back to Idle1 before the assert.
        view.SetAnimation(Dead1, loop: false, over: true, maxTime: seconds + 0.5f);
        // Sampled on every frame, as the shake may be over when the loop ends.
        for (var end = Clock.Time + seconds + 1; Clock.Time < end; game.Step())
            hasShaken |= ring.battleCamera.isShaking;

        Assert.Equal((shakes, staysDown ? Dead1 : Idle1), (hasShaken, view.PlayingAni));
    }

    [Theory]
    [InlineData(typeof(DailyFireUnit), 1)]
    [InlineData(typeof(GuildSubdueUnit), 1)]
    [InlineData(typeof(MirrorDungeonUnit), 1)]
    [InlineData(typeof(OptionDungeonUnit), 0)]
    [InlineData(typeof(SpecialDungeonUnit), 0)]
    public void AnAttackAnimationLandsOneHitUnlessTheBossNeverFights(Type kind, int expected)
    {
        var (hero, boss, hits) = (Hero(), Monster(distance: 4, key: SlimeKing), 0);
        (boss.targetEntity, hero.entityHitAction) = (hero, () => hits++);

        boss.Node.AddChild(Make(kind)).SetAnimation(Attack1, loop: false);
        game.Wait(3);

        Assert.Equal(expected, hits);
    }

    [Fact]
    public void TheWorldBossTakesItsFigureLaterAndThenIdles()
    {
        var view = Scenes.Root.AddChild(new WorldBossUnit());
        game.Wait(0.1);

        view.ChangeSpine(Assets.Figure(Boss));
        view.SetAnimation(Hit1, loop: false);
        Assert.Equal(Hit1, view.PlayingAni);

        game.WaitUntil(() => view.PlayingAni == Idle1, within: 2);
    }

    /// <summary>
    /// MirrorDungeonUnit is built without a figure key; another kind needs a public constructor
    /// that accepts the key string.
    /// </summary>
    private static SpineUnit Make(Type kind) =>
        kind == typeof(MirrorDungeonUnit) ? new MirrorDungeonUnit() : (SpineUnit)Activator.CreateInstance(kind, Boss)!;
}
