/*
 * Plays a script of text lines, from a file or standard input, in a headless game and turns the
 * outcome into an exit code. The command's action builds the game's options from the parsed
 * arguments, then hands them to a run that feeds the script one line at a time. With a data
 * folder, the game's clock is written there after each line and read back at the next start, so
 * the two steps must agree on file and format.
 */
using System.Globalization;
using Moravoke.Backend;

namespace Moravoke.Dev;

internal sealed class DriveVerb : IVerb
{
    /// <summary>In a kept data folder, the wall clock as the last run left it: time must not run backwards for the save.</summary>
    private const string ClockFile = "drive.clock";

    public Command Create()
    {
        var file = new Argument<string>("FILE") { Description = $"The script, or - for standard input.\n{Script.Help}" };
        var folder = new Option<DirectoryInfo?>("--data-dir")
        {
            Description = "Keep the save and the world here, from run to run, for ./play --data-dir too; the clock starts at the machine's, "
                + "or where the last run left it if that is later.",
        };
        var log = new Option<bool>("--log") { Description = "Print the game's log." };
        var server = new Option<string?>("--server") { Description = "Play in the world that ./dev serve hosts at this address." };
        server.Validators.Add(result =>
        {
            if (!Uri.TryCreate(result.GetValue(server), UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
                result.AddError("--server needs an address that starts with http:// or https://.");
        });
        var command = new Command("drive", "Play a script in a headless game.") { file, folder, server, log };
        // The constructor adds its own options to the command, and Read later looks up those same
        // objects, so this one instance must serve both.
        var headless = new HeadlessArguments(command);
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(log))
                Log.Written += entry => Console.WriteLine(entry);

            // Disposed only when the action returns, which is after Run has finished playing, so
            // the game has its server throughout.
            using var world = arguments.GetValue(server) is { } address ? new HttpBackend(new(address)) : null;
            var options = headless.Read(arguments) with { DataFolder = arguments.GetValue(folder)?.FullName, Server = world };
            // Zero play time makes the start the machine's present time, unless --date was given;
            // Run may still move it later.
            if (options.DataFolder is not null)
                options = options with { StartTime = headless.KeptFolderStart(arguments, options, TimeSpan.Zero) };
            return Run(arguments.GetRequiredValue(file), options);
        });
        return command;
    }

    /// <summary>Each as it comes, so that a person or a program can play step by step.</summary>
    private static IEnumerable<string> TypedLines()
    {
        while (Console.ReadLine() is { } line)
            yield return line;
    }

    private static int Run(string file, HeadlessOptions options)
    {
        // Until the first line is reached, an error names just the file; after that, the line's
        // number and text.
        var place = file;
        try
        {
            // Typed lines are read lazily, each one played before the next is awaited, whereas a
            // file is read whole first.
            var lines = file == "-" ? TypedLines() : File.ReadAllLines(file);
            var clockFile = options.DataFolder is null ? null : Path.Combine(options.DataFolder, ClockFile);
            // Only a later clock wins, even over --date: kept 18:00 against a start of 15:00
            // begins at 18:00, while kept 12:00 changes nothing. Without a data folder the path is
            // null, for which File.Exists gives false.
            if (File.Exists(clockFile) && DateTimeOffset.Parse(File.ReadAllText(clockFile), CultureInfo.InvariantCulture) is var kept
                && kept > options.StartTime)
                options = options with { StartTime = kept };

            using var game = new HeadlessGame(options) { KeepsFaults = true };
            var script = new Script(game, Console.Out);
            // Add returns false for a repeat, so a fault is printed at the first line that shows
            // it, and the final count is of distinct faults.
            var faults = new HashSet<string>();
            foreach (var (index, line) in lines.Index())
            {
                place = $"{file}:{index + 1}: {line.Trim()}";
                // The finally also runs when a line throws, so its faults are printed and the
                // clock kept before the outer catch ends the run.
                try
                {
                    script.Run(line);
                }
                finally
                {
                    // The script plays on, so that one missing picture does not hide the rest of a run.
                    foreach (var fault in game.TakeFaults().Where(faults.Add))
                        Console.Error.WriteLine($"{place}: {fault}");

                    if (clockFile is not null)
                        KeepClock(clockFile, game.Device.Now);
                }
            }

            Console.WriteLine($"drive: played to the end, {faults.Count} faults");
            return faults.Count == 0 ? 0 : 1;
        }
        catch (Exception exception) when (exception is PlayException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{place}: {exception.Message}");
            return 1;
        }
    }

    /// <summary>A folder that refuses writes, as the game is tried on one, keeps the clock of the last run that could write it.</summary>
    private static void KeepClock(string clockFile, DateTimeOffset now)
    {
        try
        {
            // The round-trip format keeps the offset and fractions of a second, and does not vary
            // with the culture.
            File.WriteAllText(clockFile, now.ToString("O"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }
}
