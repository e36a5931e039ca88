namespace Moravoke.Game.BattleView;

/// <summary>A place on the battle field that is kept over several frames, during which the endless field may be moved back.</summary>
internal readonly struct FieldPoint(Vector3 position)
{
    private readonly double shiftAtStart = EffectManager.instance.TotalShift;

    public Vector3 Position => position + CalVector.Right * (float)(EffectManager.instance.TotalShift - shiftAtStart);
}
