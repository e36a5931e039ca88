namespace Moravoke.Game.Farm;

/// <summary>
/// Something that wanders about the farm on the diagonals: every two to five seconds it decides anew what to do, and while it runs
/// it looks ahead, and stops at whatever lies in its way.
/// </summary>
internal abstract class FarmWalker : Component
{
    public enum MoveType { RightDown, RightUp, LeftDown, LeftUp }

    public const float MinThinkTime = 2.0f;
    public const float MaxThinkTime = 5.0f;

    private readonly FarmSpine view;

    protected FarmWalker(string name, FarmSpine view, float width) : base(name)
    {
        this.view = view;
        this.With(view);
        collider = Node.Add(FarmBlocker.Box(width, width * 0.5f));
    }

    /// <summary>What others cannot walk through; its own rays leave it out.</summary>
    public FarmBlocker collider { get; }

    /// <summary>Seconds left until the next decision.</summary>
    public float thinkTime { get; set; }

    /// <summary>How far ahead it looks for what is in its way.</summary>
    public float rayDistance { get; set; } = 5;

    public MoveType moveType { get; private set; }

    protected abstract float Speed { get; }

    protected abstract bool IsRunning { get; }

    protected abstract bool LooksAheadOnlyRunning { get; }

    /// <summary>The direction as the sum of two unit axes, not normalised.</summary>
    public Vector2 GetNormalize() => moveType switch
    {
        MoveType.RightDown => new(1, -1),
        MoveType.RightUp => new(1, 1),
        MoveType.LeftDown => new(-1, -1),
        _ => new(-1, 1),
    };

    /// <summary>Art faces left: a half turn about the vertical axis faces it right.</summary>
    public void ChangeDirection(Vector2 direction) =>
        view.Node.LocalEuler = view.Node.LocalEuler with { Y = direction.X == 1 ? 180 : 0 };

    /// <summary>Stands it at a point, as deep as its height says.</summary>
    public void PlaceAt(Vector2 point) => Node.Position = CalVector.GetPosZ(point.WithZ());

    /// <summary>Takes a heading, faces it, and a new whim with it.</summary>
    public void ChangeMoveType(MoveType type)
    {
        moveType = type;
        ChangeDirection(GetNormalize());
        TakeWhim();
    }

    public void SetToRandomMoveType() => ChangeMoveType((MoveType)Rng.Range(0, 4));

    /// <summary>What it does next, on the heading that it has.</summary>
    protected abstract void TakeWhim();

    protected abstract void Decide();

    /// <summary>Something lies ahead of it, within its reach.</summary>
    protected abstract void Blocked();

    protected override void OnFrame()
    {
        if (thinkTime <= 0)
        {
            thinkTime = Rng.Range(MinThinkTime, MaxThinkTime);
            Decide();
            return;
        }

        thinkTime -= Clock.DeltaTime;
        if (view.playingAni != view.runAni) return;

        var direction = GetNormalize();
        var target = CalVector.GetPosZ(Node.Position + direction.WithZ());
        Node.Position = Vector3.Lerp(Node.Position, target, Math.Clamp(Speed * Clock.DeltaTime, 0, 1));
    }

    protected override void OnFixedStep()
    {
        if (LooksAheadOnlyRunning && view.playingAni != view.runAni) return;

        var direction = GetNormalize();
        var from = Node.Position.XY() + direction * (collider.Width / 2);
        if (FarmPhysics.Of(Node)?.Raycast(from, direction, rayDistance, collider) is not null && IsRunning)
            Blocked();
    }
}
