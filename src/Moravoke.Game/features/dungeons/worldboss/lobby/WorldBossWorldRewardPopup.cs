using Moravoke.Game.Missions;
using Moravoke.Game.Screens;
using Moravoke.Game.Summons;
using Moravoke.Game.Team;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The rewards that everyone shares as the boss's level rises. Each row is claimed by itself, once the shared count read again
/// says that the level has been reached; the last row of the table is never shown.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.WorldBossWorldReward)]
internal sealed partial class WorldBossWorldRewardPopup : PopupScreen
{
    private bool loading;

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>Whether the row can be claimed at that level: the level of its key is reached, and it is not yet taken.</summary>
    public static bool CanClaim(int index, int level) =>
        index >= 0 && index < CsvReader.worldBossLevelRewardInfo.Count - 1 && index < Save.worldBossLevelReward.Count
        && !Save.worldBossLevelReward[index] && CsvReader.worldBossLevelInfo.ElementAtOrDefault(index) is { } row && row.LevelToClaim <= level;

    public override void OpenPopup() => UpdateScrollPos();

    public override void UpdateUI()
    {
        UpdateMissionInfo();
        resetTime.Text = $"{WordDis.RemainResetTime.Text()} : {WordManager.GetRemainTimeString(WorldBossUI.SeasonLeft(), 2)}";
    }

    /// <summary>Reads the shared count again, and claims the row if its level still holds.</summary>
    public void GetReward(int index)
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
            if (Reward.Pay(CsvReader.worldBossLevelRewardInfo[index].Rewards.Select(reward => new Reward(reward.Money, reward.Amount))) && !IsDestroyed)
            {
                UpdateMissionInfo();
                UpdateScrollPos();
                MainCanvas.FindOpenPage<WorldBossUI>()?.UpdateBossUI();
            }

            TimeManager.SetSaveTime(0);
            RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.WorldBossWorldReward);
        });
    }

    private void UpdateMissionInfo()
    {
        int level = GameTools.GetWorldBossLevel();
        var rewards = CsvReader.worldBossLevelRewardInfo;
        bossLevel.Text = $"{WordDis.CurrentBossLevel.Text()} : {WordManager.GetStringNumber(level + 1)}";
        foreach (var (index, row) in rowViews.Index())
        {
            bool claimed = Save.worldBossLevelReward[index];
            row.Show(WordDis.AchieveBossLevel.Text(index + 2), rewards[index].Rewards, claimed, lit: !claimed && index < level);
        }
    }

    private void UpdateScrollPos() => WorldBossRewardRow.ScrollToFirstUnclaimed(scroll, Save.worldBossLevelReward);
}
