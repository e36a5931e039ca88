using static Moravoke.Game.LockContentManager;

namespace Moravoke.Game;

// Titles, gifts, calendars and the seasonal events.
public sealed partial class RedDot
{
    private static bool? EventDot(CheckType kind, int index) => kind switch
    {
        CheckType.TitleMission => Open(LockContent.Title) && TitlePopup.CheckNowTitleMission(),
        CheckType.DailyReward => DailyGiftPopup.IsClaimable(index),
        CheckType.DailyRewardAll => Save.dailyGiftRewardCount < Save.dailyGiftDay
            || SurpriseDailyGiftPopup.CalSurpriseRewardLastIndex(Save.dailyGiftRewardCount) >= 0,
        CheckType.ReturnEvent => ReturnEventPopup.HasReward,
        _ => null,
    };
}
