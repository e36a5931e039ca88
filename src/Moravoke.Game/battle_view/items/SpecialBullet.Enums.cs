/*
 * Names the bullets and the choices that a bullet's table row makes: which effect it has and when
 * that is set off.
 */
namespace Moravoke.Game.BattleView;

internal partial class SpecialBullet
{
    /// <summary>In the row order of the bullet table.</summary>
    public enum BulletType
    {
        /// <summary>
        /// Each name is also the name of a skin, so renaming one means renaming the drawing's.
        /// </summary>
        Bullet01, Bullet02, Bullet03, Bullet04, Bullet05, Bullet06, Bullet07, Bullet08, Bullet09, Bullet10, Bullet11, Bullet12,
        Bullet13, Bullet14, Bullet15, Bullet16, Bullet17, Bullet18, Bullet19, Bullet20, Bullet21, Bullet22, Bullet23, Bullet24,
        Bullet25,
    }

    public enum Grade { D, C, B, A, S }

    /// <summary>
    /// Only Start is tested for; None and Hit both wait for a strike.
    /// </summary>
    public enum EffectTiming { None, Start, Hit }

    public enum Effect
    {
        None, Critical, PercentAddBullet, Heal, Bomb, Piercing, NormalEnemyKill, Stun, HealBan, NextSkillCritical, HealSkillCool,
        CriticalHpPerDamage, AddBullet, SkillBan, LowHpMultipleDamage, CriticalAttackSpdBuff, HighHpMultipleDamage, RemoveBuffPer,
        CriticalHealHp, CriticalNormalAttack, HealFirstSlotSkillCool,
    }
}
