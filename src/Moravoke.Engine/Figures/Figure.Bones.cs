namespace Moravoke.Engine;

public sealed partial class Figure
{
    /// <summary>Degrees anticlockwise as the figure was drawn. It survives every animation, whose own turning is added to it.</summary>
    public float GetBoneRotation(string bone) => FindBone(bone) is >= 0 and var index ? pose!.GetRotation(index) : 0;

    /// <inheritdoc cref="GetBoneRotation"/>
    public void SetBoneRotation(string bone, float degrees)
    {
        if (FindBone(bone) is >= 0 and var index)
            pose!.SetRotation(index, degrees);
    }

    /// <summary>Where the bone's pivot is now, in the space of the figure's node.</summary>
    public Vector2 BonePosition(string bone) => PoseOf(bone)?.Position ?? Vector2.Zero;

    /// <summary>Where the bone's pivot is at rest, in art units with y up: for placing things before the figure is in a scene.</summary>
    public Vector2 RestPosition(string bone)
    {
        if (FindBone(bone) is not (>= 0 and var index))
            return Vector2.Zero;
        pose!.Apply(default);
        return pose.MatrixOf(index).Translation;
    }

    internal (Vector2 Position, float Angle, Vector2 Scale, float Alpha)? PoseOf(string bone)
    {
        if (FindBone(bone) is not (>= 0 and var index) || Posed() is not { } posed)
            return null;
        var m = posed.MatrixOf(index);
        var across = new Vector2(m.M11, m.M12) * Math.Sign(posed.Data.ToNode.M11);
        var scale = new Vector2(across.Length(), new Vector2(m.M21, m.M22).Length());
        return (m.Translation * UnitsPerArt(Node), float.RadiansToDegrees(MathF.Atan2(across.Y, across.X)), scale, posed.AlphaOf(index));
    }

    private int FindBone(string bone)
    {
        int index = Data?.BoneIndex(bone) ?? -1;
        if (index < 0)
            Lacks("bone", bone);
        return index;
    }
}
