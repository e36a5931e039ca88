using System.Globalization;

namespace Moravoke.Game.Core;

/// <summary>One level of the world boss; the key is the level that claims the shared reward of the same row.</summary>
internal sealed class WorldBossLevelRow : CsvReader.CustomDic
{
    /// <summary>The shared kill count at which this level is passed.</summary>
    public double SharedKillsToPass => Double(0);

    /// <summary>The level that claims the shared reward of this row's position.</summary>
    public double LevelToClaim => double.Parse(key, CultureInfo.InvariantCulture);
}

/// <summary>The crowd that a boss sends, by the boss's position in its enum.</summary>
internal sealed class WorldBossCrowdRow : CsvReader.CustomDic
{
    public int[] EnemyKeys => Ints(0);
}

/// <summary>The strength of one enemy of a run, in the order in which they are summoned.</summary>
internal sealed class WorldBossSummonRow : CsvReader.CustomDic
{
    /// <summary>Counted from 1.</summary>
    public int Stage => Int(0);
}

/// <summary>A reward for the player's own kills this season.</summary>
internal sealed class WorldBossKillRewardRow : CsvReader.CustomDic
{
    public double Kills => Double(0);

    public MoneyManager.Money Reward => Enum<MoneyManager.Money>(1);

    public double Amount => Double(2);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<WorldBossLevelRow> worldBossLevelInfo => Table<WorldBossLevelRow>(CsvList.WorldBossLevelInfo);
    public static IReadOnlyList<MonsterRow> worldBossNormalMonsterStat => Table<MonsterRow>(CsvList.WorldBossNormalMonsterStat);
    public static IReadOnlyList<WorldBossCrowdRow> worldBossDungeonNormal => Table<WorldBossCrowdRow>(CsvList.WorldBossDungeonNormal);
    public static IReadOnlyList<WorldBossSummonRow> worldBossDungeonData => Table<WorldBossSummonRow>(CsvList.WorldBossDungeonData);

    public static IReadOnlyList<KeyedRewardRow> worldBossDungeonRewardInfo =>
        Table<KeyedRewardRow>(CsvList.WorldBossDungeonRewardInfo);

    public static IReadOnlyList<WorldBossKillRewardRow> worldBossKillRewardInfo => Table<WorldBossKillRewardRow>(CsvList.WorldBossKillRewardInfo);

    /// <summary>A reward shared by everyone once the boss has reached the level of the same row.</summary>
    public static IReadOnlyList<RewardsRow> worldBossLevelRewardInfo =>
        Table<RewardsRow>(CsvList.WorldBossLevelRewardInfo);
}
