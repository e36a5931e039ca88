namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    /// <summary>What a place in the ranking match pays. Keyed by the lowest place of each band, rising to place 20.</summary>
    public static IReadOnlyList<RewardRow> rankingMatchRewardInfo => Table<RewardRow>(CsvList.RankingMatchRewardInfo);
}
