namespace Moravoke.Game.Core;

internal static partial class CsvReader
{
    /// <summary>Keyed by the lowest place of each band, rising to place 20.</summary>
    public static IReadOnlyList<SingleRewardRow> rankingMatchRewardInfo => Table<SingleRewardRow>(CsvList.RankingMatchRewardInfo);
}
