/*
 * Runs the content rules whose type names match the filter, one after another, and prints a
 * verdict for each with its problems and notes. Every rule writes to a fresh report, which also
 * collects the exceptions logged while it runs. Only problems fail a rule; notes are just listed.
 */
namespace Moravoke.Dev;

internal sealed class CheckVerb : IVerb
{
    private const int LinesShown = 15;

    public Command Create()
    {
        var filter = NameFilter.Argument("rules");
        var all = new Option<bool>("--all") { Description = $"List every problem and note, not only each rule's first {LinesShown}." };
        var command = new Command("check", "Lint the content: tables, texts, art and sound.") { filter, all };
        // With --all the limit is the largest int, so no list is cut and the "more" line never
        // shows.
        command.SetAction(arguments => Run(arguments.GetValue(filter), arguments.GetValue(all) ? int.MaxValue : LinesShown));
        return command;
    }

    private static int Run(string? filter, int limit)
    {
        int passed = 0, failed = 0;
        foreach (var rule in Discovery.All<ICheckRule>().Where(rule => NameFilter.Matches(filter, rule.GetType().Name)))
        {
            var report = Apply(rule);
            var sound = report.Problems.Count == 0;
            Console.WriteLine($"{(sound ? "ok  " : "FAIL")} {rule.GetType().Name}");
            List("problem", report.Problems, limit);
            List("note", report.Notes, limit);
            if (sound)
                passed++;
            else
                failed++;
        }

        if (passed + failed == 0)
            Console.WriteLine($"No rule matches \"{filter}\".");

        Console.WriteLine($"check: {passed} passed, {failed} failed");
        // A filter that matches nothing also exits with 1, so a mistyped name cannot pass as a
        // clean check.
        return failed == 0 && passed > 0 ? 0 : 1;
    }

    private static CheckReport Apply(ICheckRule rule)
    {
        var report = new CheckReport();
        // The handler listens only during this rule: left subscribed, it would add later rules'
        // exceptions to this report too.
        Log.Written += Collect;
        Log.Guard(rule.Check, report);
        Log.Written -= Collect;
        return report;

        void Collect(LogEntry entry)
        {
            if (entry.Level == LogLevel.Exception)
                report.Problem(rule.GetType().Name, entry.ToString());
        }
    }

    private static void List(string kind, IReadOnlyCollection<string> lines, int limit)
    {
        foreach (var line in lines.Take(limit))
            Console.WriteLine($"     {kind}: {line}");

        // Of 20 problems at a limit of 15, this line tells of 5 more.
        if (lines.Count > limit)
            Console.WriteLine($"     and {lines.Count - limit} more {kind}s (--all lists them)");
    }
}
