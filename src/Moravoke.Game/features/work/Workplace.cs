/*
 * Turns elapsed seconds into pay: AddTime stores them up to a cap, and Claim pays the whole hours
 * and leaves the remainder. Pay for an hour is a base amount plus the values of the tools in the
 * slots. The base class holds the rules, while the two nested classes supply the tables, sounds
 * and counters and reach into DataManager.localData for their state. An instance therefore keeps
 * no progress of its own, and Factory and Mine are the shared ones.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Options;
using Moravoke.Game.Summons;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Work;

/// <summary>The factory or the mine: it gathers work time, and pays for each whole hour by the tools equipped.</summary>
internal abstract partial class Workplace(Money currency, Money ticket, double defaultReward, LockContent content)
{
    /// <summary>Twenty hours, in seconds.</summary>
    public const double MaxWorkTime = 72_000;

    /// <summary>One hour, in seconds: the least that can be claimed.</summary>
    public const double MinWorkTime = 3_600;
    /// <summary>
    /// Limits how many tools AutoSet picks and BestHourlyValue counts.
    /// </summary>
    public const int ToolSlots = 5;

    public static readonly Workplace Factory = new FactoryWork();
    public static readonly Workplace Mine = new MineWork();

    public Money Currency => currency;

    /// <summary>What its tools are summoned with.</summary>
    public Money Ticket => ticket;
    public LockContent Lock => content;
    public abstract IReadOnlyList<WorkToolRow> ToolTable { get; }

    /// <summary>The spare copies of each tool; -1 for one not owned.</summary>
    public abstract List<int> Counts { get; }

    /// <summary>The tool in each slot; -1 for an empty one.</summary>
    public abstract List<int> Slots { get; }

    /// <summary>Seconds of work not paid yet.</summary>
    public abstract ref double WorkTime { get; }

    /// <summary>
    /// The cast drops the fraction: 9,000 seconds are 2.5 hours and give 2, 3,599 give 0, and the
    /// cap of 72,000 gives 20.
    /// </summary>
    public int WholeHours => (int)(WorkTime / MinWorkTime);
    public bool CanClaim => WholeHours > 0;
    public double PayDue => HourlyValue * WholeHours;
    /// <summary>
    /// An empty slot holds -1, which is no valid row of ToolTable, so it is left out before the
    /// sum.
    /// </summary>
    public double HourlyValue => ValueOf(Slots.Where(tool => tool >= 0));

    /// <summary>What an hour would pay with the best tools owned. A later row is the better tool.</summary>
    public double BestHourlyValue => ValueOf(Enumerable.Range(0, Counts.Count).Where(tool => Counts[tool] >= 0).TakeLast(ToolSlots));

    /// <summary>
    /// Time past the cap is lost: 71,000 seconds plus 3,000 leave 72,000. While CheckCustomLock is
    /// true for this workplace, nothing is added at all.
    /// </summary>
    public void AddTime(double seconds)
    {
        if (!CheckCustomLock(content))
            WorkTime = Math.Min(WorkTime + seconds, MaxWorkTime);
    }

    /// <summary>Pays the whole hours at the present hourly value and keeps the rest of the time.</summary>
    /// <returns>The amount paid; 0 below one hour.</returns>
    public double Claim()
    {
        if (!CanClaim)
            return 0;

        // Read before WorkTime shrinks, since PayDue is worked out from it; afterwards it would
        // give 0. With 9,000 seconds stored, two hours are paid and 1,800 seconds stay.
        double pay = PayDue;
        WorkTime -= WholeHours * MinWorkTime;
        MoneyManager.instance.AddMoney(currency, pay);
        TimeManager.SetSaveTime(0);
        return pay;
    }

    /// <summary>
    /// The base is added once, not per tool. With no tools the mine pays 50 an hour; with tools
    /// worth 10 and 20 it pays 80.
    /// </summary>
    private double ValueOf(IEnumerable<int> tools) => defaultReward + tools.Sum(tool => ToolTable[tool].HourlyValue);

    private sealed class FactoryWork() : Workplace(Money.KeyOfBag, Money.HammerTicket, 2, LockContent.WorkFactory)
    {
        /// <summary>
        /// Each read builds a new record. The odds are a delegate, so their table is looked up when
        /// a batch is drawn, not here. The first null means that OnStaged plays no sound for the
        /// factory.
        /// </summary>
        public override Tool Kind => new(
            Word.Hammer, "Hammer", () => CsvReader.hammerSummonInfo, UserData.HammerSummonCount, UserData.HammerSGradeCount,
            MissionManager.SummonCounting.HammerCounting, SummonPercentPopup.PercentType.Hammer, null, null,
            [Sfx.Cast_Water8, Sfx.Cast_Sound3, Sfx.Cast_Sound]);
        public override ref bool RepeatWanted => ref DataManager.localData.hammerAutoSummon;
        /// <summary>
        /// A flag, despite the Count in the field's name.
        /// </summary>
        public override ref bool FreeBatchUsed => ref DataManager.localData.hammerAdsSummonCount;
        public override IReadOnlyList<WorkToolRow> ToolTable => CsvReader.hammerInfo;
        public override List<int> Counts => DataManager.localData.hammerCount;
        public override List<int> Slots => DataManager.localData.useHammerIndex;
        /// <summary>
        /// Returned by reference, so that AddTime and Claim write straight into localData.
        /// </summary>
        public override ref double WorkTime => ref DataManager.localData.hammerOfflineTime;
        public override List<int> Levels => DataManager.localData.hammerLevel;
        public override IReadOnlyList<GradeValuesRow> EnhanceRequire => CsvReader.hammerEnhanceRequireInfo;
        public override IReadOnlyList<GradeValuesRow> EnhanceStat => CsvReader.hammerEnhanceStat;
        public override OptionOwner OptionOwner => OptionOwner.Hammer;
        public override List<List<int>> OptionGrades => DataManager.localData.hammerOptionGrade;
        protected override MissionManager.RepeatMissionType EnhanceMission => MissionManager.RepeatMissionType.HammerEnhanceCount;
    }

    private sealed class MineWork() : Workplace(Money.Jewel, Money.PickaxeTicket, 50, LockContent.WorkMine)
    {
        public override Tool Kind => new(
            Word.Pickaxe, "Pickaxe", () => CsvReader.pickaxeSummonInfo, UserData.PickaxeSummonCount, UserData.PickaxeSGradeCount,
            MissionManager.SummonCounting.PickaxeCounting, SummonPercentPopup.PercentType.Pickaxe, Sfx.Buff_Sound, Sfx.Cast_Water,
            [Sfx.Boom_Water, Sfx.Boom_Water2, Sfx.Etc_Sound8]);
        public override ref bool RepeatWanted => ref DataManager.localData.pickaxeAutoSummon;
        public override ref bool FreeBatchUsed => ref DataManager.localData.pickaxeAdsSummonCount;
        public override IReadOnlyList<WorkToolRow> ToolTable => CsvReader.pickaxeInfo;
        public override List<int> Counts => DataManager.localData.pickaxeCount;
        public override List<int> Slots => DataManager.localData.usePickaxeIndex;
        public override ref double WorkTime => ref DataManager.localData.pickaxeOfflineTime;
        public override List<int> Levels => DataManager.localData.pickaxeLevel;
        public override IReadOnlyList<GradeValuesRow> EnhanceRequire => CsvReader.pickaxeEnhanceRequireInfo;
        public override IReadOnlyList<GradeValuesRow> EnhanceStat => CsvReader.pickaxeEnhanceStat;
        public override OptionOwner OptionOwner => OptionOwner.Pickaxe;
        public override List<List<int>> OptionGrades => DataManager.localData.pickaxeOptionGrade;
        protected override MissionManager.RepeatMissionType EnhanceMission => MissionManager.RepeatMissionType.PickaxeEnhanceCount;
    }
}
