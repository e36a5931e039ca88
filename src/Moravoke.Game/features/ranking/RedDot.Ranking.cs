using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Screens;

// The ranking match's dots: a week to start, or a finished week to settle.
internal sealed partial class RedDot
{
    private static bool? RankingDot(CheckType kind) => kind switch
    {
        CheckType.RankingMatchStart => RankingOpen && (Save.rankingReward || !Save.rankingMatchUserId.Any(id => id != "")),
        CheckType.RankingCalculationStart => RankingOpen && !Save.rankingReward && GameTools.GetCalculationTime() <= TimeManager.serverTime,
        _ => null,
    };

    private static bool RankingOpen => Open(LockContent.RankingContent) && NanooManager.instance.remoteConfigManager.rankingContentOpen;
}
