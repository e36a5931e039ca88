namespace Moravoke.Game;

/// <summary>Marks a place that needs a feature which is not built yet. Whoever builds the feature removes its markers.</summary>
public static class Pending
{
    // By language. It has no row in the word tables because it goes when the last marker does.
    private static readonly string[] ComingSoon = ["곧 만나요! 준비 중입니다.", "Coming soon!", "近日公開！", "即将开放！", "即將開放！"];

    private static readonly HashSet<string> Reached = [];

    /// <summary>Reached by the game's own work, this does nothing; reached by a tap, it tells the player.</summary>
    /// <param name="silent">For work that a tap may set off in passing, but that is not what the player asked for.</param>
    public static void Feature(string name, bool silent = false)
    {
        if (Reached.Add(name)) Log.Info($"Not built yet: {name}");
        if (!silent && GlobalNotice.IsAvailable && Pointer.InTap) GlobalNotice.SetGlobalNotice(ComingSoon[(int)WordManager.GameLanguage]);
    }
}
