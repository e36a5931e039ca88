/*
 * Finds the routine for a skill and runs it on a new SkillCast. UseSkillIndex is the way in, and
 * RoutineOf answers with a plain method, a Stepwise wrapper or null. Plain methods finish within
 * the call, though effects they start may act later. Iterators are started on this component by
 * Stepwise, and WhileUserExists ends them once the user is gone.
 */
using static Moravoke.Game.Combat.SkillManager;

namespace Moravoke.Game.Combat;

/// <summary>What each skill does when it is used. The routines that take several frames run on this component, and end with it.</summary>
internal sealed partial class SkillInfoManager(BuffManager buffs) : Component
{
    /// <summary>
    /// In this initializer buffs is the constructor's parameter; in the methods the same name means
    /// this field.
    /// </summary>
    private readonly BuffManager buffs = buffs;

    /// <summary>
    /// A skill that RoutineOf does not list is passed over without an error.
    /// </summary>
    public void UseSkillIndex(Skill skill, SkillInfo info) => RoutineOf(skill)?.Invoke(new SkillCast(info));

    /// <summary>
    /// A routine that returns an iterator has to be wrapped in Stepwise here: calling it alone
    /// would run none of its body.
    /// </summary>
    private Action<SkillCast>? RoutineOf(Skill skill) => skill switch
    {
        Skill.GuardDecreaseSkill => GuardDecreaseSkill,
        Skill.BearSkill => BearSkill,
        Skill.CharIceShotGun => CharIceShotGun,
        Skill.SpearSkill => SpearSkill,
        Skill.SwordSkill => SwordSkill,
        Skill.UfoSkill => UfoSkill,
        Skill.HealingSelfPercentSkill => HealingSelfPercentSkill,
        Skill.TornadoSkill => TornadoSkill,
        Skill.TigerSkill => TigerSkill,
        Skill.MissileSkill => MissileSkill,
        Skill.DroneSkill => Stepwise(DroneSkill),
        Skill.CloudSkill => CloudSkill,
        Skill.SawBladeSkill => SawBladeSkill,
        Skill.SummonDroneSkill => Stepwise(SummonDroneSkill),
        Skill.PoisonBombSkill => PoisonBombSkill,
        Skill.TurretSkill => TurretSkill,
        Skill.SummonGhostSkill => GhostSkill,
        Skill.LightningSkill => LightningSkill,
        Skill.AirCraftSkill => AirCraftSkill,
        Skill.MeteorSkill => MeteorSkill,
        Skill.MissilePortalSkill => Stepwise(MissilePortalSkill),
        Skill.PenguinSkill => PenguinSkill,
        Skill.SharkSkill => Stepwise(SharkSkill),
        Skill.StatueSkill => StatueSkill,
        Skill.AttackSpdBuff2 => AttackSpdBuff2,
        Skill.DragonSkill => DragonSkill,
        Skill.AirStrikeSkill => PirateSkill,
        Skill.SwordStrikeSkill => SwordStrikeSkill,
        Skill.SnakeSkill => SnakeSkill,
        Skill.HandSkill => HandSkill,
        Skill.HelicopterSkill => HelicopterSkill,
        Skill.SatelliteSkill => SatelliteSkill,
        Skill.UfoBeamSkill => UfoBeamSkill,
        Skill.SuperManSkill => SuperManSkill,

        // Crossed on purpose: each of the two gets the routine whose art bears its number.
        Skill.SynergySkill05 => SynergySkill06,
        Skill.SynergySkill06 => SynergySkill05,
        Skill.SynergySkill07 => SynergySkill07,
        Skill.SynergySkill08 => SynergySkill08,
        Skill.SynergySkill09 => SynergySkill09,
        Skill.SynergySkill10 => SynergySkill10,
        _ => null,
    };

    private Action<SkillCast> Stepwise(Func<SkillCast, IEnumerator<Wait>> routine) =>
        cast => StartRoutine(WhileUserExists(cast, routine(cast)));

    /// <summary>
    /// The user is checked before each step, the first included. If it goes during the wait after
    /// DroneSkill's fourth rocket, the other seven are not dropped.
    /// </summary>
    private static IEnumerator<Wait> WhileUserExists(SkillCast cast, IEnumerator<Wait> steps)
    {
        while (cast.User.Exists() && steps.MoveNext())
            yield return steps.Current;
    }
}
