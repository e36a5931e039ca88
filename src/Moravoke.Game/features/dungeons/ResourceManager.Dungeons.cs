/*
 * Builds the resource paths of the dungeons' pictures and loads them through the class's shared
 * helpers. Paths chosen by an enum end in the member's name, and those with two states leave the
 * choice to OnOff. The sprites and the skeleton can come back null, which callers must allow for.
 */
using Moravoke.Game.Dungeons;

namespace Moravoke.Game.UI;

// The pictures of the dungeons.
internal static partial class ResourceManager
{
    /// <summary>
    /// Renaming a DungeonType member changes this path, so its picture must be renamed too: Fire
    /// asks for "Sprite/UI/DailyDungeon/Board/Fire".
    /// </summary>
    public static Sprite? GetDailyContentBigBoard(DailyDungeonManager.DungeonType type) =>
        GetSprite($"Sprite/UI/DailyDungeon/Board/{type.ToString()}");

    public static Sprite? GetDailyContentSmallBoard(DailyDungeonManager.DungeonType type) =>
        GetSprite($"Sprite/UI/DailyDungeon/MiniBoard/{type.ToString()}");

    public static FigureData? GetWorldBossSkeleton(WorldBossDungeonManager.WorldBoss boss) => GetSkeletonGraphic($"WorldBoss/{boss.ToString()}");

    public static Sprite? GetDailyContentDifficultFlag(bool isOn) => OnOff("Sprite/UI/DailyDungeon/Flag/", isOn);

    public static Sprite? GetTrainBonusRewardBoard(bool isOn) => OnOff("Sprite/UI/TrainBonusBoard/", isOn);

    public static Sprite? GetWorldBossKillRewardBoard(bool isOn) => OnOff("Sprite/UI/WorldBoss/UI/KillReward/", isOn);

    public static Sprite? GetWorldBossWorldRewardBoard(bool isOn) => OnOff("Sprite/UI/WorldBoss/UI/WorldReward/", isOn);
}
