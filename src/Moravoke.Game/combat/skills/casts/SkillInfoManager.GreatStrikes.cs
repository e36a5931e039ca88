/*
 * Carries out the single-use strikes of the top grade. A method asks the SkillCast for a Strike,
 * which divides the cast's rate among its blows, then adds shaking, sounds and hooks, and starts
 * it with Show. Show hands back the effect and not the strike, so a method that needs the strike
 * later keeps it in a variable first. Extras that hang on the skill's option go through HasOption
 * or one of the two helpers at the end. Methods that give buffs use the shared buffs field; the
 * others are static.
 */
using static Moravoke.Game.BattleView.EffectManager.SpineEffectType;
using static Moravoke.Game.Combat.SkillCast;
using static Moravoke.Game.BattleView.SpineEffect;

namespace Moravoke.Game.Combat;

// The strikes of grade S.
internal sealed partial class SkillInfoManager
{
    /// <summary>The opponents from which the penguins' option doubles their damage.</summary>
    public const int PenguinCrowd = 3;

    private const float SuperManBuffSeconds = 5;

    private void MeteorSkill(SkillCast cast)
    {
        var meteor = cast.Strike(cast.AtTarget(below: 7))
            .Shaking(0.07f, 1.2f, jolts: 5)
            .Sounding(Sfx.Boom_Sound2)
            .OnHit(enemy =>
            {
                // Rolled anew for each enemy hit, so one meteor may stun some of a crowd and spare
                // the rest.
                if (Mathematics.CalPercentage(cast.Data01))
                    buffs.SetStunDeBuff(cast.User, enemy, cast.Data02);
            })
            .Show(MeteorEffect);
        meteor.AddUnitEvent(EventName.Sound, () => Play(Sfx.Cast_Light));
        ShieldByOption(cast);
    }

    private void HelicopterSkill(SkillCast cast)
    {
        cast.Strike(cast.AtTarget(below: 7)).Shaking(0.07f, 1.2f, jolts: 5).Sounding(Sfx.Boom_Sound8).Show(HelicopterEffect);
        ShieldByOption(cast);
        Play(Sfx.Skill_Helicopter);
    }

    /// <summary>Against a crowd, the option doubles every blow after the first that hits.</summary>
    private void PenguinSkill(SkillCast cast)
    {
        var aim = cast.User.GetTargetPos();
        // The ten blows carry a tenth of the rate each. Blows 0 to 3 share one sound, blow 4 is
        // silent and 5 to 9 share another.
        var strike = cast.Strike(aim, blows: 10, radius: 23)
            .Shaking(0.07f, 0.4f)
            .Sounding(blow => blow switch { < 4 => Sfx.Boom_Ice2, 4 => Sfx.None, _ => Sfx.Boom_Ice4 })
            .OnHit(enemy => buffs.SetIceDeBuff(cast.User, enemy, cast.Data01));
        // Worked out once, before any hit. Doubling inside the hook would compound with every hit;
        // this way a blow of 100 becomes 200 and stays there.
        var doubled = strike.Hit.bulletDamage * 2;
        if (cast.HasOption && cast.User.GetOpponents().Count >= PenguinCrowd)
            strike.OnHit(_ => strike.Hit.bulletDamage = doubled);

        var launcher = cast.Show(PenguinEffect, cast.ByUser(ahead: -7, above: 1) with { Z = Foreground });
        launcher.AddUnitEvent(EventName.Sound, () => Play(Sfx.Boom_Ice));
        strike.Show(PenguinEffect, new(aim.X - 7 * cast.Dir.X, cast.Ground - 8, Foreground), variant: cast.IsMastered ? 2 : 1);
    }

