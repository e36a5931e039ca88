using Moravoke.Dev;

namespace Moravoke.Game.Tests;

/// <summary>The crash run's judge: what it does to a data folder, and which of the game's complaints it holds against it.</summary>
public sealed class CrashTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("moravoke-crash-test-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_damage_that_is_not_reported_leaves_every_file_as_it_was()
    {
        // A save with no earlier generation yet, and no keys: much of what the damage picks has nothing to harm.
        var save = Path.Combine(folder, DataManager.FileName);
        byte[] content = [.. Enumerable.Range(0, 64).Select(at => (byte)at)];
        for (var seed = 0; seed < 60; seed++)
        {
            File.WriteAllBytes(save, content);
            if (Damage.Inflict(folder, new Random(seed)) is null)
                Assert.Equal(content, File.ReadAllBytes(save));
        }

        Assert.Equal([DataManager.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("[Error] The local save cannot be read from Data.crn: Data.crn is damaged", true, false)]
    [InlineData("[Error] guest.key is damaged and is kept as guest.key.damaged-1", true, true)]
    [InlineData("[Exception] Data.crn: something threw", true, true)]
    [InlineData("[Error] guest.key is damaged and is kept as guest.key.damaged-1", false, false)]
    public void The_game_may_complain_only_of_the_damage_and_only_in_its_own_log(string line, bool writtenByTheLaunch, bool heard)
    {
        var log = Path.Combine(folder, "game.log");
        File.WriteAllLines(log, ["[Info] Logging to game.log", line]);
        var launchedAt = File.GetLastWriteTimeUtc(log) + (writtenByTheLaunch ? -TimeSpan.FromSeconds(1) : TimeSpan.FromSeconds(1));

        var complaints = Installation.Complaints(log, launchedAt, [new(DataManager.FileName, "flipped a bit of Data.crn")]);

        Assert.Equal(heard ? [line] : [], complaints);
    }
}
