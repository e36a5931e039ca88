/*
 * Stages the guild raid for screenshots: its board, the arrival in the scene, the moment after the
 * enemies fall, and the reward. Each shot starts a game and goes through OpenBoard or Enter, which
 * founds a guild and taps through the real screens, so a renamed button or popup breaks it.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class GuildSubdueShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-GuildSubduePopup", game =>
        {
            OpenBoard(game, best: 9);
            game.Wait(2);
        }) { Settle = 0.5 },
        new("scene-GuildSubdue", game =>
        {
            Enter(game, best: 9);
            // Waits for the character to have walked in past -3, not for a fixed time.
            game.WaitUntil(() => GameManager.instance is { character.pos.X: > -3 }, within: 10);
        }) { Settle = 0 },
        new("raid-cloud-parting", game =>
        {
            Enter(game, best: 9);
            game.WaitForBattle();
            HeadlessGame.StrikeDownEnemies();
            game.Wait(0.9);
        }) { Settle = 0 },
        new("raid-reward", game =>
        {
            Enter(game, best: 9);
            // The manager must exist before the cast below, which ends the raid directly instead
            // of playing it out.
            game.WaitForBattle();
            ((GuildSubdueManager)GameManager.instance!).GameEnd();
            game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 10);
        }) { Settle = 0.8 },
    ];

    /// <summary>The raid's board of a new guild's master whose best floor is that.</summary>
    internal static void OpenBoard(HeadlessGame game, int best)
    {
        GuildShots.Found(game, "Lanterns");
        // Founding leaves the guild's own popup open over the hall, whose Raid entry is tapped
        // next.
        mainBattleCanvas!.ClosePopup(Popup.PersonalGuildInfo);
        // Set before the tap, so that the board already opens with this best floor.
        DataManager.localData.guildSubdueMaxWave = best;
        game.Tap("GuildUI/Raid");
        game.WaitUntil(() => mainBattleCanvas!.FindOpenPopup<GuildSubduePopup>() is not null);
    }

    internal static void Enter(HeadlessGame game, int best)
    {
        OpenBoard(game, best);
        game.Tap("GuildSubduePopup/Start");
        game.WaitUntil(() => game.Scene == SceneName.GuildSubdue, within: 10);
    }
}
