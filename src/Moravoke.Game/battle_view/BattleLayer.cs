namespace Moravoke.Game.BattleView;

/// <summary>Draw order on the battle field. Within a layer, what is nearer covers what is further.</summary>
internal static class BattleLayer
{
    public const int Landscape = -100;
    public const int SkillBackdrop = -50;

    /// <summary>All the actors' shadows lie on the ground under all the actors, and are drawn together.</summary>
    public const int Shadows = -10;
    public const int Foreground = 10;
    public const int Drops = 20;
    public const int Bullets = 30;
    public const int Hits = 40;
    public const int Gauges = 50;
    public const int Numbers = 60;
}
