namespace Moravoke.Game.Analytics;

/// <summary>Marketing events, for the attribution service.</summary>
internal sealed class AirBridgeManager
{
    public static AirBridgeManager instance => field ??= new();

    public void SetEvent(
        string category, IReadOnlyDictionary<string, object> semantic, IReadOnlyDictionary<string, object>? custom = null) =>
        Services.Outreach.Track(category, semantic, custom);

    /// <summary>The common event that says only how far the player has come.</summary>
    public void SetEvent(string category, string action, string label) => SetEvent(category, new Dictionary<string, object>
    {
        ["value"] = 1,
        ["action"] = action,
        ["label"] = label,
    });
}

/// <summary>App events, for the social network.</summary>
internal sealed class FaceBookManager
{
    public static FaceBookManager instance => field ??= new();

    /// <summary>At launch, and on each return from a pause.</summary>
    public void Activate() => Services.Outreach.ReportActivation();

    public void SetEvent(bool onOff) => Services.Outreach.AllowAppEvents(onOff);
}

/// <summary>Push notifications.</summary>
internal sealed class FirebaseManager
{
    public static FirebaseManager instance => field ??= new();

    /// <summary>Empty until the push service delivers one. Never log it.</summary>
    public string notificationToken { get; private set; } = "";

    /// <summary>Tells the player what they have just chosen, and when.</summary>
    public static void AnnounceConsent(WordDis choice) =>
        GlobalNotice.SetGlobalNotice(choice.Text(Services.Device.WallClock.GetLocalNow().DateTime));

    public void InitializeFirebase() => Runtime.When(Services.Outreach.GetPushToken(), token =>
    {
        notificationToken = token;
        Log.Info(token == "" ? "No push token is available." : "A push token has arrived.");
    }, exception => Log.Warning($"Push set-up failed: {exception.Message}"));

    public void RequestPermission(Action<string> status) => Runtime.When(Services.Outreach.RequestPushPermission(), permission =>
    {
        if (permission == PushPermission.Denied) GlobalNotice.SetGlobalNotice(WordDis.AppNotificationCaution.Text());
        status(permission == PushPermission.Allowed ? NanooManager.ProgressComplete : NanooManager.ProgressFail);
    }, _ => status(NanooManager.ProgressFail));
}

internal static class ReviewManager
{
    public static void OpenReview() =>
        Runtime.When(Services.Outreach.RequestReview(), () => { }, exception => Log.Warning($"Review prompt failed: {exception.Message}"));
}
