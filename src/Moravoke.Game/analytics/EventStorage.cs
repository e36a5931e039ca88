namespace Moravoke.Game.Analytics;

/// <summary>Delivers analytics reports one at a time and in order, from a queue that outlives the run.</summary>
internal sealed class EventStorage : Component
{
    private const int MaxStoredEvents = 500;
    private const int MaxAttempts = 3;

    /// <summary>Seconds without a delivered report before a keep-alive goes out.</summary>
    private const float UpdateMaxTime = 600;

    /// <summary>The longest that a close, and so the game's exit, waits for the queue. What is left goes out in the next run.</summary>
    private const float CloseSeconds = 10;

    private readonly Queue<EventWrapper> memoryQueue = [];
    private readonly HashSet<(string User, string Path, CollectorResponse Response)> alreadyLoggedErrors = [];
    private Routine? sendLoop;
    private bool isSession;
    private bool isEnd;
    private float updateTime;

    private EventStorage() : base(nameof(EventStorage))
    {
    }

    public static EventStorage instance => field ??= new();

    public string CloudRunBaseUrl { get; set; } = "";

    public bool TestLog { get; set; }

    private bool IsOpen => isSession && !isEnd;

    private bool IsSending => sendLoop is { IsRunning: true };

    /// <summary>
    /// Opens a session, also after an earlier one was closed. The stored queue is the signed-in player's, so it is read anew.
    /// </summary>
    public void StartStorage()
    {
        updateTime = UpdateMaxTime;
        if (isSession) return;

        isSession = true;
        LoadFromDisk();
        TrySend();
    }

    /// <summary>Outside a session the report is dropped.</summary>
    /// <param name="isCritical">After its attempts have failed, it gets one more round at the back of the queue.</param>
    /// <param name="isSafe">It is attempted three times, and its failure is reported.</param>
    public void Enqueue(string data, string path, bool isCritical, bool isSafe)
    {
        if (!IsOpen) return;

        memoryQueue.Enqueue(new() { eventData = new(path, data, isSafe, isCritical) });
        SaveToDisk();
        TrySend();
    }

    public void CloseFlow(Action? onComplete) => StartRoutine(Close(onComplete));

    /// <summary>Stops for the rest of the run.</summary>
    public void End() => isEnd = true;

    /// <summary>Drops the session without a word, because its player's save, which holds the queue, is no longer at hand.</summary>
    public void Abandon()
    {
        isSession = false;
        sendLoop?.Stop();
        memoryQueue.Clear();
    }

    public void SendKeepAliveSoon() => updateTime = 0;

    protected override void OnFrame()
    {
        if (!IsOpen || (updateTime -= Clock.DeltaTime) > 0 || IsSending) return;

        updateTime = UpdateMaxTime;
        Enqueue(GameEvent.SessionStamp(), GameEvent.Path.Update, isCritical: false, isSafe: false);
    }

    private IEnumerator<Wait> Close(Action? onComplete)
    {
        for (var deadline = Clock.Time + CloseSeconds; IsSending && Clock.Time < deadline;) yield return Wait.NextFrame;
        Abandon();
        onComplete?.Invoke();
    }

    private void LoadFromDisk()
    {
        var stored = PlainJson.Read<JsonWrapper>(GameEvent.QueueData) ?? new();
        GameEvent.MemoryKey = stored.userId;
        foreach (var item in stored.items.OfType<EventWrapper>()) memoryQueue.Enqueue(item);
    }

    private void SaveToDisk() => GameEvent.QueueData = PlainJson.Write(new JsonWrapper
    {
        userId = GameEvent.UserID,
        items = [.. memoryQueue.TakeLast(MaxStoredEvents)],
    });

    private void TrySend()
    {
        if (IsOpen && !IsSending) sendLoop = StartRoutine(SendLoop());
    }

    private IEnumerator<Wait> SendLoop()
    {
        while (!isEnd && memoryQueue.TryPeek(out var head))
        {
            var sending = Services.Collector.Post(CloudRunBaseUrl + head.eventData.eventPath, head.eventData.payloadJson);
            yield return Wait.Until(() => sending.IsCompleted);

            if (sending.Result.Succeeded)
                OnDelivered(head.eventData);
            else if (OnFailed(head, sending.Result))
                yield return Wait.Seconds(1);
            SaveToDisk();
        }
    }

    private void OnDelivered(EventData report)
    {
        if (report.eventPath == GameEvent.Path.User) GameEvent.MemoryKey = GameEvent.UserID;
        if (TestLog) Log.Info($"[EventStorage] Sent {report.eventPath}");
        memoryQueue.Dequeue();
        updateTime = UpdateMaxTime;
    }

    /// <returns>Whether the report stays at the head for another attempt.</returns>
    private bool OnFailed(EventWrapper head, CollectorResponse response)
    {
        var report = head.eventData;
        if (TestLog)
        {
            Log.Warning($"[EventStorage] Failed {head.retryCount} → {report.eventPath}");

            // A payment holds the store's receipt.
            if (report.eventPath != GameEvent.Path.Payment) Log.Warning(report.payloadJson);
        }

        if (report.isSafeData && ++head.retryCount < MaxAttempts) return true;

        memoryQueue.Dequeue();
        if (report.isSafeData) SendFailureLog(report, response);
        if (report is { isSafeData: true, isCritical: true }) memoryQueue.Enqueue(new() { eventData = report with { isCritical = false } });
        return false;
    }

    private void SendFailureLog(EventData report, CollectorResponse response)
    {
        if (!alreadyLoggedErrors.Add((GameEvent.UserID, report.eventPath, response))) return;

        // The collector knows the session's key by this spelling.
        _ = Services.Collector.Post(CloudRunBaseUrl + GameEvent.Path.FailureLog, PlainJson.Write(new FailureReport(
            GameEvent.UserID, GameEvent.SessionID, report.eventPath, report.payloadJson, $"{response.Status} : {response.Body}",
            GameEvent.TimeToString(GameEvent.CurrentTime()))));
    }

    internal sealed record FailureReport(
        string? user_id, string? seeeion_id, string? event_path, string? payload_json, string? error_message, string? event_time);

    internal sealed record EventData(string eventPath = "", string payloadJson = "", bool isSafeData = false, bool isCritical = false);

    internal sealed record EventWrapper
    {
        public EventData eventData { get; init; } = new();

        public int retryCount { get; set; }
    }

    internal sealed record JsonWrapper
    {
        public string userId { get; init; } = "";

        public List<EventWrapper?> items { get; init; } = [];
    }
}
