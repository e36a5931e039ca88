using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The rewards that everyone shares as the boss's level rises. Each row is claimed by itself, once the shared count read again
/// says that the level has been reached; the last row of the table is never shown.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.WorldBossWorldReward)]
internal sealed class WorldBossWorldRewardPopup() : WorldBossRewardPopup(
    nameof(WorldBossWorldRewardPopup), WordDis.CooperationReward,
    CsvReader.worldBossLevelRewardInfo.SkipLast(1).Select(row => row.RowIndex), RedDot.CheckType.WorldBossWorldReward,
    ResourceManager.GetWorldBossWorldRewardBoard)
{
    private bool loading;

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>Whether the row can be claimed at that level: the level of its key is reached, and it is not yet taken.</summary>
    public static bool CanClaim(int index, int level) =>
        index >= 0 && index < CsvReader.worldBossLevelRewardInfo.Count - 1 && index < Save.worldBossLevelReward.Count
        && !Save.worldBossLevelReward[index] && CsvReader.worldBossLevelInfo.ElementAtOrDefault(index) is { } row && row.LevelToClaim <= level;

    /// <summary>Reads the shared count again, and claims the row if its level still holds.</summary>
    public override void GetReward(int index)
    {
        if (loading || WorldBossUI.Refuses() || !CanClaim(index, GameTools.GetWorldBossLevel())) return;

        loading = true;
        LoadPopup.AddPopupAction(nameof(WorldBossWorldRewardPopup));
        NanooManager.instance.leaderBoardManager.GetWorldBossLeaderBoardRank(result =>
        {
            loading = false;
            LoadPopup.RemovePopupAction(nameof(WorldBossWorldRewardPopup));
            if (result != NanooManager.ProgressComplete)
            {
                GlobalNotice.SetGlobalNotice(WordDis.WorldBossLoadError.Text());
                return;
            }

            if (!CanClaim(index, GameTools.GetWorldBossLevel())) return;

            Save.worldBossLevelReward[index] = true;
            if (Reward.Pay(CsvReader.worldBossLevelRewardInfo[index].Rewards) && !IsDestroyed)
            {
                UpdateMissionInfo();
                UpdateScrollPos();
                MainCanvas.FindOpenPage<WorldBossUI>()?.UpdateBossUI();
            }

            TimeManager.SetSaveTime(0);
            RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.WorldBossWorldReward);
        });
    }

    protected override void UpdateMissionInfo()
    {
        int level = GameTools.GetWorldBossLevel();
        var rewards = CsvReader.worldBossLevelRewardInfo;
        Figure.Text = $"{WordDis.CurrentBossLevel.Text()} : {WordManager.GetStringNumber(level + 1)}";
        foreach (var (index, row) in RowViews.Index())
        {
            bool claimed = Save.worldBossLevelReward[index];
            row.Show(WordDis.AchieveBossLevel.Text(index + 2), rewards[index].Rewards, claimed, lit: !claimed && index < level);
        }
    }

    protected override IReadOnlyList<bool> Claimed => Save.worldBossLevelReward;
}
