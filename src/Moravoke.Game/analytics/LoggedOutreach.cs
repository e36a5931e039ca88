/*
 * Answers the outreach calls locally with log lines and tasks that are already completed, so
 * callers run their success paths. Services.Outreach picks it when the platform supplies no
 * outreach of its own.
 */
namespace Moravoke.Game.Analytics;

/// <summary>The stand-in for attribution, app events, push and review: a line in the local log. Nothing leaves the machine.</summary>
internal sealed class LoggedOutreach : IOutreach
{
    /// <summary>
    /// Neither Android nor iOS, so InitInstallInfo falls to its last arm; with no referrer given,
    /// it leaves the campaign alone.
    /// </summary>
    public InstallOrigin Origin => new(SystemFamily.Desktop);

    public void StartTracking() => Note("attribution started");

    public void Track(string category, IReadOnlyDictionary<string, object> semantic, IReadOnlyDictionary<string, object>? custom) =>
        Note($"attribution event {category} {PlainJson.Write(semantic)}");

    public void ReportActivation() => Note("app activated");

    public void AllowAppEvents(bool allowed) => Note($"app events {(allowed ? "on" : "off")}");

    /// <summary>
    /// The text is not empty, so InitializeFirebase logs that a token has arrived.
    /// </summary>
    public Task<string> GetPushToken() => Task.FromResult("stand-in");

    public Task<PushPermission> RequestPushPermission()
    {
        Note("push permission granted; no push will ever arrive");
        // Allowed leads RequestPermission to report ProgressComplete without showing its caution.
        return Task.FromResult(PushPermission.Allowed);
    }

    public Task RequestReview()
    {
        Note("review prompt");
        return Task.CompletedTask;
    }

    private static void Note(string what) => Log.Info($"[stand-in] {what}");
}
