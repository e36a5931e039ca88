/*
 * Carries out the synergy creatures' attacks in one of two ways. Most routines get a Strike from
 * SynergyStrike, adjust it and then call Show, whose attack events land the blows. The volley
 * fires bullets for show and lets a single area hit do the damage. A Strike reads its hit afresh
 * at each blow, so what is set on it before Show holds for all of them.
 */
using static Moravoke.Game.BattleView.Bullet;
using static Moravoke.Game.BattleView.EffectManager;
using static Moravoke.Game.Combat.SkillCast;

namespace Moravoke.Game.Combat;

// The skills of the synergy creatures.
internal sealed partial class SkillInfoManager
{
    private const int SynergyHitEffect = 10;
    private const int VolleyHitEffect = 7;
    private const int VolleyLook = 5;

    /// <summary>A volley that rains on the field ahead. All of its damage falls where the first shot lands.</summary>
    private static void SynergySkill06(SkillCast cast)
    {
        Play(Sfx.Cast_Wind5);
        for (var shot = 0; shot < 15; shot++)
        {
            var (isFirst, aim) = (shot == 0, cast.ByUser(ahead: Rng.Range(12f, 25f), above: Rng.Range(-15f, 9f)));
            var harmless = cast.Hit(cast.User.muzzle.Position, shares: 1, radius: 0.5f, victims: 0) with { targetPos = aim };
            // Both aim and isFirst belong to this pass of the loop, so each shot keeps its own
            // pair: of the 15, only shot 0 calls Burst with hurts set.
            var arc = Curving(speed: Rng.Range(2f, 4f), widestBend: 25) with { arriveAction = () => Burst(cast.Tracked(aim), isFirst) };
            Effects.SetRangeBullet(RangeBulletType.Synergy, VolleyLook, harmless, arc).Scaled(Rng.Range(3.5f, 5f));
        }

        void Burst(Vector3 point, bool hurts)
        {
            Effects.SetNormalEffect(NormalEffectType.Hit, VolleyHitEffect, point);
            if (!hurts)
                return;

            var blast = ItemEffects.AreaHit(cast.User, point, range: 30, victims: 20, cast.Rate, SynergyHitEffect, Sfx.Hit_Monster);
            blast.hitAction.Add((_, _) => BattleCamera.Shake(0.05f, 0.35f, 2));
            Effects.SetMeleeBullet(blast);
            Play(Sfx.Boom_Fire);
        }
    }

    private static void SynergySkill05(SkillCast cast)
    {
        // Sounding plays one sound per blow; the hit's own sound is set to None below, so that
        // victims add none to it.
        var strike = SynergyStrike(cast, cast.AtTarget(below: 10), blows: 3).Sounding(Sfx.Boom_Wind);
        (strike.Hit.damageType, strike.Hit.hitSfx) = (BulletInfo.DamageType.None, Sfx.None);
        strike.Show(SpineEffectType.Synergy06, cast.ByUser(ahead: 3, above: 0));
    }

    private static void SynergySkill07(SkillCast cast)
    {
        SynergyStrike(cast, cast.AtTarget(below: 10.75f), blows: 4).Shaking(0.07f, 1.2f, jolts: 5).Show(SpineEffectType.Synergy07);
        Play(Sfx.Boom_Light);
    }

    private static void SynergySkill08(SkillCast cast) => GatherAndStrike(cast, SpineEffectType.Synergy08, blows: 10);

    private static void SynergySkill09(SkillCast cast) => GatherAndStrike(cast, SpineEffectType.Synergy09, blows: 11);

    private static void SynergySkill10(SkillCast cast)
    {
        // SynergyStrike takes no range or victim limit, so this skill sets both on the finished
        // hit, before Show can land a blow.
        var strike = SynergyStrike(cast, cast.AtTarget(below: 4, beyond: -23), blows: 1).Shaking(0.07f, 1.2f, jolts: 5);
        (strike.Hit.attackRange, strike.Hit.maxHitObjCount) = (40, 30);
        strike.Sounding(Sfx.Boom_Sound4).Show(SpineEffectType.Synergy10);
    }

    /// <summary>The creature gathers light, and only then does the strike begin.</summary>
    private static void GatherAndStrike(SkillCast cast, SpineEffectType type, int blows)
    {
        // Built before the gathering starts, so the centre comes from where the target is now. No
        // blow can land until the completed animation calls Show, which ties the blows to the
        // second effect.
        var strike = SynergyStrike(cast, cast.AtTarget(below: 7.15f), blows).Shaking(0.07f, 0.8f, jolts: 5);
        cast.Show(type, cast.User.Node.Position).AddCompleteAction(SpineEffect.Animation.Skill1, () =>
        {
            strike.Show(type, variant: 1);
            Play(Sfx.Boom_Light);
        });
    }

    /// <summary>
    /// The number of blows goes in twice: as the shares of the hit and as the count of attack
    /// events that land it. Keep the two equal.
    /// </summary>
    private static Strike SynergyStrike(SkillCast cast, Vector3 centre, int blows) =>
        new(cast, cast.Hit(centre, blows, radius: 20) with { hitEffIndex = SynergyHitEffect, bulletCritical = 0 }, blows);
}
