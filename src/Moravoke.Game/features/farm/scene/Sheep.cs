namespace Moravoke.Game.Farm;

/// <summary>
/// A sheep of the player's on the farm. It wanders the meadow, or the pen while it stands in a slot: it trots, grazes, or hops for
/// joy, a new whim every few seconds, and stops short of whatever is in its way.
/// </summary>
internal sealed partial class Sheep : FarmWalker
{
    public enum Status { Idle, Run, Event }

    public Sheep(SheepType type) : this(type, new SheepSpine())
    {
    }

    private Sheep(SheepType type, SheepSpine view) : base(type.ToString(), view, width: 1.6f)
    {
        (sheepType, spineUnit) = (type, view);
        view.Node.SetScale(SheepScale);
        rayDistance = LookAhead;
    }

    /// <summary>The figures are drawn about 190 art units tall; a sheep stands a little over 2 world units.</summary>
    public const float SheepScale = 0.55f;

    /// <summary>How far ahead the farm's walkers look: a sheep's length, on plots six world units wide.</summary>
    public const float LookAhead = 1.2f;

    public SheepType sheepType { get; }

    public SheepSpine spineUnit { get; }

    public Status status { get; private set; }

    /// <summary>World units a second along each axis.</summary>
    public float sheepSpeed { get; set; } = 0.9f;

    protected override float Speed => sheepSpeed;

    protected override bool IsRunning => status == Status.Run;

    protected override bool LooksAheadOnlyRunning => true;

    protected override void TakeWhim() => ChangeSheepStatus();

    /// <summary>Keeps its heading and takes a new whim.</summary>
    public void ChangeSheepStatus()
    {
        SetSheepAnim();
        SetRandomStatus();
        StartAnimationStatus();
    }

    public void SetStatus(Status value) => status = value;

    public void SetRandomStatus() => status = (Status)Rng.Range(0, 3);

    public void StartAnimationStatus()
    {
        switch (status)
        {
            case Status.Idle: spineUnit.SetAnimationIdle(); break;
            case Status.Run: spineUnit.SetAnimationRun(); break;
            default: spineUnit.SetAnimationEvent(); break;
        }
    }

    /// <summary>Going down the field it shows its face; going up, its back.</summary>
    public void SetSheepAnim()
    {
        var down = moveType is MoveType.RightDown or MoveType.LeftDown;
        (spineUnit.idleAni, spineUnit.runAni) = down ? (UnitAnimation.Idle1, UnitAnimation.Run1) : (UnitAnimation.Idle2, UnitAnimation.Run2);
        spineUnit.eventAni = UnitAnimation.Event1;
    }

    protected override void OnStart() => SetToRandomMoveType();

    protected override void Decide()
    {
        if (status == Status.Run) SetToRandomMoveType();
        else ChangeSheepStatus();
    }

    protected override void Blocked()
    {
        status = Status.Idle;
        spineUnit.SetAnimationIdle();
    }
}
