/*
 * Forwards each read to Platform.Backend and keeps no copy here.
 */
namespace Moravoke.Game.Core;

internal static partial class Services
{
    public static IBackend Backend => Platform.Backend;
}
