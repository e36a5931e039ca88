/*
 * Buys chest levels for as long as the shared purse favours the chest over training.
 */
namespace Moravoke.Dev;

internal sealed class UpgradeChest() : Chore(restSeconds: 30)
{
    protected override bool IsWorthDoing => Purse.GoesToChest && ChestUpgrade.CanEnhance;

    protected override bool IsAskedFor => Purse.GuideAsksForChest;

    protected override void Perform(Player player)
    {
        player.Tap("SummonChest/ChestLevel");
        // Each level can change the prices, so the purse is asked again before every tap.
        while (IsWorthDoing && !MissionManager.IsGuideReached)
            player.Tap("BagUpgradePopup/Enhance");
    }
}
