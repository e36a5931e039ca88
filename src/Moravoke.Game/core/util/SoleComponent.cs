namespace Moravoke.Game.Core;

/// <summary>
/// A component of which a scene holds one, reached through a static field: one made while another of its kind lives destroys itself,
/// and the field is emptied only as the one it names goes.
/// </summary>
internal static class SoleComponent
{
    /// <summary>True when another of the kind already lives; this one has then destroyed itself and must not take the field.</summary>
    public static bool Yields<T>(T? current, T self) where T : Component
    {
        if (!current.Exists() || current == self) return false;

        self.Node.Destroy();
        return true;
    }

    /// <summary>What the field holds once this one has gone: nothing if it was the one, else what it held.</summary>
    public static T? Gone<T>(T? current, T self) where T : class => current == self ? null : current;
}
