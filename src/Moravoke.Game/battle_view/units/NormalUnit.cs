namespace Moravoke.Game.BattleView;

/// <summary>The view of a fighter. Its normal attack lands on the attack animation's event, not when the animation starts.</summary>
internal class NormalUnit(string? path) : SpineUnit(path)
{
    protected override void EventAction(string name)
    {
        if (name == AttackEvent && PlayingAni is UnitAnimation.Attack1 or UnitAnimation.RidingAttack1)
            Attack();
    }

    protected virtual void Attack() => entity?.NormalAttack();
}
