namespace Moravoke.Game;

public partial class DailyDungeonManager
{
    public enum DungeonType { Fire, Nature, Water, NumOf }
}
