/*
 * Takes the chosen pictures one after another and reports what went wrong with each. Run gathers
 * the shots from the IShots recipes and from EveryScreen, filters them by name, and gives each to
 * Take, which plays it in a HeadlessGame of its own and returns the problems found. Montages are
 * made last, since they read the PNG files that Take has written.
 */
namespace Moravoke.Dev;

internal sealed class ShotsVerb : IVerb
{
    /// <summary>
    /// Applies to each problem separately, so a long stack trace cannot crowd out the next problem
    /// of the same picture.
    /// </summary>
    private const int FaultLinesShown = 6;

    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var filter = NameFilter.Argument("pictures");
        var montage = new Option<bool>("--montage") { Description = "Also put the pictures side by side, four to a file." };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => HeadlessGame.PictureHeight };
        var command = new Command("shots", "Take a picture of every scene, page and popup, and report what is clipped or off screen.")
        {
            folder, filter, montage, height,
        };
        var headless = new HeadlessArguments(command);
        command.SetAction(arguments => Run(
            arguments.GetRequiredValue(folder).FullName,
            arguments.GetValue(filter),
            headless.Read(arguments),
            Math.Clamp(arguments.GetValue(height), 100, 2 * Screen.ReferenceHeight),
            arguments.GetValue(montage)));
        return command;
    }

    private static int Run(string folder, string? filter, HeadlessOptions options, int height, bool montage)
    {
        // Before any recipe can have touched the game.
        StaticState.Reset();
        var written = Discovery.All<IShots>().SelectMany(recipes => recipes.Shots());
        // DistinctBy keeps the first of each name, so the written recipes must come before the
        // automatic shots to replace them.
        var all = written.Concat(EveryScreen.Shots()).DistinctBy(shot => shot.Name).ToList();
        var shots = all.FindAll(shot => NameFilter.Matches(filter, shot.Name));
        if (shots.Count == 0)
            Console.WriteLine($"No picture matches \"{filter}\". There are: {string.Join(", ", all.Select(shot => shot.Name))}");

        var failed = 0;
        foreach (var shot in shots)
        {
            var problems = Take(shot, FileOf(shot), options, height);
            Console.WriteLine($"{(problems.Count == 0 ? "ok  " : "FAIL")} {FileOf(shot)}");
            foreach (var line in problems.SelectMany(problem => problem.Split('\n').Take(FaultLinesShown)))
                Console.WriteLine($"     {line}");

            // Adds at most 1 a shot: three problems in one picture still count as one failure.
            failed += Math.Sign(problems.Count);
        }

        foreach (var file in Montage.Write(folder, montage ? shots.Select(FileOf) : []))
            Console.WriteLine($"     {file}");

        Console.WriteLine($"shots: {shots.Count - failed} passed, {failed} failed");
        return failed == 0 && shots.Count > 0 ? 0 : 1;

        string FileOf(Shot shot) => Path.Combine(folder, $"{shot.Name}.png");
    }

    /// <summary>The picture is written whatever goes wrong, as it usually shows why.</summary>
    private static List<string> Take(Shot shot, string file, HeadlessOptions options, int height)
    {
        // A shot with a Day gets its own copy of the options with another start time; the shared
        // options stay as they are for the next shot.
        using var game = new HeadlessGame(shot.Day is { } day ? options with { StartTime = HeadlessArguments.StartingOn(day) } : options)
        {
            KeepsFaults = true,
        };
        Log.Guard(() =>
        {
            shot.Arrange(game);
            game.Wait(shot.Settle);
        });
        // Guarded apart from the arranging, so that a recipe that throws halfway does not skip the
        // picture.
        Log.Guard(() => game.Shot(file, height));
        return [.. game.TakeFaults(), .. Sight.Flaws().Distinct()];
    }
}
