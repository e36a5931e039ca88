namespace Moravoke.Game.BattleView;

/// <summary>The view of a synergy creature, whose skill also lands on its animation's event.</summary>
internal sealed class SynergySpineUnit(string? path) : NormalUnit(path)
{
    protected override void EventAction(string name)
    {
        base.EventAction(name);
        if (name == AttackEvent && PlayingAni == UnitAnimation.Skill1)
            (entity as Synergy_Entity)?.ReleaseChargedSkills();
    }
}
