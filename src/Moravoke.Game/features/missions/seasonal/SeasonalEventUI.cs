/*
 * Runs a seasonal event's page: which day is on show, what its tabs and rows display, and the
 * claiming of rewards. Opening the page or tapping a tab goes through SelectDay, which stores the
 * day in nowSelect and then calls UpdateUI; a claim also ends in UpdateUI. The redraw reads
 * everything afresh from the season and nowSelect, so nowSelect must be set first. The sealed
 * classes at the end supply only the season, the title and a few extras.
 */
using Moravoke.Game.Screens;

namespace Moravoke.Game.Missions;

/// <summary>A seasonal mission event: nine days of the same six missions, each day with its own progress and rewards.</summary>
internal abstract partial class SeasonalEventUI : MenuPage
{
    private readonly Season season;

    /// <summary>The day on show, 0-based.</summary>
    public int nowSelect { get; private set; }

    /// <summary>The first day with a mission not yet taken, or the last day; Family Day opens on no day beyond its counter.</summary>
    public int GetLastButtonIndex()
    {
        var first = Enumerable.Range(0, Season.Days).FirstOrDefault(day => !season.IsDayDone(day), Season.Days - 1);
        // With days 0 to 3 done and a counter of 3, the first open day is 4, and the limit brings
        // it back to 3, which SelectDay accepts.
        return season.LimitsOpening ? Math.Min(first, season.DayCount(DataManager.localData)) : first;
    }

    public override void OpenPopup() => SelectDay(GetLastButtonIndex());

    public override void UpdateUI()
    {
        popupTitle.Text = WordDis.LoginDay.Text(nowSelect + 1);
        UpdateEventButton();
        UpdateEventMission();
        TimeUpdate();
        if (season.LimitsOpening) background.Sprite = Assets.Sprite($"Sprite/UI/FamilyDay/BackGround/{Look}");
    }

    /// <summary>A day beyond the counter does nothing.</summary>
    public void SelectDay(int index)
    {
        // The index equal to the counter is still open: a counter of 2 allows indexes 0 to 2,
        // shown as days 1 to 3.
        if (index > season.DayCount(DataManager.localData)) return;

        nowSelect = index;
        foreach (var row in rows)
        {
            // The rows are reused for all days, so their dots must be pointed at the new day
            // before they are refreshed.
            row.Dot.checkIndex01 = index;
            row.Dot.UpdateDot();
        }

        UpdateUI();
    }

    /// <summary>Takes every finished mission of the day on show, whichever row was tapped.</summary>
    public void GetMissionReward()
    {
        var totals = season.Claim(nowSelect);
        if (totals.Count > 0)
        {
            // A total whose name is no currency is shown as the season's costume.
            DefaultCanvas.instance.SetRewardPopup(totals.Select(total => Enum.TryParse<MoneyManager.Money>(total.Name, out var money)
                ? new RewardPopup.Item(money, total.Amount)
                : new RewardPopup.Item(ResourceManager.GetCharacterCostumeImage(season.Costume), total.Amount)));
            TimeManager.SetSaveTime(0);
        }

        // Redraws even when nothing was claimed.
        UpdateUI();
    }

    public void OpenPackagePopup()
    {
        if (season.IsPackageOn) MainBattleCanvas.mainBattleCanvas?.OpenPopup(season.PackagePopup);
        else GlobalNotice.SetGlobalNotice(WordDis.EventEnded.Text());
    }

    /// <summary>Day 1, 3, 5, 7 and 9 are at night.</summary>
    private FamilyDayEventUI.UIType Look => nowSelect % 2 == 0 ? FamilyDayEventUI.UIType.Night : FamilyDayEventUI.UIType.Day;

