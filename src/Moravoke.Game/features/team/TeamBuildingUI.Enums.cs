namespace Moravoke.Game.Team;

internal partial class TeamBuildingUI
{
    /// <summary>The tabs, from left to right.</summary>
    public enum RectType { Skill, Companion, Riding, Bullet, Star }
}
