/*
 * Stages the guild arena's pictures: its entry popup, the moments after entering, and the running
 * battle. OpenEntry founds a scored guild and opens the popup, and EnterMatch goes on from there
 * into the dungeon scene.
 */
namespace Moravoke.Dev;

internal sealed class GuildArenaShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-GuildArenaPopup", OpenEntry) { Settle = 0.5 },
        new("guildarena-ride", game =>
        {
            EnterMatch(game);
            game.Wait(1.5);
        }),
        new("scene-GuildArenaDungeon", game =>
        {
            EnterMatch(game);
            game.WaitForBattle(within: 20);
        }) { Settle = 1.5 },
        new("guildarena-home", game =>
        {
            GuildAltarShots.Founded(game, score: 300);
            // Set after the founding and before the entry opens. EnterMatch does both in one call,
            // so its steps are written out here.
            DataManager.localData.guildBattlePlayCount = 1;
            game.Tap("GuildUI/Arena");
            game.Tap("GuildArenaPopup/Start");
            game.WaitUntil(() => game.Scene == SceneName.GuildArenaDungeon);
            game.Wait(1.5);
        }),
    ];

    private static void OpenEntry(HeadlessGame game)
    {
        GuildAltarShots.Founded(game, score: 300);
        game.Tap("GuildUI/Arena");
        // Waiting for the popup lets EnterMatch tap Start straight afterwards.
        game.WaitUntil(() => MainBattleCanvas.mainBattleCanvas!.FindOpenPopup<GuildArenaPopup>() is not null);
    }

    private static void EnterMatch(HeadlessGame game)
    {
        OpenEntry(game);
        game.Tap("GuildArenaPopup/Start");
        game.WaitUntil(() => game.Scene == SceneName.GuildArenaDungeon);
    }
}
