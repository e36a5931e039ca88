namespace Moravoke.Game.BattleView;

/// <summary>A pickup drawn as a sprite.</summary>
internal class DropImage(Sprite? sprite) : BounceItem(new SpriteRenderer("Look", sprite));

/// <summary>A pickup drawn as particles.</summary>
internal sealed class DropEffect(string path) : BounceItem(new Particles(path, "Look") { DeactivatesWhenDone = false })
{
    public override void Init()
    {
        base.Init();
        look.Node.Require<Particles>().Restart();
    }
}

/// <summary>A pickup drawn as a figure. It fades in real time.</summary>
internal sealed class DropSpine(Figure figure) : BounceItem(figure)
{
    protected override float FadeSeconds => 0.1f;
}

/// <summary>A pickup that lies where it fell until it is sent for.</summary>
internal class DropItem(Graphic look) : BounceItem(look)
{
    protected override bool FliesUnasked => false;

    protected override int MostTilt => 180;

    protected override float FadeSeconds => 0.3f / Manager.gameSpeed;
}

/// <summary>A pickup in the interface, which fades away where it comes to rest.</summary>
internal sealed class DropItemUI(Sprite? sprite) : DropItem(new Image("Look", sprite) { CatchesPointer = false }.Sized(Side))
{
    private const float Side = 72;
    private const float RestingFadeSeconds = 0.5f;

    /// <summary>A point on the floor, in the interface's world units.</summary>
    public Vector2 targetPos;

    protected override float FloorHeight => targetPos.Y;

    protected override (Vector2 Direction, float Speed) DrawThrow() => (new(Rng.Range(-0.28f, 0.28f), 1.25f), Rng.Range(16f, 18f));

    protected override void OnRest() => FadeOut(RestingFadeSeconds);
}
