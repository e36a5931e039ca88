namespace Moravoke.Game.Dungeons;

public partial class DailyDungeonManager
{
    public enum DungeonType { Fire, Nature, Water, NumOf }
}
