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

    /// <summary>How many of hours, minutes and seconds a clock needs for this span.</summary>
    public static int GetRemainTimeSplit(TimeSpan span) => span.TotalHours >= 1 ? 3 : span.TotalMinutes >= 1 ? 2 : 1;
}
