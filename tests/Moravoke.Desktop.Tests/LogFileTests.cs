using Moravoke.Engine;

namespace Moravoke.Desktop.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>Earlier versions left the log for everyone to read; each start closes it, and the run before, to others.</summary>
    [LinuxFact]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void TheLogAndTheRunBeforeAreForTheOwnerAlone()
    {
        var log = Path.Combine(folder, "game.log");
        File.WriteAllText(log, "an earlier run\n");
        File.SetUnixFileMode(log, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        using (var file = new LogFile())
        {
            file.Open(folder);
            Log.Info("this run");
        }

        Assert.Contains("this run", File.ReadAllText(log));
        Assert.Equal("an earlier run\n", File.ReadAllText(Path.Combine(folder, "game.old.log")));
        Assert.All(
            (string[])[log, Path.Combine(folder, "game.old.log")],
            path => Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path)));
    }

    /// <summary>A folder that refuses the log at the start gets it once it takes writes, with what was logged meanwhile.</summary>
    [Fact]
    public void ALogThatTheFolderRefusedIsOpenedWhenItTakesWritesWithTheLinesKeptMeanwhile()
    {
        var later = Path.Combine(folder, "made later");
        using var file = new LogFile();
        Assert.Null(file.Open(later));
        Log.Info("while refused");
        Assert.False(file.Reopen());

        Directory.CreateDirectory(later);
        Assert.True(file.Reopen());
        Log.Info("once written");
        Assert.False(file.Reopen());

        var lines = File.ReadAllLines(Path.Combine(later, "game.log"));
        Assert.Equal(2, lines.Count(line => line.EndsWith("while refused", StringComparison.Ordinal) || line.EndsWith("once written", StringComparison.Ordinal)));
    }
}
