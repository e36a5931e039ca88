/*
 * Shows what the player is told when a save is damaged or the disk refuses it. The first two shots
 * spoil real files and restart, so that the launch itself has to find the damage; the other three
 * only show the words, as no full or locked disk is made for them.
 */
namespace Moravoke.Dev;

internal sealed class SaveShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("save-Restored", game =>
        {
            game.Launch();
            DataManager.localData.gameLanguage = (int)game.Language;
            // The stage differs in each round, so each flush has a changed save to write.
            for (var stage = 1; stage <= 3; stage++)
            {
                DataManager.localData.maxStage = stage;
                DataManager.instance.SaveCacheData();
                Services.Files.Flush();
            }

            // Only the file of the plain name is spoilt; files with a longer name stay readable,
            // unlike in the next shot.
            File.WriteAllText(Path.Combine(game.Folder, DataManager.FileName), "garbled");
            game.Restart(crash: true);
            game.WaitUntil(() => game.CanTap("ConfirmPopup/Yes"));
        }),
        new("save-Unreadable", game =>
        {
            game.Device.Locale = "ja-JP";
            game.Launch();
            Services.Files.Flush();
            // The pattern takes in the save and whatever else begins with its name, so no readable
            // copy is left beside it.
            foreach (var copy in Directory.GetFiles(game.Folder, DataManager.FileName + "*")) File.WriteAllText(copy, "garbled");
            game.Restart(crash: true);
            game.WaitUntil(() => game.CanTap("ConfirmPopup/Yes"));
        }),
        new("save-DiskFull", game =>
        {
            game.Play();
            GlobalNotice.SetGlobalNotice(SaveWatch.TroubleText(FileTrouble.DiskFull)!, 10);
            game.Wait(0.5);
        }),
        new("save-WorldNoPermission", game =>
        {
            game.Play();
            GlobalNotice.SetGlobalNotice(WordDis.WorldNoPermission.Text(Path.Combine(Services.Files.Folder, "world")), 10);
            game.Wait(0.5);
        }),
        new("save-SignInDiskFull", game =>
        {
            game.Launch();
            game.WaitUntil(() => game.CanTap("Login/Guest"));
            DefaultCanvas.instance.SetConfirmPopup(Word.Notification.Text(), WordDis.SignInDiskFull.Text(Services.Files.Folder));
            game.Wait(0.5);
        }),
    ];
}
