/*
 * Builds the kill reward popup's node tree, with one row for each entry of the kill reward table,
 * and keeps the parts that are filled in later.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

internal sealed partial class WorldBossKillRewardPopup
{
    private readonly Label killCount;
    private readonly Label resetTime;
    private readonly ScrollView scroll;
    private readonly WorldBossRewardRow[] rowViews;

    public WorldBossKillRewardPopup() : base(nameof(WorldBossKillRewardPopup))
    {
        // The row's RowIndex is what a tap hands to GetReward and what its red dot checks.
        rowViews = [.. CsvReader.worldBossKillRewardInfo.Select(row => new WorldBossRewardRow(
            row.RowIndex, RedDot.CheckType.WorldBossKillReward, ResourceManager.GetWorldBossKillRewardBoard, GetReward))];
        this.With(WorldBossRewardRow.Popup(WordDis.KillReward, Close, rowViews, out killCount, out resetTime, out scroll));
    }
}