    /// <summary>Four sharks, one after another. Mastered, they come at once, and a great one follows them.</summary>
    private static IEnumerator<Wait> SharkSkill(SkillCast cast)
    {
        Vector2[] places = [new(-2.5f, 1), new(-0.5f, -4.5f), new(1.5f, 2), new(5, -2)];
        var centre = cast.AtTarget(below: 9);
        // The great shark takes a share of its own, so mastery does not raise the total: a rate of
        // 1000 gives four bites of 250, or five of 200.
        var bite = cast.Hit(centre, shares: places.Length + (cast.IsMastered ? 1 : 0), radius: 20);
        bite.SetBulletCritical(cast.Option);
        // A lone opponent takes double from the whole shoal; the count is taken once, before the
        // first shark.
        if (cast.User.GetOpponents().Count < 2)
            bite.bulletDamage *= 2;

        foreach (var (order, place) in places.Index())
        {
            // Only the picture moves to its place, mirrored by the user's direction; the bite
            // itself stays on the centre. The small step in depth keeps overlapping sharks apart.
            var position = centre + new Vector3(place.X * cast.Dir.X, place.Y, -0.01f * order);
            Shark(Sfx.Boom_Water).Show(SharkEffect, position).Scaled(Rng.Range(0.9f, 1.25f));
            yield return cast.IsMastered ? Wait.NextFrame : Wait.Seconds(0.25f);
        }

        if (!cast.IsMastered)
            yield break;

        yield return Wait.Seconds(1.1f);
        Shark(Sfx.Boom_Water3).Show(SharkEffect, variant: 1);

        Strike Shark(Sfx splash) => new Strike(cast, bite, blows: 1).Shaking(0.04f, 0.3f).Sounding(splash);
    }

    private static void StatueSkill(SkillCast cast)
    {
        var strike = cast.Strike(cast.AtTarget(below: 9), blows: 11, radius: 25).Shaking(0.04f, 0.2f).Sounding(Sfx.Boom_Sound5);
        // The heal runs once for each enemy hit, so eleven blows on a crowd heal far more often
        // than eleven times.
        if (cast.HasOption)
            strike.OnHit(_ => cast.User.HealHpPer(1));

        strike.Show(StatueEffect);
    }

    /// <summary>The dragon keeps up with the camera, but its breath falls where the cast began.</summary>
    private void DragonSkill(SkillCast cast)
    {
        // The blows are centred 10 ahead of the user, not on the target, and the dragon is drawn 4
        // lower than that centre. The chain ends in the effect's camera tracker, which the lines
        // below set up.
        var dragon = cast.Strike(cast.ByUser(ahead: 10, above: 8) with { Z = Foreground }, blows: 3)
            .Shaking(0.07f, 0.4f)
            .Sounding(first: Sfx.Boom_Fire8, rest: Sfx.None)
            .OnHit(enemy => buffs.SetFearBuff(cast.User, enemy, cast.Data01))
            .Show(DragonEffect, cast.ByUser(ahead: 10, above: 4) with { Z = Foreground })
            .Node.Require<CameraTrackingSkillUnit>();
        (dragon.targetCamera, dragon.unLockYPos) = (cast.User.gameManager.battleCamera.cam, true);
        dragon.SetAddPos(cast.Dir * 23);
        dragon.SetZPos(0);
        Play(Sfx.Voice_Scream3);
    }

    /// <summary>The user's own shots are stronger for as long as the bombardment lasts.</summary>
    private void PirateSkill(SkillCast cast)
    {
        // Eleven blows of an eighth each: more than the rate in all.
        var hit = cast.Hit(cast.AtTarget(below: 8.5f) with { Z = 1 }, shares: 8, radius: 20);
        // The chain ends in the length of the bombardment's animation, which then serves as the
        // duration of both buffs. With a rate of 800 each blow deals 100, and all eleven deal
        // 1100.
        var seconds = new Strike(cast, hit, blows: 11)
            .Shaking(0.02f, 0.3f)
            .Sounding(blow => blow < 9 ? Sfx.Boom_Sound10 : Sfx.Boom_Sound8)
            .Show(PirateEffect)
            .ReturnAnimDuration(Animation.Skill1);
        // This second effect stands at the camera's place, not at the target's.
        cast.Show(PirateEffect, new(cast.User.gameManager.battleCamera.pos.X, cast.Ground, Foreground), variant: 1);

        buffs.SetNormalAttackBuff(cast.User, [cast.User], seconds, ItemEffects.Raised(cast.Data01));
        if (cast.HasOption)
            buffs.SetCriticalRateBuff(cast.User, [cast.User], seconds, cast.Option);

        Play(Sfx.Skill_Sound12);
    }

