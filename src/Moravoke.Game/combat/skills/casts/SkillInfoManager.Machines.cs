/*
 * Runs the skills that stay on the field: saws, flying craft and drones. The saws fly in by tween
 * and begin to cut only on arrival, through one melee bullet. Craft are ranged bullets that Launch
 * sends off with the timing given in a Pass. Drones are entities kept in the game manager's summon
 * list and used again once they are inactive. The field may be moved back during a flight, so
 * points chosen at the start of a saw's flight go through Tracked before use.
 */
using static Moravoke.Game.BattleView.EffectManager;
using static Moravoke.Game.BattleView.MeleeBullet;
using static Moravoke.Game.BattleView.RangeBullet;
using static Moravoke.Game.Combat.SkillCast;
using static Moravoke.Game.BattleView.SpineEffect;

namespace Moravoke.Game.Combat;

// The skills that stay on the field for a while and strike again and again.
internal sealed partial class SkillInfoManager
{
    /// <summary>
    /// Divides both the damage and the time: each cut deals an eighth of the rate, 0.2 seconds
    /// after the one before.
    /// </summary>
    private const int SawCuts = 8;
    private const float SawSeconds = 1.6f;
    private const float MachineFadeSeconds = 0.25f;

    /// <summary>Only the large saw cuts; the small one keeps it company.</summary>
    private static void SawBladeSkill(SkillCast cast)
    {
        var user = cast.User;
        // A live target is taken alone; without one, any opponent may be picked. With nobody on
        // the field the skill ends here, with neither saw nor sound.
        if ((user.HasLiveTarget ? [user.targetEntity] : user.GetOpponents()) is not { Count: > 0 } victims)
            return;

        var centre = Rng.Pick(victims).hitPoint.Position;
        var hit = cast.Hit(centre, SawCuts, radius: 20) with
        {
            attackDelay = SawSeconds / SawCuts,
            entityMaxHitCount = SawCuts,
            bulletDuration = SawSeconds,
            hitAction = [(_, _) => BattleCamera.Shake(0.05f, 0.35f, 2)],
        };
        hit.SetBulletCritical(cast.Option);

        var grinding = new MeleeBulletInfo { activeType = MeleeBulletInfo.ActiveType.Delay };
        // The flight takes 0.7 seconds, in which the field may have moved, so the place of the
        // cuts is worked out again on arrival.
        ThrowSaw(cast, centre, scale: 3, onArrival: () => Effects.SetMeleeBullet(hit with { startPos = cast.Tracked(centre) }, grinding));
        // The small saw flies 10 above the large one, but 10 below it when the victim is 8 or more
        // above the user.
        ThrowSaw(cast, centre + CalVector.Up * (centre.Y >= user.pos.Y + 8 ? -10 : 10), scale: 1.9f);
    }

    /// <summary>It grows on its way from behind the user to over its head, and then darts at its place.</summary>
    private static void ThrowSaw(SkillCast cast, Vector3 place, float scale, Action? onArrival = null)
    {
        const float Depth = 5;
        var (start, overhead) = (cast.ByUser(ahead: -10, above: 8), cast.ByUser(ahead: 0, above: 8) with { Z = Depth });
        var saw = cast.Show(SpineEffectType.SawBladeEffect, start).Scaled(0);
        saw.SetAnimation(Animation.Skill1, loop: true);
        saw.SetColor(Rgba.White);
        // The saw grows during the first leg, because Join runs beside the step before it. The
        // arrival action and the countdown to the fade both start at the end of the second leg, so
        // the saw stays in view for as long as it cuts.
        Tween.Sequence()
            .Append(Fly(start, overhead, 0.3f))
            .Join(saw.Node.TweenScale(scale, 0.3f))
            .Append(Fly(overhead, place with { Z = Depth }, 0.4f).SetEase(Ease.InCubic))
            .OnComplete(() =>
            {
                saw.FadeOutAfter(SawSeconds, MachineFadeSeconds);
                onArrival?.Invoke();
            });
        Play(Sfx.ChainSaw_Sound);

        // The tween moves a progress from 0 to 1 and not the position itself, so each step can add
        // the drift of that moment. A tween between fixed points would lose its way when the field
        // is moved back.
        Tween Fly(Vector3 from, Vector3 to, float seconds) =>
            Tween.Between(saw.Node, 0, 1, seconds, progress => saw.Node.Position = cast.Tracked(Vector3.Lerp(from, to, progress)));
    }

    /// <summary>It slows down while it has somebody to strike. The option halves the cooldown of one other skill that is waiting.</summary>
    private static void AirCraftSkill(SkillCast cast)
    {
        // A skill is still cooling while nowCool is below its full cooldown. If no other skill is,
        // nothing is hastened and the craft flies all the same.
        if (cast.HasOption && cast.OtherSlots.Where(slot => slot.nowCool < slot.GetDefCool()).ToList() is { Count: > 0 } cooling)
            Rng.Pick(cooling).Hasten(percent: 50);

        // Ten hits of a tenth each: an enemy that stays in reach long enough takes the full rate.
        var pass = new Pass(RangeBulletType.AirCraft, Radius: 15, SecondsBetweenHits: 0.33f, HitsOnEach: 10, SlowsToStrike: true);
        var craft = Launch(cast, pass, cast.ByUser(ahead: -5, above: 11.5f), cast.Dir);
        craft.SetAnimation(Animation.Skill1, loop: false);
        craft.AddCompleteAction(Animation.Skill1, () => craft.SetAnimation(Animation.Skill2, loop: true));
        Play(Sfx.Cast_Dark10);
    }

