using System.Globalization;

namespace Moravoke.Game.UI;

public static partial class WordManager
{
    /// <summary>The largest <paramref name="maxSplit"/> units of a span, each with its word: "02d 05h", "2天5小时".</summary>
    public static string GetRemainTimeString(TimeSpan span, int maxSplit)
    {
        (long Count, Word Unit)[] parts =
            [(span.Days, Word.Day), (span.Hours, Word.Hour), (span.Minutes, Word.Minute), (span.Seconds, Word.Second)];
        var count = span.Days >= 1 ? parts.Length : GetRemainTimeSplit(span);
        return JoinUnits(parts.TakeLast(count).Take(maxSplit), padded: true);
    }

    /// <summary>
    /// Counts with their units, as the language writes a span of time: "02d 05h" (two digits where <paramref name="padded"/>, so
    /// that a countdown keeps its width), "2일 5시간"; Chinese and Japanese set the parts together and write each count as it is,
    /// "2天5小时", as they write a date.
    /// </summary>
    public static string JoinUnits(IEnumerable<(long Count, Word Unit)> parts, bool padded)
    {
        var together = WritesWithoutSpaces;
        var format = padded && !together ? "00" : "0";
        return string.Join(together ? "" : " ", parts.Select(part =>
            $"{part.Count.ToString(format, CultureInfo.InvariantCulture)}{part.Unit.Text()}"));
    }

    /// <summary>Chinese and Japanese put no space between words, nor between a number's parts.</summary>
    private static bool WritesWithoutSpaces =>
        GameLanguage is Language.Japanese or Language.Simplified_Chinese or Language.Traditional_Chinese;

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
        WritesWithoutSpaces ? "" : " ",
        WordDis.Year.Text(day.Year), WordDis.Month.Text(day.Month), WordDis.Day.Text(day.Day));

    /// <summary>How many of hours, minutes and seconds a clock needs for this span.</summary>
    public static int GetRemainTimeSplit(TimeSpan span) => span.TotalHours >= 1 ? 3 : span.TotalMinutes >= 1 ? 2 : 1;
}
