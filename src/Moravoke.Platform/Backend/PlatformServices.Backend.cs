/*
 * Adds the backend to the services record; creating one must set it.
 */
namespace Moravoke.Platform;

public sealed partial record PlatformServices
{
    public required IBackend Backend { get; init; }
}
