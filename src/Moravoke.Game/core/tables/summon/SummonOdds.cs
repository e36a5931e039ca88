/*
 * Exposes the pickaxe, hammer and artifact odds tables as lists of rows that each hold one grade's
 * percentage.
 */
namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    public static IReadOnlyList<GradeOddsRow> pickaxeSummonInfo => Table<GradeOddsRow>(CsvList.PickaxeSummonInfo);
    public static IReadOnlyList<GradeOddsRow> hammerSummonInfo => Table<GradeOddsRow>(CsvList.HammerSummonInfo);
    public static IReadOnlyList<GradeOddsRow> artifactPercent => Table<GradeOddsRow>(CsvList.ArtifactPercent);
}
