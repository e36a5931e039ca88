using System.Diagnostics;

namespace Moravoke.Game.Tests;

/// <summary>
/// The data folder, or the player's own world in it, cannot be written when the game starts: it plays all the same, says why and
/// where, and keeps everything once the disk takes it again.
/// </summary>
public sealed class UnwritableStartTests : IDisposable
{
    private readonly SmallDisk? disk = SmallDisk.CanMount ? SmallDisk.Mount(24) : null;

    public enum Refusal { ReadOnlyFolder, ReadOnlyFolderWithoutLock, MissingFolder, FullDisk, ImmutableWorld }

    private static DataManager.Data Save => DataManager.localData;

    public void Dispose() => disk?.Dispose();

    [SmallDiskTheory]
    [InlineData(Refusal.ReadOnlyFolder)]
    [InlineData(Refusal.ReadOnlyFolderWithoutLock)]
    [InlineData(Refusal.MissingFolder)]
    [InlineData(Refusal.FullDisk)]
    [InlineData(Refusal.ImmutableWorld)]
    public void A_folder_that_refuses_writes_at_the_start_plays_says_why_and_where_and_loses_nothing_once_it_can_write(Refusal refusal)
    {
        // A folder that does not exist lies in one that cannot be written, so that it cannot be made either.
        var folder = refusal == Refusal.MissingFolder ? disk!.Path(Path.Combine("parent", "data")) : disk!.Path("data");
        var database = Path.Combine(folder, "world", "backend.db");
        var played = refusal != Refusal.MissingFolder;
        if (played)
        {
            using var earlier = new HeadlessGame(new() { DataFolder = folder });
            earlier.Play(Saves.MidGame);
            earlier.Wait(2);
        }

        if (refusal == Refusal.ReadOnlyFolderWithoutLock) File.Delete(Path.Combine(folder, "game.lock"));
        if (!played) Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        var readOnly = refusal switch
        {
            Refusal.ReadOnlyFolder or Refusal.ReadOnlyFolderWithoutLock => SmallDisk.ReadOnly(folder),
            Refusal.MissingFolder => SmallDisk.ReadOnly(Path.GetDirectoryName(folder)!),
            _ => null,
        };
        if (refusal == Refusal.FullDisk) disk.Fill();
        if (refusal == Refusal.ImmutableWorld) Run("chattr", "+i", database);
        string owner, device;
        using (var game = new HeadlessGame(new() { DataFolder = folder }) { KeepsFaults = true })
        {
            game.Launch();

            // One game to a folder, also where no lock file can be made in it.
            if (refusal == Refusal.ReadOnlyFolderWithoutLock)
                Assert.Throws<DataFolderInUseException>(() => new DiskFiles(folder, _ => { }).Dispose());

            // A folder that refuses refuses the world in it as well as the save: whichever of them meets the refusal first is told,
            // with its own folder.
            var world = Path.GetDirectoryName(database)!;
            string[] told = refusal switch
            {
                Refusal.FullDisk => [WordDis.SaveDiskFull.Text(Services.Files.Folder), WordDis.WorldDiskFull.Text(world)],
                Refusal.ReadOnlyFolder or Refusal.ReadOnlyFolderWithoutLock or Refusal.MissingFolder =>
                    [WordDis.SaveNoPermission.Text(Services.Files.Folder), WordDis.WorldNoPermission.Text(world)],
                _ => [WordDis.WorldNoPermission.Text(world)],
            };
            game.WaitUntil(() => told.Any(text => game.Sees(text)), within: 15, $"a notice of the refusal: {string.Join(" or ", told)}");
            game.Play(played ? null : Saves.MidGame);
            Assert.True(Save.maxStage > 0);
            Save.diceRollCount = 9;
            (owner, device) = (NanooManager.instance.nanooUserId, Services.Files.DeviceId);

            readOnly?.Dispose();
            disk.Free();
            if (refusal == Refusal.ImmutableWorld) Run("chattr", "-i", database);
            game.See(WordDis.SaveWrittenAgain.Text(), within: 120);
            Assert.Equal(FileTrouble.None, Services.Files.Trouble);
            Assert.Contains(game.TakeFaults(), fault => fault.Contains("plays on from a copy in memory", StringComparison.Ordinal));
        }

        // The save, the identity files and the world were all written.
        using var later = new HeadlessGame(new() { DataFolder = folder });
        later.Play();
        Assert.Equal((9, owner, device), (Save.diceRollCount, NanooManager.instance.nanooUserId, Services.Files.DeviceId));
        Assert.Empty(later.Notices);
        Assert.True(File.Exists(Path.Combine(folder, "game.lock")));
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {process.StandardError.ReadToEnd()}");
    }
}
