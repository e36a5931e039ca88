namespace Moravoke.Game.Stage;

internal partial class GameManager
{
    public enum BattleType { Wait, Battle, End }

    /// <summary>The ground of a chapter.</summary>
    public enum MapType { Normal, Water, Dust }
}
