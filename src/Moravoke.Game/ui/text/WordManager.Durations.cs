using System.Globalization;

namespace Moravoke.Game.UI;

internal static partial class WordManager
{
    private static readonly TimeSpan[] WordUnits =
        [TimeSpan.FromDays(1), TimeSpan.FromHours(1), TimeSpan.FromMinutes(1), TimeSpan.FromSeconds(1)];

    private static readonly TimeSpan[] ClockUnits = WordUnits[1..];

    /// <summary>
    /// The time left, in its largest <paramref name="maxSplit"/> units, each with its word: "02d 05h", "2天5小时". It is rounded up
    /// to the smallest unit shown, as every countdown of the game is: a week that has just begun reads "07d 00h 00m" for its first
    /// minute, and a countdown reads nought only once the time has run out.
    /// </summary>
    public static string GetRemainTimeString(TimeSpan span, int maxSplit) =>
        GetElapsedTimeString(Countdown(span, WordUnits, WordParts(span), maxSplit), maxSplit);

    /// <summary>A span that has passed, in its largest <paramref name="maxSplit"/> units with their words, the rest cut off.</summary>
    public static string GetElapsedTimeString(TimeSpan span, int maxSplit)
    {
        ReadOnlySpan<(long Count, Word Unit)> parts =
            [(span.Days, Word.Day), (span.Hours, Word.Hour), (span.Minutes, Word.Minute), (span.Seconds, Word.Second)];
        var last = parts[^Math.Clamp(WordParts(span), 0, parts.Length)..];
        return JoinUnits(last[..Math.Clamp(maxSplit, 0, last.Length)], padded: true);
    }

    /// <summary>A span of time left, rounded up to a whole number of units: what a countdown that shows no smaller unit reads.</summary>
    public static TimeSpan RoundedUp(TimeSpan span, TimeSpan unit) =>
        span <= TimeSpan.Zero || span.Ticks % unit.Ticks == 0 ? span : TimeSpan.FromTicks((span.Ticks / unit.Ticks + 1) * unit.Ticks);

    /// <summary>
    /// A span rounded up to the smallest unit that its form shows, of the form's <paramref name="parts"/> last units. Where that
    /// carries it into a larger form (23:59:59.5 into a day), it lands on a whole of the larger unit, which that form shows as it is.
    /// </summary>
    private static TimeSpan Countdown(TimeSpan span, TimeSpan[] units, int parts, int maxSplit) =>
        RoundedUp(span, units[units.Length - parts + Math.Clamp(maxSplit, 1, parts) - 1]);

    /// <summary>How many of days, hours, minutes and seconds the worded form has for this span.</summary>
    private static int WordParts(TimeSpan span) => span.Days >= 1 ? WordUnits.Length : GetRemainTimeSplit(span);

    /// <summary>
    /// Counts with their units, as the language writes a span of time: "02d 05h" (two digits where <paramref name="padded"/>, so
    /// that a countdown keeps its width), "2일 5시간"; Chinese and Japanese set the parts together and write each count as it is,
    /// "2天5小时", as they write a date.
    /// </summary>
    /// <remarks>A span and a plain loop: a query over these pairs would be compiled for them alone, as the first countdown shows.</remarks>
    public static string JoinUnits(ReadOnlySpan<(long Count, Word Unit)> parts, bool padded)
    {
        var together = WritesWithoutSpaces;
        var format = padded && !together ? "00" : "0";
        var words = new string[parts.Length];
        for (var index = 0; index < parts.Length; index++)
            words[index] = $"{parts[index].Count.ToString(format, CultureInfo.InvariantCulture)}{parts[index].Unit.Text()}";

        return string.Join(together ? "" : " ", words);
    }

    /// <summary>Chinese and Japanese put no space between words, nor between a number's parts.</summary>
    private static bool WritesWithoutSpaces =>
        GameLanguage is Language.Japanese or Language.Simplified_Chinese or Language.Traditional_Chinese;

    /// <summary>
    /// The time left of a span under one day, in its largest <paramref name="maxSplit"/> units, as on a clock: "02:05"; rounded up
    /// as <see cref="GetRemainTimeString"/> is, so that the last second before a day reads "24:00:00".
    /// </summary>
    public static string GetRemainTime(TimeSpan span, int maxSplit)
    {
        var left = Countdown(span, ClockUnits, GetRemainTimeSplit(span), maxSplit);
        int[] parts = [span.Days == 0 ? (int)left.TotalHours : left.Hours, left.Minutes, left.Seconds];
        return string.Join(':', parts.TakeLast(GetRemainTimeSplit(left)).Take(maxSplit).Select(part => $"{part:00}"));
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
