/*
 * Decides the dots for titles, daily gifts, the returning player's event, login calendars and the
 * seasonal events. Holds calls EventDot late in its chain, and a kind that is not listed there
 * goes on to CalendarDot, which compares it with the kinds that the calendars carry. The seasonal
 * kinds share one gate, SeasonDot, and differ only in the question they hand to it.
 */
using Moravoke.Game.Missions;
using Moravoke.Game.Ranking;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

// Titles, gifts, calendars and the seasonal events.
internal sealed partial class RedDot
{
    /// <summary>
    /// DailyRewardAll holds while a day's gift is uncollected: with dailyGiftDay 5 and a count of 4
    /// it lights at once, but at a count of 5 only a surprise reward can light it.
    /// </summary>
    private static bool? EventDot(CheckType kind, int index, int line) => kind switch
    {
        CheckType.TitleMission => Open(LockContent.Title) && TitlePopup.CheckNowTitleMission(),
        CheckType.DailyReward => DailyGiftPopup.IsClaimable(index),
        CheckType.DailyRewardAll => Save.dailyGiftRewardCount < Save.dailyGiftDay
            || SurpriseDailyGiftPopup.CalSurpriseRewardLastIndex(Save.dailyGiftRewardCount) >= 0,
        CheckType.ReturnEvent => ReturnEventPopup.HasReward,
        CheckType.ChristmasEventTab => SeasonDot(Season.Christmas, season => season.HasReadyMission(index)),
        CheckType.ChristmasEventBoard => SeasonDot(Season.Christmas, season => season.IsReady(index, line)),
        CheckType.ChristmasEventMainButton => SeasonDot(Season.Christmas, HasReadyDay),
        CheckType.NewYearEventTab => SeasonDot(Season.NewYear, season => season.HasReadyMission(index)),
        CheckType.NewYearEventBoard => SeasonDot(Season.NewYear, season => season.IsReady(index, line)),
        CheckType.NewYearEventMainButton => SeasonDot(Season.NewYear, HasReadyDay),
        CheckType.FamilyDayEventTab => SeasonDot(Season.FamilyDay, season => season.HasReadyMission(index)),
        CheckType.FamilyDayEventBoard => SeasonDot(Season.FamilyDay, season => season.IsReady(index, line)),
        CheckType.FamilyDayEventMainButton => SeasonDot(Season.FamilyDay, HasReadyDay),
        _ => CalendarDot(kind, index),
    };

    /// <summary>
    /// The calendars' kinds are property values rather than constants, so they are compared in a
    /// loop instead of in switch arms.
    /// </summary>
    private static bool? CalendarDot(CheckType kind, int index)
    {
        LoginCalendar[] calendars = [LoginCalendar.Spring, LoginCalendar.Update, LoginCalendar.Winter, LoginCalendar.Chuseok, LoginCalendar.NewYear];
        foreach (var calendar in calendars)
        {
            // The day's dot depends on the index; the entry's dot below speaks for the calendar as
            // a whole and ignores it.
            if (kind == calendar.DayDot) return calendar.DayDotHolds(index);
            if (kind == calendar.EntryDot) return calendar.EntryDotHolds;
        }

        // Null, unlike false, lets Holds go on to ask DungeonDot.
        return null;
    }

    /// <summary>
    /// The question is put last, so it runs only when the marble event is unlocked and the season
    /// is running.
    /// </summary>
    private static bool SeasonDot(Season season, Func<Season, bool> ready) =>
        Open(LockContent.MarbleEvent) && season.IsRunning && ready(season);

    /// <summary>No more than the nine days of the event are looked at, whatever the counter says.</summary>
    private static bool HasReadyDay(Season season) =>
        season.DayCount(Save) >= 0 && Enumerable.Range(0, season.Today + 1).Any(season.HasReadyMission);
}
