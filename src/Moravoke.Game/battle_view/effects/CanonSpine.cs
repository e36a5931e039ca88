namespace Moravoke.Game.BattleView;

/// <summary>An effect that goes on from its first animation into a loop, and stays until its owner hides it.</summary>
internal sealed class CanonSpine(string? path, string name = "Effect") : SpineEffect(path, name)
{
    protected override void CompleteAction()
    {
        if (ani == Animation.Skill1)
            SetAnimation(Animation.Skill2, loop: true);
    }
}
