/*
 * Lists the named pictures of the main screen, each with the steps that bring a headless game to
 * the moment to be shown. A setup starts play on a prepared save, then taps controls by path and
 * waits for animations. Enhance and Clear hold the steps that several pictures share, and their
 * waits are tuned to what is moving on screen.
 */
namespace Moravoke.Dev;

internal sealed class MainScreenShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("hub-new-player", game => game.Play(Saves.NoTutorials)),
        new("hub-power-banner", game =>
        {
            game.Play(save =>
            {
                Saves.LateGame(save);
                save.adBuffStartTime = Tools.DateText(game.Device.Now.UtcDateTime.AddHours(8));
            });
            game.Wait(2);
            // Raises the banner directly with fixed powers. The short wait after it catches the
            // banner still fading in, before its number starts to count.
            AttackPowerRect.ShowChange(12_480, 15_020);
            game.Wait(0.1);
        }),
        new("hub-power-banner-enhance", game => Enhance(game, "Gear/Cape", "EnhancePopup/Enhance")),
        new("hub-power-banner-training", game => Enhance(game, "UnderBar/Enhance", "Board0/Button")),
        new("hub-power-banner-new-look", game => EquipmentShots.ShowNewLook(game, thenWait: 0.3)),
        new("hub-chat-line", game => game.Play(save =>
        {
            Saves.MidGame(save);
            save.chatPublic = true;
        })),
        new("settings-account", game =>
        {
            game.Play(Saves.MidGame);
            game.Tap("Hub/Menu");
            game.Tap("MoreInfoPopup/Option");
            game.Tap("OptionPopup/Tab1");
        }),
        Memory("memory-meeting", MainContentManager.Difficulty.Easy, page: 0),
        Memory("memory-boss", MainContentManager.Difficulty.Hard, page: 1),
        Memory("memory-night", MainContentManager.Difficulty.Hell42, page: 2),
        new("memory-unlock", game =>
        {
            // One tap more than the last page's index, so the turning goes past the last page.
            Clear(game, MainContentManager.Difficulty.Easy, turns: MemoryBook.MaxMemoryIndex + 1);
            game.Wait(0.2);
        }),
    ];

    /// <summary>Taps a training or enhancing button on a save that can pay for it, and catches the banner that it raises.</summary>
    private static void Enhance(HeadlessGame game, string open, string enhance)
    {
        // The extra coins and stones keep the tap on the button from failing for lack of money.
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.inventoryInfo[(int)MoneyManager.Money.Coin] *= 10;
            save.inventoryInfo[(int)MoneyManager.Money.EnhanceStone] = 1e9;
        });
        game.Tap(open);
        game.Wait(0.6);
        game.Tap(enhance);
        // Long enough for the 0.25 second fade-in, and well before the fade-out that starts after
        // one second.
        game.Wait(0.3);
    }

    /// <summary>
    /// The book is turned once per page, so page 2 means two taps on Next.
    /// </summary>
    private static Shot Memory(string name, MainContentManager.Difficulty difficulty, int page) =>
        new(name, game => Clear(game, difficulty, turns: page));

    private static void Clear(HeadlessGame game, MainContentManager.Difficulty difficulty, int turns)
    {
        game.Play(Saves.MidGame);
        // Comes after Play, which puts the save in place, and before the record and the book that
        // are made for this difficulty.
        DataManager.localData.maxStage = GameTools.GetMainDifficultyAllStage(difficulty);
        Manager.SetStageRecordData(difficulty);
        MainBattleCanvas.mainBattleCanvas!.OpenClearedDifficulty();
        game.Wait(1.5);
        for (var turn = 0; turn < turns; turn++) game.Tap("MemoryBook/Next");
    }
}
