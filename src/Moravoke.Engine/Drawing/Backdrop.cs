namespace Moravoke.Engine;

/// <summary>Promises that its node's graphic is opaque all over, so that while it fills the screen nothing behind it need be drawn.</summary>
public sealed class Backdrop : Component
{
    private static readonly List<Backdrop> Live = [];

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    /// <summary>The latest to appear is nearly always on top, and any one that covers is a correct answer.</summary>
    internal static Node? FindTopmost(List<UiRoot> roots)
    {
        for (var i = Live.Count - 1; i >= 0; i--)
        {
            if (Live[i].Covers() && Live[i].Node.GetAbove<UiRoot>() is { } root && roots.Contains(root))
                return Live[i].Node;
        }

        return null;
    }

    private bool Covers()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Opacity < 1 || node.Clips || node.IsDestroyed)
                return false;
        }

        var rect = Node.ScreenRect.Inflate(0.5f);
        return Node.Graphic is { IsLive: true, Alpha: >= 1 } && rect.Contains(Vector2.Zero) && rect.Contains(Screen.Size);
    }
}
