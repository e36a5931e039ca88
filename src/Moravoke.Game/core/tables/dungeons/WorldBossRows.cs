namespace Moravoke.Game;

/// <summary>One level of the world boss; the key is the level that claims the shared reward of the same row.</summary>
public sealed class WorldBossLevelRow : CsvReader.CustomDic
{
    /// <summary>The shared kill count at which this level is passed.</summary>
    public double SharedKillsToPass => Double(0);
}

public static partial class CsvReader
{
    public static IReadOnlyList<WorldBossLevelRow> worldBossLevelInfo => Table<WorldBossLevelRow>(CsvList.WorldBossLevelInfo);
    public static IReadOnlyList<MonsterRow> worldBossNormalMonsterStat => Table<MonsterRow>(CsvList.WorldBossNormalMonsterStat);
}
