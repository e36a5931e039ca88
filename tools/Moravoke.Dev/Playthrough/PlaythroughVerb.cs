/*
 * Builds the playthrough command: its options, the checks on their values, and the action that
 * turns them into HeadlessOptions and a Plan. More than one seed goes to Seeds.Run, which starts
 * this same command once per seed in a process of its own; a single seed is played here by Run.
 * Run plays, has Pacing judge the diary, prints the findings and returns 0 only if all of them
 * hold. Its findings file and its last line are what Seeds reads back from each child.
 */
using System.CommandLine.Parsing;

namespace Moravoke.Dev;

internal sealed class PlaythroughVerb : IVerb
{
    public Command Create()
    {
        var hours = new Option<double>("--hours") { Description = "The hours of play, on each day.", DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days") { Description = "The days, whose other hours are spent away.", DefaultValueFactory = _ => 1 };
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "Picture the screen here, with each line of progress." };
        var miser = new Option<bool>("--buy-nothing") { Description = "Only open the chest and challenge the bosses." };
        var verbose = new Option<bool>("--missions") { Description = "Also print a line for each guide mission." };
        var seeds = new Option<int>("--seeds")
        {
            Description = "Play this many seeds from --seed on, side by side, and give each figure's worst.",
            DefaultValueFactory = _ => 1,
        };
        // Half the processors, but at least one: with a single processor 1 / 2 gives 0, which
        // Math.Max lifts to 1.
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many seeds play at once.",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var folder = new Option<DirectoryInfo?>("--data-dir")
        {
            Description = "Leave the save and its world in this new folder, to open in the window with ./play --data-dir; the clock then "
                + "ends about now.",
        };
        // Seeds passes this to each child process, to get its findings back as JSON.
        var findings = new Option<FileInfo?>("--findings") { Hidden = true };
        var command = new Command("playthrough", "Let a bot play from the title as a new player, and judge the pacing.")
        {
            hours, days, shots, miser, verbose, seeds, jobs, folder, findings,
        };
        var headless = new HeadlessArguments(command);
        // Both ends are excluded, so every day has some play and some time away: 23.5 hours leave
        // 1,800 seconds for the restart.
        hours.Validators.Add(given => Require(given, given.GetValueOrDefault<double>() is > 0 and < 24, "lie between 0 and 24"));
        days.Validators.Add(given => Require(given, given.GetValueOrDefault<int>() > 0, "be at least 1"));
        seeds.Validators.Add(given => Require(given, given.GetValueOrDefault<int>() > 0, "be at least 1"));
        jobs.Validators.Add(given => Require(given, given.GetValueOrDefault<int>() > 0, "be at least 1"));
        // A folder that does not exist yet passes, as the action creates it; one that exists must
        // be empty, so that no earlier save is mixed with the new one.
        folder.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<DirectoryInfo?>() is { Exists: true } kept && kept.EnumerateFileSystemInfos().Any())
                given.AddError($"--data-dir needs a new or empty folder: {kept.FullName} holds files.");
        });
        // This check sits on the command because it compares two options. An explicit --seeds 1
        // still passes.
        command.Validators.Add(result =>
        {
            if (result.GetValue(folder) is not null && result.GetValue(seeds) > 1)
                result.AddError("--data-dir keeps one seed's save: it cannot go with --seeds.");
        });
        command.SetAction(arguments =>
        {
            var options = headless.Read(arguments);
            if (arguments.GetValue(folder) is { } kept)
            {
                // Whole days, whatever the length of a sitting: 3 days give 72 hours.
                var played = TimeSpan.FromDays(arguments.GetValue(days));
                // KeptFolderStart still gets the options as they were read, since the copy
                // replaces them only once both values are worked out.
                options = options with
                {
                    DataFolder = Directory.CreateDirectory(kept.FullName).FullName,
                    StartTime = headless.KeptFolderStart(arguments, options, played),
                };
            }

            var plan = new Plan(TimeSpan.FromHours(arguments.GetValue(hours)), arguments.GetValue(days))
            {
                BuysNothing = arguments.GetValue(miser),
                ListsMissions = arguments.GetValue(verbose),
                ShotFolder = arguments.GetValue(shots)?.FullName,
            };
            return arguments.GetValue(seeds) is > 1 and var count
                ? Seeds.Run(options, plan, count, arguments.GetValue(jobs))
                : Run(options, plan, arguments.GetValue(findings));
        });
        return command;
    }

    /// <summary>
    /// Adds an error that names the option, such as "--days must be at least 1."
    /// </summary>
    private static void Require(OptionResult given, bool holds, string rule)
    {
        if (!holds)
            given.AddError($"{given.Option.Name} must {rule}.");
    }

    private static int Run(HeadlessOptions options, Plan plan, FileInfo? findingsFile)
    {
        using var game = new HeadlessGame(options);
        var diary = new Diary(game, plan);
        List<Finding> findings;
        try
        {
            // Judging happens only after every day was played through; a PlayException on the way
            // skips it, and the single "stop" finding below stands for the whole run. Other
            // exceptions are not caught here and leave the method, after the game is disposed.
            new Playthrough(game, plan, diary).Play();
            findings = [.. Pacing.Judge(diary, plan)];
        }
        catch (PlayException exception)
        {
            game.KeepsFaults = true;
            diary.Picture("stopped");
            findings = [new("stop", $"the bot was stopped: {exception.Message}", Holds: false, double.PositiveInfinity)];
        }

        // Written before anything is printed. Seeds takes a missing file as a process that broke
        // down, and makes a "stop" finding of its own.
        if (findingsFile is not null)
            Seeds.Write(findingsFile, findings);

        foreach (var finding in findings)
            Console.WriteLine($"{(finding.Holds ? "ok  " : "FAIL")} {finding.Text}");

        var failed = findings.Count(finding => !finding.Holds);
        // Seeds finds a child's summary by the start "playthrough:", so this prefix must change in
        // both places or in neither.
        Console.WriteLine($"playthrough: seed {options.Seed}, {diary.Summary}, {findings.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}
