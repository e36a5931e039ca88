/*
 * Sets up the ranking page for screenshots: the page itself, the finished standing, the reveal
 * halfway, and two of its popups. Each shot starts with Open, which prepares the save and shows
 * the page, then taps or opens what it needs.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

internal sealed class RankingMatchShots : IShots
{
    public IEnumerable<Shot> Shots() =>
    [
        new("page-RankingContent", game => Open(game)) { Settle = 0.5 },
        new("ranking-match-group", game =>
        {
            Open(game);
            game.Tap("RankingContentUI/Matching");
            game.WaitUntil(() => mainBattleCanvas!.GetPage<RankingContentUI>().currentTabRect == RankingContentUI.TabRect.Ranking);
            // Outlasts the reveal: nineteen slides of 0.16 s, pauses of 0.4 and 0.23 s and a 0.45
            // s fade come to about 4.1 s.
            game.Wait(5);
        }) { Settle = 0.5 },
        new("ranking-match-reveal", game =>
        {
            Open(game);
            game.Tap("RankingContentUI/Matching");
            game.WaitUntil(() => mainBattleCanvas!.lockPopup, within: 20);
            // At 0.16 s a row, about ten boards have started by now.
            game.Wait(1.6);
        }),
        new("popup-RankContentRewardPopup", game =>
        {
            Open(game);
            mainBattleCanvas!.OpenPopup(Popup.RankContentRewardPopup);
        }),
        new("popup-RankingContentInfoPopup", game =>
        {
            Open(game);
            mainBattleCanvas!.OpenPopup(Popup.RankingContentInfoPopup);
        }),
    ];

    private static void Open(HeadlessGame game)
    {
        // Without this setting the matching button only shows a notice.
        game.Backend.Configure("config.server.rankingContentOpen", true);
        game.Play(save =>
        {
            Saves.LateGame(save);
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
        });
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.RankingContent);
        game.Wait(0.6);
    }
}
