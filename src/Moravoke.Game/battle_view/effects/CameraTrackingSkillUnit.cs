namespace Moravoke.Game.BattleView;

/// <summary>An effect that keeps its place in the camera's picture, but for the axes that are unlocked.</summary>
internal class CameraTrackingSkillUnit(string? path, string name = "Effect") : SpineEffect(path, name)
{
    public Camera? targetCamera;
    public bool unLockXPos;
    public bool unLockYPos;

    private float zPos = -5;
    private Vector3 addPos;

    public void SetZPos(float z) => zPos = z;

    /// <summary>Its offset from the middle of the picture.</summary>
    public void SetAddPos(Vector3 pos) => addPos = pos;

    // Late, so that it does not trail the camera by a frame.
    protected override void OnLateFrame()
    {
        if (!targetCamera.Exists())
            return;
        var (own, held) = (Node.Position, targetCamera.Node.Position + addPos);
        Node.Position = new(unLockXPos ? own.X : held.X, unLockYPos ? own.Y : held.Y, zPos);
    }
}

/// <summary>A backdrop for a skill, behind all the actors.</summary>
internal sealed class BackGroundEffectUnit : CameraTrackingSkillUnit
{
    public BackGroundEffectUnit(string? path, string name = "Effect") : base(path, name)
    {
        SetZPos(6.5f);
        Node.SortOrder = BattleLayer.SkillBackdrop;
    }
}
