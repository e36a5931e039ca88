/*
 * Takes a shot of each of three ranking tabs, all opened the same way on a mid-game save.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class RankingShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("page-Ranking", game => Open(game, RankingUI.RankingRect.Ranking)) { Settle = 0.5 },
        new("ranking-guilds", game => Open(game, RankingUI.RankingRect.GuildRanking)) { Settle = 0.5 },
        new("ranking-world-boss", game => Open(game, RankingUI.RankingRect.WorldBossRanking)) { Settle = 0.5 },
    ];

    private static void Open(HeadlessGame game, RankingUI.RankingRect tab)
    {
        game.Play(save =>
        {
            // MidGame comes first, as the next line maps the unlock flags that the save then
            // holds, turning each to true.
            Saves.MidGame(save);
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Ranking);
        // The page has to report its player tab before ChangeTabRect moves on to another; for the
        // player tab itself no change is made.
        game.WaitUntil(() => mainBattleCanvas.GetPage<RankingUI>().nowRect == RankingUI.RankingRect.Ranking);
        game.Wait(0.5);
        if (tab != RankingUI.RankingRect.Ranking) mainBattleCanvas.GetPage<RankingUI>().ChangeTabRect((int)tab);
        game.Wait(0.5);
    }
}
