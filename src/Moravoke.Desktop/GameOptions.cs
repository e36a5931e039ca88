using System.Reflection;

namespace Moravoke.Desktop;

/// <summary>
/// The game's three options, read by hand: a parsing library would cost the start its assembly and a few hundred types, resident
/// for the whole run, for what a player types once if ever.
/// </summary>
/// <param name="DataFolder">Null for the one that goes with the world.</param>
/// <param name="Server">Null for the world on this machine.</param>
internal sealed record GameOptions(string? DataFolder, Uri? Server, bool UseOpenGl)
{
    /// <returns>
    /// The options; or, for help, the version or a mistake, what to print and the exit code: 0 for what was asked for, on standard
    /// output, and 1 for a mistake, on standard error.
    /// </returns>
    public static (GameOptions? Options, string Text, int ExitCode) Read(IReadOnlyList<string> arguments, string home)
    {
        var options = new GameOptions(null, null, UseOpenGl: true);
        for (var i = 0; i < arguments.Count; i++)
        {
            // An option's value follows it, or is joined to it by "=" or ":".
            var (name, joined) = arguments[i].IndexOfAny(['=', ':']) is > 0 and var at && arguments[i].StartsWith("--", StringComparison.Ordinal)
                ? (arguments[i][..at], arguments[i][(at + 1)..])
                : (arguments[i], null);
            switch (name)
            {
                case "-h" or "-?" or "--help" when joined is null:
                    return (null, Help(home), 0);
                case "--version" when joined is null:
                    return (null, typeof(GameOptions).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "", 0);
                case "--no-opengl" when joined is null:
                    options = options with { UseOpenGl = false };
                    break;
                case "--data-dir" or "--server":
                    var value = joined ?? (i + 1 < arguments.Count ? arguments[++i] : null);
                    if (string.IsNullOrEmpty(value)) return Mistake($"Required argument missing for option: '{name}'.");
                    if (name == "--data-dir")
                        options = options with { DataFolder = value };
                    else if (WebAddress.TryParse(value, out var address))
                        options = options with { Server = address };
                    else
                        return Mistake("--server needs an address that starts with http:// or https://.");
                    break;
                default:
                    return Mistake($"Unrecognized command or argument '{arguments[i]}'.");
            }
        }

        return (options, "", 0);

        static (GameOptions?, string, int) Mistake(string text) => (null, $"{text}\nRun with --help for the options.", 1);
    }

    private static string Help(string home) => $"""
        Description:
          Moravoke, an idle action RPG.

        Usage:
          Moravoke [options]

        Options:
          --data-dir <folder>  The folder of the save, the log and the local world. [default: {home}]
          --server <address>   Play in the shared world at this http(s) address instead of the one on this machine.
          --no-opengl          Draw on the processor, as the game does by itself where OpenGL fails.
          --version            Show version information
          -?, -h, --help       Show help and usage information
        """;
}
