/*
 * Turns the seconds in the save's offlineTime into rewards. CheckOfflineReward opens the popup,
 * which previews CalOfflineReward's list, and its confirm button calls GetOfflineReward, which
 * computes the list again and pays it. The seconds stay in the save until then, so the preview and
 * the payment rest on the same number.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Screens;

namespace Moravoke.Game.Core;

// What the battle would have earned while the player was away.
internal partial class Manager
{
    private const int LongestUnpaidAbsence = 300;
    private const int MissionsBeforeOfflineReward = 2;

    /// <summary>The stage's income for every second, and its rarer drops once for each of their intervals. It pays nothing.</summary>
    public static List<Reward> CalOfflineReward(double time)
    {
        var stage = DataManager.localData.nowStage;
        List<Reward> rewards = [.. GameTools.GetStageRewardSecond(stage).Select(income => new Reward(income.Key, income.Value * time))];
        foreach (var (money, drop) in GameTools.GetStageReward(stage))
        {
            // Only whole intervals count: 1500 seconds hold two of KeyOfBag's 600, so its
            // truncated drop is paid twice, while 599 seconds add no entry. A currency without an
            // interval is skipped.
            if (SecondsPerDrop(money) is { } interval && time >= interval)
                rewards.Add(new(money, Math.Truncate(time / interval) * Math.Truncate(drop)));
        }

        return rewards;
    }

    public void CheckOfflineReward()
    {
        // Exactly 300 seconds opens nothing, and a null save fails the pattern too.
        if (DataManager.localData is not { offlineTime: > LongestUnpaidAbsence, guideMissionLevel: >= MissionsBeforeOfflineReward }) return;

        Log.Info(nameof(CheckOfflineReward));
        MainBattleCanvas.mainBattleCanvas?.OpenPopup<OfflineRewardPopup>().UpdateUI();
    }

    public void GetOfflineReward()
    {
        var time = DataManager.localData.offlineTime;
        // Zeroed only after the copy is taken; everything below works on the copy.
        DataManager.localData.offlineTime = 0;
        MissionManager.instance.AddOfflinePlayTimeSecondMissionData(time);
        Log.Info($"RewardTime : {time}");

        var rewards = CalOfflineReward(time);
        Reward.Pay(rewards);
        foreach (var reward in rewards) reward.Fly(Screen.ToUiWorld(Screen.Rect.Center), OfflineIcons(reward.Money));
        TimeManager.SetSaveTime(0);
    }

    private static int? SecondsPerDrop(Money money) => money switch
    {
        Money.KeyOfBag => 600,
        Money.OptionChangeTicket => 2400,
        Money.DiamondTicket => 6000,
        _ => null,
    };

    private static int OfflineIcons(Money money) => money switch
    {
        Money.Coin => Rng.Range(1, 4),
        Money.EnhanceStone or Money.KeyOfBag or Money.Jewel => Rng.Range(3, 7),
        Money.DiamondTicket => 1,
        _ => 0,
    };
}
