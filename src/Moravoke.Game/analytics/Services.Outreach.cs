/*
 * Picks the outreach service on first use and keeps it, while the collector is read from the
 * platform at each access.
 */
namespace Moravoke.Game.Core;

internal static partial class Services
{
    public static IOutreach Outreach => field ??= Platform.Outreach ?? new LoggedOutreach();

    public static ICollector Collector => Platform.Collector;
}
