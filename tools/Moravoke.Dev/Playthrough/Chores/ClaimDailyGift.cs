namespace Moravoke.Dev;

/// <summary>Takes the day's check-in gift; the surprise gifts that fall due then come up by themselves.</summary>
internal sealed class ClaimDailyGift() : Chore(restSeconds: 600)
{
    protected override bool IsWorthDoing => Save.dailyGiftRewardCount < Save.dailyGiftDay;

    protected override void Perform(Player player)
    {
        player.Tap("RightRail/CheckIn");
        player.Tap($"DailyGiftPopup/Day{Save.dailyGiftRewardCount + 1}");
    }
}
