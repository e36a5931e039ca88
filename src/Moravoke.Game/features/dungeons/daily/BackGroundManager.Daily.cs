using Moravoke.Game.Dungeons;

namespace Moravoke.Game.BattleView;

public sealed partial class BackGroundManager : Component
{
    public void ChangeDailyDungeonBackGround(DailyDungeonManager.DungeonType dungeonType) =>
        Show($"{BackGroundName.DailyDungeon}{dungeonType}");
}
