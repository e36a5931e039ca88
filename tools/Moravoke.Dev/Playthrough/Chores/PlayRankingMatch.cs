using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Dev;

/// <summary>
/// Looks in on the week's ranking match once a day: draws a group of nineteen when none runs, watches the standing while the week
/// runs, and once it is over refreshes the standing and settles, which pays the place and lets the next week's group be drawn.
/// </summary>
internal sealed class PlayRankingMatch() : Chore(restSeconds: 600)
{
    private const string Page = nameof(RankingContentUI);

    private DateTime lastLook;

    protected override bool IsWorthDoing => Dailies.IsOpen(Daily.RankingMatch) && (CanMatch || WeekIsOver || lastLook != TimeManager.serverTime.Date);

    private static bool HasGroup => Save.rankingMatchUserId.Any(id => id.Length > 0);

    private static bool CanMatch => Save.rankingReward || !HasGroup;

    private static bool WeekIsOver => !Save.rankingReward && HasGroup && GameTools.GetCalculationTime() < TimeManager.serverTime;

    protected override void Perform(Player player)
    {
        lastLook = TimeManager.serverTime.Date;
        if (!player.TapIfThere("RightRail/RankingContent"))
        {
            player.Tap("Menu");
            player.Tap("MoreInfoPopup/RankingContent");
        }

        WaitForPage(player, "the ranking match");
        if (WeekIsOver)
        {
            // The first tap reads the standing again; within ten minutes of that, the second settles on it.
            player.TapAndAgree($"{Page}/Calculation");
            WaitForPage(player, "the week's last standing");
            player.TapAndAgree($"{Page}/Calculation");
            player.Settle();
        }

        if (CanMatch)
        {
            player.Tap($"{Page}/Matching");
            WaitForPage(player, "a new group");
        }

        player.Played(Daily.RankingMatch);
    }

    private static void WaitForPage(Player player, string what) => player.WaitFor(what, () =>
        mainBattleCanvas?.FindOpenPage<RankingContentUI>() is not null && LoadPopup.GetPopupActionCount() == 0);
}
