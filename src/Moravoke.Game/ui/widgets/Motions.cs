namespace Moravoke.Game.UI;

/// <summary>Drifts steadily, by <paramref name="movePos"/> times <paramref name="moveSpeed"/> a second.</summary>
internal sealed class MoveImage(Vector2 movePos, float moveSpeed = 1) : Component
{
    protected override void OnFrame() => Node.AnchoredPosition += movePos * Math.Clamp(Clock.DeltaTime * moveSpeed, 0, 1);
}

/// <summary>Turns about the upright axis, like a coin on its edge.</summary>
internal sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    protected override void OnFrame() =>
        Node.LocalEuler = Node.LocalEuler with { Y = (Node.LocalEuler.Y + Clock.DeltaTime * DegreesPerSecond) % 360 };
}

/// <summary>Keeps its node as large as another.</summary>
internal sealed class FitSizeUI(Node targetRect) : Component
{
    protected override void OnLateFrame() => Node.Size = targetRect.Size;
}

/// <summary>Keeps its node where another is.</summary>
internal sealed class AttachUI : Component
{
    public Node? targetUI { get; set; }

    protected override void OnLateFrame()
    {
        if (targetUI.Exists()) Node.Position = targetUI.Position;
    }
}
