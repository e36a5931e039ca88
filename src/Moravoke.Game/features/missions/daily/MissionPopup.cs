/*
 * Runs the mission screen. OpenPopup picks a tab, ChangeTab shows its page, and UpdateUI refreshes
 * only the selected tab from the save and MissionManager's counters. While the popup is enabled,
 * the manager's Changed event also triggers UpdateUI. Clicks lead through one of three claim
 * methods to Collect, which pays the rewards and then redraws, sets the save time and updates the
 * red dots.
 */
using System.Globalization;
using Moravoke.Game.Screens;
using static Moravoke.Game.Missions.MissionManager;

namespace Moravoke.Game.Missions;

/// <summary>The daily missions with their gauge, and the repeating ones. A click on any one claims all that its tab has ready.</summary>
[OpensAs(MainBattleCanvas.Popup.MissionPopup)]
internal sealed partial class MissionPopup : PopupScreen
{
    private const int SaveWithinSeconds = 10;

    public enum TabType { DailyMission, RepeatMission }

    private TabType Tab => (TabType)tabs.Selected;

    public override void OpenPopup()
    {
        // Once every bonus along the daily gauge has been taken, the popup opens on the repeating
        // missions.
        var dayIsDone = DataManager.localData.dailyMissionCompleteRewardCount >= CsvReader.dailyMissionCompleteInfo.Count;
        ChangeTab(dayIsDone ? TabType.RepeatMission : TabType.DailyMission);
    }

    public override void UpdateUI()
    {
        if (Tab == TabType.DailyMission) UpdateDailyMission();
        else UpdateRepeatMission();
    }

    public void ChangeTab(TabType tab)
    {
        // Set before UpdateUI, which reads the selection through Tab to choose what to refresh.
        tabs.Selected = (int)tab;
        dailyPage.SetActive(tab == TabType.DailyMission);
        repeatList.SetActive(tab == TabType.RepeatMission);
        dailyList.ScrollToStart();
        repeatList.ScrollToStart();
        UpdateUI();
    }

    // The play-time mission changes every second, which also moves the reset timer.
    protected override void OnEnabled() => MissionManager.instance.Changed += UpdateUI;

    /// <summary>
    /// Without this, the manager would go on refreshing a closed popup, and each reopening would
    /// add one more subscription.
    /// </summary>
    protected override void OnDisabled() => MissionManager.instance.Changed -= UpdateUI;

    private static void Sort(IEnumerable<MissionBoard> boards)
    {
        // Sorts by the order of Standing, so ready lines come first and claimed ones last. OrderBy
        // is stable, which keeps lines of equal standing in table order.
        foreach (var (place, board) in boards.OrderBy(board => board.State).Index()) board.Node.SiblingIndex = place;
    }

    private void UpdateDailyMission()
    {
        foreach (var (index, board) in dailyBoards.Index())
        {
            var type = (DailyMissionType)index;
            var target = GetDailyMissionRequireData(type);
            var claimed = DataManager.localData.dailyMissionComplete[index];
            // A daily counter can run past its goal, so the progress shown is capped: 12 against
            // 10 reads as 10 of 10.
            board.Show(WordManager.GetDailyMissionInfo(type, target), Math.Min(GetDailyMissionData(type), target), target, claimed);
        }

        Sort(dailyBoards);
        dailyGauge.UpdateUI();
        var now = TimeManager.serverTime;
        // The next midnight is the start of today plus one day: at 21:30 that leaves two and a
        // half hours, and at midnight exactly the full 24.
        dailyMissionResetTime.Text = $"{WordDis.RemainResetTime.Text()} : {WordManager.GetRemainTimeString(now.Date.AddDays(1) - now, 2)}";
        // The invariant culture keeps the colon, which some cultures would replace with their own
        // time separator.
        localResetTime.Text = WordDis.ResetLocalTime.Text(LocalResetTime(now).ToString("HH:mm", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The day turns at midnight of the game's clock, the same moment for every player of the world: told by the player's own clock,
    /// it is seldom their midnight.
    /// </summary>
    public static DateTime LocalResetTime(DateTime now) => TimeManager.ToPlayersClock(now.Date.AddDays(1));

    private void UpdateRepeatMission()
    {
        foreach (var (index, board) in repeatBoards.Index())
        {
            var (type, target) = ((RepeatMissionType)index, CsvReader.repeatMissionInfo[index].Target);
            // Progress is not capped here, because the surplus counts too: 25 against 10 pays
            // twice. These missions are not claimed for good, so their lines are only ready or
            // running.
            board.Show(WordManager.GetRepeatMissionInfo(type, target), GetRepeatMissionData(type), target, claimed: false);
        }

        Sort(repeatBoards);
    }

    private void CompleteDailyMission() => Collect(MissionManager.instance.ClaimDailyMissions());

    private void CompleteRepeatMission() => Collect(MissionManager.instance.ClaimRepeatMissions());

    private void GetDailyCompleteReward() => Collect(MissionManager.instance.ClaimDailyBonuses());

    private void Collect(List<Reward> rewards)
    {
        // A line can be clicked before it is ready, so the list may be empty. When Pay returns
        // false, nothing is redrawn and no save time is set.
        if (!Reward.Pay(rewards)) return;

        UpdateUI();
        TimeManager.SetSaveTime(SaveWithinSeconds);
        RedDotManager.instance.UpdatePopupRedDot(MainBattleCanvas.Popup.MissionPopup);
    }
}
