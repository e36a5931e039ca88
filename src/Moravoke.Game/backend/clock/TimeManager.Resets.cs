using System.Runtime.InteropServices;
using static Moravoke.Game.Core.SaveDefaults;

namespace Moravoke.Game.Backend;

// What starts again with each day, week and month.
internal sealed partial class TimeManager
{
    /// <summary>A player who comes back after this long away is welcomed back with the returning player's gifts.</summary>
    public static readonly TimeSpan ReturnAbsence = TimeSpan.FromDays(14);

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>A save that has never seen a day begin counts its first day's login, and nothing else starts again.</summary>
    public void CheckResetTimeToLastLoginTime()
    {
        if (Tools.TryParseDate(Save.lastCheckTime, out var lastCheck))
        {
            CheckResetTimeToTime(lastCheck);
        }
        else if (Save.resetTime == "")
        {
            Save.resetTime = Tools.DateText(serverTime);
            Moments.Run(Moment.LoginDay);
        }
    }

    /// <summary>Runs, once each, the resets whose boundary lies between that time and now.</summary>
    public void CheckResetTimeToTime(DateTime time)
    {
        if (Tools.TryParseDate(Save.resetTime, out var lastReset) && lastReset.Date == serverTime.Date) return;
        if (serverTime < NextReset(Time.Daily, time)) return;

        // Stamped first: should a screen fail while it redraws, the day must not be counted again.
        Save.resetTime = Tools.DateText(serverTime);
        if (serverTime - time >= ReturnAbsence) Log.Guard(WelcomeBack);
        Log.Guard(DailyReset);
        Log.Guard(EventDailyReset);
        if (serverTime >= NextReset(Time.Weekly, time)) Log.Guard(WeeklyReset);
        if (serverTime >= NextReset(Time.Monthly, time)) Log.Guard(MonthReset);
    }

    public void DailyReset()
    {
        Log.Info(nameof(DailyReset));
        var save = Save;
        if (save.dailyGiftDay < CsvReader.Table(CsvReader.CsvList.DailyGiftInfo).Count) save.dailyGiftDay++;
        if (save.returnEventDate >= 1 && save.returnEventRewardLevel < CsvReader.Table(CsvReader.CsvList.ReturnEventRewardInfo).Count)
            save.returnLoginCount++;
        save.adBuffExp++;
        save.dailyNotice = false;
        Manager.SetUserData(UserData.DailyPlayTime, 0);

        Fill(save.dailyMissionComplete, false);
        Fill(save.dailyMissionCounting, 0);
        save.dailyMissionCompleteRewardCount = 0;

        ResetDailyEntries(save);
        ResetDailyOffers(save);
        Moments.Run(Moment.LoginDay);
        SetSaveTime(5);
        ShowNewDay();
    }

    /// <summary>Starts the returning player's event, unless it is under way: the day's reset then counts its first day.</summary>
    private void WelcomeBack()
    {
        var save = Save;
        if (save.returnEventDate > 0) return;
        (save.returnEventDate, save.returnLoginCount, save.returnEventRewardLevel) = (1, 0, 0);
        save.returnEventStartDate = Tools.DateText(serverTime);
    }

    public void WeeklyReset()
    {
        Log.Info(nameof(WeeklyReset));
        var save = Save;
        ResetPeriodCounts(save, Time.Weekly);
        Fill(save.shopMileageCustomData01, -1);
        Manager.SetUserData(UserData.ArenaRevengeWeekCount, 0);
    }

    public void MonthReset()
    {
        Log.Info(nameof(MonthReset));
        var save = Save;
        ResetPeriodCounts(save, Time.Monthly);
        Fill(save.guildScoreReward, false);
        Fill(save.guildSeasonWinCount, 0);
        Fill(save.guildSeasonLoseCount, 0);
        save.guildContribution = save.worldBossKillCount = 0;
        Fill(save.worldBossKillReward, false);
        Fill(save.worldBossLevelReward, false);
        Moments.Run(Moment.MonthBegins);
    }

    /// <summary>Zeroes the counts of the table rows that have this period.</summary>
    internal static void ClearRows(List<int> counts, IEnumerable<Time> rowPeriods, Time period)
    {
        foreach (var (row, rowPeriod) in rowPeriods.Take(counts.Count).Index())
        {
            if (rowPeriod == period) counts[row] = 0;
        }
    }

    private static void ResetDailyEntries(DataManager.Data save)
    {
        Fill(save.growthContentTicket, 1);
        save.growthContentTicket[0] = KeyDungeonEntries;
        save.growthContentTicket[1] = OptionDungeonEntries;
        save.growthContentTicket[2] = ArtifactDungeonEntries;
        save.specialContentTicket[0] = SpecialDungeonEntries;
        save.specialContentTicket[1] = TrainDungeonEntries;
        save.dailyContentTicket = DailyDungeonEntries;
        save.dailyDungeonType = (int)GameTools.GetDailyDungeonType();
        save.arenaContentTicket = ArenaEntries;
        save.guildSubdueContentTicket = GuildRaidEntries;
        save.guildBattleContentTicket = GuildBattleEntries;
        save.worldBossContentTicket = 1;
        save.arenaUpdate = save.guildBattleDailyPlay = false;
        save.arenaRematchCount = save.guildDungeonDailyPlayCount = save.guildBanCount = 0;
    }

    private static void ResetDailyOffers(DataManager.Data save)
    {
        save.shiningPackCount = save.shiningPackPlusCount = 0;
        save.farmSheepFreeSummonCount = save.farmSheepAdsSummonCount = 1;
        save.pickaxeAdsSummonCount = save.hammerAdsSummonCount = false;
        Fill(save.shopFarmPackageCustomData01, -1);
        Fill(save.dailySummonData, false);
        ResetPeriodCounts(save, Time.Daily);
    }

    /// <summary>Zeroes what the shops and the farm's harvests count over a period that starts again.</summary>
    private static void ResetPeriodCounts(DataManager.Data save, Time period)
    {
        ClearRows(save.arenaShopBuyCount, CsvReader.arenaShopInfo.Select(row => row.Period), period);
        ClearRows(save.guildShopBuyCount, CsvReader.guildShopInfo.Select(row => row.Period), period);
        ClearRows(save.farmHarvestCount, CsvReader.farmFieldHarvestTime.Select(row => row.Period), period);
        foreach (var counts in ShopCounts(save, period)) Fill(counts, 0);
    }

    /// <summary>The shop's purchase counts that start again with the period.</summary>
    private static List<int>[] ShopCounts(DataManager.Data save, Time period) => period switch
    {
        Time.Daily => [save.normalShopDaily, save.mileageShopDaily],
        Time.Weekly => [save.normalShopWeekly, save.mileageShopWeekly],
        Time.Monthly => [save.normalShopMonthly, save.mileageShopMonthly],
        _ => [],
    };

    private static void ShowNewDay()
    {
        GameManager.instance?.character?.UpdateDataStat();
        Moments.Run(Moment.NewDayShown);
    }

    private static bool IsNewEventDay(string startDate, ref string checkDate)
    {
        if (startDate == "" || !Tools.TryParseDate(checkDate, out var lastCheck) || serverTime.Date <= lastCheck) return false;

        checkDate = Tools.DateText(serverTime);
        return true;
    }

    private static void Fill<T>(List<T> list, T value) => CollectionsMarshal.AsSpan(list).Fill(value);
}
