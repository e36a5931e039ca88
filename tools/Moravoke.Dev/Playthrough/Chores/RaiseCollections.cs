/*
 * Levels up each collection that is ready, tapping until it can rise no further.
 */
using static Moravoke.Game.Missions.AchievementPopup;

namespace Moravoke.Dev;

internal sealed class RaiseCollections() : Chore(restSeconds: 120)
{
    protected override bool IsWorthDoing => IsOpen(LockContentManager.LockContent.Achievement) && Ready.Any();

    /// <summary>
    /// Leaves out the enum's highest value. The query is lazy, so each collection is tested only
    /// when the loop reaches it.
    /// </summary>
    private static IEnumerable<AchievementType> Ready =>
        Enum.GetValues<AchievementType>().SkipLast(1).Where(MissionManager.CanLevelUpCollection);

    protected override void Perform(Player player)
    {
        player.Tap("RightRail/Achievement");
        foreach (var collection in Ready)
        {
            while (MissionManager.CanLevelUpCollection(collection))
                player.Tap($"Collection{collection}/LevelUp");
        }
    }
}
