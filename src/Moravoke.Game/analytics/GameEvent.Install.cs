/*
 * Derives the platform and store labels from the origin that Services.Outreach gives, and keeps
 * the campaign name in Preferences. InitInstallInfo must run before the first session opens,
 * because OpenSession and StartUser copy these values into their reports. Until then the platform
 * is empty and the store is "none".
 */
namespace Moravoke.Game.Analytics;

// Where the game runs, and where it came from.
internal static partial class GameEvent
{
    public const string CampaignKey = "Velquist.Analytics.CampaignKey";

    public static string RunPlatform { get; private set; } = "";

    public static string InstallStore { get; private set; } = Store.None;

    public static void InitInstallInfo()
    {
        // The arms are tried from the top, so the two named installers must precede the bare
        // Android arm. An Android install from elsewhere gives "android" and "none"; a system that
        // is neither Android nor iOS gives "windows" and "steam".
        var origin = Services.Outreach.Origin;
        (RunPlatform, InstallStore) = origin switch
        {
            { System: SystemFamily.Android, Installer: "com.android.vending" } => ("android", Store.GooglePlay),
            { System: SystemFamily.Android, Installer: "com.samsung.android.app.seller" } => ("android", Store.GalaxyStore),
            { System: SystemFamily.Android } => ("android", Store.None),
            { System: SystemFamily.Ios } => ("ios", Store.AppStore),
            _ => ("windows", Store.Steam),
        };
        // The "or" joins the two stores inside the pattern, so a referrer is needed for both.
        // Without one, a campaign stored earlier stays; a referrer that lacks utm_campaign
        // overwrites it with an empty text.
        if (origin.Referrer is { } referrer && InstallStore is Store.GooglePlay or Store.AppStore)
            InitAdInfo(ParseQueryString(referrer).GetValueOrDefault("utm_campaign"));
    }

    public static void InitAdInfo(string? adCampaign) => Preferences.Set(CampaignKey, adCampaign ?? "");

    /// <summary>Only pieces with exactly one "=" count, a plus sign stays one, and a later key replaces an earlier.</summary>
    public static Dictionary<string, string> ParseQueryString(string query)
    {
        Dictionary<string, string> values = [];
        foreach (var piece in query.TrimStart('?').Split('&'))
        {
            // For "?a=1&b=2=3&c" this keeps only a: the second piece splits into three parts and
            // the last into one.
            if (piece.Split('=') is [var key, var value]) values[Uri.UnescapeDataString(key)] = Uri.UnescapeDataString(value);
        }

        return values;
    }

    /// <summary>The collector's labels.</summary>
    private static class Store
    {
        public const string None = "none";
        public const string GooglePlay = "play_store";
        public const string AppStore = "app_store";
        public const string GalaxyStore = "galaxy_store";
        public const string Steam = "steam";
    }
}
