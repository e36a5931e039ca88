/*
 * Keeps the platform that GameApp.Start hands over; reading it, or the device through it, before
 * then throws an InvalidOperationException.
 */
namespace Moravoke.Game.Core;

/// <summary>The world outside the game.</summary>
internal static partial class Services
{
    private static PlatformServices? platform;

    public static IDevice Device => Platform.Device;

    internal static PlatformServices Platform
    {
        get => platform ?? throw new InvalidOperationException("The game has not been started.");
        set => platform = value;
    }
}
