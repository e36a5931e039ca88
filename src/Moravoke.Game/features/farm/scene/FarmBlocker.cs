namespace Moravoke.Game.Farm;

/// <summary>
/// A shape on the farm that walking animals cannot pass: a polygon about its node, which moves with it. Disabled, it blocks nothing,
/// from the moment it is disabled.
/// </summary>
internal sealed class FarmBlocker(params Vector2[] outline) : Component
{
    private readonly Vector2[] outline = outline;

    /// <summary>A box about the node's position, as wide and as high as given.</summary>
    public static FarmBlocker Box(float width, float height, float y = 0) =>
        new(new(-width / 2, y - height / 2), new(width / 2, y - height / 2), new(width / 2, y + height / 2), new(-width / 2, y + height / 2));

    public float Width => outline.Max(point => point.X) - outline.Min(point => point.X);

    /// <summary>How far along the ray its first edge lies, or null when the ray misses it.</summary>
    public float? Cast(Vector2 from, Vector2 direction, float distance)
    {
        var at = Node.Position.XY();
        var ray = direction * distance;
        float? nearest = null;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (at + outline[i], at + outline[(i + 1) % outline.Length]);
            if (Cross(ray, b - a) is var denominator && MathF.Abs(denominator) < 1e-6f) continue;

            var along = Cross(a - from, b - a) / Cross(ray, b - a);
            var across = Cross(a - from, ray) / Cross(ray, b - a);
            if (along is >= 0 and <= 1 && across is >= 0 and <= 1 && (nearest is null || along < nearest))
                nearest = along;
        }

        return nearest * distance;
    }

    protected override void OnEnabled() => FarmPhysics.Of(Node)?.Add(this);

    protected override void OnDisabled() => FarmPhysics.Of(Node)?.Remove(this);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

/// <summary>The farm's blocking shapes, and the rays that walking animals cast against them.</summary>
internal sealed class FarmPhysics : Component
{
    private readonly List<FarmBlocker> blockers = [];

    public int Count => blockers.Count;

    /// <summary>The physics of the farm that the node stands in.</summary>
    public static FarmPhysics? Of(Node node) => node.GetAbove<FarmPhysics>();

    /// <summary>The distance to the nearest shape along the ray, leaving out the caster's own; null when nothing is in reach.</summary>
    public float? Raycast(Vector2 from, Vector2 direction, float distance, FarmBlocker? ignore = null)
    {
        if (direction == Vector2.Zero) return null;

        direction = Vector2.Normalize(direction);
        float? nearest = null;
        foreach (var blocker in blockers)
        {
            if (blocker != ignore && blocker.Cast(from, direction, distance) is { } hit && (nearest is null || hit < nearest))
                nearest = hit;
        }

        return nearest;
    }

    internal void Add(FarmBlocker blocker)
    {
        if (!blockers.Contains(blocker)) blockers.Add(blocker);
    }

    internal void Remove(FarmBlocker blocker) => blockers.Remove(blocker);
}
