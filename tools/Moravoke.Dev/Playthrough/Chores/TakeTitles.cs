/*
 * Opens the title page and advances the title once whenever the current title's mission is met.
 */
namespace Moravoke.Dev;

internal sealed class TakeTitles() : Chore(restSeconds: 120)
{
    protected override bool IsWorthDoing => IsOpen(LockContentManager.LockContent.Title) && TitlePopup.CheckNowTitleMission();

    protected override void Perform(Player player)
    {
        player.Tap("RightRail/TitleContent");
        player.Tap("TitlePopup/Advance");
    }
}
