namespace Moravoke.Game.Missions;

public partial class AchievementPopup
{
    public enum AchievementType { D, C, B, A, S, NumOf }
}
