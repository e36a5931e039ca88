/*
 * Plays the game at random from several starting saves, then reports what broke and which screens
 * were reached. Create builds the command, whose action stores two switches in fields and hands
 * the rest to Run. Run plays one game for each pair of seed and starting save, one after another,
 * through Play, which writes a script, catches a failure and adds to the shared totals. Run then
 * prints those totals and turns any failure into exit code 1.
 */
using System.Diagnostics;

namespace Moravoke.Dev;

internal sealed class MonkeyVerb : IVerb
{
    private const int LinesShown = 25;

    /// <summary>A seed's steps are shared out between these, a game each.</summary>
    private static readonly string[] StartingSaves = ["new", "mid", "late", Monkey.GameMasterSave];

    /// <summary>
    /// The days on which a game starts, in turn, unless --date names one: the usual day, in spring; Christmas, in the snow; New Year;
    /// winter and Family Day; Chuseok. Each season's screens are there only in its days.
    /// </summary>
    private static readonly DateOnly?[] Days = [null, new(2027, 12, 22), new(2027, 1, 8), new(2027, 2, 16), new(2027, 9, 14)];

    /// <summary>Built, but no part of the game moves there, so no player sees it.</summary>
    private static readonly SceneName[] NeverLoaded = [SceneName.LockScene];

    /// <summary>
    /// Totals over the games of a run: Play adds to them, and Run reads them once the last game is
    /// over.
    /// </summary>
    private readonly HashSet<Enum> reached = [];
    private readonly HashSet<string> pressed = [];
    private int played;
    private bool gameMaster;
    private bool keep;

    public Command Create()
    {
        var steps = new Option<int>("--steps") { Description = "The steps of each seed.", DefaultValueFactory = _ => 10_000 };
        var seeds = new Option<int>("--seeds") { Description = "Play this many seeds, from --seed on.", DefaultValueFactory = _ => 1 };
        var master = new Option<bool>("--game-master") { Description = "Play every save as a game master, with their panel." };
        var keepScripts = new Option<bool>("--keep") { Description = "Keep the script of every game in artifacts/monkey, not only of those that fail." };
        var command = new Command("monkey", "Play at random, on a bad line, and check that nothing breaks.") { steps, seeds, master, keepScripts };
        var headless = new HeadlessArguments(command);
        // The two switches are set before Run, because Play reads them from the fields. Seeds and
        // steps below one count as one.
        command.SetAction(arguments =>
        {
            gameMaster = arguments.GetValue(master);
            keep = arguments.GetValue(keepScripts);
            return Run(headless.Read(arguments), Math.Max(1, arguments.GetValue(seeds)), Math.Max(1, arguments.GetValue(steps)));
        });
        return command;
    }

    /// <summary>
    /// Whatever is left out here shows up in neither list of the report, even if a game reaches it.
    /// </summary>
    private static IEnumerable<Enum> EveryScreen() =>
    [
        .. Enum.GetValues<SceneName>()
            .Where(scene => scene != SceneName.Manager && !NeverLoaded.Contains(scene) && SceneCatalog.Has(scene))
            .Cast<Enum>(),
        .. ScreenCatalog.All,
    ];

    private static string Names(IEnumerable<Enum> screens) => string.Join(' ', screens.Select(Name).Order());

    /// <summary>The farm has popups of the same names as the main screen's: those are told apart by their canvas.</summary>
    private static string Name(Enum screen) =>
        EveryScreen().Count(other => $"{other}" == $"{screen}") > 1 ? $"{screen.GetType().DeclaringType?.Name}.{screen}" : $"{screen}";

    private int Run(HeadlessOptions options, int seeds, int steps)
    {
        // The spread into a list plays the games here, before the totals are read below. Adding
        // the save's index before dividing shares out the remainder: 10 steps over four saves give
        // 2, 2, 3 and 3. The game number runs on across seeds, so seed 1 has games 4 to 7, and
        // five seeds in a row start each save once on each of the five days, unless a start time
        // is given.
        List<bool> results =
        [
            .. from seed in Enumerable.Range(options.Seed, seeds)
               from save in StartingSaves.Index()
               select Play(
                   options with { Seed = seed, StartTime = StartOf(options, seed * StartingSaves.Length + save.Index) },
                   save.Item,
                   (steps + save.Index) / StartingSaves.Length),
        ];
        // A lookup gives an empty group for a missing key, so both lists work when all or none
        // were reached.
        var screens = EveryScreen().ToLookup(reached.Contains);
        Console.WriteLine($"Reached: {Names(screens[true])}");
        Console.WriteLine($"Not reached: {Names(screens[false])}");
        var failed = results.Count(passed => !passed);
        Console.WriteLine(
            $"monkey: {played} steps, {pressed.Count} controls, {screens[true].Count()} of {EveryScreen().Count()} screens, "
            + $"{results.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// A start time other than the default holds for every game; otherwise the number picks the
    /// day: game 7 takes 7 % 5 = 2, which is 8 January 2027.
    /// </summary>
    private static DateTimeOffset StartOf(HeadlessOptions options, int game) =>
        options.StartTime != new HeadlessOptions().StartTime ? options.StartTime : HeadlessArguments.StartingOn(Days[game % Days.Length]);

    /// <summary>The script is written as it is played, so that it is also there after a game that hangs.</summary>
    private bool Play(HeadlessOptions options, string save, int steps)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Content.Root, "artifacts", "monkey")).FullName;
        var file = Path.Combine(folder, $"{options.Seed}-{save}.txt");
        var replay = $"./dev drive {HeadlessArguments.Write(options)} {Path.GetRelativePath(Content.Root, file)}";
        var watch = Stopwatch.StartNew();
        using var transcript = new StreamWriter(file) { AutoFlush = true };
        using var game = new HeadlessGame(options);
        var monkey = new Monkey(game, options.Seed, transcript, gameMaster);
        transcript.WriteLine($"# {replay}");
        string? failure = null;
        try
        {
            monkey.Play(save, steps);
        }
        catch (Exception exception)
        {
            // A PlayException is reported by its message alone, any other exception whole, with
            // its stack trace.
            failure = exception is PlayException ? exception.Message : exception.ToString();
            game.KeepsFaults = true;
        }

        // The writer must let go of the file before it is read or deleted below. The totals that
        // follow take in failed games too.
        transcript.Close();
        reached.UnionWith(monkey.Reached);
        pressed.UnionWith(monkey.Pressed);
        played += monkey.Steps;
        Console.WriteLine(
            $"{(failure is null ? "ok  " : "FAIL")} seed {options.Seed}, {save} save, {options.StartTime:yyyy-MM-dd}: {monkey.Steps} steps, "
            + $"{monkey.Pressed.Count} controls, {monkey.Reached.Count} screens, {watch.Elapsed.TotalSeconds:0} s");
        if (failure is null)
        {
            if (!keep)
                File.Delete(file);
            return true;
        }

        Console.WriteLine($"{failure}\nThe script ends:\n  {string.Join("\n  ", File.ReadLines(file).TakeLast(LinesShown))}");
        Console.WriteLine($"Replay it: {replay}");
        return false;
    }
}
