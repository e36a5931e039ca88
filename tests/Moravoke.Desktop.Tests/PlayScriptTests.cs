namespace Moravoke.Desktop.Tests;

/// <summary>The launcher publishes the game again only when something that goes into it has changed.</summary>
public sealed class PlayScriptTests : IDisposable
{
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
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(-5));
        File.WriteAllText(Path.Combine(root, "artifacts/publish/Moravoke.Desktop/release/Moravoke.dll"), "");
        Assert.False(IsCurrent(), "a game that was never published through the launcher");

        File.WriteAllText(Path.Combine(root, "artifacts/publish/Moravoke.Desktop/release/.published"), "");
        Assert.True(IsCurrent());

        File.WriteAllText(file, "after");
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1));
        Assert.False(IsCurrent());
    }

    private bool IsCurrent()
    {
        var scripts = Path.Combine(Repository(), "tools", "scripts", "common.sh");
        using var shell = Process.Start(new ProcessStartInfo("bash", ["-c", $"root='{root}'; source '{scripts}'; game_is_current"])
        {
            RedirectStandardError = true,
        })!;
        shell.WaitForExit();
        return shell.ExitCode == 0;
    }

    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "play"))) folder = folder.Parent!;
        return folder.FullName;
    }
}
