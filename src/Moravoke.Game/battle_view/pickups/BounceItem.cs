namespace Moravoke.Game;

/// <summary>A pickup that is thrown up, bounces once at the hero's feet, rests and flies to the hero. It is only a picture.</summary>
public class BounceItem : Component
{
    private const float Gravity = 30;
    private const float Nearness = 0.2f;

    private readonly Graphic look;
    private Phase phase;
    private Vector2 randomDir;
    private Vector2 velocity;
    private Vector2 stopPos;
    private float floorY;
    private float phaseTime;
    private Node? absorbTarget;

    /// <param name="look">A sprite, a figure or particles.</param>
    public BounceItem(Graphic look) : base("Pickup") => this.Sorted(BattleLayer.Drops).With(this.look = look);

    private enum Phase { Resting, Falling, Bouncing, Flying, Fading }

    /// <summary>Whether it sets off for the hero by itself, or waits for <see cref="SetDropAbsorb"/>.</summary>
    public bool FliesUnasked { get; init; } = true;

    public void Init()
    {
        (look.Color, Node.Active, Node.Angle) = (Rgba.White, true, Rng.Range(-90, 91));
        randomDir = new(Rng.Range(-0.5f, 0.5f), Rng.Range(1f, 1.5f));
        velocity = randomDir * 12;
        Enter(Phase.Falling);
    }

    public void SetDropAbsorb(Node target)
    {
        (absorbTarget, stopPos) = (target, Node.Position.XY());
        Enter(Phase.Flying);
    }

    /// <summary>Moves it along with the world.</summary>
    public void Shift(Vector3 offset) => (Node.Position, stopPos) = (Node.Position + offset, stopPos + offset.XY());

    protected override void OnFrame()
    {
        if (GameManager.instance?.character is not { IsDestroyed: false } hero)
            return;

        var seconds = Manager.GetDeltaTime();
        phaseTime += seconds;
        switch (phase)
        {
            case Phase.Falling when Fall(seconds, hero.pos.Y):
                (floorY, velocity) = (Node.Position.Y, randomDir * 6);
                Enter(Phase.Bouncing);
                break;
            case Phase.Bouncing when FliesUnasked && phaseTime >= 1.3f:
                SetDropAbsorb(hero.hitPoint);
                break;
            case Phase.Bouncing when Fall(seconds, floorY):
                velocity = Vector2.Zero;
                break;
            case Phase.Flying when Fly():
                Enter(Phase.Fading);
                look.TweenAlpha(0, 0.1f / Manager.gameSpeed).OnComplete(() => Node.Active = false);
                break;
        }
    }

    private void Enter(Phase next) => (phase, phaseTime) = (next, 0);

    /// <summary>True once it has come down on the floor.</summary>
    private bool Fall(float seconds, float floor)
    {
        velocity.Y -= Gravity * seconds;
        var next = Node.Position + velocity.WithZ() * seconds;
        var landed = velocity.Y <= 0 && next.Y < floor + Nearness;
        Node.Position = landed ? next with { Y = floor } : next;
        return landed;
    }

    /// <summary>True once it has arrived, or has nothing left to fly to.</summary>
    private bool Fly()
    {
        if (!absorbTarget.Exists())
            return true;
        var end = absorbTarget.Position.XY();
        Node.Position = Arc.Point(stopPos, Node.Position.XY(), end, 2, new(0, 3), phaseTime * 3).WithZ();
        return Vector2.Distance(Node.Position.XY(), end) < Nearness;
    }
}
