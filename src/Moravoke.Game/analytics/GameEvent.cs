/*
 * Holds the identity of the player and session, and turns account and session changes into reports
 * for EventStorage. InitGame sets the user, then StartSession opens the storage and queues the
 * opening reports, and CloseSession queues a last one and waits for the queue. EventStorage calls
 * back here for the queue's text, the keep-alive stamp and MemoryKey, so both classes share that
 * state. SetEventQueue must precede the session that is to read from the new place.
 */
namespace Moravoke.Game.Analytics;

/// <summary>The front of the analytics library: who is playing, and the reports in the collector's format.</summary>
internal static partial class GameEvent
{
    public const string QueueDataKey = "Velquist.Analytics.QueueData";
    public const string TestProject = "test_project";

    /// <summary>The analytics clock.</summary>
    public static Func<DateTime> CurrentTime = () => Services.Device.WallClock.GetUtcNow().UtcDateTime;

    private static string projectName = "";
    private static string version = "";
    private static string server = "";
    /// <summary>
    /// Until SetEventQueue replaces them, these two delegates keep the queue in the preferences; a
    /// missing entry yields an empty JSON object.
    /// </summary>
    private static Func<string> getQueueData = () => Preferences.Get(QueueDataKey, "{}");
    private static Action<string> setQueueData = text => Preferences.Set(QueueDataKey, text);

    public static string UserID { get; private set; } = "";

    public static string SessionID { get; private set; } = "";

    /// <summary>The user whose record is known to be queued or delivered.</summary>
    internal static string MemoryKey { get; set; } = "";

    /// <summary>
    /// Each access goes through the current delegates, so a change of place takes effect at the
    /// next load or save.
    /// </summary>
    internal static string QueueData
    {
        get => getQueueData();
        set => setQueueData(value);
    }

    private static EventStorage Storage => EventStorage.instance;

    /// <summary>
    /// Each path starts with a slash, so a trailing one is cut here to keep the joined address from
    /// holding two.
    /// </summary>
    public static void Configure(string cloudRunBaseUrl) => Storage.CloudRunBaseUrl = cloudRunBaseUrl.TrimEnd('/');

    /// <summary>Keeps the queue somewhere else from now on. One that the preferences hold is discarded.</summary>
    public static void SetEventQueue(Func<string> getter, Action<string> setter)
    {
        (getQueueData, setQueueData) = (getter, setter);
        Preferences.Delete(QueueDataKey);
    }

    public static void CloseEvent() => Storage.End();

    public static void OnUnpauseGame() => Storage.SendKeepAliveSoon();

    public static void InitGame(string projectId, string userId, int appVersion, string server, bool testMode)
    {
        Storage.TestLog = testMode;
        // The project's name is part of the hash below, so a player has one UserID in test mode
        // and another outside it. This must be set before GetID is called.
        projectName = testMode ? TestProject : projectId;
        UserID = GetID(projectName, userId);
        (version, GameEvent.server) = ($"{appVersion}", server);
    }

    public static void StartSession() => OpenSession(CurrentTime(), endAt: null);

    /// <summary>Reports a session that is already over.</summary>
    public static void TestSession(DateTime startAt, DateTime endAt) => OpenSession(startAt, endAt);

    public static void CloseSession(Action? onComplete)
    {
        // The report must be queued before the close, which ends the session and clears the memory
        // queue. With no session open it is dropped, and the close still runs onComplete.
        Storage.Enqueue(SessionStamp(), Path.CloseSession, isCritical: false, isSafe: true);
        Storage.CloseFlow(onComplete);
    }

    public static void DeleteUser(TimeSpan period)
    {
        // Halves round away from zero: 2.5 seconds is sent as "3", where the default rounding
        // would give "2". The deletion goes into the queue before CloseSession, since nothing is
        // accepted once the session has closed.
        ReportDeletion(Path.UserDelete, $"{(long)Math.Round(period.TotalSeconds, MidpointRounding.AwayFromZero)}");
        CloseSession(null);
    }

    public static void DeleteCancelUser() => ReportDeletion(Path.UserDeleteCancel, "");

    /// <summary>
    /// EventStorage sends the same stamp as its keep-alive, so a change of form affects both paths.
    /// </summary>
    internal static string SessionStamp() => PlainJson.Write(new StampReport(SessionID, TimeToString(CurrentTime())));

    private static void OpenSession(DateTime startAt, DateTime? endAt)
    {
        // The order matters. The storage must be open before anything is queued, and opening it
        // loads MemoryKey, which StartUser compares. The user's record is queued ahead of the
        // session that refers to it.
        SessionID = GetSessionID(UserID, startAt);
        Storage.StartStorage();
        StartUser(startAt);
        // A live session has no end, so its active_time equals its start and is_closed is "False";
        // TestSession supplies an end and gets "True".
        ReportCritical(Path.Session, new SessionReport(
            UserID, SessionID, TimeToString(startAt), TimeToString(endAt ?? startAt), $"{endAt is not null}", version, RunPlatform));
    }

    private static void StartUser(DateTime createdAt)
    {
        // MemoryKey comes from the stored queue or from a delivered user report. A match means the
        // record need not be sent again; another player or a new project name gives a mismatch and
        // a new record.
        if (MemoryKey == UserID) return;

        ReportCritical(Path.User, new UserReport(
            UserID, projectName, TimeToString(createdAt), server, InstallStore, Preferences.Get(CampaignKey)));
    }

    private static void ReportDeletion(string path, string seconds) =>
        ReportCritical(path, new DeletionReport(UserID, TimeToString(CurrentTime()), seconds));

    /// <summary>
    /// Critical and safe together allow three attempts, then one more round of three at the back of
    /// the queue.
    /// </summary>
    private static void ReportCritical<T>(string path, T payload) =>
        Storage.Enqueue(PlainJson.Write(payload), path, isCritical: true, isSafe: true);

    // The reports, by the collector's names and in their order.
    internal sealed record StampReport(string? session_id, string? event_time);

    internal sealed record SessionReport(
        string? user_id, string? session_id, string? event_time, string? active_time, string? is_closed, string? app_version,
        string? platform);

    internal sealed record UserReport(
        string? user_id, string? project_name, string? created_at, string? server, string? install_source, string? ad_campaign);

    internal sealed record DeletionReport(string? user_id, string? event_time, string? grace_period);

    /// <summary>
    /// EventStorage appends these to the base address and compares them to recognise user and
    /// payment reports. They are also saved with queued reports, so after a rename an older queue
    /// still holds the former path.
    /// </summary>
    public static class Path
    {
        public const string User = "/collect/user";
        public const string UserDelete = "/collect/user_delete";
        public const string UserDeleteCancel = "/collect/user_delete_cancel";
        public const string Session = "/collect/session";
        public const string CloseSession = "/collect/close_session";
        public const string Payment = "/collect/payment";
        public const string Ad = "/collect/ad";
        public const string Event = "/collect/event";
        public const string Update = "/collect/update";
        public const string FailureLog = "/failure_log";
    }
}
