using Moravoke.Game.GameMaster;

namespace Moravoke.Game.Backend;

// The calendar.
internal sealed partial class TimeManager
{
    /// <summary>The periods after which something is reset.</summary>
    public enum Time { Monthly, Weekly, Daily, None }

    /// <summary>When the period next begins again.</summary>
    public static DateTime GetResetTime(Time time) => NextReset(time, serverTime);

    /// <summary>The first date on or after <paramref name="start"/> that falls on that day.</summary>
    public static DateTime GetNextWeekDay(DateTime start, DayOfWeek day) => start.AddDays((day - start.DayOfWeek + 7) % 7);

    public static DateTime GetNextMonthDay(DateTime start) => new DateTime(start.Year, start.Month, 1).AddMonths(1);

    public static DateTime GetNextMondayHour(DateTime start, int hour) => NextReset(Time.Weekly, start).AddHours(hour);

    public static int GetMonthDifference(DateTime startDate, DateTime endDate) =>
        Math.Abs((endDate.Year - startDate.Year) * 12 + endDate.Month - startDate.Month);

    public static DayOfWeek GetDayOfWeek() => GetDayOfWeek(serverTime);

    /// <summary>Includes the days by which a game master has shifted the week.</summary>
    public static DayOfWeek GetDayOfWeek(DateTime time) => (DayOfWeek)((((int)time.DayOfWeek + TestManager.addDayOfWeekValue) % 7 + 7) % 7);

    private static DateTime NextReset(Time period, DateTime after) => period switch
    {
        Time.Monthly => GetNextMonthDay(after),
        Time.Weekly => GetNextWeekDay(after.Date.AddDays(1), DayOfWeek.Monday),
        _ => after.Date.AddDays(1),
    };
}
