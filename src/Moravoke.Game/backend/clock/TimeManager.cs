namespace Moravoke.Game.Backend;

/// <summary>The one game clock, and the jobs that run by it.</summary>
internal sealed partial class TimeManager : Component
{
    public const int EnhanceStoneLimitTime = 5;

    /// <summary>In seconds.</summary>
    public const int MaxOfflineTime = 72000;

    public const int RequireReturnDay = 10;

    /// <summary>The backend's time plus nine hours, stepped locally each second between readings.</summary>
    public static DateTime serverTime;

    /// <summary>The clock has been set since the last sign-out, and is running.</summary>
    public bool initCheckTime;

    /// <summary>Seconds since enemies last dropped enhance stones; the drop sets it back.</summary>
    public int enhanceStoneTime;

    /// <summary>The clock at the last save that the player asked for.</summary>
    public DateTime personalSaveTime;

    /// <summary>The frame clock when the title last began, which is when the player came back.</summary>
    private double returnedAt;

    /// <summary>Seconds between cloud saves, and those gathered toward the next.</summary>
    private int defaultSaveTime = 60;
    private float serverSaveTime;

    private TimeManager() : base(nameof(TimeManager))
    {
    }

    public static TimeManager instance => field ??= new();

    /// <summary>Makes the next cloud save happen within that many seconds; it never puts one off.</summary>
    public static void SetSaveTime(float time)
    {
        if (Manager.startGame) instance.serverSaveTime = Math.Max(instance.serverSaveTime, instance.defaultSaveTime - time);
    }

    public static DateTime ToGameClock(DateTime utc) => DateTime.SpecifyKind(utc + ServiceTime.GameClockOffset, DateTimeKind.Unspecified);

    /// <summary>A moment of the game clock, which is the same for every player of the world, as the player's own clock tells it.</summary>
    public static DateTime ToPlayersClock(DateTime gameClock) => TimeZoneInfo.ConvertTimeFromUtc(
        DateTime.SpecifyKind(gameClock - ServiceTime.GameClockOffset, DateTimeKind.Utc), Services.Device.WallClock.LocalTimeZone);

    /// <summary>Sets the clock from the backend and runs the resets that are due.</summary>
    public void UpdateServerTime(Action<string>? progress) =>
        NanooManager.instance.Insist(nameof(UpdateServerTime), () => new ReadTime(), time =>
        {
            serverTime = ToGameClock(time.Date);
            if (!initCheckTime) refreshedHalfHour = HalfHour;
            initCheckTime = true;
            CheckResetTimeToLastLoginTime();
            DataManager.localData.lastCheckTime = Tools.DateText(serverTime);
        }, progress);

    public void CheckLastLoginTime(Action<string>? progress) => NanooManager.instance.Ask(
        new ReadTime(), progress, time => DataManager.localData.lastLoginTime = Tools.DateText(ToGameClock(time.Date)));

    /// <summary>The longer the player has played today, the rarer the cloud saves.</summary>
    public void CalSaveTime() => defaultSaveTime = Manager.GetUserData(UserData.DailyPlayTime) switch
    {
        < 1800 => 60,
        < 3600 => 300,
        _ => 1200,
    };

    public void NoteReturn() => returnedAt = Clock.Time;

    /// <summary>The time away ends when the player came back: the seconds on the title were spent with the game.</summary>
    public void CalOfflineTime()
    {
        if (Tools.TryParseDate(DataManager.localData.saveTime, out var savedAt))
            CreditTimeAway(savedAt, serverTime.AddSeconds(returnedAt - Clock.Time));
    }

    /// <summary>
    /// Credits the time from one moment of the game clock to a later one, as far as no earlier stretch has had it: a clock put back
    /// and forward again pays once, and one put back costs nothing.
    /// </summary>
    /// <returns>Whether any time was credited.</returns>
    public static bool CreditTimeAway(DateTime from, DateTime until)
    {
        if (Tools.TryParseDate(DataManager.localData.latestTimeSeen, out var latest) && latest > from) from = latest;
        if (from >= until) return false;

        Manager.CreditTimeAway((until - from).TotalSeconds);
        return true;
    }

    /// <summary>Moves the latest moment of the game clock that the save has seen, which never goes back.</summary>
    public static void NoteTimeSeen(DateTime time)
    {
        if (!Tools.TryParseDate(DataManager.localData.latestTimeSeen, out var latest) || latest < time)
            DataManager.localData.latestTimeSeen = Tools.DateText(time);
    }

    public void CheckMinute()
    {
        if (!Manager.startGame || !initCheckTime) return;

        var before = serverTime;
        UpdateServerTime(result =>
        {
            if (result == NanooManager.ProgressComplete) CheckResetTimeToTime(before);
        });
    }

    protected override void OnStart()
    {
        Every(1, 1, CalLocalTime);
        Every(60, 60, CheckMinute);
        Every(1, 1, CheckGameTime);
    }

    protected override void OnFrame()
    {
        if (!Manager.startGame) return;

        serverSaveTime += Clock.DeltaTime;
        if (serverSaveTime < defaultSaveTime) return;

        serverSaveTime = 0;
        NanooManager.instance.NanooDataSave();
    }

    [ScenePart(SceneName.Manager, Order = -19)]
    private static TimeManager Build() => instance;

    private void CalLocalTime()
    {
        if (!initCheckTime) return;

        serverTime = serverTime.AddSeconds(1);
        Manager.AddUserData(UserData.DailyPlayTime, 1);
        CalSaveTime();
        CheckHalfHour();
    }

    private void CheckGameTime()
    {
        if (!Manager.startGame || !HeroIsOnStage) return;

        foreach (var (money, amount) in GameTools.GetStageRewardSecond(DataManager.localData.nowStage))
            MoneyManager.AddBankMoney(money, amount);
        enhanceStoneTime++;
        Deeds.Tell(new(Deed.Kind.PlayedSecond));
    }

    private static bool HeroIsOnStage => GameManager.instance?.character is not null;
}
