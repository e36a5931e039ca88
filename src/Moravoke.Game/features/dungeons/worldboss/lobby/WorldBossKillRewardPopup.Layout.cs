namespace Moravoke.Game;

public sealed partial class WorldBossKillRewardPopup
{
    private readonly Label killCount;
    private readonly Label resetTime;
    private readonly ScrollView scroll;
    private readonly WorldBossRewardRow[] rowViews;

    public WorldBossKillRewardPopup() : base(nameof(WorldBossKillRewardPopup))
    {
        rowViews = [.. CsvReader.worldBossKillRewardInfo.Select(row => new WorldBossRewardRow(
            row.RowIndex, RedDot.CheckType.WorldBossKillReward, ResourceManager.GetWorldBossKillRewardBoard, GetReward))];
        this.With(Kit.Popup(
            WordDis.KillReward,
            Close,
            Kit.Column(
                    killCount = Kit.Outlined(size: 48).Named("KillCount").Tinted(Palette.Gold).Aligned(Anchor.Left).Tall(70),
                    resetTime = Kit.Text(size: 40).Named("ResetTime").Tinted(Palette.Cream).Aligned(Anchor.Left).Tall(56))
                .Padded(new Insets(40, 16, 40, 16)).On(Surface.NightWell),
            scroll = Kit.Scroll(Kit.Column(rowViews).Named("RewardRect").Spaced(WorldBossRewardRow.Spacing).Padded(14)).Tall(1240)));
    }
}
