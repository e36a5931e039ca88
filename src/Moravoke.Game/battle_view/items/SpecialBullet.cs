/*
 * Turns a pooled range shot into one of the collectable bullets. InitBullet dresses it, sets its
 * damage and wraps the firing in a Shot, whose SetEffect runs at once or from the hit callbacks,
 * as the table row says. SetEffect deals with effects on the user or the shot itself, hands those
 * that need a victim to Afflict, and leaves those for critical hits to OnCritical. They work by
 * changing the bullet's info, adding callbacks to it, acting on an entity or firing more through
 * EffectManager.
 */
using static Moravoke.Game.BattleView.ItemEffects;

namespace Moravoke.Game.BattleView;

/// <summary>A collectable bullet riding on one of the hero's shots: it sets the shot's damage and adds its one effect.</summary>
internal sealed partial class SpecialBullet(ItemView<SpecialBullet.BulletType> bulletUnit) : Component
{
    /// <summary>Seconds that stand for "until the fight is over".</summary>
    private const float HealBanSeconds = 9999, SkillBanSeconds = 999999;

    /// <summary>
    /// The bullet must already have its bulletInfo and rangeBulletInfo, because both are read here
    /// and kept for the callbacks.
    /// </summary>
    public void InitBullet(BulletType type, RangeBullet bullet, int level)
    {
        bulletUnit.Show(type);
        // Replaces whatever damage the info held, and does so even for a bullet without a row or
        // an effect.
        bullet.bulletInfo.bulletDamage = GameTools.GetBulletAttackRate(type, level);
        if (CsvReader.bulletInfo.Find(type) is not { Effect: not Effect.None } row)
            return;

        // Made after the damage is set, so that Rate holds this bullet's own base damage.
        var shot = new Shot(row, bullet.bulletInfo, bullet.rangeBulletInfo, bullet.bulletInfo.bulletDamage);
        if (row.EffectTiming == EffectTiming.Start)
            shot.SetEffect(target: null);
        else
            bullet.bulletInfo.hitAction.Add((victim, _) => shot.SetEffect(victim));
    }

    private void ShowAs(BulletType type) => bulletUnit.Show(type);

    /// <summary>So a copy that flies beside the shot still strikes with it.</summary>
    private static IEnumerator<Wait> VanishAfterThisFrame(Bullet copy)
    {
        yield return Wait.EndOfFrame;
        copy.DisableBullet();
    }

    /// <summary>One firing. Its callbacks can outlive the pooled object's present use, so they hold this and not the component.</summary>
    private sealed record Shot(BulletRow Row, Bullet.BulletInfo Hit, RangeBullet.RangeBulletInfo Flight, double Rate)
    {
        private Entity User => Hit.userInfo;

        private IReadOnlyList<double> Values => Row.EffectValues;

        /// <param name="target">The actor struck, or none when the shot is only just being fired.</param>
        public void SetEffect(Entity? target)
        {
            // A case whose roll fails drops to the default, and Afflict has no case for it either,
            // so nothing happens.
            switch (Row.Effect)
            {
                case Effect.Critical:
                    Hit.SetBulletCritical(Values[0]);
                    break;
                case Effect.Piercing:
                    (Hit.entityMaxHitCount, Hit.maxHitObjCount, Hit.bulletDuration) = (1, 30, 2);
                    break;
                case Effect.PercentAddBullet when Mathematics.CalPercentage(Values[0]):
                    FireEscort();
                    break;
                // Values[0] is a count here: 2 fires two copies, and none are fired when there is
                // no opponent.
                case Effect.AddBullet:
                    for (var i = 0; i < Values[0]; i++)
                        FireCopy();
                    break;
                case Effect.Heal:
                    User.HealHpPer((float)Values[0]);
                    break;
                case Effect.NextSkillCritical:
                    User.entityInfo.nextSkillCritical = true;
                    break;
                case Effect.CriticalNormalAttack:
                    User.entityInfo.normalAttackCriticalCount = (int)Values[0];
                    break;
                // The percentage is the second value here, but the first for
                // HealFirstSlotSkillCool.
                case Effect.HealSkillCool:
                    HastenSkill(User, Values[1], atRandom: true);
                    break;
                case Effect.HealFirstSlotSkillCool:
                    HastenSkill(User, Values[0], atRandom: false);
                    break;
                case Effect.CriticalHpPerDamage or Effect.CriticalAttackSpdBuff or Effect.CriticalHealHp:
                    Hit.criticalHitAction.Add((victim, _) => OnCritical(victim));
                    break;
                // What is left needs a victim, so a row timed at Start does nothing here.
                default:
                    if (target is not null)
                        Afflict(target);
                    break;
            }
        }

