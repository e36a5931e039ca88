namespace Moravoke.Engine;

/// <summary>A malformed asset. The message starts with its file, and its line where that is known.</summary>
public sealed class AssetException(string place, Exception cause) : Exception($"{place}: {cause.Message}", cause);
