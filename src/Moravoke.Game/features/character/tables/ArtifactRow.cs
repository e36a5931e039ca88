using Moravoke.Game.Character;

namespace Moravoke.Game.Core;

internal sealed class ArtifactRow : ItemRow
{
    public ArtifactUI.ArtifactGrade Grade => Enum<ArtifactUI.ArtifactGrade>(0);
    public override int GradeIndex => (int)Grade;
}

internal sealed class ArtifactLevelRow : CsvReader.CustomDic
{
    public StatBonus Bonus(int grade) => new(Enum<StatInfo>(0), Enum<StatModType>(1), Double(2 + grade));
}

/// <summary>One number for each artifact, in the order of the artifact table.</summary>
internal sealed class ArtifactValueRow : CsvReader.CustomDic
{
    public double Value => Double(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<ArtifactRow> artifactInfo => Table<ArtifactRow>(CsvList.ArtifactInfo);
    public static IReadOnlyList<ArtifactLevelRow> artifactLevelInfo => Table<ArtifactLevelRow>(CsvList.ArtifactLevelInfo);

    /// <summary>By level: the copies that one attempt spends, for each grade.</summary>
    public static IReadOnlyList<GradeValuesRow> artifactLevelRequireInfo => Table<GradeValuesRow>(CsvList.ArtifactLevelRequireInfo);

    /// <summary>By level: the chance of an attempt in per cent, for each grade.</summary>
    public static IReadOnlyList<GradeValuesRow> artifactEnhancePercent => Table<GradeValuesRow>(CsvList.ArtifactEnhancePercent);

    /// <summary>The per cent that each failure since the last success adds to the next attempt.</summary>
    public static IReadOnlyList<ArtifactValueRow> artifactEnhanceBonusInfo => Table<ArtifactValueRow>(CsvList.ArtifactEnhanceBonusInfo);

    /// <summary>The spare copies that one merge spends.</summary>
    public static IReadOnlyList<ArtifactValueRow> artifactMergeInfo => Table<ArtifactValueRow>(CsvList.ArtifactMergeInfo);
    public static IReadOnlyList<ArtifactValueRow> artifactMaxLevelInfo => Table<ArtifactValueRow>(CsvList.ArtifactMaxLevelInfo);
}