        /// <summary>
        /// The last branch is CriticalHpPerDamage, which works only on a CharacterEntity and takes
        /// a share of the health it has left: 10 per cent of 500 is 50.
        /// </summary>
        private void OnCritical(Entity victim)
        {
            if (Row.Effect == Effect.CriticalAttackSpdBuff)
                QuickenAttacks(User, Values);
            else if (Row.Effect == Effect.CriticalHealHp)
                User.HealHpPer((float)Values[0]);
            else if (victim is CharacterEntity)
                victim.HitDamage(victim.entityInfo.hp.currentValue * (Values[0] * Mathematics.Percent));
        }

        private void Afflict(Entity victim)
        {
            switch (Row.Effect)
            {
                case Effect.Bomb:
                    Explode(victim.hitPoint.Position);
                    break;
                // Deals the victim's full health and not just what remains, and only to the Normal
                // grade.
                case Effect.NormalEnemyKill when victim.entityInfo.entityGrade == Entity.EntityGrade.Normal:
                    victim.HitDamage(victim.entityInfo.hp.value);
                    break;
                case Effect.Stun:
                    Buffs?.SetStunDeBuff(User, victim, (float)Values[0], useEffect: true);
                    break;
                case Effect.HealBan:
                    Buffs?.SetHealBanDeBuff(User, victim, Values[0], HealBanSeconds, useEffect: true);
                    break;
                // Values[0] is the chance and Values[2] the limit on slots already locked. With a
                // limit of 2, a victim with one locked slot can lose another, but one with two
                // cannot. A victim without slots is passed over.
                case Effect.SkillBan when Mathematics.CalPercentage(Values[0])
                    && victim.entityInfo.skillLockInfo is { Count: > 0 } locks && locks.Count(locked => locked) < Values[2]:
                    Buffs?.SetLockRandomSkill(User, victim, SkillBanSeconds);
                    break;
                case Effect.LowHpMultipleDamage when victim.HpAtMost(Values[0]):
                case Effect.HighHpMultipleDamage when victim.HpAtLeast(Values[0]):
                    // Reckoned from Rate and not from the present damage, so repeated hits do not
                    // compound: a rate of 2 and a factor of 3 give 6 each time, never 18.
                    Hit.bulletDamage = Rate * Values[1];
                    break;
                case Effect.RemoveBuffPer when Mathematics.CalPercentage(Values[0]):
                    victim.ResetBuffTypeData(BuffType.Buff);
                    break;
            }
        }

        private void Explode(Vector3 centre)
        {
            var effects = EffectManager.instance;
            effects.SetMeleeBullet(AreaHit(User, centre, range: 20, victims: 20, Values[0], hitEffect: 0, Sfx.Hit_Monster2));
            // Grade B has blast variant 0 and every other grade variant 1. Lower Z is nearer the
            // viewer, so the blast is drawn before the actors.
            var (blast, inFront) = (Row.Grade == Grade.B ? 0 : 1, centre - new Vector3(0, 0, 5));
            effects.SetSpineEffect(EffectManager.SpineEffectType.BulletBomb, blast, inFront, User.FacesRight, SpineEffect.Animation.Skill1);
        }

        /// <summary>A copy that flies only until the shot itself has struck.</summary>
        private void FireEscort()
        {
            // The info that the copy was fired with marks this one flight; the callback compares
            // it before it removes anything.
            if (FireCopy() is not { bulletInfo: var fired } copy)
                return;

            Hit.hitAction.Add((_, _) =>
            {
                // Its pool may have handed it out again.
                if (copy.IsLive && ReferenceEquals(copy.bulletInfo, fired))
                    copy.StartRoutine(VanishAfterThisFrame(copy));
            });
        }

        /// <summary>The same shot again, without an effect of its own, at any enemy.</summary>
        private RangeBullet? FireCopy()
        {
            if (User.GetOpponents() is not { Count: > 0 } enemies)
                return null;

            // Aims from the shot's start at a random enemy, flattened to a unit vector: from (1,
            // 1) to (4, 5) gives (0.6, 0.8). The with expression leaves the shot's own flight as
            // it was.
            var flight = Flight with { moveDir = (Rng.Pick(enemies).hitPoint.Position - Hit.startPos).XY().Normalized() };
            var copy = EffectManager.instance.SetRangeBullet(EffectManager.RangeBulletType.SpecialBullet, 0, Hit, flight);
            // Only the look is set. Calling InitBullet would set up the row's effect again, and an
            // AddBullet row timed at Start would then fire copies of copies without end.
            copy.Node.Require<SpecialBullet>().ShowAs(Row.Type);
            return copy;
        }
    }
}
