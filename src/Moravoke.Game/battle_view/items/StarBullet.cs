/*
 * Arms a meteor with a star's damage and effect before it lands. InitStar looks up the star's row,
 * builds the hit and hangs the effect on that hit's list for all hits or for critical ones. The
 * arrival callback then lands the meteor with this hit, and SetEffect runs for the victims struck.
 * One Landing serves all victims of a meteor, so its flag can hold some effects to a single use.
 */
using static Moravoke.Game.BattleView.ItemEffects;

namespace Moravoke.Game.BattleView;

/// <summary>A collectable star: it sets the damage of its meteor's landing and adds its one effect.</summary>
internal sealed partial class StarBullet(ItemView<StarBullet.StarType> starUnit) : MeteorItem
{
    public void InitStar(StarType type, RangeBullet bullet, int level)
    {
        starUnit.Show(type);
        // A star without a row is still shown, but the bullet's damage and arrival action stay as
        // they were.
        if (CsvReader.starInfo.Find(type) is not { } row)
            return;

        var attackBullet = LandingHit(bullet, GameTools.GetStarAttackRate(type, level));
        var landing = new Landing(row, attackBullet);
        // The two HP effects test the victim's health, so they hang on plain hits; the others wait
        // for a critical one.
        if (row.Effect is Effect.HighHpMultipleDamage or Effect.LowHpMultipleDamage)
            attackBullet.hitAction.Add(landing.SetEffect);
        else if (row.Effect != Effect.None)
            attackBullet.criticalHitAction.Add(landing.SetEffect);
        // Assigning replaces any earlier arrival action, so a reused bullet does not land with its
        // last star's hit as well.
        bullet.rangeBulletInfo.arriveAction = () => Land(bullet, attackBullet, EffectManager.SpineEffectType.StarEffect, row.key);
    }

    /// <summary>One meteor's landing. It strikes after the meteor is back in its pool, so its state cannot live on the component.</summary>
    private sealed class Landing(StarRow row, Bullet.BulletInfo hit)
    {
        private bool spent;

        public void SetEffect(Entity victim, Bullet _)
        {
            var (user, values) = (hit.userInfo, row.EffectValues);
            switch (row.Effect)
            {
                // Effects that serve the user are guarded by Once, or a meteor that lands three
                // critical hits would heal three times.
                case Effect.CriticalHpPerHeal when Once():
                    user.HealHp(user.GetLostHp() * (values[0] * Mathematics.Percent));
                    break;
                case Effect.CriticalHealHp when Once():
                    user.HealHpPer((float)values[0]);
                    break;
                case Effect.CriticalHealSkillCool when Once():
                    HastenSkill(user, values[1], atRandom: true);
                    break;
                // The type test comes before Once, so a user that is no character does not use up
                // the single turn.
                case Effect.CriticalCountUp when user is CharacterEntity hero && Once():
                    hero.AddStarCount((int)values[0]);
                    break;
                case Effect.CriticalMultipleDamage:
                    // The follow-up is a multiple of the hit's own damage: with a damage of 200
                    // and a value of 3 it is given 600.
                    FollowUp(user, victim, hit.bulletDamage * values[0], critical: 100);
                    break;
                // Both cases share one body. Here values[0] is the health limit and values[1] the
                // damage multiple, whereas the critical multiple above is values[0].
                case Effect.HighHpMultipleDamage when victim.HpAtLeast(values[0]):
                case Effect.LowHpMultipleDamage when victim.HpAtMost(values[0]):
                    FollowUp(user, victim, hit.bulletDamage * values[1]);
                    break;
                // Victims that are not characters take nothing extra from this effect.
                case Effect.CriticalMaxHpPerDamage when victim is CharacterEntity:
                    victim.HitDamage(victim.GetHpPercent((float)values[0]));
                    break;
                case Effect.CriticalStun:
                    // Effects on the victim have no Once guard, so each victim struck critically
                    // gets its own; without a buff manager nothing happens.
                    Buffs?.SetStunDeBuff(user, victim, (float)values[0], useEffect: true);
                    break;
                case Effect.CriticalIce:
                    Buffs?.SetIceDeBuff(user, victim, (float)values[0], useEffect: true);
                    break;
                case Effect.CriticalElectricShock:
                    Buffs?.SetElectricShockDeBuff(user, victim, (float)values[0], useEffect: true);
                    break;
                case Effect.CriticalAttackSpdBuff:
                    QuickenAttacks(user, values);
                    break;
                case Effect.CriticalCompanionAttackSpdUp when user is CharacterEntity hero:
                    Buffs?.SetStarCompanionAttackSpdBuff(user, hero.useCompanionInfo, (float)values[0], Raised(values[1]));
                    break;
            }
        }

        /// <summary>True only the first time: some effects act once for a meteor, however many it strikes.</summary>
        private bool Once() => !spent && (spent = true);
    }
}
