using Moravoke.Game.Dungeons;
using Moravoke.Game.Missions;

namespace Moravoke.Game.GameMaster;

// Time shifts and resets.
internal static partial class TestScript
{
    /// <summary>The day of the week runs one day further ahead, and with it today's daily dungeon.</summary>
    public static void AddDayOfWeek() => Run(() =>
    {
        TestManager.addDayOfWeekValue++;
        SetTodayDailyDungeon();
        Tools.DebugLog($"{(DailyDungeonManager.DungeonType)DataManager.localData.dailyDungeonType} : {TimeManager.GetDayOfWeek()}");
    });

    public static void ResetDayOfWeek() => Run(() =>
    {
        TestManager.addDayOfWeekValue = 0;
        SetTodayDailyDungeon();
    });

    private static void SetTodayDailyDungeon()
    {
        TestManager.UpdateDayOfWeekButton();
        DataManager.localData.dailyDungeonType = (int)GameTools.GetDailyDungeonType();
    }

    public static void TestDailyReset() => Run(() =>
    {
        TimeManager.instance.DailyReset();
        var cooldowns = DataManager.localData.normalShopCoolTime;
        for (var i = 0; i < cooldowns.Count; i++)
            if (Tools.TryParseDate(cooldowns[i], out var bought)) cooldowns[i] = Tools.DateText(bought.AddHours(-24));
    });

    public static void TestWeeklyReset() => Run(TimeManager.instance.WeeklyReset);

    public static void TestMonthReset() => Run(TimeManager.instance.MonthReset);

    /// <summary>Seconds of one day of offline time.</summary>
    private const int OfflineDay = 86_400;

    /// <summary>The cool time of the shining package, which the two shifts below lead up to.</summary>
    private static readonly TimeSpan ShiningCoolTime = TimeSpan.FromHours(10);

    /// <summary>Puts the clock a day back, so that the clock's next check runs the resets due since then.</summary>
    public static void ChangeServerTimeBeforeOneDay() => Run(() =>
    {
        TimeManager.serverTime = TimeManager.serverTime.AddDays(-1);
        Save.resetTime = Tools.DateText(TimeManager.serverTime);
        TimeManager.instance.CheckMinute();
    });

    /// <summary>Reads the service's time again, and runs the resets that are due.</summary>
    public static void GetServerTime() => Run(() => TimeManager.instance.UpdateServerTime(null));

    public static void AddOfflineTime() => Run(() => AskNumber(
        WordTestDis.AddOfflineTime.Text(), WordTestDis.SelectAddOfflineTime.Text(), WordTestDis.AddOfflineTimeFail, seconds =>
        {
            Save.offlineTime = (int)Math.Clamp(Save.offlineTime + Math.Truncate(seconds), 0, int.MaxValue);
            Manager.instance.CheckOfflineReward();
        }, seconds => seconds is >= 0 and <= int.MaxValue));

    public static void AddDailyOfflineReward() => Run(() =>
    {
        Save.offlineTime = (int)Math.Min((long)Save.offlineTime + OfflineDay, int.MaxValue);
        Manager.instance.CheckOfflineReward();
    });

    /// <summary>Work time of the mine, which may pass the cap that offline time has elsewhere.</summary>
    public static void AddMiningTime() => AddWorkTime(WordTestDis.AddMiningTime, seconds => Save.pickaxeOfflineTime += seconds);

    public static void AddFactoryTime() => AddWorkTime(WordTestDis.AddFactoryTime, seconds => Save.hammerOfflineTime += seconds);

    private static void AddWorkTime(WordTestDis prompt, Action<double> add) => Run(() => AskNumber(
        prompt.Text(), prompt.Text(), WordTestDis.LowerValueError, add, seconds => seconds > 0));

    /// <summary>Moves the start of the ranking match's season by the seconds typed, back for a negative number.</summary>
    public static void AddRankingMatchResetTime() => Run(() => AskNumber(
        WordTestDis.AddRankingMatchResetTime.Text(), WordTestDis.AddRankingMatchResetTime.Text(), WordTestDis.ChangeFail,
        seconds => Save.rankingStartDate = Tools.DateText(SeasonStart().AddSeconds(seconds)),
        _ => Tools.TryParseDate(Save.rankingStartDate, out DateTime _)));

    private static DateTime SeasonStart() => Tools.TryParseDate(Save.rankingStartDate, out var start) ? start : TimeManager.serverTime;

    /// <summary>The shining package was bought twenty hours ago: its wait is over.</summary>
    public static void ResetShiningPackTime() => SetShiningPurchase(TimeManager.serverTime.AddHours(-20));

    /// <summary>The shining package comes back in ten seconds.</summary>
    public static void Set10SecondShiningPackTime() => SetShiningPurchase(TimeManager.serverTime - ShiningCoolTime + TimeSpan.FromSeconds(10));

    /// <summary>Only a package that was bought has a wait to move.</summary>
    private static void SetShiningPurchase(DateTime bought) => Run(() =>
    {
        if (Save.normalShopCoolTime[0].Length > 0) Save.normalShopCoolTime[0] = Tools.DateText(bought);
    });

    public static void AddReturnEventDays() => Run(() =>
    {
        Save.returnEventDate++;
        Main?.FindOpenPopup<ReturnEventPopup>()?.UpdateUI();
    });

    public static void ResetReturnEvent() => Run(() =>
    {
        Save.returnEventDate = Save.returnLoginCount = Save.returnEventRewardLevel = 0;
        Save.returnEventStartDate = Tools.DateText(TimeManager.serverTime);
        Main?.FindOpenPopup<ReturnEventPopup>()?.UpdateUI();
    });

    /// <summary>
    /// Stops the game as a maintenance would, when the clock lies inside the test window of the service's settings, once the cloud
    /// holds the save.
    /// </summary>
    public static void TestMaintenanceCheck() => Run(() =>
    {
        var remote = NanooManager.instance.remoteConfigManager;
        if (!Tools.TryParseDate(remote.testMaintenanceStart, out var start) || !Tools.TryParseDate(remote.testMaintenanceEnd, out var end)
            || start >= TimeManager.serverTime || end <= TimeManager.serverTime)
            return;

        NanooManager.instance.NanooDataSave(saved =>
        {
            if (saved != NanooManager.ProgressComplete) return;
            NanooManager.StopWithNotice(RemoteConfigManager.MaintenanceNotice(start, end));
            LoadManager.instance.AddSceneLoadAction(SceneName.ErrorScene, () => Scenes.Find<ErrorCanvas>()?.SetErrorText(ErrorCanvas.ErrorType.None));
        });
    });
}
