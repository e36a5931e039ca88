/*
 * Fires melee strikes and ranged shots through EffectManager and checks whom they hit, how often,
 * and when a pooled bullet is free again. Hit describes a strike by the hero whose hit action adds
 * the victim to struck, so the list holds hits in the order they landed. Tests adjust that
 * description, fire it, step the game and then read struck.
 */
using static Moravoke.Game.BattleView.RangeBullet;

namespace Moravoke.Game.Tests;

public sealed class BulletTests : ActorTest
{
    private readonly List<Entity> struck = [];

    [Fact]
    public void AStrikeReachesTheNearestInRangeFirst()
    {
        var hit = Hit(range: 6) with { maxHitObjCount = 2 };
        // The dummy at 9 is beyond the range of 6. With room for two victims, the one at 1 comes
        // first, then the earlier made of the two at 2.
        Entity[] actors = [Dummy(4), Dummy(1), Dummy(2), Dummy(2), Dummy(9)];

        EffectManager.instance.SetMeleeBullet(hit);
        game.Wait(0.2);

        Assert.Equal([actors[1], actors[2]], struck);
    }

    [Fact]
    public void ALastingStrikeRepeatsUpToItsCapAndThenFreesItsBullet()
    {
        var hit = Hit(range: 6) with { attackDelay = 0.2f, bulletDuration = 2, entityMaxHitCount = 3 };
        Dummy(2);

        var bullet = EffectManager.instance.SetMeleeBullet(hit, new() { activeType = MeleeBullet.MeleeBulletInfo.ActiveType.Delay });
        game.Step();
        Assert.Single(struck);
        // The first bullet is still busy for its two seconds, so this request must get another
        // object. Its cap of zero victims keeps it from adding to struck.
        Assert.NotSame(bullet, EffectManager.instance.SetMeleeBullet(hit with { maxHitObjCount = 0 }));
        // A hit every 0.2 seconds for 2 seconds would give about ten, but entityMaxHitCount stops
        // at 3. The wait also outlasts the duration, so the bullet is free afterwards.
        game.Wait(2.2);
        Assert.Equal(3, struck.Count);

        Assert.Same(bullet, EffectManager.instance.SetMeleeBullet(hit with { bulletDuration = 0 }));
        game.Step();
        Assert.Equal(4, struck.Count);
    }

    [Fact]
    public void ALastingStrikeCountsItsPeriodFromItsFirstFrame()
    {
        // An eighth of a second is exact in binary, so the period of 0.25 is two whole frames and
        // the hits fall on 1, 3, 5 and 7 without rounding drift.
        game.FrameLength = 1 / 8f;
        var hit = Hit(range: 6) with { attackDelay = 0.25f, bulletDuration = 2, entityMaxHitCount = 99 };
        Dummy(2);

        EffectManager.instance.SetMeleeBullet(hit, new() { activeType = MeleeBullet.MeleeBulletInfo.ActiveType.Delay });
        var frames = new List<int>();
        for (var frame = 1; frame <= 8; frame++)
        {
            int before = struck.Count;
            game.Step();
            if (struck.Count > before) frames.Add(frame);
        }

        Assert.Equal([1, 3, 5, 7], frames);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 30f)]
    [InlineData(0.5f)]
    public void AFastShotNeverFliesThroughItsVictim(float frame)
    {
        game.FrameLength = frame;
        var (hit, victim) = (Hit(range: 1), Dummy(14));
        hit.startPos = victim.hitPoint.Position with { X = 0 };

        // At speed 140 a frame covers about 2.3, 4.7 or 70 units. The last exceeds the whole
        // flight of 60, so testing just the position after a move would miss the victim at 14.
        Fire(hit, RangeBulletInfo.Straight(Vector2.UnitX, speed: 140, distance: 60));
        game.Wait(1);

        Assert.Equal([victim], struck);
    }

    [Fact]
    public void AShotThatMeetsNobodyArrivesWithoutAStrike()
    {
        var arrivals = 0;
        var hit = Hit(range: 1);
        Dummy(14);

        var bullet = Fire(hit, RangeBulletInfo.Straight(Vector2.UnitY, speed: 50, distance: 10) with { arriveAction = () => arrivals++ });
        game.Wait(1);

        Assert.Equal((1, 0, false), (arrivals, struck.Count, bullet.Node.Active));
    }

    [Fact]
    public void AChaseEndsWhereItsTargetFalls()
    {
        var (hit, target) = (Hit(range: 1), Dummy(14));
        var bullet = Fire(hit with { targetEntity = target }, RangeBulletInfo.Chasing(speed: 10));
        // Half a second at speed 10 covers about 5 of the 14 units, so the target falls while the
        // shot is under way.
        game.Wait(0.5);

        target.DownAction();
        game.Step();

        Assert.Empty(struck);
        Assert.False(bullet.Node.Active);
    }

    [Fact]
    public void AnArcLandsOnItsPointEvenWhenTheWorldIsShifted()
    {
        var (hit, victim) = (Hit(range: 1), Dummy(14));
        Fire(
            hit with { targetPos = victim.hitPoint.Position },
            RangeBulletInfo.Chasing(speed: 2) with { moveType = RangeBulletInfo.MoveType.ChasingRot, bezierHeight = 12, bezierPer = 2 });
        game.Wait(0.3);
        Assert.Empty(struck);

        // The target point was stored before this shift, in mid-flight. It has to move with the
        // world, or the arc would land away from the victim.
        Scenes.Find<ScrollingManager>()!.ResetObjectPos();
        game.Wait(0.25);

        Assert.Equal([victim], struck);
    }

    private static RangeBullet Fire(Bullet.BulletInfo hit, RangeBulletInfo flight) =>
        EffectManager.instance.SetRangeBullet(EffectManager.RangeBulletType.Char, 0, hit, flight);

    private Bullet.BulletInfo Hit(float range)
    {
        var hero = Hero();
        return new()
        {
            userInfo = hero,
            startPos = hero.Node.Position,
            attackRange = range,
            hitAction = [(victim, _) => struck.Add(victim)],
        };
    }
}
