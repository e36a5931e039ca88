namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    /// <summary>What a won or lost match pays at a streak: the row's key.</summary>
    public static IReadOnlyList<RewardsRow> arenaWinReward => Table<RewardsRow>(CsvList.ArenaWinReward);

    /// <inheritdoc cref="arenaWinReward"/>
    public static IReadOnlyList<RewardsRow> arenaLoseReward => Table<RewardsRow>(CsvList.ArenaLoseReward);

    /// <summary>What beating an opponent who once beat the player adds.</summary>
    public static IReadOnlyList<RewardRow> arenaRevengeRewardInfo => Table<RewardRow>(CsvList.ArenaRevengeRewardInfo);
}
