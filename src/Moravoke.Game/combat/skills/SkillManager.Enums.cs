namespace Moravoke.Game.Combat;

internal partial class SkillManager
{
    /// <summary>The hero's skills in the row order of the skill table, then those of the synergy creatures.</summary>
    public enum Skill
    {
        None = -1, GuardDecreaseSkill, BearSkill, CharIceShotGun, SpearSkill, SwordSkill, UfoSkill, HealingSelfPercentSkill,
        TornadoSkill, TigerSkill, MissileSkill, DroneSkill, CloudSkill, SawBladeSkill, SummonDroneSkill, PoisonBombSkill,
        TurretSkill, SummonGhostSkill, LightningSkill, AirCraftSkill, MeteorSkill, MissilePortalSkill, PenguinSkill, SharkSkill,
        StatueSkill, AttackSpdBuff2, DragonSkill, AirStrikeSkill, SwordStrikeSkill, SnakeSkill, HandSkill, HelicopterSkill,
        SatelliteSkill, UfoBeamSkill, SuperManSkill, SynergySkill05, SynergySkill06, SynergySkill07, SynergySkill08, SynergySkill09,
        SynergySkill10,
    }

    public enum SkillGrade { D, C, B, A, S }
}
