/*
 * Reads and raises the mission counters that the save keeps for three seasonal events. Each static
 * instance pairs a mission table with two functions that pick the event's day index and its grid
 * of counters out of a save, so the methods are the same for all three. The functions are handed
 * DataManager.localData at each call, so no save is held here and counts go straight into the
 * saved lists.
 */
namespace Moravoke.Game.Missions;

/// <summary>The mission counters of one seasonal event, by event day and mission.</summary>
internal sealed class SeasonalEvent
{
    public static readonly SeasonalEvent Christmas =
        new(CsvList.ChristmasMissionInfo, save => save.christmasDayCount, save => save.christmasMissionProgress);

    public static readonly SeasonalEvent NewYear =
        new(CsvList.NewYearMissionInfo, save => save.newYearEventDayCount, save => save.newYearMissionProgress);

    public static readonly SeasonalEvent FamilyDay =
        new(CsvList.FamilyDayMissionInfo, save => save.familyDayEventDayCount, save => save.familyDayMissionProgress);

    private readonly CsvList table;
    private readonly Func<DataManager.Data, int> today;
    /// <summary>
    /// The outer list is indexed by event day from 0, the inner one by the number of the
    /// MissionType.
    /// </summary>
    private readonly Func<DataManager.Data, List<List<double>>> progress;

    private SeasonalEvent(CsvList table, Func<DataManager.Data, int> today, Func<DataManager.Data, List<List<double>>> progress) =>
        (this.table, this.today, this.progress) = (table, today, progress);

    public enum MissionType
    {
        /// <summary>
        /// The order matters: a value's number is both its row in the mission table and its column
        /// in the saved counters.
        /// </summary>
        DailyLoginCount, SummonEquipmentCount, ClearArenaDungeonCount, SummonSkillCount, SummonCompanionCount, MissionCompleteCount,
    }

    public double GetMissionData(int day, MissionType type) => progress(DataManager.localData)[day][(int)type];

    public double GetMissionRequireData(MissionType type) => Table<SeasonalMissionRow>(table).Row(type).Target;

    /// <summary>Counts for that day alone.</summary>
    public void Count(int day, MissionType type, double value) => progress(DataManager.localData)[day][(int)type] += value;

    /// <summary>Counts for today and every earlier day, so that a day's missions can still be finished later.</summary>
    public void AddMissionData(MissionType type, double value)
    {
        // The day count is itself an index, so the + 1 takes in today: at a count of 2, days 0, 1
        // and 2 are raised. Take stops quietly at the end of the list.
        foreach (var day in progress(DataManager.localData).Take(today(DataManager.localData) + 1)) day[(int)type] += value;
        MissionManager.instance.CheckUpdateMissionUI();
    }
}
