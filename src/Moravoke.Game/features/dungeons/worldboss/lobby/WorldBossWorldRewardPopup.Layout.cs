/*
 * Lays out the popup with one row for each entry of the level reward table except the last, which
 * CanClaim refuses too.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

internal sealed partial class WorldBossWorldRewardPopup
{
    private readonly Label bossLevel;
    private readonly Label resetTime;
    private readonly ScrollView scroll;
    private readonly WorldBossRewardRow[] rowViews;

    public WorldBossWorldRewardPopup() : base(nameof(WorldBossWorldRewardPopup))
    {
        // Built before the popup is put together, because Popup takes the finished rows; GetReward
        // receives the index of the row claimed.
        rowViews = [.. CsvReader.worldBossLevelRewardInfo.SkipLast(1).Select(row => new WorldBossRewardRow(
            row.RowIndex, RedDot.CheckType.WorldBossWorldReward, ResourceManager.GetWorldBossWorldRewardBoard, GetReward))];
        this.With(WorldBossRewardRow.Popup(WordDis.CooperationReward, Close, rowViews, out bossLevel, out resetTime, out scroll));
    }
}
