/*
 * Offers the bench command, which runs the trials whose figures match a filter and prints each
 * reading as it comes. The trials share one GameBench, and with it one data folder and display;
 * the headless ones ignore it. Passes and failures are counted over the whole run and decide the
 * exit code.
 */
namespace Moravoke.Dev;

internal sealed class BenchVerb : IVerb
{
    /// <summary>
    /// Figures that come of one run share a line. A trial that is part of another, named by its own figures alone, is a quicker
    /// way to read them; it does not run when the whole one does.
    /// </summary>
    private static readonly (string Figures, Func<GameBench, IEnumerable<Reading>> Measure, string? PartOf)[] Trials =
    [
        ("start", bench => [bench.StartUp()], null),
        ("frame allocation memory", bench => bench.Frames(), null),
        ("battle", bench => bench.Frames(WindowTrial.Battle), "frame allocation memory"),
        ("fights", bench => bench.Run(WindowTrial.Fights), null),
        ("boss", bench => bench.Run(WindowTrial.WorldBoss), null),
        ("farm", bench => bench.Run(WindowTrial.Farm), "frame allocation memory"),
        ("opening memory", bench => bench.Openings(), null),
        ("screens", bench => bench.Run(WindowTrial.Screens), "opening memory"),
        ("compiled", bench => bench.Run(WindowTrial.Compiled), null),
        ("closed memory", _ => HeadlessTrials.ClosedScreens(), null),
        ("covered minimised", bench => bench.Run(WindowTrial.OutOfSight), null),
        ("headless", _ => [HeadlessTrials.Speed()], null),
        ("leaks", _ => HeadlessTrials.Growth(), null),
    ];

    public Command Create()
    {
        // The help lists single figures, without repeats, since memory belongs to several trials.
        var filter = NameFilter.Argument($"figures ({string.Join(", ", Trials.SelectMany(trial => trial.Figures.Split(' ')).Distinct())})");
        var command = new Command("bench", "Measure how fast and how light the game is. It needs Linux, and a machine with nothing else to do.")
        {
            filter,
        };
        command.SetAction(arguments => Run(arguments.GetValue(filter)));
        return command;
    }

    private static int Run(string? filter)
    {
        // The display starts only when a trial first needs it, so headless trials alone run
        // without one.
        using var bench = new GameBench();
        var (passed, failed) = (0, 0);
        var chosen = Trials.Where(trial => NameFilter.Matches(filter, trial.Figures)).ToList();
        // A partial trial is dropped only when its whole is chosen too: battle runs by itself, but
        // not beside frame allocation memory.
        foreach (var (figures, measure, _) in chosen.Where(trial => !chosen.Any(other => other.Figures == trial.PartOf)))
        {
            try
            {
                foreach (var reading in measure(bench))
                {
                    Console.WriteLine(reading);
                    _ = reading.Holds ? passed++ : failed++;
                }
            }
            catch (PlayException exception)
            {
                // A trial that breaks off counts as one failure, whatever it printed before, and
                // the next trial still runs.
                Console.WriteLine($"FAIL {figures}: {exception.Message}");
                failed++;
            }
        }

        Console.WriteLine($"bench: {passed} passed, {failed} failed");
        // A filter that matches nothing passes nothing, and so exits with 1.
        return failed == 0 && passed > 0 ? 0 : 1;
    }
}