    /// <summary>Two saucers that cross the field from opposite sides.</summary>
    private static void UfoBeamSkill(SkillCast cast)
    {
        // This includes the user's own entry of this skill.
        foreach (var slot in cast.AllSlots)
            slot.Hasten(percent: cast.Option);

        // Each saucer may hit an enemy five times for a tenth of the rate, so an enemy needs both
        // of them to take the full rate.
        var pass = new Pass(RangeBulletType.UfoBeam, Radius: 19, SecondsBetweenHits: 0.1f, HitsOnEach: 5, SlowsToStrike: false);
        Launch(cast, pass, cast.ByUser(ahead: -10, above: 2), cast.Dir).SetAnimation(Animation.Skill1, loop: true);
        // This one starts 40 ahead of the user and flies back towards it.
        Launch(cast, pass, cast.ByUser(ahead: 40, above: 2), -cast.Dir).SetAnimation(Animation.Skill1, loop: true);
        Play(Sfx.Cast_Dark10);
    }

    /// <summary>Sends a craft across the field at the user's walking speed, for as many seconds as the skill's first number says.</summary>
    private static SpineEffect Launch(SkillCast cast, Pass pass, Vector3 from, Vector3 heading)
    {
        const float StrikingSpeed = 4;
        var (seconds, speed) = (cast.Data01, (float)cast.User.entityInfo.moveSpd.value);
        var hit = cast.Hit(from + Vector3.UnitZ * 4.5f, shares: 10, pass.Radius) with
        {
            attackDelay = pass.SecondsBetweenHits,
            bulletDuration = seconds,
            entityMaxHitCount = pass.HitsOnEach,
        };
        // The time limit lies one second beyond the effect's own duration. The effect therefore
        // ends first and switches the bullet off through its duration action, so picture and hits
        // stop together.
        var flight = new RangeBulletInfo
        {
            moveType = RangeBulletInfo.MoveType.Move,
            activeType = RangeBulletInfo.ActiveType.Delay,
            disableType = RangeBulletInfo.MoveDisableType.Time,
            isMove = true,
            moveDir = heading.XY(),
            rangeSpeed = speed,
            slowSpeed = speed - StrikingSpeed,
            isSlowWhenHit = pass.SlowsToStrike,
            maxMoveTime = seconds + 1,
        };

        var bullet = Effects.SetRangeBullet(pass.Craft, 0, hit, flight);
        // The picture sits on the same node as the bullet, so moving the bullet moves the craft.
        var craft = bullet.Node.Require<SpineEffect>();
        craft.InitSpineEffect(hit.startPos, isFlip: heading.X > 0);
        craft.ChangeSkin(cast.IsMastered ? Skin.Level02 : Skin.Level01);
        craft.SetDuration(seconds);
        craft.SetDurationAction(bullet.DisableBullet);
        return craft;
    }

    private static IEnumerator<Wait> SummonDroneSkill(SkillCast cast)
    {
        const int Drones = 3, ShotsOfEach = 5;
        Play(Sfx.Etc_Sound5);
        for (var place = 0; place < Drones; place++)
        {
            var drone = TakeDrone(cast.User);
            // Size, offset and damage are set on each summons, since a drone used again still has
            // those of its last cast. The three offsets are -7, -4 and -1 along the user's
            // direction, and a rate of 1500 gives 100 for each of the fifteen shots.
            drone.spineUnit.Scaled(Rng.Range(0.7f, 0.9f) * 0.5f);
            drone.moveAddPos = new(cast.Dir.X * (3 * place - 7), 19);
            drone.droneRate = cast.Rate / Drones / ShotsOfEach;
            drone.SummonInit(seconds: cast.Data01);
            yield return Wait.Seconds(0.15f);
        }
    }

    /// <summary>One that has left the field, or else a new one.</summary>
    private static DroneEntity TakeDrone(Entity master)
    {
        var summons = master.gameManager.summonEntityList;
        var drone = summons.OfType<DroneEntity>().FirstOrDefault(drone => !drone.Node.Active);
        // A new drone joins the list, so later casts can find it once it is inactive. It becomes a
        // sibling of its master, or a child of the root if the master has no parent.
        if (drone is null)
            summons.Add(drone = (master.Node.Parent ?? Scenes.Root).AddChild(new DroneEntity(master)));

        // A drone used again may have served another master before.
        drone.master = master;
        return drone;
    }

    /// <summary>How a craft strikes those whom it flies past.</summary>
    private readonly record struct Pass(RangeBulletType Craft, float Radius, float SecondsBetweenHits, int HitsOnEach, bool SlowsToStrike);
}
