namespace Moravoke.Game.Dungeons;

/// <summary>
/// A train of the train dungeon, which is scenery and takes no part in the fight. It rolls towards its place in the queue, slowing as
/// it nears it; at its place it runs what waits for its arrival. Cleared, it spins off into the sky and comes back at the queue's end.
/// </summary>
internal sealed class TrainEntity : Component
{
    /// <summary>The share of the way left that a train covers in a second.</summary>
    public const float MoveSpd = 6;

    /// <summary>Close enough to count as there.</summary>
    private const float ArriveDistance = 3.8f;

    private const float SpinSpeed = 1000;
    private const float ShrinkSeconds = 0.5f;

    private readonly List<Action> trainMoveAction = [];
    private float spin;
    private bool spinning;

    /// <param name="groups">The seats of each group, as points on the train.</param>
    public TrainEntity(string name, string figure, IReadOnlyList<IReadOnlyList<Vector2>> groups) : base(name)
    {
        this.With(view = new SpineUnit(figure, "View"));
        foreach (var (index, seats) in groups.Index())
        {
            var group = Node.AddChild(new Node($"Group{index}"));
            foreach (var (place, seat) in seats.Index()) group.AddChild(new Node($"Seat{place}").Placed(seat.X, seat.Y));
        }
    }

    public SpineUnit view { get; }

    /// <summary>Its position in the queue of enemy trains.</summary>
    public int trainIndex { get; set; }

    public Vector3 moveTargetPos { get; set; }

    public bool trainMove { get; set; }

    /// <summary>The seats of a group, in order.</summary>
    public IReadOnlyList<Node> Seats(int group) => Node.Children.Where(child => child.Name.StartsWith("Group", StringComparison.Ordinal)).ElementAt(group).Children;

    /// <summary>Runs once, when the train next arrives.</summary>
    public void AddMoveAction(Action action) => trainMoveAction.Add(action);

    /// <summary>Spins up and off to the left, shrinking away, and bursts into stars; then it joins the queue's end.</summary>
    public void TrainDownAction(TrainDungeonManager manager)
    {
        spinning = true;
        moveTargetPos += CalVector.Up * Rng.Range(20f, 25f) + CalVector.Right * Rng.Range(-30f, 0f);
        view.Node.TweenScale(Vector3.Zero, ShrinkSeconds).OnComplete(() =>
        {
            EffectManager.instance.SetSpineEffect(EffectManager.SpineEffectType.Star, 0, Node.Position, false, SpineEffect.Animation.Appear1);
            manager.UpdateTrainPos();
            ResetTrain();
        });
    }

    /// <summary>Upright again, and whole once it reaches its new place.</summary>
    public void ResetTrain()
    {
        (spinning, spin) = (false, 0);
        Node.LocalEuler = Vector3.Zero;
        AddMoveAction(() => view.Node.LocalScale = Vector3.One);
    }

    protected override void OnFrame()
    {
        if (spinning)
        {
            spin += SpinSpeed * Manager.GetDeltaTime();
            Node.LocalEuler = new Vector3(0, 0, spin);
        }

        if (!trainMove) return;

        Node.Position = Vector3.Lerp(Node.Position, moveTargetPos, Math.Clamp(Manager.GetDeltaTime() * MoveSpd, 0, 1));
        if (Vector3.Distance(Node.Position, moveTargetPos) > ArriveDistance || trainMoveAction.Count == 0) return;

        var arrived = trainMoveAction.ToArray();
        trainMoveAction.Clear();
        foreach (var action in arrived.Reverse()) action();
    }
}
