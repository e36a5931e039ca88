namespace Moravoke.Game.BattleView;

/// <summary>An ornament on a fighter, with a motion of its own.</summary>
internal sealed class SpineDeco(string? path) : SpineUnit(path, "Acc")
{
    public override void SetAnimation(UnitAnimation animationName, bool loop, bool over = false, float maxTime = -1)
    {
        if (Has(animationName))
            base.SetAnimation(animationName, loop, over: true);
        else
            Log.Warning($"{animationName} 애니메이션이 존재하지 않습니다!");
    }
}
