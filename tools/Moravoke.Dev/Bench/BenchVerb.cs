namespace Moravoke.Dev;

internal sealed class BenchVerb : IVerb
{
    /// <summary>Figures that come of one run share a line.</summary>
    private static readonly (string Figures, Func<GameBench, IEnumerable<Reading>> Measure)[] Trials =
    [
        ("start", bench => [bench.StartUp()]),
        ("frame allocation memory", bench => bench.Frames()),
        ("fights", bench => bench.Run(WindowTrial.Fights)),
        ("opening memory", bench => bench.Openings()),
        ("closed memory", _ => HeadlessTrials.ClosedScreens()),
        ("minimised", bench => bench.Run(WindowTrial.Minimised)),
        ("headless", _ => [HeadlessTrials.Speed()]),
        ("leaks", _ => HeadlessTrials.Growth()),
    ];

    public Command Create()
    {
        var filter = NameFilter.Argument($"figures ({string.Join(", ", Trials.SelectMany(trial => trial.Figures.Split(' ')))})");
        var command = new Command("bench", "Measure how fast and how light the game is. It needs Linux, and a machine with nothing else to do.")
        {
            filter,
        };
        command.SetAction(arguments => Run(arguments.GetValue(filter)));
        return command;
    }

    private static int Run(string? filter)
    {
        using var bench = new GameBench();
        var (passed, failed) = (0, 0);
        foreach (var (figures, measure) in Trials.Where(trial => NameFilter.Matches(filter, trial.Figures)))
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
                Console.WriteLine($"FAIL {figures}: {exception.Message}");
                failed++;
            }
        }

        Console.WriteLine($"bench: {passed} passed, {failed} failed");
        return failed == 0 && passed > 0 ? 0 : 1;
    }
}
