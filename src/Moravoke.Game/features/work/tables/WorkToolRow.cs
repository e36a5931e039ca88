using Moravoke.Game.Work;

namespace Moravoke.Game.Core;

/// <summary>A hammer or a pickaxe.</summary>
internal sealed class WorkToolRow : LevelledItemRow
{
    // Hammers and pickaxes have the same five grades.
    public override int GradeIndex => (int)Enum<WorkFactoryUI.HammerGrade>(0);

    /// <summary>"D" to "S".</summary>
    public string Grade => Text(0);

    /// <summary>What equipping it adds to the workplace's pay for an hour.</summary>
    public double HourlyValue => Double(1);
    public int OptionSlots => Int(2);
    public IReadOnlyList<int> OptionOpenLevels => field ??= Ints(3);
    public override int LevelCap => Int(4);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<WorkToolRow> hammerInfo => Table<WorkToolRow>(CsvList.HammerInfo);
    public static IReadOnlyList<WorkToolRow> pickaxeInfo => Table<WorkToolRow>(CsvList.PickaxeInfo);
    public static IReadOnlyList<GradeValuesRow> pickaxeEnhanceRequireInfo => Table<GradeValuesRow>(CsvList.PickaxeEnhanceRequireInfo);
    public static IReadOnlyList<GradeValuesRow> hammerEnhanceRequireInfo => Table<GradeValuesRow>(CsvList.HammerEnhanceRequireInfo);
}