    /// <summary>A blade rises over the user and comes down on the target. With luck, part of the cooldown is given back.</summary>
    private void SwordStrikeSkill(SkillCast cast)
    {
        var strike = cast.Strike(cast.AtTarget(below: 9), blows: 8, radius: 25).Shaking(0.04f, 0.2f).Sounding(Sfx.Boom_Wind5);
        var blade = cast.Show(SwordStrikeEffect, cast.ByUser(ahead: -0.5f, above: 10));
        // The strike is prepared now but shown only when the blade's animation raises its event,
        // so the blows wait for the blade.
        blade.AddUnitEvent(EventName.Event, () => strike.Show(SwordStrikeEffect, variant: 1));
        // The cast holds a copy of the skill, so the time has to be given back to the user's own
        // entry. If that entry is gone after the half second, nothing happens.
        After(0.5f, () =>
        {
            if (Mathematics.CalPercentage(cast.Data01))
                cast.OwnSlot?.Hasten(percent: cast.Data02);
        });
        Play(Sfx.Cast_Sound2);
    }

    /// <summary>Only the last bite poisons.</summary>
    private void SnakeSkill(SkillCast cast)
    {
        // The rate is split by this number: 1200 makes three bites of 400, or four of 300 when
        // mastered.
        var bites = cast.IsMastered ? 4 : 3;
        var strike = cast.Strike(cast.AtTarget(below: 9), bites)
            .Shaking(0.07f, 0.4f)
            .Sounding(bite => bite == bites - 1 ? Sfx.Boom_Dark3 : Sfx.Boom_Dark2);
        // The poison hook is added just before the last bite lands, so the earlier bites pass
        // without it. Adding it up front would poison from the first bite on.
        strike.BeforeBlow(bite =>
        {
            if (bite == 0)
                Play(Sfx.Boom_Fire8);
            else if (bite == bites - 1)
                strike.OnHit(enemy => buffs.SetPoisonDeBuff(cast.User, enemy, SecondsBetweenPoisonTicks, cast.Data01));
        });
        strike.Show(SnakeEffect);
    }

    private static void HandSkill(SkillCast cast)
    {
        // Blow 5 is the sixth and comes only with mastery, so its louder sound is not heard
        // otherwise.
        var strike = cast.Strike(cast.AtTarget(below: 12, beyond: -5), blows: cast.IsMastered ? 6 : 5)
            .Shaking(0.07f, 0.4f)
            .Sounding(blow => blow switch { 0 => Sfx.Boom_Dark2, 5 => Sfx.Boom_Sound2, _ => Sfx.None });
        FollowUpByOption(cast, strike, times: 4, enemy => enemy.HpAtLeast(cast.Option));
        strike.Show(HandEffect);
    }

    private static void SatelliteSkill(SkillCast cast)
    {
        // Two beams at once are never drawn at the same depth.
        var centre = cast.AtTarget(below: 10) with { Z = Foreground - Rng.Range(0.01f, 0.05f) };
        var strike = cast.Strike(centre, blows: 6).Shaking(0.07f, 0.4f).Sounding(first: Sfx.Skill_Sound17, rest: Sfx.None);
        // The option's value is the multiplier here, with its fraction cut off: 2.9 counts as 2.
        // Any one debuff on the enemy is enough.
        FollowUpByOption(cast, strike, times: (int)cast.Option, enemy => enemy.buffList.Exists(buff => buff.buffType == BuffType.DeBuff));
        strike.Show(SatelliteEffect);
    }

    private void SuperManSkill(SkillCast cast)
    {
        cast.Strike(cast.AtTarget(below: 10, beyond: -3), blows: 4).Shaking(0.07f, 0.4f).Sounding(Sfx.Boom_Fire).Show(SuperManEffect);
        if (cast.HasOption)
            buffs.SetStrengthPerBuff(cast.User, [cast.User], SuperManBuffSeconds, cast.Option);

        Play(Sfx.Cast_Sound);
    }

    private void ShieldByOption(SkillCast cast)
    {
        if (cast.HasOption)
            buffs.SetInvincibilityBuff(cast.User, [cast.User], cast.Option);
    }

    /// <summary>With the option open, each victim that qualifies takes one more hit, of so many times the blow.</summary>
    private static void FollowUpByOption(SkillCast cast, Strike strike, int times, Func<Entity, bool> qualifies) => strike.OnHit(enemy =>
    {
        // The blow's damage is read at the moment of the hit. With a rate of 1000 over five blows
        // and a factor of 4, a qualifying enemy takes 200 and then 800 more.
        if (cast.HasOption && qualifies(enemy))
            ItemEffects.FollowUp(cast.User, enemy, strike.Hit.bulletDamage * times);
    });
}
