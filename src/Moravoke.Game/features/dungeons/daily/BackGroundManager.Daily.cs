/*
 * Shows a daily dungeon's background, named by its type.
 */
using Moravoke.Game.Dungeons;

namespace Moravoke.Game.BattleView;

internal sealed partial class BackGroundManager : Component
{
    /// <summary>
    /// The type's own text ends the name, so renaming a type changes the background requested.
    /// </summary>
    public void ChangeDailyDungeonBackGround(DailyDungeonManager.DungeonType dungeonType) =>
        Show($"{BackGroundName.DailyDungeon}{dungeonType}");
}
