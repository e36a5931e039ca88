/*
 * Forwards to the platform's file service, asked for at each access.
 */
namespace Moravoke.Game.Core;

internal static partial class Services
{
    public static IFiles Files => Platform.Files;
}
