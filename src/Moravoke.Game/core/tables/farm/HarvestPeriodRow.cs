namespace Moravoke.Game.Core;

/// <summary>How often a field may be harvested. It stays with the clock, whose resets clear the harvests that it counts.</summary>
internal sealed class HarvestPeriodRow : CsvReader.CustomDic
{
    public TimeManager.Time Period => Enum<TimeManager.Time>(0);

    /// <summary>The harvests allowed in one period.</summary>
    public int Allowance => Int(1);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<HarvestPeriodRow> farmFieldHarvestTime => Table<HarvestPeriodRow>(CsvList.FarmFieldHarvestTime);
}
