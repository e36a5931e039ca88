namespace Moravoke.Game.Core;

/// <summary>The chance of a grade. The rows run from D to S, and are named after their grades.</summary>
internal sealed class GradeOddsRow : CsvReader.CustomDic
{
    public double Percent => Double(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<GradeOddsRow> pickaxeSummonInfo => Table<GradeOddsRow>(CsvList.PickaxeSummonInfo);
    public static IReadOnlyList<GradeOddsRow> hammerSummonInfo => Table<GradeOddsRow>(CsvList.HammerSummonInfo);
    public static IReadOnlyList<GradeOddsRow> artifactPercent => Table<GradeOddsRow>(CsvList.ArtifactPercent);
}
