namespace Moravoke.Game.BattleView;

/// <summary>A pickup that is lobbed onto the path, hops there ever lower, and then glides to the hero. It is only a picture.</summary>
internal sealed class DropItem2 : Component
{
    private const float Lift = 20;
    private const float LeastHop = 1;
    private const float TakeOffPace = 2.5f;
    private const float Nearness = 0.2f;

    private readonly SpriteRenderer look;

    public DropItem2(Sprite? sprite) : base("Pickup") => this.Sorted(BattleLayer.Drops).With(look = new("Look", sprite));

    /// <param name="jumpHeight">Of the first hop; each further one is half as high.</param>
    public void InitDropItem(float jumpHeight = 8)
    {
        StopAllRoutines();
        Tween.Kill(look);
        (look.Color, Node.Active) = (Rgba.White, true);
        StartRoutine(Drop(jumpHeight));
    }

    private IEnumerator<Wait> Drop(float jumpHeight)
    {
        var (start, landing) = (Node.Position.XY(), new Vector2(Node.Position.X + Rng.Range(-5f, 10f), BattleField.PathY));
        for (var progress = 0f; progress < 1;)
        {
            yield return Wait.NextFrame;
            progress += Manager.GetDeltaTime();
            Node.Position = Arc.Point(start, Node.Position.XY(), landing, 2, new(0, Lift), progress).WithZ();
        }

        for (; jumpHeight > LeastHop; jumpHeight /= 2)
            yield return Wait.For(JumpMove(jumpHeight));

        yield return Wait.For(EndMove());
        look.TweenAlpha(0, 0.2f / Manager.gameSpeed).OnComplete(() => Node.Active = false);
    }

    /// <summary>One hop, which slows on the way up and quickens on the way down. Its top is at a progress of 1.</summary>
    private IEnumerator<Wait> JumpMove(float height)
    {
        for (var (progress, pace) = (0f, TakeOffPace); progress < 2;)
        {
            yield return Wait.NextFrame;
            var seconds = Manager.GetDeltaTime();
            pace = progress < 1 ? Math.Max(pace - seconds, 1) : pace + seconds;
            progress = Math.Min(progress + pace * seconds, 2);
            Node.Position = Node.Position with { Y = BattleField.PathY + height * (1 - Math.Abs(1 - progress)) };
        }
    }

    private IEnumerator<Wait> EndMove()
    {
        for (var pull = 0f; GameManager.instance?.character is { IsDestroyed: false } hero;)
        {
            var (from, to) = (Node.Position.XY(), hero.hitPoint.Position.XY());
            if (Vector2.Distance(from, to) < Nearness)
                yield break;

            pull = Math.Min(pull + Manager.GetDeltaTime() / 4, 1);
            Node.Position = Vector2.Lerp(from, to, pull).WithZ();
            yield return Wait.NextFrame;
        }
    }
}
