/*
 * Opens the title popup on a prepared save in three states: the next title, a locked one and a
 * held one.
 */
namespace Moravoke.Dev;

internal sealed class TitleLadderShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("popup-TitlePopup", game => Open(game, level: 2, browse: 0)),
        new("popup-TitlePopup-locked", game => Open(game, level: 2, browse: 3)),
        new("popup-TitlePopup-held", game => Open(game, level: 2, browse: -2)),
    ];

    private static void Open(HeadlessGame game, int level, int browse)
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            save.titleLevel = level;
            save.titleMissionCounting = [0, 30_000, 400, 80, 10];
        });
        var popup = MainBattleCanvas.mainBattleCanvas?.OpenPopup<TitlePopup>();
        // Steps from the next title, 3 at level 2: 3 leads to the locked 6, -2 to the held 1.
        popup?.ChangeTitleInfo(browse);
    }
}
