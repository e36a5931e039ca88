namespace Moravoke.Engine;

/// <summary>
/// An animated figure, in the world or in the interface, standing on its node. It runs on real time while it is live and
/// pauses while it is hidden. Until it is drawn or a bone is asked for, it only keeps time.
/// </summary>
public sealed partial class Figure : Graphic
{
    /// <summary>Art units to a world unit. In the interface an art unit is a canvas unit.</summary>
    public const float ArtPerWorldUnit = 50;

    private readonly FigurePlayer player = new();
    private FigurePose? pose;

    /// <summary>For a figure that is to be added to an existing node.</summary>
    public Figure(string? path = null) => Data = path is null ? null : Assets.Figure(path);

    /// <summary>For a figure that comes with a node of its own.</summary>
    public Figure(string? path, string nodeName) : base(nodeName) => Data = path is null ? null : Assets.Figure(path);

    /// <inheritdoc cref="FigurePlayer.Started"/>
    public event Action<string> Started { add => player.Started += value; remove => player.Started -= value; }

    /// <inheritdoc cref="FigurePlayer.EventFired"/>
    public event Action<string> EventFired { add => player.EventFired += value; remove => player.EventFired -= value; }

    /// <inheritdoc cref="FigurePlayer.Completed"/>
    public event Action<string> Completed { add => player.Completed += value; remove => player.Completed -= value; }

    /// <summary>
    /// Setting it swaps the whole skeleton: the animation stops and the first skin is worn; subscribers, speed and colour stay.
    /// </summary>
    public FigureData? Data
    {
        get => pose?.Data;
        set
        {
            pose = value is null ? null : new FigurePose(value);
            player.Play(null, false);
        }
    }

    /// <summary>The name of the current animation. A one-shot stays current after it completes.</summary>
    public string? Animation => player.Animation?.Name;

    public bool IsLooping => player.IsLooping;

    public bool IsFinished => player.IsFinished;

    /// <summary>Seconds into the current loop.</summary>
    public float Time => player.Time;

    public float Speed { get => player.Speed; set => player.Speed = value; }

    /// <summary>From 0 to 1: how far the whole figure is washed out to white.</summary>
    public float Flash { get; set; }

    public string Skin => pose?.Skin ?? FigureData.DefaultSkin;

    public bool HasAnimation(string name) => Data?.FindAnimation(name) is not null;

    public bool HasSkin(string name) => Data?.HasSkin(name) == true;

    /// <summary>In seconds; 0 for an animation that the figure lacks.</summary>
    public float LengthOf(string animation) => Data?.FindAnimation(animation)?.Length ?? 0;

    /// <summary>Starts an animation from its beginning, even the current one. The one that it replaces fires nothing further.</summary>
    public void Play(string animation, bool loop = false)
    {
        if (Data?.FindAnimation(animation) is { } found)
            player.Play(found, loop);
        else
            Lacks("animation", animation);
    }

    /// <summary>Ends the animation and returns bones and slots to rest.</summary>
    public void Stop()
    {
        player.Play(null, false);
        ResetPose();
    }

    /// <summary>Undoes <see cref="SetAttachment"/> and <see cref="SetBoneRotation"/>.</summary>
    public void ResetPose()
    {
        pose?.ResetBones();
        pose?.ResetSlots();
    }

    /// <summary>Also returns every slot to its own attachment.</summary>
    public void SetSkin(string skin)
    {
        if (pose?.TrySetSkin(skin) == false)
            Lacks("skin", skin);
    }

    /// <summary>What <see cref="SetAttachment"/> last put in the slot, since the skin was last changed; null for the slot's own.</summary>
    public string? AttachmentIn(string slot) => pose?.AttachmentIn(slot);

    /// <summary>Null, or <see cref="FigureData.NoAttachment"/>, empties the slot.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        if (pose?.TrySetAttachment(slot, attachment ?? FigureData.NoAttachment) == false)
            Lacks("attachment", $"{slot}:{attachment}");
    }

    protected override void OnFrame() => player.Advance(Clock.DeltaTime);

    protected override void Draw(in DrawContext context)
    {
        var tint = context.Fade(Color);
        if (tint.A <= 0 || Posed() is not { } posed)
            return;
        posed.Draw(context.Within(Matrix3x2.CreateScale(UnitsPerArt(Node))), tint, Flash);
    }

    /// <summary>Units of the node's space to one art unit.</summary>
    internal static float UnitsPerArt(Node node) => node.IsInInterface ? 1 : 1 / ArtPerWorldUnit;

    private FigurePose? Posed()
    {
        if (pose is null)
            return null;
        if (player.Previous.Animation is not null && player.Age < pose.Data.BlendTime)
            pose.Apply(player.Moment, player.Previous, player.Age / pose.Data.BlendTime);
        else
            pose.Apply(player.Moment);
        return pose;
    }

    // A figure without data has been reported as missing already.
    private void Lacks(string kind, string name)
    {
        if (Data is not null)
            Log.Exception(new KeyNotFoundException($"{Data.Path} has no {kind} {name}"), "Figure");
    }
}
