namespace Moravoke.Game.Shop;

/// <summary>The one way to a rewarded ad. It keeps one loaded, and skips it for players who need not watch.</summary>
internal sealed class AdManager : Component, IAdListener
{
    private IRewardedAd? rewardedAd;
    private Action? adPaidAction;
    private bool isLoading;

    /// <summary>Set from whichever thread the service reports on.</summary>
    private volatile bool rewardAdEnd;

    private AdManager() : base(nameof(AdManager))
    {
    }

    /// <summary>Ad removal has just been granted: whatever shows its price or its buff should redraw.</summary>
    public event Action? AdsRemoved;

    public static AdManager instance => field ??= new();

    /// <summary>The settings must offer <see cref="ShowConsent"/>.</summary>
    public bool requireGdpr { get; private set; }

    public bool isAgreeGdpr { get; private set; }

    /// <summary>Whether rewards are paid without an ad, so that there is no need to ask the player first.</summary>
    public static bool CheckAdRemove() => DataManager.localData.adRemover || !NanooManager.instance.remoteConfigManager.adAndroid;

    /// <summary>Runs the action once the ad has paid, and never if it is closed early or fails. A later request replaces it.</summary>
    public void ShowRewardAd(Action rewardAction)
    {
        adPaidAction = rewardAction;
        ShowRewardedAd();
    }

    /// <summary>Shows an ad for whichever reward still waits, if any.</summary>
    public void ShowRewardedAd()
    {
        rewardAdEnd = false;
        if (CheckAdRemove())
        {
            AdPaidEvent();
        }
        else if (rewardedAd is { CanShow: true })
        {
            LoadPopup.AddPopupAction(nameof(AdManager));
            SoundManager.instance.SetAllVolumeZero();
            rewardedAd.Show(this);
        }
        else
        {
            LoadRewardedAd();
            GlobalNotice.SetGlobalNotice(WordDis.AdLoadError.Text());
        }
    }

    public void SetAdRemove()
    {
        DataManager.localData.adRemover = true;
        GameManager.instance?.character?.UpdateDataStat();
        AdsRemoved?.Invoke();
    }

    public void ShowConsent() => Runtime.When(Services.Ads.ShowPrivacyOptions(), ReadConsent, LogConsentFailure);

    void IAdListener.OnRewarded() => rewardAdEnd = true;

    void IAdListener.OnPaid(AdRevenue revenue) =>
        AirBridgeManager.instance.SetEvent("airbridge.adImpression", new Dictionary<string, object>
        {
            ["action"] = revenue.UnitId,
            ["label"] = revenue.Adapter,
            ["value"] = revenue.Micros / 1_000_000f,
            ["currency"] = revenue.Currency,
            ["adPartners"] = new Dictionary<string, object>
            {
                [revenue.Partner] = new Dictionary<string, object>
                {
                    ["value_micros"] = revenue.Micros,
                    ["currency_code"] = revenue.Currency,
                    ["precision"] = revenue.Precision,
                    ["ad_unit_id"] = revenue.UnitId,
                    ["ad_network_adapter"] = revenue.Adapter,
                    ["ad_network"] = revenue.Network,
                    ["ad_revenue_format"] = "rewarded_video",
                },
            },
        });

    void IAdListener.OnClosed()
    {
        LoadRewardedAd();
        ReturnToGame();
    }

    void IAdListener.OnFailed(string error)
    {
        Log.Warning($"Rewarded ad failed to open full screen content with error : {error}");
        LoadRewardedAd();
        ReturnToGame();
    }

    protected override void OnStart() => Runtime.When(Services.Ads.GatherConsent(), consent =>
    {
        ReadConsent(consent);
        if (!consent.CanRequestAds) return;

        Runtime.When(Services.Ads.Start(), LoadRewardedAd, exception => Log.Warning($"Ads failed to start: {exception.Message}"));
        FaceBookManager.instance.SetEvent(!requireGdpr || isAgreeGdpr);
        Services.Outreach.StartTracking();
    }, LogConsentFailure);

    protected override void OnFrame()
    {
        if (!rewardAdEnd) return;

        rewardAdEnd = false;
        ReturnToGame();
        AdPaidEvent();
    }

    [ScenePart(SceneName.Manager)]
    private static AdManager Build() => instance;

    private static void LogConsentFailure(Exception exception) => Log.Warning($"Ad consent failed: {exception.Message}");

    private static void ReturnToGame()
    {
        LoadPopup.RemovePopupAction(nameof(AdManager));
        SoundManager.instance.ResetAllVolume();
    }

    private void ReadConsent(AdConsent consent)
    {
        requireGdpr = consent.OptionsRequired;
        if (consent.Purposes != "") isAgreeGdpr = !consent.Purposes.Contains('0');
    }

    private void AdPaidEvent()
    {
        var reward = adPaidAction;
        adPaidAction = null;
        reward?.Invoke();
        Manager.AddUserData(UserData.WatchAdvertiseCount, 1);
    }

    private void LoadRewardedAd()
    {
        if (isLoading) return;

        rewardedAd?.Dispose();
        (rewardedAd, isLoading) = (null, true);
        Runtime.When(Services.Ads.Load(), ad => (rewardedAd, isLoading) = (ad, false), exception =>
        {
            isLoading = false;
            Log.Warning($"Rewarded ad failed to load an ad with error : {exception.Message}");
        });
    }
}
