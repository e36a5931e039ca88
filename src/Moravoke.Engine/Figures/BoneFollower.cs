namespace Moravoke.Engine;

/// <summary>Keeps its node, a child of the figure's, on one of the figure's bones.</summary>
public sealed class BoneFollower(Figure figure, string? bone = null) : Component
{
    public string? Bone { get; set; } = bone;

    /// <summary>Also turn, scale and fade with the bone, as the caption of a banner does.</summary>
    public bool FollowsPose { get; init; }

    /// <summary>Moves the node now, without waiting for the end of the frame.</summary>
    public void Follow()
    {
        if (Bone is null || figure.PoseOf(Bone) is not var (position, angle, scale, alpha))
            return;
        Node.LocalPosition = new Vector3(position, Node.LocalPosition.Z);
        if (!FollowsPose)
            return;
        Node.Angle = angle;
        Node.LocalScale = new Vector3(scale, 1);
        Node.Opacity = alpha;
    }

    protected override void OnLateFrame() => Follow();
}
