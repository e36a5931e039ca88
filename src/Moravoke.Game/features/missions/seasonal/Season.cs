using Moravoke.Game.Screens;
using static Moravoke.Game.BattleView.CharacterUnit;
using Data = Moravoke.Game.Core.DataManager.Data;

namespace Moravoke.Game.Missions;

/// <summary>What sets one seasonal mission event apart from the others.</summary>
/// <param name="CostumeAlarm">The entry of the save's new-costume flags that the costume's claim sets.</param>
/// <param name="Looks">Where its mission rows' pictures lie.</param>
/// <param name="LimitsOpening">Opens on no day beyond the counter, and changes its look from day to day.</param>
internal sealed record Season(
    SeasonalEvent Missions,
    Func<IReadOnlyList<IReadOnlyList<CsvReader.CustomDic>>> Rewards,
    Func<Data, List<List<bool>>> Complete,
    Func<Data, int> DayCount,
    Func<RemoteConfigManager, string> EndDate,
    Func<RemoteConfigManager, string> PackageEndDate,
    MainBattleCanvas.Popup PackagePopup,
    CharCostumeName Costume,
    int CostumeAlarm,
    WordDis CostumeInfo,
    string Looks,
    RedDot.CheckType TabDot,
    RedDot.CheckType BoardDot,
    bool LimitsOpening = false)
{
    public static readonly Season Christmas = new(
        SeasonalEvent.Christmas, () => CsvReader.christmasRewardData, save => save.christmasMissionComplete, save => save.christmasDayCount,
        config => config.christmasEventEndDate, config => config.christmasPackageEndDate, MainBattleCanvas.Popup.ChristmasPackagePopup,
        CharCostumeName.CostumeSanta, 0, WordDis.ChristmasEventCostumeInfo, "Sprite/UI/ChristmasEvent/Mission/",
        RedDot.CheckType.ChristmasEventTab, RedDot.CheckType.ChristmasEventBoard);

    public static readonly Season NewYear = new(
        SeasonalEvent.NewYear, () => CsvReader.newYearRewardData, save => save.newYearMissionComplete, save => save.newYearEventDayCount,
        config => config.newYearEndDate, config => config.newYearPackageEndDate, MainBattleCanvas.Popup.NewYearPackagePopup,
        CharCostumeName.CostumeNewYear, 1, WordDis.NewYearEventCostumeInfo, "Sprite/UI/NewYear/Mission/",
        RedDot.CheckType.NewYearEventTab, RedDot.CheckType.NewYearEventBoard);

    public static readonly Season FamilyDay = new(
        SeasonalEvent.FamilyDay, () => CsvReader.familyDayRewardData, save => save.familyDayMissionComplete,
        save => save.familyDayEventDayCount, config => config.familyDayEndDate, config => config.familyDayPackageEndDate,
        MainBattleCanvas.Popup.FamilyDayPackagePopup, CharCostumeName.CostumeDad, 2, WordDis.FamilyDayEventCostumeInfo,
        "Sprite/UI/FamilyDay/Mission/", RedDot.CheckType.FamilyDayEventTab, RedDot.CheckType.FamilyDayEventBoard, LimitsOpening: true);

    public const int Days = CsvReader.EventDays;

    private static Data Save => DataManager.localData;

    private static RemoteConfigManager Config => NanooManager.instance.remoteConfigManager;

    public static int MissionCount => (int)SeasonalEvent.MissionType.MissionCompleteCount + 1;

    /// <summary>The newest day that is open, 0-based. A counter past the last day still opens no more than nine.</summary>
    public int Today => Math.Clamp(DayCount(Save), 0, Days - 1);

    /// <summary>While the end date is set and later than the server time; one that does not parse leaves the event possible.</summary>
    public bool IsRunning => EndDate(Config) is { Length: > 0 } end && (!Tools.TryParseDate(end, out var time) || time > TimeManager.serverTime);

    public bool IsPackageOn => Tools.TryParseDate(PackageEndDate(Config), out var end) && end > TimeManager.serverTime;

    public double Progress(int day, int mission) => Missions.GetMissionData(day, (SeasonalEvent.MissionType)mission);

    public double Requirement(int mission) => Missions.GetMissionRequireData((SeasonalEvent.MissionType)mission);

    public bool IsClaimed(int day, int mission) => Complete(Save)[day][mission];

    public bool IsReady(int day, int mission) => !IsClaimed(day, mission) && Progress(day, mission) >= Requirement(mission);

    public bool HasReadyMission(int day) => Enumerable.Range(0, MissionCount).Any(mission => IsReady(day, mission));

    public bool IsDayDone(int day) => Enumerable.Range(0, MissionCount).All(mission => IsClaimed(day, mission));

    /// <summary>The reward's name, a currency or the season's costume, and its amount.</summary>
    public (string Name, double Amount) Reward(int day, int mission)
    {
        var row = Rewards()[day][mission];
        return (row.Text(0), row.Double(1));
    }

    /// <summary>
    /// Takes every finished mission of the day, in row order; each claim counts toward the day's last mission, which may then be
    /// taken in the same pass. Currencies are paid at once and the costume unlocked; the totals, by name, are what was won.
    /// </summary>
    public List<(string Name, double Amount)> Claim(int day)
    {
        List<(string Name, double Amount)> totals = [];
        for (var mission = 0; mission < MissionCount; mission++)
        {
            if (IsClaimed(day, mission) || Progress(day, mission) < Requirement(mission)) continue;

            Complete(Save)[day][mission] = true;
            var (name, amount) = Reward(day, mission);
            if (Enum.TryParse<MoneyManager.Money>(name, out var money))
                MoneyManager.instance.AddMoney(money, amount);
            else if (name == $"{Costume}")
                (Save.skinUnlock[(int)Costume], Save.newEventCostumeAlarm[CostumeAlarm]) = (true, true);
            else
                name = "";

            if (name.Length > 0)
            {
                var index = totals.FindIndex(total => total.Name == name);
                if (index < 0) totals.Add((name, amount));
                else totals[index] = (name, totals[index].Amount + amount);
            }

            Missions.Count(day, SeasonalEvent.MissionType.MissionCompleteCount, 1);
        }

        return totals;
    }
}
