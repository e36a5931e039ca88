using Moravoke.Game.Screens;

namespace Moravoke.Game.Dungeons;

/// <summary>
/// The rewards of the player's own kills this season. One tap on a row that can be claimed takes every row that the kills have
/// reached, in one dialog; the list starts over with each season.
/// </summary>
[OpensAs(MainBattleCanvas.Popup.WorldBossKillReward)]
internal sealed class WorldBossKillRewardPopup() : WorldBossRewardPopup(
    nameof(WorldBossKillRewardPopup), WordDis.KillReward, CsvReader.worldBossKillRewardInfo.Select(row => row.RowIndex),
    RedDot.CheckType.WorldBossKillReward, ResourceManager.GetWorldBossKillRewardBoard)
{
    private static DataManager.Data Save => DataManager.localData;

    /// <summary>Claims every row that the season's kills reach and that is not yet taken, in table order.</summary>
    /// <returns>What they pay, summed by currency in the order in which the currencies first come.</returns>
    public static List<Reward> ClaimReached()
    {
        var rows = CsvReader.worldBossKillRewardInfo;
        List<Reward> totals = [];
        for (int row = 0; row < rows.Count && row < Save.worldBossKillReward.Count; row++)
        {
            if (Save.worldBossKillReward[row] || Save.worldBossKillCount < rows[row].Kills) continue;

            Reward.Tally(totals, rows[row].Reward, rows[row].Amount);
            Save.worldBossKillReward[row] = true;
        }

        return totals;
    }

    /// <summary>A row that the kills have reached claims them all; any other does nothing.</summary>
    public override void GetReward(int index)
    {
        if (WorldBossUI.Refuses()) return;

        var rows = CsvReader.worldBossKillRewardInfo;
        if (index >= rows.Count || Save.worldBossKillReward[index] || Save.worldBossKillCount < rows[index].Kills) return;
        if (!Reward.Pay(ClaimReached())) return;

        UpdateMissionInfo();
        UpdateScrollPos();
        RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.WorldBossKillReward);
    }

    protected override void UpdateMissionInfo()
    {
        var rows = CsvReader.worldBossKillRewardInfo;
        Figure.Text = $"{WordDis.KillCount.Text()} : {WordManager.GetStringNumber(Save.worldBossKillCount)}";
        foreach (var (index, row) in RowViews.Index())
        {
            row.SetActive(index < rows.Count);
            if (index >= rows.Count) continue;

            bool claimed = Save.worldBossKillReward[index];
            row.Show(
                $"{WordDis.AccrueKillCount.Text()} : {WordManager.GetStringNumber(rows[index].Kills)}",
                [new(rows[index].Reward, rows[index].Amount)],
                claimed,
                lit: !claimed && Save.worldBossKillCount >= rows[index].Kills);
        }
    }

    protected override IReadOnlyList<bool> Claimed => Save.worldBossKillReward;
}
