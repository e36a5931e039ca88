namespace Moravoke.Game.Farm;

/// <summary>
/// Something that wanders about the farm on the diagonals: every two to five seconds it decides anew what to do, and while it runs
/// it looks ahead, and stops at whatever lies in its way.
/// </summary>
public abstract class FarmWalker : Component
{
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

    protected abstract float Speed { get; }

    /// <summary>0 to 3 for right-down, right-up, left-down and left-up.</summary>
    protected int Heading { get; private set; }

    protected abstract bool IsRunning { get; }

    protected abstract bool LooksAheadOnlyRunning { get; }

    /// <summary>The direction as the sum of two unit axes, not normalised.</summary>
    public Vector2 GetNormalize() => Heading switch
    {
        0 => new(1, -1),
        1 => new(1, 1),
        2 => new(-1, -1),
        _ => new(-1, 1),
    };

    /// <summary>Art faces left: a half turn about the vertical axis faces it right.</summary>
    public void ChangeDirection(Vector2 direction) =>
        view.Node.LocalEuler = view.Node.LocalEuler with { Y = direction.X == 1 ? 180 : 0 };

    /// <summary>Stands it at a point, as deep as its height says.</summary>
    public void PlaceAt(Vector2 point) => Node.Position = CalVector.GetPosZ(point.WithZ());

    protected void Turn(int heading)
    {
        Heading = heading;
        ChangeDirection(GetNormalize());
    }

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
