/*
 * Fires skills made of many small range bullets. The ice shards all leave in one call, while
 * rockets and portal missiles are spread over several frames by iterators that Stepwise runs. Each
 * routine also hands its number of shots to cast.Hit as the shares, so a changed count must reach
 * both places. A rocket hangs still until it has sunk, and a missile waits for an event of its
 * portal.
 */
using static Moravoke.Game.BattleView.Bullet;
using static Moravoke.Game.BattleView.EffectManager;
using static Moravoke.Game.BattleView.RangeBullet;
using static Moravoke.Game.Combat.SkillCast;

namespace Moravoke.Game.Combat;

// The skills that fire many small shots.
internal sealed partial class SkillInfoManager
{
    private const int IceShardLook = 1;
    private const int PortalMissileLook = 2;
    private const int RocketLook = 3;
    private const int BlastHitEffect = 3;
    private const float MissileSpeed = 70;

    /// <summary>Every shard picks its own victim among those in reach.</summary>
    private void CharIceShotGun(SkillCast cast)
    {
        const int Shards = 8;
        var enemies = cast.User.GetRangeAliveEnemyList();
        // With no enemy in reach nothing is fired, since there is nobody to pick. The list stays
        // as it was fetched, so several shards may choose the same enemy.
        for (var shard = 0; shard < Shards && enemies.Count > 0; shard++)
        {
            var hit = cast.Hit(cast.User.muzzle.Position, Shards, radius: 2, victims: 1) with { targetEntity = Rng.Pick(enemies) };
            hit.hitAction.Add((enemy, _) => buffs.SetIceDeBuff(cast.User, enemy, cast.Data01));
            // The shake hangs on the first shard alone, so eight shards that hit do not shake the
            // camera eight times.
            if (shard == 0)
                hit.hitAction.Add((_, _) => BattleCamera.Shake(0.05f, 0.35f, 2));

            Effects.SetRangeBullet(RangeBulletType.Char, IceShardLook, hit, Curving(speed: 2, widestBend: 15));
            Play(Sfx.Boom_Wind4);
        }
    }

    private static IEnumerator<Wait> DroneSkill(SkillCast cast)
    {
        const int Rockets = 11;
        // Eleven rockets with a wait of 0.02 after each: ten waits lie between the first and the
        // last.
        for (var rocket = 0; rocket < Rockets; rocket++)
        {
            DropRocket(cast, Rockets);
            yield return Wait.Seconds(0.02f);
        }
    }

    /// <summary>It appears in the sky and sinks a little before its engine lights.</summary>
    private static void DropRocket(SkillCast cast, int shares)
    {
        // The aim is a fixed point: where a random opponent's hit point is now, or a spot 30 ahead
        // of the user when there is no opponent. The rocket flies straight and does not follow
        // anyone.
        var aim = cast.User.GetOpponents() is { Count: > 0 } enemies
            ? Rng.Pick(enemies).hitPoint.Position
            : cast.ByUser(ahead: 30, above: Rng.Range(3f, 7f));
        var launch = cast.ByUser(ahead: Rng.Range(-9, 6), above: Rng.Range(14, 23));
        var way = (aim - launch).XY();
        var hit = cast.Hit(launch + cast.Dir, shares, radius: 8, victims: 1) with
        {
            attackType = BulletInfo.AttackType.Range,
            hitEffIndex = -1,
        };
        // Starts with isMove off, so the rocket stays put until the end of the sinking tween below
        // switches it on. Without that callback it would never set out.
        var course = RangeBulletInfo.Straight(way.Normalized(), MissileSpeed, way.Length()) with { isMove = false };
        var rocket = Effects.SetRangeBullet(RangeBulletType.Char, RocketLook, hit, course);
        // Set only after the bullet exists, because the blast is shown where the rocket itself is
        // on arrival.
        rocket.rangeBulletInfo.arriveAction = () =>
        {
            Effects.SetNormalEffect(NormalEffectType.Hit, BlastHitEffect, rocket.Node.Position);
            Play(Sfx.Boom_Fire2);
        };

        rocket.Node.Opacity = 0;
        rocket.Node.TweenOpacity(1, 0.25f / Manager.gameSpeed);
        rocket.Node.TweenY(launch.Y - 1.5f, 0.5f).OnComplete(() => rocket.rangeBulletInfo.isMove = true);
        Play(Sfx.Skill_Sound7);
    }

    private static IEnumerator<Wait> MissilePortalSkill(SkillCast cast)
    {
        // This count is also the number of shares of each missile: 30 portals go with 30 shares,
        // 25 with 25.
        var portals = cast.IsMastered ? 30 : 25;
        Play(Sfx.Cast_Dark9);
        for (var portal = 0; portal < portals; portal++)
        {
            var place = CalVector.GetPosZ(cast.ByUser(ahead: -5 + Rng.Range(-2f, 2f), above: Rng.Range(-1f, 16f))) + Vector3.UnitZ;
            // Caps the depth just below 8. A place with a Z of 9.2 ends up between 7.5 and 7.9,
            // and the random part keeps capped portals from all lying at one depth.
            if (place.Z > 8)
                place.Z = 8 - Rng.Range(0.1f, 0.5f);

            var back = cast.Show(SpineEffectType.MissilePortalEffect, place);
            var rim = cast.Show(SpineEffectType.MissilePortalEffect, place - Vector3.UnitZ * 0.1f, variant: 1);
            back.ChangeSpeed(2);
            rim.ChangeSpeed(2);
            // Only the back effect fires. Hooking the rim as well would send two missiles through
            // each portal.
            back.AddUnitEvent(SpineEffect.EventName.Event, () => FireFromPortal(cast, back.Node.Position, portals));
            yield return Wait.Seconds(0.09f);
        }
    }

    /// <summary>With the option, each critical hit takes some seconds off the skill's cooldown.</summary>
    private static void FireFromPortal(SkillCast cast, Vector3 portal, int shares)
    {
        // The missile has no target of its own and flies along the cast's direction. A cast
        // without a slot of its own skips the cooldown change.
        var hit = cast.Hit(portal + Vector3.UnitZ + cast.Dir, shares, radius: 6, victims: 1) with
        {
            attackType = BulletInfo.AttackType.Range,
            hitEffIndex = BlastHitEffect,
            hitSfx = Sfx.Gun_Sound4,
            criticalHitAction = [(_, _) => cast.OwnSlot?.nowCool += cast.Option],
        };
        var course = RangeBulletInfo.Straight(cast.Dir.XY(), MissileSpeed, distance: 55);
        var missile = Effects.SetRangeBullet(RangeBulletType.Char, PortalMissileLook, hit, course);
        // A missile without this child, or without a SpineEffect on it, still flies; it just goes
        // undressed.
        if (missile.Node.Find("Bullet/Effect")?.Get<SpineEffect>() is { } body)
            cast.Dress(body).Scaled(cast.IsMastered ? 2 : 1.75f).SetAnimation(SpineEffect.Animation.Skill1, loop: true);

        Play(Sfx.Gun_Sound5);
    }

    /// <summary>After its target on an arc, which bends up or down at random.</summary>
    private static RangeBulletInfo Curving(float speed, int widestBend) => RangeBulletInfo.Chasing(speed) with
    {
        moveType = RangeBulletInfo.MoveType.ChasingRot,
        bezierPer = 2.8f,
        bezierHeight = Rng.Range(5, widestBend + 1) * (Rng.Value < 0.5f ? 1 : -1),
    };
}
