using System.Globalization;

namespace Moravoke.Dev;

internal sealed class DriveVerb : IVerb
{
    /// <summary>In a kept data folder, the wall clock as the last run left it: time must not run backwards for the save.</summary>
    private const string ClockFile = "drive.clock";

    public Command Create()
    {
        var file = new Argument<string>("FILE") { Description = $"The script, or - for standard input.\n{Script.Help}" };
        var folder = new Option<DirectoryInfo?>("--data-dir") { Description = "Keep the save and the world here, from run to run." };
        var log = new Option<bool>("--log") { Description = "Print the game's log." };
        var command = new Command("drive", "Play a script in a headless game.") { file, folder, log };
        var headless = new HeadlessArguments(command);
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(log))
                Log.Written += entry => Console.WriteLine(entry);

            var options = headless.Read(arguments) with { DataFolder = arguments.GetValue(folder)?.FullName };
            return Run(arguments.GetRequiredValue(file), options);
        });
        return command;
    }

    private static int Run(string file, HeadlessOptions options)
    {
        var place = file;
        try
        {
            var lines = file == "-" ? Console.In.ReadToEnd().Split('\n') : File.ReadAllLines(file);
            var clockFile = options.DataFolder is null ? null : Path.Combine(options.DataFolder, ClockFile);
            if (File.Exists(clockFile))
                options = options with { StartTime = DateTimeOffset.Parse(File.ReadAllText(clockFile), CultureInfo.InvariantCulture) };

            using var game = new HeadlessGame(options) { KeepsFaults = true };
            var script = new Script(game, Console.Out);
            var faults = new HashSet<string>();
            foreach (var (index, line) in lines.Index())
            {
                place = $"{file}:{index + 1}: {line.Trim()}";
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
                        File.WriteAllText(clockFile, game.Device.Now.ToString("O"));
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
}
