namespace Moravoke.Game.BattleView;

/// <summary>A member's name is the animation's name in a fighter's figure.</summary>
internal enum UnitAnimation
{
    None, Idle1, Idle2, RidingIdle1, Attack1, RidingAttack1, Run1, Dead1, Dead2, Skill1, Skill2, Appear1, DisAppear1, Hit1, Hit2, Event1,
    Dead3, Dead4, Run2,
}
