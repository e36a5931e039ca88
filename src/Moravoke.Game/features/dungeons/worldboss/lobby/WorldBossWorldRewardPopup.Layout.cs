namespace Moravoke.Game;

public sealed partial class WorldBossWorldRewardPopup
{
    private readonly Label bossLevel;
    private readonly Label resetTime;
    private readonly ScrollView scroll;
    private readonly WorldBossRewardRow[] rowViews;

    public WorldBossWorldRewardPopup() : base(nameof(WorldBossWorldRewardPopup))
    {
        rowViews = [.. CsvReader.worldBossLevelRewardInfo.SkipLast(1).Select(row => new WorldBossRewardRow(
            row.RowIndex, RedDot.CheckType.WorldBossWorldReward, ResourceManager.GetWorldBossWorldRewardBoard, GetReward))];
        this.With(Kit.Popup(
            WordDis.CooperationReward,
            Close,
            Kit.Column(
                    bossLevel = Kit.Outlined(size: 48).Named("BossLevel").Tinted(Palette.Gold).Aligned(Anchor.Left).Tall(70),
                    resetTime = Kit.Text(size: 40).Named("ResetTime").Tinted(Palette.Cream).Aligned(Anchor.Left).Tall(56))
                .Padded(new Insets(40, 16, 40, 16)).On(Surface.NightWell),
            scroll = Kit.Scroll(Kit.Column(rowViews).Named("RewardRect").Spaced(WorldBossRewardRow.Spacing).Padded(14)).Tall(1240)));
    }
}
