/*
 * Runs the launcher's shell functions from tools/scripts/common.sh against a throwaway folder laid
 * out like the repository, and checks when they call a published game current and when a publish
 * clears its folder. Each test writes files under root, sets their times to stand for older or
 * newer changes, then calls Shell, which sources the real script in bash with root pointing at
 * that folder. The answer comes back as an exit code or as the files left behind.
 */
namespace Moravoke.Desktop.Tests;

/// <summary>The launcher publishes the game again only when something that goes into it has changed.</summary>
public sealed class PlayScriptTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees another's files or times.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("moravoke-play-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [LinuxTheory]
    [InlineData("data/CSV/Stage.csv")]
    [InlineData("src/Moravoke.Game/Game.cs")]
    [InlineData("assets/Sprite/Icon/Map.svg")]
    public void ABuiltGameIsCurrentUntilAFileThatGoesIntoItChanges(string changed)
    {
        foreach (var folder in new[] { "src", "assets", "data", "artifacts/publish/Moravoke.Desktop/release" })
            Directory.CreateDirectory(Path.Combine(root, folder));
        var file = Path.Combine(root, changed);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "before");
        // Dated back, so that the .published marker written below is clearly newer, however coarse
        // the file system's clock.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(-5));
        File.WriteAllText(Path.Combine(root, "artifacts/publish/Moravoke.Desktop/release/Moravoke.dll"), "");
        Assert.False(IsCurrent(), "a game that was never published through the launcher");

        File.WriteAllText(Path.Combine(root, "artifacts/publish/Moravoke.Desktop/release/.published"), "");
        Assert.True(IsCurrent());

        File.WriteAllText(file, "after");
        // Dated ahead, since both writes may fall in the same instant as the marker's.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1));
        Assert.False(IsCurrent());
    }

    /// <summary>
    /// A publish only copies what is newer than the copy already there, so once the build settings change it must start from an
    /// empty folder: an assembly no longer compiled ahead of time would otherwise stay compiled.
    /// </summary>
    [LinuxTheory]
    [InlineData("unchanged", true)]
    [InlineData("changed", false)]
    [InlineData("published before the settings were followed", false)]
    [System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void APublishStartsAfreshOnceTheBuildSettingsChange(string settings, bool kept)
    {
        var folder = Path.Combine(root, "artifacts/publish/Moravoke.Desktop/release");
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(Path.Combine(root, "src/Moravoke.Desktop"));
        var props = Path.Combine(root, "Directory.Build.props");
        foreach (var file in new[] { props, Path.Combine(root, "src/Moravoke.Desktop/Moravoke.Desktop.csproj") })
        {
            File.WriteAllText(file, "");
            File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(-5));
        }

        File.WriteAllText(Path.Combine(folder, "Compiled.dll"), "");
        // With the settings five minutes old, a stamp written now keeps Compiled.dll; settings
        // dated a minute ahead, or no stamp at all, must lose it.
        if (settings != "published before the settings were followed")
            File.WriteAllText(Path.Combine(folder, ".settings"), "");
        if (settings == "changed")
            File.SetLastWriteTimeUtc(props, DateTime.UtcNow.AddMinutes(1));

        // A dotnet that succeeds at everything and copies nothing, as an incremental publish that finds every copy newer.
        var tools = Directory.CreateDirectory(Path.Combine(root, "tools-on-path")).FullName;
        // Publishing makes the folder again if the script removed it, but never Compiled.dll, so
        // that file's absence shows the folder was emptied.
        File.WriteAllText(Path.Combine(tools, "dotnet"), $"#!/bin/sh\n[ \"$1\" = publish ] && mkdir -p '{folder}'\nexit 0\n");
        File.SetUnixFileMode(Path.Combine(tools, "dotnet"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // The stub's folder comes first in PATH, so it is found before the real dotnet.
        Assert.Equal(0, Shell($"PATH='{tools}':$PATH; publish_as_game src/Moravoke.Desktop"));

        Assert.Equal(kept, File.Exists(Path.Combine(folder, "Compiled.dll")));
        Assert.True(File.Exists(Path.Combine(folder, ".settings")), "the publish is stamped with the settings that it followed");
    }

    private bool IsCurrent() => Shell("game_is_current") == 0;

    private int Shell(string command)
    {
        var scripts = Path.Combine(Repository(), "tools", "scripts", "common.sh");
        // The exit code is that of the command, which runs last.
        using var shell = Process.Start(new ProcessStartInfo("bash", ["-c", $"root='{root}'; source '{scripts}'; {command}"])
        {
            RedirectStandardError = true,
        })!;
        shell.WaitForExit();
        return shell.ExitCode;
    }

    private static string Repository()
    {
        // Climbs from the test's build output to the folder holding the file "play", so that
        // output must lie inside the repository.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "play"))) folder = folder.Parent!;
        return folder.FullName;
    }
}
