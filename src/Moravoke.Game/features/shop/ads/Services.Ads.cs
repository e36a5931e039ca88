/*
 * Caches the platform's ads, or the countdown where there is none.
 */
using Moravoke.Game.Shop;

namespace Moravoke.Game.Core;

internal static partial class Services
{
    public static IAds Ads => field ??= Platform.Ads ?? new CountdownAds();
}
