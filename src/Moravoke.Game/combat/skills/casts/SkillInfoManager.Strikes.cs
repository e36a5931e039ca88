/*
 * Carries out the strikes of the lower grades, mostly as one chain: a Strike from the SkillCast,
 * then its shaking and sounds, then Show to start it. The distances below and beyond place the
 * centre of the blows relative to the ground line and the target. Effects on the victims are
 * hooked in with OnHit before Show. A sound played directly belongs to the cast as a whole, while
 * those given to Sounding go with the blows.
 */
using static Moravoke.Game.BattleView.EffectManager.SpineEffectType;
using static Moravoke.Game.Combat.SkillCast;

namespace Moravoke.Game.Combat;

// The strikes of grades D to A.
internal sealed partial class SkillInfoManager
{
    /// <summary>
    /// Used by the poison bomb here and by the snake among the strikes of grade S.
    /// </summary>
    private const float SecondsBetweenPoisonTicks = 1;

    /// <summary>Despite its name it leaves the enemies' stats alone.</summary>
    private static void GuardDecreaseSkill(SkillCast cast)
    {
        var centre = cast.AtTarget(below: 0, beyond: -1.5f);
        // The blow is centred 1.5 short of the target, and the effect is moved forward by the same
        // 1.5, back onto it.
        cast.Strike(centre).Shaking(0.05f, 1).Sounding(Sfx.Impact_Sound19).Show(GuardDecreaseEffect, centre + cast.Dir * 1.5f);
    }

    private static void BearSkill(SkillCast cast) =>
        cast.Strike(cast.AtTarget(below: 10)).Shaking(0.05f, 0.35f).Sounding(Sfx.Boom_Wind2).Show(BearEffect);

    private static void SpearSkill(SkillCast cast) =>
        cast.Strike(cast.AtTarget(below: 7)).Shaking(0.07f, 0.4f).Sounding(Sfx.Boom_Thunder).Show(SpearEffect);

    /// <summary>
    /// Each of the two blows deals half the rate, 2.5 short of the target.
    /// </summary>
    private static void SwordSkill(SkillCast cast) =>
        cast.Strike(cast.AtTarget(below: 10, beyond: -2.5f), blows: 2)
            .Shaking(0.03f, 0.3f)
            .Sounding(first: Sfx.Sword_Sound4, rest: Sfx.Boom_Sound7)
            .Show(SwordEffect);

    private static void UfoSkill(SkillCast cast)
    {
        cast.Strike(cast.AtTarget(below: 10, beyond: -5)).Sounding(Sfx.Skill_Sound17).Show(UfoEffect);
        Play(Sfx.Skill_Sound3);
    }

    private static void TornadoSkill(SkillCast cast)
    {
        cast.Strike(cast.AtTarget(below: 10), blows: 5).Shaking(0.04f, 0.1f, jolts: 1).Show(TornadoEffect);
        Play(Sfx.Boom_Wind3);
    }

    private static void TigerSkill(SkillCast cast) =>
        cast.Strike(cast.AtTarget(below: 7, beyond: 1)).Shaking(0.07f, 0.4f).Sounding(Sfx.Boom_Wind5).Show(TigerEffect);

    private static void CloudSkill(SkillCast cast) =>
        cast.Strike(cast.AtTarget(below: 7.5f), blows: 2).Shaking(0.07f, 0.4f).Sounding(Sfx.Boom_Thunder8).Show(CloudEffect);

    /// <summary>Its chance to kill outright is the same at every level.</summary>
    private static void MissileSkill(SkillCast cast)
    {
        // Read from the table at level 0 and not from the cast, whose number would follow the
        // skill's level. The roll is made for each enemy hit.
        var killChance = SkillManager.GetSkillCustomData01(SkillManager.Skill.MissileSkill, level: 0);
        cast.Strike(cast.AtTarget(below: 8.5f, beyond: 1))
            .Shaking(0.07f, 0.6f)
            .Sounding(Sfx.Boom_Sound3)
            .OnHit(enemy =>
            {
                if (Mathematics.CalPercentage(killChance))
                    KillIfCommon(enemy);
            })
            .Show(MissileEffect);
        Play(Sfx.Skill_Sound8);
    }

    private void PoisonBombSkill(SkillCast cast)
    {
        cast.Strike(cast.AtTarget(below: 10), blows: 3)
            .Shaking(0.03f, 0.2f)
            .Sounding(Sfx.Boom_Dark2)
            .OnHit(enemy => buffs.SetPoisonDeBuff(cast.User, enemy, SecondsBetweenPoisonTicks, cast.Data01))
            .Show(PoisonBombEffect);
        Play(Sfx.Etc_Sound10);
    }

    /// <summary>It stands behind the user, and takes aim anew for every shot.</summary>
    private static void TurretSkill(SkillCast cast)
    {
        var strike = cast.Strike(cast.User.Node.Position, blows: 3, radius: 45).Sounding(first: Sfx.Boom_Etc, rest: Sfx.None);
        // Set before each shot, so a target that moves or changes is followed. The drift is taken
        // off because the hit's start is kept as a point of the cast's beginning: with a drift of
        // -100, a place now at 20 is stored as 120. The centre lies 25 beyond the target, and the
        // radius of 45 reaches back past it.
        strike.BeforeBlow(_ => strike.Hit.startPos = cast.User.GetTargetPos() + cast.Dir * 25 - cast.Drift);
        if (cast.HasOption)
            strike.OnHit(KillIfCommon);

        var turret = strike.Show(TurretEffect, cast.ByUser(ahead: -6, above: -0.15f) with { Z = Foreground });
        turret.AddUnitEvent(SpineEffect.EventName.Sound, () => Play(Sfx.Cast_Sound7));
    }

    private static void GhostSkill(SkillCast cast)
    {
        var strike = cast.Strike(cast.AtTarget(below: 12), blows: 2).Shaking(0.07f, 0.4f).Sounding(first: Sfx.Skill_Sound5, rest: Sfx.None);
        // The extra damage grows with what the enemy has already lost: 400 lost at an option of 5
        // per cent adds 20. It is worked out at each hit, so the second blow counts the loss from
        // the first.
        if (cast.HasOption)
            strike.OnHit(enemy => enemy.HitShownDamage(enemy.GetLostHp() * (cast.Option * Mathematics.Percent)));

        strike.Show(GhostEffect);
        Play(Sfx.Cast_Dark);
    }

    private void LightningSkill(SkillCast cast)
    {
        var strike = cast.Strike(cast.AtTarget(below: 8), blows: 2, radius: 25)
            .Shaking(0.07f, 0.35f)
            .Sounding(Sfx.Boom_Thunder9)
            .OnHit(enemy => buffs.SetElectricShockDeBuff(cast.User, enemy, cast.Data01));
        // Rolled once for the whole cast and before the strike is shown, so both blows are doubled
        // or neither is. A rate of 1000 gives two blows of 500, or two of 1000.
        if (Mathematics.CalPercentage(cast.Option))
            strike.Hit.bulletDamage *= 2;

        strike.Show(LightningEffect);
        Play(Sfx.Boom_Dark10);
    }

    /// <summary>
    /// Kills by dealing the enemy's own hp value as damage. Grades other than Normal are left
    /// alone, so stronger enemies take just the blow itself.
    /// </summary>
    private static void KillIfCommon(Entity enemy)
    {
        if (enemy.entityInfo.entityGrade == Entity.EntityGrade.Normal)
            enemy.HitDamage(enemy.entityInfo.hp.value);
    }
}
