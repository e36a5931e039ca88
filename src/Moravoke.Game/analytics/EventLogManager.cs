namespace Moravoke.Game.Analytics;

/// <summary>The game's one door to analytics. It is shut unless the operator has switched them on and named a collector.</summary>
internal sealed class EventLogManager
{
    private const string ProjectId = "test_game";

    public static EventLogManager instance => field ??= new();

    /// <summary>A session is open. The sign-out reset clears it, which drops the session without a last report.</summary>
    public static bool isConnect
    {
        get;
        set
        {
            field = value;
            if (!value) EventStorage.instance.Abandon();
        }
    }

    private static bool IsOn => NanooManager.instance.remoteConfigManager.eventLogToggle && EventStorage.instance.CloudRunBaseUrl != "";

    /// <summary>From here the queue travels with the save.</summary>
    public void SetEventQueue() =>
        GameEvent.SetEventQueue(() => DataManager.localData.eventQueue, text => DataManager.localData.eventQueue = text);

    public void InitGame(string userId)
    {
        if (!IsOn) return;

        var region = RemoteConfigManager.SavedLanguage switch
        {
            WordManager.Language.Korean => "Korea",
            WordManager.Language.Simplified_Chinese or WordManager.Language.Traditional_Chinese => "China",
            _ => "Global",
        };
        var isTest = Manager.CheckIsGameMaster() || NanooManager.instance.versionManager.CheckTestVersion();
        GameEvent.InitGame(ProjectId, userId, Manager.instance.GetBundleVersion(), region, isTest);
    }

    public void StartSession()
    {
        if (isConnect || !IsOn) return;

        isConnect = true;
        GameEvent.StartSession();
    }

    public void PaymentEvent(string productName, string receipt)
    {
        if (IsOn) GameEvent.SendPaymentEvent(productName, receipt);
    }

    public void AdEvent(string id)
    {
        if (IsOn) GameEvent.SendAdEvent(id);
    }

    public void TutorialEvent(int grade)
    {
        if (IsOn) GameEvent.SendTutorialEvent(grade);
    }

    /// <summary>Runs the action once the queue has drained, and at once when there is no session.</summary>
    public void CloseSession(Action? action) => GameEvent.CloseSession(() =>
    {
        isConnect = false;
        action?.Invoke();
    });

    public void CloseEvent() => GameEvent.CloseEvent();

    [ScenePart(SceneName.Manager, Order = -18)]
    private static EventStorage Build()
    {
        GameEvent.InitInstallInfo();
        FaceBookManager.instance.Activate();
        FirebaseManager.instance.InitializeFirebase();
        return EventStorage.instance;
    }
}
