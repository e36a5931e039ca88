/*
 * Gives a farm hand its behaviour through the hooks of FarmWalker: TakeWhim picks a status and
 * plays its animation, Decide picks a way to move, and Blocked brings the hand to rest. The status
 * also answers IsRunning. SetStatus and SetRandomStatus leave the animation alone, so
 * StartAnimationStatus must follow them.
 */
namespace Moravoke.Game.Farm;

/// <summary>One of the farm's hands, who strolls about the meadow and takes a rest now and then.</summary>
internal sealed class FarmChar : FarmWalker
{
    public enum Status { Idle, Run }

    public FarmChar(string name, string figure) : this(name, new FarmCharSpine(figure))
    {
    }

    /// <summary>
    /// Takes the view as a parameter so that the base class and spineUnit share one object.
    /// </summary>
    private FarmChar(string name, FarmCharSpine view) : base(name, view, width: 1.4f)
    {
        spineUnit = view;
        view.Node.SetScale(Sheep.SheepScale);
        rayDistance = Sheep.LookAhead;
    }

    public FarmCharSpine spineUnit { get; }

    public Status status { get; private set; }

    public float moveSpeed { get; set; } = 1.1f;

    protected override float Speed => moveSpeed;

    protected override bool IsRunning => status == Status.Run;

    protected override bool LooksAheadOnlyRunning => false;

    protected override void TakeWhim()
    {
        SetRandomStatus();
        StartAnimationStatus();
    }

    public void SetStatus(Status value) => status = value;

    public void SetRandomStatus() => status = (Status)Rng.Range(0, 2);

    public void StartAnimationStatus()
    {
        if (status == Status.Run) spineUnit.SetAnimationRun();
        else spineUnit.SetAnimationIdle();
    }

    protected override void Decide() => SetToRandomMoveType();

    protected override void Blocked()
    {
        status = Status.Idle;
        spineUnit.SetAnimationIdle();
    }
}
