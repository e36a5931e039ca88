/*
 * Taps the guide mission whenever its goal is reached, without any rest.
 */
namespace Moravoke.Dev;

internal sealed class CollectGuideReward : Chore
{
    protected override bool IsWorthDoing => MissionManager.IsGuideReached;

    protected override void Perform(Player player) => player.Tap("GuideMission");
}
