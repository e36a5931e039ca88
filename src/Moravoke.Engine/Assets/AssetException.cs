namespace Moravoke.Engine;

/// <summary>A malformed asset.</summary>
public sealed class AssetException(string place, Exception cause) : Exception($"{place}: {cause.Message}", cause)
{
    /// <summary>The file within the assets folder, and its line where that is known.</summary>
    public string Place => place;
}
