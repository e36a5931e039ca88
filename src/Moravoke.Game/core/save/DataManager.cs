namespace Moravoke.Game;

/// <summary>Holds the player's save.</summary>
public partial class DataManager
{
    public static DataManager instance => field ??= new();

    /// <summary>The device's record, which the whole game changes in place. A reset replaces it, so never keep it in a field.</summary>
    public static Data localData { get => field ??= new(); set; }

    /// <summary>The cloud copy as last downloaded, held while the two are compared.</summary>
    public static Data serverData { get => field ??= new(); set; }
}
