using Moravoke.Game.Options;
using Moravoke.Game.Summons;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Work;

// Raising a tool with its spare copies. A tool is held from its first copy on, and what it is held for grows with its level.
internal abstract partial class Workplace : ILevelledByCopies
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

    IEnumerable<int> ILevelledByCopies.Items => Enumerable.Range(0, Counts.Count);

    IReadOnlyList<GradeValuesRow> ILevelledByCopies.CopiesByLevel => EnhanceRequire;

    IReadOnlyList<GradeValuesRow> ILevelledByCopies.HeldByLevel => EnhanceStat;

    RepeatMissionType ILevelledByCopies.LevelMission => EnhanceMission;

    int ILevelledByCopies.GradeIndexOf(int tool) => GradeOf(tool);

    int ILevelledByCopies.LevelCapOf(int tool) => ToolTable[tool].LevelCap;
}
