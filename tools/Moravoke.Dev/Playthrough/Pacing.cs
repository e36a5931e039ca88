namespace Moravoke.Dev;

/// <summary>One figure of a run judged against its bound.</summary>
/// <param name="Figure">Names the figure alike in every run, so that runs of several seeds can be compared.</param>
/// <param name="Use">How much of its bound the figure takes: above 1 it breaks it.</param>
internal sealed record Finding(string Figure, string Text, bool Holds, double Use);

/// <summary>The pace that the game is meant to have. A run is judged on those figures that it was long enough to show.</summary>
internal static class Pacing
{
    private const int LeastMissions = 60;
    private const int LeastStageAfterAnHour = 40;
    private const int MostStageAfterAnHour = 120;
    private const int GuildStage = 450;
    private const int EarliestGuildDay = 3;
    private const int LatestGuildDay = 10;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);
    private static readonly TimeSpan FirstBossWithin = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan LongestLull = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan LongestMission = TimeSpan.FromMinutes(5);

    /// <summary>The first sitting ends at the wall, the first stage of the seventh chapter, and leaves a quarter of an hour or so there.</summary>
    private static readonly (TimeSpan Earliest, TimeSpan Latest) WallWithin = (TimeSpan.FromMinutes(30), TimeSpan.FromMinutes(50));

    public static IEnumerable<Finding> Judge(Diary diary, Plan plan)
    {
        if (plan.BuysNothing)
        {
            var stage = diary.Stages.Count - 1;
            return
            [
                new(
                    "buying nothing",
                    $"buying nothing ends at stage {stage} (below {Balance.StagesPerChapter})",
                    stage < Balance.StagesPerChapter,
                    (stage + 1.0) / Balance.StagesPerChapter),
            ];
        }

        return [.. FirstHour(diary, plan.Sitting), .. Days(diary, plan), .. DailyContents(diary, plan), .. Workplaces(diary), .. Farm(diary)];
    }

    internal static IEnumerable<Finding> FirstHour(Diary diary, TimeSpan sitting)
    {
        if (sitting >= FirstBossWithin)
        {
            yield return diary.Stages.Count > 1
                ? AtMost("first boss", "the first boss falls after", diary.Stages[1], FirstBossWithin)
                : new("first boss", "the first boss never falls", Holds: false, double.PositiveInfinity);
        }

        var lull = Spans([.. diary.Openings.Select(opening => opening.At)], Min(sitting, Hour)).MaxBy(span => span.Length);
        yield return AtMost("longest lull", $"nothing new opens from {Minutes(lull.Start)} for", lull.Length, LongestLull);

        // The wait at a mission whose screen is not built is no fault of the tables.
        var guideEnd = Guide.IsStalled ? diary.Missions[^1] : diary.Played;
        var (index, mission) = Spans(diary.Missions, Min(Min(sitting, Hour), guideEnd)).Index().MaxBy(entry => entry.Item.Length);
        yield return AtMost("slowest mission", $"the slowest mission of the first hour, {index + 1}, takes", mission.Length, LongestMission);

        if (sitting < Hour)
            yield break;

        var wall = Balance.StagesPerChapter * 6;
        var (earliest, latest) = WallWithin;
        yield return diary.Stages.Count > wall
            ? new(
                "wall",
                $"the wall, stage {wall}, is reached at {Minutes(diary.Stages[wall])} ({Minutes(earliest)} to {Minutes(latest)})",
                diary.Stages[wall] >= earliest && diary.Stages[wall] <= latest,
                Math.Max(earliest / diary.Stages[wall], diary.Stages[wall] / latest))
            : new("wall", $"the wall, stage {wall}, is not reached in the hour", Holds: false, double.PositiveInfinity);

        var stage = diary.Stages.Count(reached => reached <= Hour) - 1;
        yield return Within("stage after an hour", $"an hour reaches stage {stage}", stage, LeastStageAfterAnHour, MostStageAfterAnHour);

        var done = diary.Missions.Count - 1;
        var next = Guide.IsStalled ? "needs an unbuilt screen" : "is under way";
        yield return new(
            "missions in an hour",
            $"{done} missions are done (at least {LeastMissions}), and the next {next}",
            done >= LeastMissions,
            LeastMissions / Math.Max(done, 0.5));
    }

    /// <summary>Each day opens something, completes a mission and pays at least a tenth of the next day's diamonds; the stages climb.</summary>
    internal static IEnumerable<Finding> Days(Diary diary, Plan plan)
    {
        if (plan.Days == 1 || plan.Sitting != Hour)
            yield break;

        yield return Every("days with an opening", "open something new", diary.Days, day => day.Opened.Count > 0);
        yield return Every("days with a mission", "complete a guide mission", diary.Days, day => day.Missions > 0);

        // A day's diamonds are at least a tenth of the next day's.
        var (poor, rich) = diary.Days.Zip(diary.Days.Skip(1)).MinBy(pair => pair.First.Diamonds / Math.Max(pair.Second.Diamonds, 1));
        var share = poor.Diamonds / Math.Max(rich.Diamonds, 1);
        yield return new(
            "diamond days",
            $"the leanest day's diamonds against the next's: {poor.Diamonds:N0} on day {poor.Day}, {rich.Diamonds:N0} on day {rich.Day} (at least a tenth)",
            share >= 0.1,
            0.1 / Math.Max(share, 1e-3));

        var ends = diary.DayEnds;
        var leastGain = ends.Zip(ends.Skip(1), (before, after) => after - before).Min();
        yield return new("slowest day", $"the slowest day gains {leastGain} stages (at least 1)", leastGain > 0, 1 / Math.Max(leastGain, 0.5));

        const string guild = "day of the guilds' stage";
        if (ends.FindIndex(stage => stage >= GuildStage) + 1 is > 0 and var day)
            yield return Within(guild, $"stage {GuildStage} is reached on day {day}", day, EarliestGuildDay, LatestGuildDay);
        else
        {
            var window = $"day {EarliestGuildDay} to {LatestGuildDay}";
            var late = (ends.Count + 1.0) / LatestGuildDay;
            yield return new(guild, $"stage {GuildStage} is not reached by day {ends.Count} ({window})", ends.Count < LatestGuildDay, late);
        }
    }

    /// <summary>Each daily content from the day it opened: on how many days it was played, and its longest spell left unplayed.</summary>
    internal static IEnumerable<Finding> DailyContents(Diary diary, Plan plan)
    {
        if (plan.Days == 1)
            yield break;

        foreach (var (daily, (open, played)) in diary.DailyDays)
        {
            var name = Dailies.Name(daily);
            var figure = $"{daily} days";
            if (open.Count == 0)
            {
                yield return new(figure, $"{name}: not opened", Holds: true, Use: 0);
                continue;
            }

            var days = diary.DayEnds.Count - open.Min + 1;
            var idle = LongestIdle(open, played);
            var most = Dailies.MostIdleDays(daily);
            yield return new(
                figure,
                $"{name}: opened on day {open.Min}, played on {played.Count} of the {days} days since, and left unplayed on at most "
                + $"{idle} open days running (at most {most})",
                idle <= most,
                (idle + 1.0) / (most + 1));
        }

        if (diary.DailyDays[Daily.RankingMatch].Open is { Count: > 0 } ranking)
        {
            // A week ends in the minute of the sitting in which it was drawn, seven days on; one that ends after that day's sitting
            // is settled in the next, so a week takes at most a day more.
            var due = (diary.DayEnds.Count - ranking.Min) / (RankingContentUI.CALCULATION_REQUIRE_DAY + 1);
            var settled = (int)Manager.GetUserData(UserData.RankingRewardCount);
            yield return new(
                "ranking weeks", $"weeks of the ranking match settled: {settled} (at least {due})", settled >= due, (due + 0.5) / (settled + 0.5));
        }
    }

    /// <summary>
    /// Each day of an open workplace, it has been summoned for and its best tools are worn. The day on which it opens is left aside:
    /// it may open after the sitting's last visit.
    /// </summary>
    private static IEnumerable<Finding> Workplaces(Diary diary)
    {
        foreach (var days in diary.ToolDays.GroupBy(day => day.Place).Select(group => group.ToList()))
        {
            var name = days[0].Place.Kind.Key.ToLowerInvariant();
            var judged = days.Skip(1).ToList();
            var worked = judged.Count(day => day.Drawn > 0 && day.Worn == Math.Min(day.Owned, Workplace.ToolSlots));
            var log = string.Join(", ", days.Select(day => $"{day.Day}: {day.Drawn} drawn, {day.Owned} owned, {day.Worn} worn"));
            yield return new(
                $"{name}s worn",
                $"{name}s are drawn and the best worn on {worked} of the {judged.Count} days after they opened (all); by day {log}",
                worked == judged.Count,
                (judged.Count + 0.5) / (worked + 0.5));
        }
    }

    /// <summary>From the day after the farm opens, its tutorial is over, and each day it has sheep and a building or field raised.</summary>
    private static IEnumerable<Finding> Farm(Diary diary)
    {
        if (diary.FarmDays is not [var first, .. var later])
            yield break;

        var grown = later.Count(day => day.Taught && day.Sheep > 0 && day.Raised > 0);
        var log = string.Join(", ", diary.FarmDays.Prepend(first).Zip(diary.FarmDays).Select(pair => pair switch
        {
            var (before, day) when before == day => Line(day, "the day it opened"),
            var (before, day) => Line(day, $"{day.Jewels - before.Jewels:N0} jewels earned"),
        }));
        string Line(FarmDay day, string earned) =>
            $"{day.Day}: level {day.Level}, {day.Sheep} sheep, {day.Raised} raised with {day.Levels} levels{(day.Taught ? "" : ", in the tutorial")}, {earned}";
        yield return new(
            "farm grown",
            $"the farm is taught, stocked and raised on {grown} of the {later.Count} days after it opened on day {first.Day} (all); by day {log}",
            grown == later.Count,
            (later.Count + 0.5) / (grown + 0.5));
    }

    private static Finding Every(string figure, string what, List<DayLog> days, Func<DayLog, bool> holds)
    {
        var missed = days.Where(day => !holds(day)).Select(day => day.Day).ToList();
        var which = missed.Count == 0 ? "" : $", not days {string.Join(", ", missed)}";
        return new(figure, $"{days.Count - missed.Count} of {days.Count} days {what}{which}", missed.Count == 0, missed.Count == 0 ? 0 : 1 + missed.Count);
    }

    /// <summary>The most days on which it stood open one after another, leaving aside the days that it was shut, without a play.</summary>
    private static int LongestIdle(SortedSet<int> open, SortedSet<int> played)
    {
        int longest = 0, run = 0;
        foreach (var day in open)
        {
            run = played.Contains(day) ? 0 : run + 1;
            longest = Math.Max(longest, run);
        }

        return longest;
    }

    /// <summary>From each moment before <paramref name="end"/> to the next, the last one cut off there.</summary>
    private static IEnumerable<(TimeSpan Start, TimeSpan Length)> Spans(List<TimeSpan> moments, TimeSpan end)
    {
        List<TimeSpan> bounds = [.. moments.Where(moment => moment < end).DefaultIfEmpty(), end];
        return bounds.Zip(bounds.Skip(1), (start, next) => (start, next - start));
    }

    private static Finding AtMost(string figure, string what, TimeSpan time, TimeSpan limit) =>
        new(figure, $"{what} {Minutes(time)} (at most {Minutes(limit)})", time <= limit, time / limit);

    /// <summary>A count that must lie between two bounds; its use is its nearness to the closer one.</summary>
    private static Finding Within(string figure, string what, int value, int least, int most) =>
        new(figure, $"{what} ({least} to {most})", value >= least && value <= most, Math.Max(least / Math.Max(value, 0.5), (double)value / most));

    private static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;

    private static string Minutes(TimeSpan time) => $"{(int)time.TotalMinutes}:{time.Seconds:00}";
}
