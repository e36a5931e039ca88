
/*
 * Lists the kinds of battle object that EffectManager can hand out, one enum for each family. A
 * kind and an index together pick a template, and each family has a root folder of its own, held
 * in the manager's constants. Renaming a member therefore changes the path that is looked up, so
 * the template folder must be renamed with it.
 */
namespace Moravoke.Game.BattleView;

// A member's name is the folder of its templates.
internal sealed partial class EffectManager
{
    public enum MeleeBulletType { Normal }

    public enum RangeBulletType
    {
        Char, Enemy, Normal, MultiShot, CompanionNormal, Synergy, AirCraft, SpecialBullet, StarBullet, SubSynergy, SynergyStarBullet,
        WorldBoss, UfoBeam,
    }

    public enum NormalEffectType { Hit }

    /// <summary>
    /// Pooled under the manager and placed in the world, unlike the attached kinds below.
    /// </summary>
    public enum SpineEffectType
    {
        GhostEffect, LightningEffect, SpearEffect, SwordEffect, TurretEffect, PirateEffect, DragonEffect, UfoEffect, BearEffect,
        CloudEffect, DroneEffect, MissileEffect, StatueEffect, SharkEffect, TigerEffect, PoisonBombEffect, GuardDecreaseEffect,
        PenguinEffect, TornadoEffect, SynergyEffect, MissilePortalEffect, SawBladeEffect, MeteorEffect, Synergy07, SynergyBreathe, Die,
        Smoke, Synergy06, BulletBomb, SwordStrikeEffect, StarEffect, SnakeEffect, Star, Synergy08, HandEffect, Synergy09, Synergy10,
        HelicopterEffect, SynergyStarEffect, SynergyBullet, SatelliteEffect, SuperManEffect,
    }

    public enum SkillBackGroundType { Buddha, Pirate, Electric, Dragon, Ghost, SynergyStar }

    /// <summary>
    /// Pooled on the entity that wears them. StunEffect with index 0 loads
    /// Prefab/SpineEffect/AttachEffect/StunEffect/0. GuardDecreaseEffect and SynergyBreathe also
    /// occur in SpineEffectType, but lead to other templates there.
    /// </summary>
    public enum AttachEffectType
    {
        StrengthBuff, AttackSpdBuff, HealingEffect, IceEffect, AccuracyBuff, PoisonEffect, ElectricShockEffect, GuardDecreaseEffect,
        EvasionDecreaseEffect, ReduceDamageEffect, CompanionSpdBuff, StunEffect, EvasionIncreaseEffect, AccuracyDecreaseEffect,
        HpPercentBuffEffect, StrengthPercentBuff, FearEffect, SynergyBreathe, HealBan,
    }

    public enum DropObjectType { Bone }
}