    /// <summary>
    /// With a counter of 3, day 0 done and day 1 on show: 0 has cover and tick, 1 is bare, 2 and 3
    /// have the cover alone, and 4 onwards add the lock. A done day keeps its cover even while on
    /// show.
    /// </summary>
    private void UpdateEventButton()
    {
        foreach (var (day, tab) in tabs.Index())
        {
            var done = season.IsDayDone(day);
            tab.Cover.SetActive(done || day != nowSelect);
            tab.Complete.SetActive(done);
            tab.Lock.SetActive(!done && day > season.DayCount(DataManager.localData));
        }
    }

    private void UpdateEventMission()
    {
        var day = nowSelect;
        foreach (var (mission, row) in rows.Index())
        {
            var (progress, need, claimed) = (season.Progress(day, mission), season.Requirement(mission), season.IsClaimed(day, mission));
            row.Title.Text = WordManager.GetCountMissionInfo((SeasonalEvent.MissionType)mission, need);
            var (name, amount) = season.Reward(day, mission);
            if (Enum.TryParse<MoneyManager.Money>(name, out var money))
            {
                row.Slot.Show(money, amount);
                row.Slot.SetMoneyInfoButton();
            }
            else if (name == $"{season.Costume}")
            {
                row.Slot.ShowPicture(ResourceManager.GetCharacterCostumeImage(season.Costume));
                row.Slot.SetCustomInfoButton(WordManager.GetWordName(name), season.CostumeInfo.Text());
            }

            row.Board.Sprite = Assets.Sprite(season.Looks + RowLook(progress >= need, claimed));
            // A claimed row reads as full whatever its progress, and progress is capped: 7 of 5
            // shows 5/5.
            row.Count.Text = $"{(claimed ? need : Math.Min(progress, need))}/{need}";
            // The full case is tested first, so the division runs only below the requirement and
            // the bar can't pass 1.
            row.Gauge.Fraction = claimed || progress >= need ? 1 : (float)(progress / need);
            row.Complete.SetActive(claimed);
        }
    }

    /// <summary>
    /// "Complete" differs by event. For Family Day it marks a claimed row and "Clear" a finished
    /// one, after the look, as in NightClear; elsewhere it marks a row ready to claim, and a
    /// claimed row goes back to Normal under its cover.
    /// </summary>
    private string RowLook(bool finished, bool claimed) => season.LimitsOpening
        ? Look + (claimed ? "Complete" : finished ? "Clear" : "Normal")
        : !claimed && finished ? "Complete" : "Normal";

    private void TimeUpdate()
    {
        // An end date that can't be parsed leaves the label as it was.
        if (!Tools.TryParseDate(season.EndDate(NanooManager.instance.remoteConfigManager), out var end)) return;

        var remaining = end - TimeManager.serverTime;
        eventLimitTime.Text = remaining <= TimeSpan.Zero
            ? WordDis.EventEnded.Text()
            : $"{WordDis.EventEndTime.Text()} : {WordManager.GetRemainTimeString(remaining, 2)}";
    }
}

[OpensAs(MainBattleCanvas.MenuPopup.ChristmasEvent)]
internal sealed class ChristmasEventUI() : SeasonalEventUI(nameof(ChristmasEventUI), Season.Christmas, WordDis.ChristmasEvent)
{
    protected internal override BGM? Music => BGM.Christmas;
}

[OpensAs(MainBattleCanvas.MenuPopup.NewYearEvent)]
internal sealed class NewYearEventUI() : SeasonalEventUI(nameof(NewYearEventUI), Season.NewYear, WordDis.NewYearEvent);

[OpensAs(MainBattleCanvas.MenuPopup.FamilyDayEvent)]
internal sealed class FamilyDayEventUI() : SeasonalEventUI(nameof(FamilyDayEventUI), Season.FamilyDay, WordDis.FamilyDayEvent)
{
    /// <summary>
    /// The member names become part of sprite paths, for the background and the row boards, so
    /// renaming one changes which sprites are looked up.
    /// </summary>
    public enum UIType { Day, Night }
}
