using Moravoke.Game.Missions;
using Moravoke.Game.Options;
using Moravoke.Game.Summons;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Work;

// Raising a tool with its spare copies. A tool is held from its first copy on, and what it is held for grows with its level.
internal abstract partial class Workplace
{
    /// <summary>The level of each tool, from 0; the shown level is one more.</summary>
    public abstract List<int> Levels { get; }

    /// <summary>The copies that one level-up costs, by level and grade.</summary>
    public abstract IReadOnlyList<GradeValuesRow> EnhanceRequire { get; }

    /// <summary>What a held tool adds to all damage, in per cent, by level and grade.</summary>
    public abstract IReadOnlyList<GradeValuesRow> EnhanceStat { get; }

    public abstract OptionOwner OptionOwner { get; }

    /// <summary>The grade of each tool's option lines; -1 for a line not rolled yet.</summary>
    public abstract List<List<int>> OptionGrades { get; }

    protected abstract RepeatMissionType EnhanceMission { get; }

    public int LastLevelOf(int tool) => ToolTable[tool].LevelCap - 1;

    public bool IsAtTop(int tool) => Levels[tool] >= LastLevelOf(tool);

    /// <summary>The spare copies that the tool's next level costs.</summary>
    public int CopiesToEnhance(int tool) => CostAt(tool, Levels[tool]);

    public bool CanEnhance(int tool) => Owns(tool) && !IsAtTop(tool) && Counts[tool] >= CopiesToEnhance(tool);

    /// <summary>The tool's held effect, in per cent of all damage, at a level.</summary>
    public double HeldPercent(int tool, int level) => EnhanceStat[Math.Min(level, EnhanceStat.Count - 1)].Value(GradeOf(tool));

    /// <summary>Every owned tool's held effect together: they multiply, as the hero's stats take them.</summary>
    public double HeldPercentOfAll() =>
        (Enumerable.Range(0, Counts.Count).Where(Owns)
            .Aggregate(1.0, (product, tool) => product * (1 + HeldPercent(tool, Levels[tool]) * 0.01)) - 1) * 100;

    /// <summary>One level-up paid with spare copies. The caller asks for the save and redraws.</summary>
    /// <returns>False, and nothing changed, for a tool that is not owned, is at its last level, or has too few copies.</returns>
    public bool Enhance(int tool)
    {
        if (!CanEnhance(tool)) return false;

        Counts[tool] -= CopiesToEnhance(tool);
        Levels[tool]++;
        MissionManager.instance.AddRepeatMissionData(EnhanceMission, 1);
        return true;
    }

    /// <summary>Raises every tool as far as its copies pay, lowest row first. Surplus copies stay.</summary>
    /// <returns>One record for each tool raised, with its levels before and after.</returns>
    public IReadOnlyList<MergeResultPopup.LevelUp> EnhanceAll()
    {
        var raised = new List<MergeResultPopup.LevelUp>();
        for (var tool = 0; tool < Counts.Count; tool++)
        {
            var before = Levels[tool];
            while (Enhance(tool)) { }

            if (Levels[tool] > before) raised.Add(new(tool, before, Levels[tool]));
        }

        return raised;
    }

    private int CostAt(int tool, int level) => (int)EnhanceRequire[Math.Min(level, EnhanceRequire.Count - 1)].Value(GradeOf(tool));
}
