/*
 * Names the stars and their effects, whose values the other half of the class compares with a
 * star's row to choose what a landing does.
 */
namespace Moravoke.Game.BattleView;

internal partial class StarBullet
{
    /// <summary>In the row order of the star table.</summary>
    public enum StarType
    {
        /// <summary>
        /// Values count from 0, so Star01 is 0 and Star29 is 28; a name put in between shifts all
        /// later ones.
        /// </summary>
        Star01, Star02, Star03, Star04, Star05, Star06, Star07, Star08, Star09, Star10, Star11, Star12, Star13, Star14, Star15,
        Star16, Star17, Star18, Star19, Star20, Star21, Star22, Star23, Star24, Star25, Star26, Star27, Star28, Star29,
    }

    public enum Grade { D, C, B, A, S }

    public enum EffectTiming { None, Start, Hit }

    public enum Effect
    {
        None, CriticalHpPerHeal, CriticalMultipleDamage, CriticalHealSkillCool, CriticalStun, CriticalIce,
        CriticalCompanionAttackSpdUp, CriticalMaxHpPerDamage, CriticalElectricShock, HighHpMultipleDamage, CriticalAttackSpdBuff,
        LowHpMultipleDamage, CriticalCountUp, CriticalHealHp,
    }
}
