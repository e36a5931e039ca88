/*
 * Numbers the five collection grades from 0, with NumOf as their count.
 */
namespace Moravoke.Game.Missions;

internal partial class AchievementPopup
{
    public enum AchievementType { D, C, B, A, S, NumOf }
}
