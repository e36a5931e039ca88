namespace Moravoke.Game;

/// <summary>The view of a fighter. Its normal attack lands on the attack animation's event, not when the animation starts.</summary>
public class NormalUnit : SpineUnit
{
    public NormalUnit(string? path) : base(path) => Muzzle = Node.AddChild(new Node("Muzzle") { LocalPosition = PointOf("Muzzle").WithZ() });

    /// <summary>Where its shots leave from.</summary>
    public Node Muzzle { get; }

    protected override void EventAction(string name)
    {
        if (name != AttackEvent || PlayingAni is not (UnitAnimation.Attack1 or UnitAnimation.RidingAttack1))
            return;
        Muzzle.LocalPosition = Figure.BonePosition("Muzzle").WithZ();
        Attack();
    }

    protected virtual void Attack() => entity?.NormalAttack();
}
