/*
 * Exposes the enhance requirement tables of companions, skills, bullets and stars, each fetched
 * through Table on every read and all sharing the row type GradeValuesRow.
 */
namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    public static IReadOnlyList<GradeValuesRow> companionEnhanceRequireInfo => Table<GradeValuesRow>(CsvList.CompanionEnhanceRequireInfo);
    public static IReadOnlyList<GradeValuesRow> skillEnhanceRequireInfo => Table<GradeValuesRow>(CsvList.SkillEnhanceRequireInfo);
    public static IReadOnlyList<GradeValuesRow> bulletEnhanceRequireInfo => Table<GradeValuesRow>(CsvList.BulletEnhanceRequireInfo);
    public static IReadOnlyList<GradeValuesRow> starEnhanceRequireInfo => Table<GradeValuesRow>(CsvList.StarEnhanceRequireInfo);
}
