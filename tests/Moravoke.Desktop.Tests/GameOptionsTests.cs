/*
 * Checks how GameOptions.Read turns a command line into options, a text to tell and an exit code,
 * given a folder to fall back on. Each case is one line, which Split cuts into arguments. The
 * first theory takes lines that start the game; the second takes those that end in a text and null
 * options, with code 0 for help and 1 for a mistake.
 */
namespace Moravoke.Desktop.Tests;

public sealed class GameOptionsTests
{
    [Theory]
    [InlineData("", null, null, true)]
    [InlineData("--data-dir /tmp/a --no-opengl", "/tmp/a", null, false)]
    [InlineData("--data-dir=/tmp/a=b --server:https://example.org:8443/world", "/tmp/a=b", "https://example.org:8443/world", true)]
    [InlineData("--server http://127.0.0.1:5080 --data-dir /tmp/a --data-dir /tmp/b", "/tmp/b", "http://127.0.0.1:5080/", true)]
    public void OptionsReadWithTheirValuesApartOrJoined(string line, string? folder, string? server, bool useOpenGl)
    {
        var (options, _, exitCode) = GameOptions.Read(Split(line), "/home/x");
        // Were options null, UseOpenGl would be null too and match neither true nor false, so a
        // refused line fails even where no folder or server is expected.
        Assert.Equal((folder, server, useOpenGl, 0), (options?.DataFolder, options?.Server?.ToString(), options?.UseOpenGl, exitCode));
    }

    [Theory]
    [InlineData("--help", 0, "[default: /home/x]")]
    [InlineData("--no-opengl -?", 0, "--server <address>")]
    [InlineData("--version", 0, ".")]
    [InlineData("--server file:///etc/passwd", 1, "--server needs an address that starts with http:// or https://.")]
    [InlineData("--server", 1, "Required argument missing for option: '--server'.")]
    [InlineData("--data-dir=", 1, "Required argument missing for option: '--data-dir'.")]
    [InlineData("--data-dir /tmp/a play", 1, "Unrecognized command or argument 'play'.")]
    [InlineData("--no-opengl=false", 1, "Unrecognized command or argument '--no-opengl=false'.")]
    public void HelpAndMistakesAreToldAndTheGameDoesNotStart(string line, int exitCode, string told)
    {
        var (options, text, code) = GameOptions.Read(Split(line), "/home/x");
        Assert.Null(options);
        Assert.Equal(exitCode, code);
        Assert.Contains(told, text, StringComparison.Ordinal);
    }

    /// <summary>
    /// Cuts at spaces with no regard for quotes, so no argument in a case can hold one; "" gives no
    /// arguments at all.
    /// </summary>
    private static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
