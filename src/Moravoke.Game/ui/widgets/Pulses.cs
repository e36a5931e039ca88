namespace Moravoke.Game.UI;

/// <summary>A motion that goes out and comes back once every <paramref name="period"/> seconds, for as long as it is seen.</summary>
internal abstract class Pulse(float period) : Component
{
    private float time;

    protected override void OnFrame()
    {
        time = (time + Clock.DeltaTime) % period;
        Show((1 - MathF.Cos(time / period * MathF.Tau)) / 2);
    }

    /// <param name="reach">0 at rest, 1 at the far end.</param>
    protected abstract void Show(float reach);
}

/// <summary>Swells to <paramref name="scalePer"/> and back. It serves pictures and labels alike.</summary>
internal sealed class ScaleRect(float scalePer, float scaleTime) : Pulse(scaleTime)
{
    protected override void Show(float reach) => Node.SetScale(float.Lerp(1, scalePer, reach));
}

/// <summary>Fades to <paramref name="fadePer"/> and back.</summary>
internal sealed class FadeText(float fadePer, float fadeTime) : Pulse(fadeTime)
{
    protected override void Show(float reach) => Node.Opacity = float.Lerp(1, fadePer, reach);
}

/// <summary>Bobs <paramref name="moveUpPos"/> above and below the place where it started.</summary>
internal sealed class MoveUpDownUI(float moveUpPos, float moveTime) : Pulse(moveTime)
{
    private Vector2? defaultPos;

    /// <summary>Set while the owner moves the node itself; it then gives the new centre to <see cref="SetDefaultPos"/>.</summary>
    public bool moveLock { get; set; }

    public void SetDefaultPos(Vector2 position) => defaultPos = position;

    protected override void Show(float reach)
    {
        if (moveLock) return;

        defaultPos ??= Node.AnchoredPosition;
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = defaultPos.Value.Y + float.Lerp(-moveUpPos, moveUpPos, reach) };
    }
}
