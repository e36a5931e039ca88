namespace Moravoke.Game.Character;

// The savings box is a row of stat slots, each with a level of its own, that climb through the grades of one table.
internal sealed partial class UpgradeUI
{
    /// <summary>The grade in which a slot's level lies; a grade's top level is still its own. -1 beyond the last grade.</summary>
    public static int GetZoffyBankLevelGrade(double level) =>
        CsvReader.zoffyBankInfo.FirstOrDefault(row => row.RequiredLevel >= level)?.RowIndex ?? -1;

    public static int GetZoffyBankRequireLevel(int grade) => CsvReader.zoffyBankInfo[grade].RequiredLevel;

    /// <summary>What the completed grades below <paramref name="grade"/> give one slot.</summary>
    public static double GetZoffyBankGradeStat(int statIndex, int grade) =>
        CsvReader.zoffyBankInfo.Take(grade).Sum(row => (row.RequiredLevel - LevelsBelow(row.RowIndex)) * row.GainsPerLevel[statIndex]);

    /// <summary>What a slot's level gives within its own grade.</summary>
    public static double GetZoffyBankLevelStat(int statIndex, double level)
    {
        int grade = GetZoffyBankLevelGrade(level);
        return grade < 0 ? 0 : (level - LevelsBelow(grade)) * CsvReader.zoffyBankInfo[grade].GainsPerLevel[statIndex];
    }

    public static int GetZoffyBankGradeMin(IReadOnlyList<int> levels)
    {
        if (levels.Count == 0) return 0;

        var lowest = int.MaxValue;
        for (var slot = 0; slot < levels.Count; slot++)
            lowest = Math.Min(lowest, GetZoffyBankLevelGrade(levels[slot]));
        return lowest;
    }

    public static int GetZoffyBankGradeMax(IReadOnlyList<int> levels)
    {
        var highest = 0;
        for (var slot = 0; slot < levels.Count; slot++)
            highest = Math.Max(highest, GetZoffyBankLevelGrade(levels[slot]));
        return highest;
    }

    /// <summary>The grade of the whole box, which advances once every slot stands at the top of the same grade.</summary>
    public static int GetZoffyBankGrade(IReadOnlyList<int> levels)
    {
        int lowest = GetZoffyBankGradeMin(levels);
        bool isComplete = levels.Count > 0 && lowest >= 0;
        for (var slot = 0; isComplete && slot < levels.Count; slot++)
            isComplete = levels[slot] == GetZoffyBankRequireLevel(lowest);
        return isComplete ? lowest + 1 : GetZoffyBankGradeMax(levels);
    }

    private static int LevelsBelow(int grade) => grade > 0 ? GetZoffyBankRequireLevel(grade - 1) : 0;
}
