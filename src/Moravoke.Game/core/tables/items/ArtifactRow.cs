/*
 * Gives typed access to the artifact tables, where one row grades an artifact and another holds a
 * level's bonus.
 */
namespace Moravoke.Game;

public sealed class ArtifactRow : ItemRow
{
    public ArtifactUI.ArtifactGrade Grade => Enum<ArtifactUI.ArtifactGrade>(0);
    public override int GradeIndex => (int)Grade;
}

public sealed class ArtifactLevelRow : CsvReader.CustomDic
{
    /// <summary>
    /// The grades share the stat and type; their values start at cell 2, so grade 3 reads cell 5.
    /// </summary>
    public StatBonus Bonus(int grade) => new(Enum<StatInfo>(0), Enum<StatModType>(1), Double(2 + grade));
}

public static partial class CsvReader
{
    public static IReadOnlyList<ArtifactRow> artifactInfo => Table<ArtifactRow>(CsvList.ArtifactInfo);
    public static IReadOnlyList<ArtifactLevelRow> artifactLevelInfo => Table<ArtifactLevelRow>(CsvList.ArtifactLevelInfo);
}
