using System.Globalization;

namespace Moravoke.Game;

public static partial class WordManager
{
    /// <summary>The largest <paramref name="maxSplit"/> units of a span, each with its word: "02d 05h".</summary>
    public static string GetRemainTimeString(TimeSpan span, int maxSplit)
    {
        (int Count, Word Unit)[] parts =
            [(span.Days, Word.Day), (span.Hours, Word.Hour), (span.Minutes, Word.Minute), (span.Seconds, Word.Second)];
        var count = span.Days >= 1 ? parts.Length : GetRemainTimeSplit(span);
        return string.Join(' ', parts.TakeLast(count).Take(maxSplit).Select(part => $"{part.Count:00}{part.Unit.Text()}"));
    }

    /// <summary>The largest <paramref name="maxSplit"/> units of a span under one day, as on a clock: "02:05".</summary>
    public static string GetRemainTime(TimeSpan span, int maxSplit)
    {
        int[] parts = [span.Hours, span.Minutes, span.Seconds];
        return string.Join(':', parts.TakeLast(GetRemainTimeSplit(span)).Take(maxSplit).Select(part => $"{part:00}"));
    }

    /// <summary>
    /// A date and time of day in the form that the player's language writes them, Western digits and a 24-hour clock in every one:
    /// "2026. 10. 2. 23:59", "Oct 2, 2026 23:59", "2026/10/02 23:59", "2026/10/2 23:59"; the seconds only where they tell things apart.
    /// </summary>
    public static string GetDateString(DateTime time, bool seconds = false)
    {
        var clock = seconds ? "HH:mm:ss" : "HH:mm";
        var date = GameLanguage switch
        {
            Language.Korean => "yyyy'. 'M'. 'd'.'",
            Language.Japanese => "yyyy'/'MM'/'dd",
            Language.Simplified_Chinese or Language.Traditional_Chinese => "yyyy'/'M'/'d",
            _ => "MMM d', 'yyyy",
        };
        return time.ToString($"{date} {clock}", CultureInfo.InvariantCulture);
    }

    /// <summary>A day in words, as a diary dates its page: "2027년 3월 10일", "2027 / 3 / 10"; Chinese and Japanese set no space between
    /// the parts ("2027年3月10日").</summary>
    public static string GetDayString(DateTime day) => string.Join(
        GameLanguage is Language.Japanese or Language.Simplified_Chinese or Language.Traditional_Chinese ? "" : " ",
        WordDis.Year.Text(day.Year), WordDis.Month.Text(day.Month), WordDis.Day.Text(day.Day));

    /// <summary>How many of hours, minutes and seconds a clock needs for this span.</summary>
    public static int GetRemainTimeSplit(TimeSpan span) => span.TotalHours >= 1 ? 3 : span.TotalMinutes >= 1 ? 2 : 1;
}
