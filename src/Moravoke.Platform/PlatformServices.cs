namespace Moravoke.Platform;

/// <summary>Everything outside the game, as handed to it at launch.</summary>
public sealed partial record PlatformServices
{
    public required IDevice Device { get; init; }
}
