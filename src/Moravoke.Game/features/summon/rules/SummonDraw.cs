using Moravoke.Game.Missions;
using Moravoke.Game.Team;
using Grade = Moravoke.Game.Combat.Companion_Entity.Grade;

namespace Moravoke.Game.Summons;

/// <summary>One batch of draws: rolled, counted and granted. Paying for it is the caller's affair.</summary>
internal sealed class SummonDraw
{
    /// <summary>While no more than this many draws have been made, an item that is owned does not come up.</summary>
    private const int CorrectCount = 4;

    /// <summary>A player is owed a grade S after the first number of draws, and another for each of the second.</summary>
    private const int CorrectionRateFirst = 500, CorrectionRate = 1000;

    /// <summary>The first mount that raises the summon level.</summary>
    private const int RidingLevelStartGrade = 5;

    private readonly SummonKind kind;
    private readonly List<int> results = [];

    private SummonDraw(SummonKind kind) => this.kind = kind;

    /// <summary>The items, in the order drawn.</summary>
    public IReadOnlyList<int> Results => results;

    /// <summary>The batch rolled the first grade S of this save, which earns the one request for a review.</summary>
    public bool IsFirstTopGrade { get; private set; }

    private ItemKind Items => kind.Items;

    public static SummonDraw Run(SummonKind kind, int count)
    {
        var draw = new SummonDraw(kind);
        if (kind.Grades is { } rules) draw.DrawByGrade(rules, count);
        else draw.DrawMounts(count);

        foreach (var item in draw.results) kind.Items.Counts[item]++;
        TimeManager.SetSaveTime(0);
        return draw;
    }

    public static int CalRidingSummonLevel(IEnumerable<int> ridingCount) => Math.Min(
        ridingCount.Skip(RidingLevelStartGrade).Count(copies => copies >= 0),
        CsvReader.ridingSummonPercent[0].LevelCount - 1);

    private static int Roll(List<double> weights) => Math.Max(Mathematics.GetRandomIndex(weights), 0);

    private void DrawMounts(int count)
    {
        MissionManager.instance.AddSummonMissionData(kind.Counting, count);
        var level = CalRidingSummonLevel(Items.Counts);
        List<double> weights = [.. CsvReader.ridingSummonPercent.Select(row => row.PercentAt(level))];
        while (results.Count < count) results.Add(Roll(weights));
    }

    private void DrawByGrade(SummonKind.GradeRules rules, int count)
    {
        List<double> weights = [.. rules.Table().Select(row => row.Percent)];
        while (results.Count < count)
        {
            var drawn = (int)Manager.GetUserData(rules.DrawCounter);
            var item = drawn < rules.FirstItems.Count ? rules.FirstItems[drawn]
                : RollItem(weights, onlyNew: rules.FavoursNewItems && drawn <= CorrectCount);

            if (Items.IsTopGrade(item)) CountTopGrade(rules);
            if (drawn == rules.GradeAAt) item = ItemOf(Grade.A);
            if (drawn >= Manager.GetUserData(rules.TopGradeCounter) * CorrectionRate + CorrectionRateFirst)
            {
                item = ItemOf(Grade.S);
                CountTopGrade(rules);
            }

            // This also advances the draw counter.
            MissionManager.instance.AddSummonMissionData(kind.Counting, 1);
            results.Add(item);
        }
    }

    /// <summary>Rolls again for a new item only while one can come up, or it would never end.</summary>
    private int RollItem(List<double> weights, bool onlyNew)
    {
        int item;
        do item = ItemOf((Grade)Roll(weights));
        while (onlyNew && Items.Owns(item) && CanRollNew(weights));
        return item;
    }

    private bool CanRollNew(List<double> weights) => Items.Items.Any(item => !Items.Owns(item) && weights[Items.Rows[item].GradeIndex] > 0);

    private int ItemOf(Grade grade) => Rng.Pick(Items.Rows.Where(row => row.GradeIndex == (int)grade).ToList()).RowIndex;

    private void CountTopGrade(SummonKind.GradeRules rules)
    {
        Manager.AddUserData(rules.TopGradeCounter, 1);
        IsFirstTopGrade |= !DataManager.localData.reviewPopup;
        DataManager.localData.reviewPopup = true;
    }
}
