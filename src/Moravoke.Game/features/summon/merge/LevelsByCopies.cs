using Moravoke.Game.Missions;

namespace Moravoke.Game.Summons;

/// <summary>
/// What buys its levels with its spare copies, as a team's items and a workplace's tools do. Each is a row of its table, and a place
/// in the save's lists.
/// </summary>
internal interface ILevelledByCopies
{
    /// <summary>Every row, in table order.</summary>
    IEnumerable<int> Items { get; }

    /// <summary>The spare copies of each: -1 until it is owned, so the first copy makes it 0.</summary>
    List<int> Counts { get; }

    /// <summary>The level of each, from 0; the shown level is one more.</summary>
    List<int> Levels { get; }

    /// <summary>The copies that the step up from each level costs, by grade.</summary>
    IReadOnlyList<GradeValuesRow> CopiesByLevel { get; }

    /// <summary>What one held adds to all damage, in per cent, by level and grade.</summary>
    IReadOnlyList<GradeValuesRow> HeldByLevel { get; }

    /// <summary>Counts every level bought.</summary>
    MissionManager.RepeatMissionType LevelMission { get; }

    int GradeIndexOf(int item);

    /// <summary>How many levels it has; the last is one less.</summary>
    int LevelCapOf(int item);
}

/// <summary>The one rule of levels bought with spare copies. A level past a table's last row reads that row.</summary>
internal static class LevelsByCopies
{
    public static bool IsMaxLevel(this ILevelledByCopies kind, int item) => kind.Levels[item] >= kind.LevelCapOf(item) - 1;

    /// <summary>The spare copies that the item's next level costs.</summary>
    public static int CopiesToNextLevel(this ILevelledByCopies kind, int item) =>
        (int)At(kind.CopiesByLevel, kind.Levels[item]).Value(kind.GradeIndexOf(item));

    /// <summary>Owned, below its last level, and with the copies that the next one costs.</summary>
    public static bool CanLevelUp(this ILevelledByCopies kind, int item) =>
        kind.Counts[item] >= 0 && !kind.IsMaxLevel(item) && kind.Counts[item] >= kind.CopiesToNextLevel(item);

    /// <summary>Buys one level. The caller asks for the save and redraws.</summary>
    /// <returns>False, and nothing changed, when the item cannot level up.</returns>
    public static bool TryLevelUp(this ILevelledByCopies kind, int item)
    {
        if (!kind.CanLevelUp(item)) return false;

        kind.Counts[item] -= kind.CopiesToNextLevel(item);
        kind.Levels[item]++;
        MissionManager.instance.AddRepeatMissionData(kind.LevelMission, 1);
        return true;
    }

    /// <summary>Takes every item as far as its copies pay, in table order. Surplus copies stay.</summary>
    /// <returns>One record for each item that rose, with its levels before and after.</returns>
    public static IReadOnlyList<MergeResultPopup.LevelUp> LevelUpAll(this ILevelledByCopies kind)
    {
        List<MergeResultPopup.LevelUp> gains = [];
        foreach (var item in kind.Items)
        {
            var before = kind.Levels[item];
            while (kind.TryLevelUp(item)) { }

            if (kind.Levels[item] > before) gains.Add(new(item, before, kind.Levels[item]));
        }

        return gains;
    }

    /// <summary>What holding the item adds to all damage at a level, in per cent.</summary>
    public static double HeldPercent(this ILevelledByCopies kind, int item, int level) =>
        At(kind.HeldByLevel, level).Value(kind.GradeIndexOf(item));

    /// <summary>What all the owned items together add to all damage, in per cent. Their effects multiply, as the hero's stats do.</summary>
    public static double HeldPercentOfAll(this ILevelledByCopies kind) =>
        (kind.Items.Where(item => kind.Counts[item] >= 0)
            .Aggregate(1.0, (product, item) => product * (1 + kind.HeldPercent(item, kind.Levels[item]) / 100)) - 1) * 100;

    private static GradeValuesRow At(IReadOnlyList<GradeValuesRow> table, int level) => table[Math.Min(level, table.Count - 1)];
}
