/*
 * Plays the game with its data folder on a small mounted disk that a test can fill and free again.
 * Both tests follow the same path: fill the disk, do something that needs to write, see the
 * message that names the folder, free the disk and do it again with success. The mount is made
 * before the game, which needs its path, and is removed after it.
 */
namespace Moravoke.Game.Tests;

/// <summary>The player's disk fills: play goes on on the last good file, the screen says what and where, and the save follows.</summary>
public sealed class FullDiskTests : IDisposable
{
    /// <summary>
    /// Initializers run before the constructor's body, so the disk is ready when the game is built.
    /// Where mounting is impossible it stays null, and the game gets no folder from here.
    /// </summary>
    private readonly SmallDisk? disk = SmallDisk.CanMount ? SmallDisk.Mount(16) : null;
    private readonly HeadlessGame game;

    public FullDiskTests() => game = new(new() { DataFolder = disk?.Path("data") });

    private static DataManager.Data Save => DataManager.localData;

    /// <summary>
    /// The game goes first, since its files lie on the disk that is then removed.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        disk?.Dispose();
    }

    [SmallDiskFact]
    public void A_disk_that_fills_in_play_is_named_with_its_folder_and_the_save_is_written_again_once_there_is_room()
    {
        game.Play(Saves.MidGame);
        // Filled only after play has begun, so that a good file already exists to fall back on.
        disk!.Fill();
        Save.diceRollCount = 5;
        DataManager.instance.SaveCacheData();
        game.See(WordDis.SaveDiskFull.Text(Services.Files.Folder));
        Assert.Equal(FileTrouble.DiskFull, Services.Files.Trouble);

        // Play goes on meanwhile, and the file that stays is the last good one.
        var stage = Save.nowStage;
        game.Wait(5);
        Assert.Equal(stage, Save.nowStage);

        disk.Free();
        Save.diceRollCount = 6;
        DataManager.instance.SaveCacheData();
        game.See(WordDis.SaveWrittenAgain.Text());
        // The message has been seen by now, so the write is finished and a crash cannot lose it.
        // Reading 6 shows that the later save reached the disk, not the refused 5.
        game.Restart(crash: true);
        Assert.Equal(6, Save.diceRollCount);
    }

    [SmallDiskFact]
    public void A_sign_in_that_a_full_disk_refuses_says_so_with_the_folder_and_goes_through_once_there_is_room()
    {
        game.Launch();
        game.WaitUntil(() => game.CanTap("Login/Guest"));
        disk!.Fill();
        // Only the guest sign-in is lost, and with the storage error, so other requests go on as
        // usual.
        game.Network.LostAs = ErrorCode.StorageFull;
        game.Network.Loses = request => request is GuestSignIn ? Loss.Request : Loss.None;
        game.Tap("Login/Guest");
        game.Tap("TogglePopup/Checkbox");
        game.Tap("TogglePopup/Yes");
        game.See(WordDis.SignInDiskFull.Text(Services.Files.Folder));
        game.Tap("ConfirmPopup/Yes");

        disk.Free();
        // Both causes are removed, the full disk and the losing network, before the sign-in is
        // tried again from the start.
        game.Network.Loses = _ => Loss.None;
        game.Wait(3);
        game.SignInAsGuest();
    }
}
