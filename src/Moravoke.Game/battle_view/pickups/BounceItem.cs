namespace Moravoke.Game.BattleView;

/// <summary>A pickup that is thrown up, bounces once at the hero's feet, rests and flies to the hero. It is only a picture.</summary>
internal abstract class BounceItem : Component
{
    private const float Gravity = 30;
    private const float Nearness = 0.2f;
    private const float BounceSpeed = 6;
    private const float SecondsFromBounceToFlight = 1.3f;
    private const float FlightsPerSecond = 3;

    protected readonly Graphic look;

    private Phase phase;
    private Vector2 randomDir;
    private Vector2 velocity;
    private Vector2 stopPos;
    private float floorY;
    private float phaseTime;
    private Node? absorbTarget;

    protected BounceItem(Graphic look) : base("Pickup") => this.Sorted(BattleLayer.Drops).With(this.look = look);

    private enum Phase { Idle, Falling, Bouncing, Resting, Flying }

    /// <summary>Whether it sets off for the hero by itself, or waits for <see cref="SetDropAbsorb"/>.</summary>
    protected virtual bool FliesUnasked => true;

    /// <summary>In degrees, to either side.</summary>
    protected virtual int MostTilt => 90;

    protected virtual float FadeSeconds => 0.1f / Manager.gameSpeed;

    protected virtual float FloorHeight => Hero?.pos.Y ?? BattleField.PathY;

    private static MainCharacter? Hero => GameManager.instance?.character is { IsDestroyed: false } hero ? hero : null;

    public virtual void Init()
    {
        Tween.Kill(look);
        (look.Color, Node.Active, Node.Angle) = (Rgba.White, true, Rng.Range(-MostTilt, MostTilt + 1));
        (randomDir, var speed) = DrawThrow();
        velocity = randomDir * speed;
        Enter(Phase.Falling);
    }

    public void SetDropAbsorb(Node target)
    {
        (absorbTarget, stopPos) = (target, Node.Position.XY());
        Enter(Phase.Flying);
    }

    /// <summary>Moves it along with the world.</summary>
    public void Shift(Vector3 offset) => (Node.Position, stopPos) = (Node.Position + offset, stopPos + offset.XY());

    protected virtual (Vector2 Direction, float Speed) DrawThrow() => (new(Rng.Range(-0.5f, 0.5f), Rng.Range(1f, 1.5f)), 12);

    protected virtual void OnRest()
    {
    }

    protected void FadeOut(float seconds) => look.TweenAlpha(0, seconds).OnComplete(() => Node.Active = false);

    protected override void OnFrame()
    {
        var seconds = Manager.GetDeltaTime();
        phaseTime += seconds;
        switch (phase)
        {
            case Phase.Falling when Fall(seconds, FloorHeight):
                (floorY, velocity) = (Node.Position.Y, randomDir * BounceSpeed);
                Enter(Phase.Bouncing);
                break;
            case Phase.Bouncing when Fall(seconds, floorY):
                // The time since the bounce runs on.
                phase = Phase.Resting;
                OnRest();
                break;
            case Phase.Resting when FliesUnasked && phaseTime >= SecondsFromBounceToFlight && Hero is { } hero:
                SetDropAbsorb(hero.hitPoint);
                break;
            case Phase.Flying when Fly():
                Enter(Phase.Idle);
                FadeOut(FadeSeconds);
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
        Node.Position = Arc.Point(stopPos, Node.Position.XY(), end, 2, new(0, 3), phaseTime * FlightsPerSecond).WithZ();
        return Vector2.Distance(Node.Position.XY(), end) < Nearness;
    }
}
