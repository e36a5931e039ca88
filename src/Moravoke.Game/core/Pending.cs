namespace Moravoke.Game;

/// <summary>Marks a place that needs a feature which is not built yet. Whoever builds the feature removes its markers.</summary>
public static class Pending
{
    /// <summary>Reached by the game's own work, this does nothing; reached by a tap, it tells the player.</summary>
    public static void Feature(string name) => Log.Info($"Not built yet: {name}");
}
