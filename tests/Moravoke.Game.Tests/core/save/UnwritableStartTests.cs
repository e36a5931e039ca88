namespace Moravoke.Game.Tests;

/// <summary>
/// The data folder, with the player's own world in it, cannot be written when the game starts: it plays all the same, says why and
/// where, and keeps everything once the disk takes it again.
/// </summary>
public sealed class UnwritableStartTests : IDisposable
{
    private readonly SmallDisk? disk = SmallDisk.CanMount ? SmallDisk.Mount(24) : null;

    private static DataManager.Data Save => DataManager.localData;

    public void Dispose() => disk?.Dispose();

    [SmallDiskTheory]
    [InlineData(FileTrouble.NoPermission)]
    [InlineData(FileTrouble.DiskFull)]
    public void A_folder_that_refuses_writes_at_the_start_plays_says_why_and_where_and_loses_nothing_once_it_can_write(FileTrouble refusal)
    {
        var folder = disk!.Path("data");
        using (var earlier = new HeadlessGame(new() { DataFolder = folder }))
        {
            earlier.Play(Saves.MidGame);
            earlier.Wait(2);
        }

        var readOnly = refusal == FileTrouble.NoPermission ? SmallDisk.ReadOnly(folder) : null;
        if (refusal == FileTrouble.DiskFull) disk.Fill();
        using (var game = new HeadlessGame(new() { DataFolder = folder }) { KeepsFaults = true })
        {
            game.Launch();
            var told = refusal == FileTrouble.DiskFull ? WordDis.SaveDiskFull : WordDis.SaveNoPermission;
            game.See(told.Text(Services.Files.Folder));
            Assert.Equal(refusal, Services.Files.Trouble);
            game.Play();
            Assert.True(Save.maxStage > 0);
            Save.diceRollCount = 9;

            readOnly?.Dispose();
            disk.Free();
            game.See(WordDis.SaveWrittenAgain.Text(), within: 120);
            Assert.Equal(FileTrouble.None, Services.Files.Trouble);
            Assert.Contains(game.TakeFaults(), fault => fault.Contains("plays on from a copy in memory", StringComparison.Ordinal));
        }

        using var later = new HeadlessGame(new() { DataFolder = folder });
        later.Play();
        Assert.Equal(9, Save.diceRollCount);
        Assert.Empty(later.Notices);
    }
}
