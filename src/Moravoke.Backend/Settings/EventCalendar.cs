using System.Globalization;

namespace Moravoke.Backend;

/// <summary>
/// The seasons of a world whose settings leave their dates out: each event comes round every year on days that suit it, Chuseok
/// on the harvest moon and Family Day on the third Monday of February. A date that the settings give holds as given.
/// </summary>
internal static class EventCalendar
{
    private const string Format = "MM/dd/yyyy HH:mm:ss";

    /// <summary>Years in which the moon goes round almost exactly 235 times.</summary>
    private const int MetonicCycle = 19;

    /// <summary>Each season's days of a year: from its first day's start to the last second of its last day.</summary>
    private static readonly (string[] Ends, string? Start, Func<int, (DateTime First, DateTime Last)> Days)[] Seasons =
    [
        (["christmasEventEndDate", "christmasPackageEndDate"], null, year => (new(year, 12, 1), new(year, 12, 31))),
        (["christmasSnowEndDate"], "christmasSnowStartDate", year => (new(year, 12, 20), new(year, 12, 26))),
        (["newYearEventEndDate", "newYearEndDate", "newYearPackageEndDate"], null, year => (new(year, 1, 1), new(year, 1, 17))),
        (["winterEventEndDate", "winterPackageEndDate"], null, year => (new(year, 1, 18), new(year, 2, 28))),
        (["familyDayEndDate", "familyDayPackageEndDate"], null, year => Around(FamilyDay(year), before: 3, after: 6)),
        (["chuseokEventEndDate", "chuseokPackageEndDate"], null, year => Around(Chuseok(year), before: 7, after: 7)),
        (["springLoginEndDate"], null, year => (new(year, 3, 1), new(year, 5, 31))),
    ];

    /// <summary>The event dates as the game reads them at this moment of the game's clock.</summary>
    public static Dictionary<string, string> Fill(IReadOnlyDictionary<string, string> given, DateTime now)
    {
        var dates = new Dictionary<string, string>(given);
        foreach (var (ends, start, days) in Seasons)
        {
            var (first, last) = Window(days, now, upcoming: start is not null);
            if (start is not null) dates.TryAdd(start, first.ToString(Format, CultureInfo.InvariantCulture));
            foreach (var end in ends) dates.TryAdd(end, last.ToString(Format, CultureInfo.InvariantCulture));
        }

        return dates;
    }

    /// <summary>
    /// Chuseok, the fifteenth day of the eighth lunar month, in the solar calendar. Beyond the years that the lunar calendar knows
    /// (it ends in 2050), the day of a year a whole number of 19-year cycles away, in which the moon's phases fall on nearly the
    /// same days: within two days, and a month apart in the rare year where a leap month falls otherwise.
    /// </summary>
    private static DateTime Chuseok(int year)
    {
        var lunar = new KoreanLunisolarCalendar();
        var (first, last) = (lunar.GetYear(lunar.MinSupportedDateTime), lunar.GetYear(lunar.MaxSupportedDateTime));
        var known = year;
        while (known > last) known -= MetonicCycle;
        while (known < first) known += MetonicCycle;
        var leap = lunar.GetLeapMonth(known);
        var eighth = leap is > 0 and <= 8 ? 9 : 8;
        var day = lunar.ToDateTime(known, eighth, 15, 0, 0, 0, 0);
        return new DateTime(year, day.Month, day.Day);
    }

    private static DateTime FamilyDay(int year)
    {
        var first = new DateTime(year, 2, 1);
        var firstMonday = first.AddDays(((int)DayOfWeek.Monday - (int)first.DayOfWeek + 7) % 7);
        return firstMonday.AddDays(14);
    }

    private static (DateTime, DateTime) Around(DateTime day, int before, int after) => (day.AddDays(-before), day.AddDays(after));

    /// <summary>
    /// The season under way, or else the last one that has ended, so that the event reads as over; for a season shown between a
    /// start and an end, the next one instead.
    /// </summary>
    private static (DateTime First, DateTime Last) Window(Func<int, (DateTime First, DateTime Last)> days, DateTime now, bool upcoming)
    {
        (DateTime First, DateTime Last) Of(int year)
        {
            var (first, last) = days(year);
            return (first, last.AddDays(1).AddSeconds(-1));
        }

        for (var year = now.Year - 1; year <= now.Year + 1; year++)
        {
            var window = Of(year);
            if (now >= window.First && now <= window.Last) return window;
            if (upcoming && window.First > now) return window;
        }

        return Of(now.Year).Last < now ? Of(now.Year) : Of(now.Year - 1);
    }
}
