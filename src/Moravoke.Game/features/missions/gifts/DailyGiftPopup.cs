using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>The check-in calendar: each new day unlocks one more gift, and one tap takes every gift unlocked and not yet taken.</summary>
[OpensAs(MainBattleCanvas.Popup.DailyGiftPopup)]
internal sealed partial class DailyGiftPopup : PopupScreen
{
    private static readonly Rgba CountColor = new(1, 0.92156863f, 0.015686275f);

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>A day of the calendar that can be taken now.</summary>
    public static bool IsClaimable(int day) => day < Save.dailyGiftDay && day >= Save.dailyGiftRewardCount;

    public override void OpenPopup() => CheckToOpenSurpriseGift();

    public override void UpdateUI()
    {
        UpdateRewardRect();
        dailyGiftCount.Text = WordDis.CheckInCount.Text(WordManager.GetColorString($"{Save.dailyGiftRewardCount:#,0}", CountColor));
    }

    /// <summary>A gift that has fallen due opens above the calendar, and holds everything until it is taken.</summary>
    public static void CheckToOpenSurpriseGift()
    {
        var due = SurpriseDailyGiftPopup.CalSurpriseRewardLastIndex(Save.dailyGiftRewardCount);
        if (due < 0 || MainBattleCanvas.mainBattleCanvas is not { } canvas) return;

        canvas.OpenPopup<SurpriseDailyGiftPopup>(gift => gift.surpriseGiftIndex = due);
    }

    public void CheckToGetReward()
    {
        if (Save.dailyGiftRewardCount >= Save.dailyGiftDay) return;

        List<Reward> rewards = [];
        for (var day = Save.dailyGiftRewardCount; day < Save.dailyGiftDay; day++)
        {
            rewards.Add(CsvReader.dailyGiftInfo[day].Reward);
            Save.dailyGiftCount++;
            ReportCheckIn(Save.dailyGiftCount + SurpriseDailyGiftPopup.DaysPerCycle * Save.dailyGiftResetCount);
        }

        Reward.Pay(rewards);
        DefaultCanvas.instance.AddPopupAction(DefaultCanvas.Popup.RewardPopup, CheckToOpenSurpriseGift);
        Save.dailyGiftRewardCount = Save.dailyGiftDay;
        if (Save.dailyGiftRewardCount >= CsvReader.dailyGiftInfo.Count)
            (Save.dailyGiftDay, Save.dailyGiftRewardCount, Save.dailyGiftResetCount) = (0, 0, Save.dailyGiftResetCount + 1);

        UpdateUI();
        RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.DailyGiftPopup);
        TimeManager.SetSaveTime(0);
        if (Save.refreshToken is { Length: > 0 } token) NanooManager.instance.RefreshToken(token, progress: null);
    }

    /// <summary>The marketing milestones count the days of every cycle as well as the days since the account began.</summary>
    private static void ReportCheckIn(int days)
    {
        if (CsvReader.dailyRewardEventData.Any(row => row.DaysClaimed == days))
            AirBridgeManager.instance.SetEvent("DAILY_REWARD", "Level", $"{days:0000}");
    }

    private void UpdateRewardRect()
    {
        foreach (var (day, board) in boards.Index())
        {
            var row = CsvReader.dailyGiftInfo[day];
            var claimable = IsClaimable(day) && Save.dailyGiftRewardCount < Save.dailyGiftDay;
            board.Show(row, day, claimable, claimed: day < Save.dailyGiftRewardCount, CheckToGetReward);
        }
    }
}
