/*
 * Checks the event dates that the service works out when the settings give none, and that a given
 * date wins. The tests set the world's clock, read the event configuration and compare its dates.
 * One walks through two years and counts how often each season opens. The others look at single
 * days, including years beyond the lunar calendar's range.
 */
using System.Globalization;

namespace Moravoke.Backend.Tests;

public class EventCalendarTests
{
    /// <summary>
    /// Seasons judged by their end date alone: they count as running while it lies ahead. The
    /// Christmas snow also has a start date and is handled apart.
    /// </summary>
    private static readonly string[] EndDates =
    [
        "christmasEventEndDate", "christmasPackageEndDate", "newYearEventEndDate", "newYearEndDate", "newYearPackageEndDate",
        "winterEventEndDate", "winterPackageEndDate", "familyDayEndDate", "familyDayPackageEndDate", "chuseokEventEndDate",
        "chuseokPackageEndDate",
    ];

    [Fact]
    public void Over_two_years_without_dates_every_season_opens_and_closes_once_a_year()
    {
        using var world = new World(Way.InProcess);
        Dictionary<string, List<bool>> running = [];
        var start = world.Now;
        // Steps of six hours over 730 days give 2,920 samples, so a season that opens for a day
        // cannot slip between two of them.
        for (var hours = 0; hours < 2 * 365 * 24; hours += 6)
        {
            world.Now = start.AddHours(hours);
            // The dates are written in the game clock's time, so the UTC time is shifted before
            // the comparison.
            var now = world.Now.UtcDateTime + ServiceTime.GameClockOffset;
            var dates = world.Stranger.Get(new ReadConfig(TableCodes.EventDataConfig)).Values;
            foreach (var key in EndDates)
                Add(key, Date(dates[key]) > now);
            Add("christmasSnow", Date(dates["christmasSnowStartDate"]) <= now && now <= Date(dates["christmasSnowEndDate"]));
        }

        // Two openings in two years means one a year. The key is part of each pair, so a failure
        // names its season.
        Assert.All(running, season => Assert.Equal((season.Key, 2), (season.Key, Openings(season.Value))));

        void Add(string key, bool open)
        {
            if (!running.TryGetValue(key, out var list)) running[key] = list = [];
            list.Add(open);
        }
    }

    [Fact]
    public void A_date_that_the_settings_give_holds()
    {
        using var world = new World(Way.InProcess) { Now = new(2027, 12, 10, 0, 0, 0, TimeSpan.Zero) };
        Assert.Equal("12/31/2027 23:59:59", world.Code(TableCodes.EventDataConfig, "christmasEventEndDate"));
        Assert.Equal("12/31/2099 23:59:59", world.Code(TableCodes.EventDataConfig, "springLoginEndDate"));

        // The setting replaces just this one key; the package's date, checked below, is still
        // worked out.
        world.Service.Configure("config.eventData.christmasEventEndDate", "12/20/2027 00:00:00");
        Assert.Equal("12/20/2027 00:00:00", world.Code(TableCodes.EventDataConfig, "christmasEventEndDate"));
        Assert.Equal("12/31/2027 23:59:59", world.Code(TableCodes.EventDataConfig, "christmasPackageEndDate"));
    }

    /// <summary>
    /// In these cases Chuseok ends seven days after the given day and Family Day six, both at the
    /// last second of the day.
    /// </summary>
    [Theory]
    [InlineData("2026-09-25", "chuseokEventEndDate", "10/02/2026 23:59:59")]
    [InlineData("2027-09-15", "chuseokEventEndDate", "09/22/2027 23:59:59")]
    [InlineData("2028-10-03", "chuseokEventEndDate", "10/10/2028 23:59:59")]
    [InlineData("2027-02-15", "familyDayEndDate", "02/21/2027 23:59:59")]
    [InlineData("2028-02-21", "familyDayEndDate", "02/27/2028 23:59:59")]
    public void Chuseok_and_Family_Day_move_with_the_year(string day, string key, string end)
    {
        // 03:00 UTC is noon in UTC+9, so the game clock shows the same day as the case.
        using var world = new World(Way.InProcess) { Now = new(Date(day).AddHours(3), TimeSpan.Zero) };
        Assert.Equal(end, world.Code(TableCodes.EventDataConfig, key));
    }

    [Theory]
    [InlineData("2050-03-01")]
    [InlineData("2050-12-24")]
    [InlineData("2051-09-20")]
    [InlineData("2126-09-01")]
    public void Beyond_the_lunar_calendars_years_Chuseok_still_falls_at_harvest(string day)
    {
        using var world = new World(Way.InProcess) { Now = new(Date(day).AddHours(3), TimeSpan.Zero) };
        var end = Date(world.Code(TableCodes.EventDataConfig, "chuseokEventEndDate"));
        // The holiday may fall from 8 September on and its event ends a week later, so the end
        // must lie between 15 September and 14 October.
        var harvest = new DateTime(end.Year, 9, 8).AddDays(7);
        Assert.InRange(end, harvest, harvest.AddDays(29));
        // Before this year's event opens, the date may still be last year's, as it can be on 1
        // March.
        Assert.InRange(end.Year, Date(day).Year - 1, Date(day).Year);
    }

    /// <summary>
    /// The invariant culture reads 10/02/2026 as 2 October on any machine.
    /// </summary>
    private static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Pairs each sample with the next and counts the changes from closed to open. A season already
    /// running at the first sample is not counted: closed, open, open, closed, open gives 2.
    /// </summary>
    private static int Openings(List<bool> open) => open.Zip(open.Skip(1)).Count(pair => !pair.First && pair.Second);
}
