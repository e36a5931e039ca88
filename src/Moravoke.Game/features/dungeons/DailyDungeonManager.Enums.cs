/*
 * Lists the kinds of daily dungeon; NumOf, last, equals their count, 3.
 */
namespace Moravoke.Game.Dungeons;

internal partial class DailyDungeonManager
{
    public enum DungeonType { Fire, Nature, Water, NumOf }
}
