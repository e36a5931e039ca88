/*
 * Turns the end and the events of a follower's animations into battle effects. A finished one-shot
 * sets the follower's added speed, and an attack event during Skill1 runs the synergy creature's
 * attack-count skills. A companion's skin follows its level and grade.
 */
namespace Moravoke.Game;

/// <summary>The view of one of the hero's followers, which hurries to catch up after standing still to attack.</summary>
public abstract class FollowerUnit(string? path) : NormalUnit(path)
{
    private const float CatchUpSpeed = 3;

    protected override void CompleteAction()
    {
        // Read before the base call, which normally switches to idle and so loses what has just
        // finished.
        var wasOneShot = !isLoop && PlayingAni != idleAni;
        base.CompleteAction();
        if (wasOneShot && entity is IFollower follower)
            follower.moveAddSpeed = CatchUpSpeed;
    }
}

public sealed class DroneSpineUnit(string? path) : FollowerUnit(path);

public sealed class SubSynergySpineUnit(string? path) : FollowerUnit(path);

public sealed class CompanionSpineUnit(string? path) : FollowerUnit(path)
{
    public void UpdateCompanionSkin()
    {
        if (entity is not Companion_Entity { companionInfo: var info })
            return;
        // A level below 0 uses row 0. A negative look keeps the present skin, and 3 gives Level03.
        var look = (int)CsvReader.companionLevelSkinInfo[Math.Max(0, GameTools.GetCompanionLevel(info.name))].Value((int)info.grade);
        if (look >= 0)
            ChangeSkin($"Level{look:00}");
    }
}

public sealed class SynergySpineUnit(string? path) : FollowerUnit(path)
{
    protected override void EventAction(string name)
    {
        base.EventAction(name);
        if (name != AttackEvent || PlayingAni != UnitAnimation.Skill1 || entity is not Synergy_Entity creature)
            return;

        foreach (var skill in creature.entityInfo.skillListInfo)
        {
            if (skill.skillUseType == SkillInfo.SkillUseType.NormalAttackCount)
                skill.CheckUseSkill();
        }

        creature.UpdateSkillGauge();
    }
}
