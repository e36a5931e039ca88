/*
 * Exposes the level and reward tables of the four mission passes as typed row lists, each property
 * naming one table for the shared loader. Row position is what ties them together: PassUI reads a
 * pass's levels and both reward lists with one index, so row 0 of each describes the level shown
 * as 1, and a reward list shorter than its levels would fail there.
 */
namespace Moravoke.Game.Core;

/// <summary>A level of a mission pass: the points at which it is reached.</summary>
internal sealed class PassLevelRow : CsvReader.CustomDic
{
    /// <summary>
    /// A running total, not the cost of one level. With thresholds 100 and 250, 160 points fill the
    /// second gauge by (160 - 100) / (250 - 100) = 0.4, so equal neighbours would divide by zero.
    /// </summary>
    public double Threshold => Double(0);
}

// Each pass has its levels, and what a level pays on either track.
internal static partial class CsvReader
{
    public static IReadOnlyList<PassLevelRow> playTimePassInfo => Table<PassLevelRow>(CsvList.PlayTimePassInfo);
    public static IReadOnlyList<RewardRow> playTimePassNormalReward => Table<RewardRow>(CsvList.PlayTimePassNormalReward);
    public static IReadOnlyList<RewardRow> playTimePassSpecialReward => Table<RewardRow>(CsvList.PlayTimePassSpecialReward);
    public static IReadOnlyList<PassLevelRow> useDiaPassInfo => Table<PassLevelRow>(CsvList.UseDiaPassInfo);
    public static IReadOnlyList<RewardRow> useDiaPassNormalReward => Table<RewardRow>(CsvList.UseDiaPassNormalReward);
    public static IReadOnlyList<RewardRow> useDiaPassSpecialReward => Table<RewardRow>(CsvList.UseDiaPassSpecialReward);
    public static IReadOnlyList<PassLevelRow> summonEquipPassInfo => Table<PassLevelRow>(CsvList.SummonEquipPassInfo);
    public static IReadOnlyList<RewardRow> summonEquipPassNormalReward => Table<RewardRow>(CsvList.SummonEquipPassNormalReward);
    public static IReadOnlyList<RewardRow> summonEquipPassSpecialReward => Table<RewardRow>(CsvList.SummonEquipPassSpecialReward);
    public static IReadOnlyList<PassLevelRow> arenaPassInfo => Table<PassLevelRow>(CsvList.ArenaPassInfo);
    public static IReadOnlyList<RewardRow> arenaPassNormalReward => Table<RewardRow>(CsvList.ArenaPassNormalReward);
    public static IReadOnlyList<RewardRow> arenaPassSpecialReward => Table<RewardRow>(CsvList.ArenaPassSpecialReward);
}
