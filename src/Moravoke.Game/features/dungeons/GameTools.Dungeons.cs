using static Moravoke.Game.Dungeons.DailyDungeonManager;
using static Moravoke.Game.Dungeons.GrowthContentUI;
using static Moravoke.Game.Dungeons.SpecialContentUI;

namespace Moravoke.Game.Core;

internal static partial class GameTools
{
    private const int WaterDungeonOpenRow = 2;

    /// <summary>The row at which a run starts: a few below the best record. -1 for no dungeon.</summary>
    public static int GetContentWave(GrowthContent content) => content switch
    {
        GrowthContent.KeyDungeon => Math.Max(GetContentMaxWave(content) - 3, 0),
        GrowthContent.OptionDungeon or GrowthContent.ArtifactDungeon => Math.Max(GetContentMaxWave(content) - 7, 0),
        GrowthContent.MirrorDungeon => DataManager.localData.mirrorDungeonGrade,
        _ => -1,
    };

    /// <inheritdoc cref="GetContentWave(GrowthContent)"/>
    public static int GetContentWave(SpecialContent content) =>
        content is SpecialContent.SpecialDungeon or SpecialContent.TrainDungeon ? Math.Max(GetContentMaxWave(content) - 3, 0) : -1;

    /// <summary>The best record; the mirror dungeon keeps none.</summary>
    public static int GetContentMaxWave(GrowthContent content) => content switch
    {
        GrowthContent.KeyDungeon => DataManager.localData.keyDungeonMaxWave,
        GrowthContent.OptionDungeon => DataManager.localData.optionDungeonMaxGrade,
        GrowthContent.ArtifactDungeon => DataManager.localData.artifactDungeonMaxGrade,
        _ => 0,
    };

    public static int GetContentMaxWave(SpecialContent content) => content switch
    {
        SpecialContent.SpecialDungeon => DataManager.localData.specialDungeonMaxGrade,
        SpecialContent.TrainDungeon => DataManager.localData.trainDungeonMaxGrade,
        _ => 0,
    };

    /// <summary>Today's daily dungeon. Until the water dungeon opens, the fire dungeon takes its days.</summary>
    public static DungeonType GetDailyDungeonType()
    {
        var type = CsvReader.dailyDungeonType.Row(TimeManager.GetDayOfWeek()).Type;
        bool isWaterOpen = DataManager.localData.maxStage >= CsvReader.teamContentOpenInfo[WaterDungeonOpenRow].Stage;
        return type == DungeonType.Water && !isWaterOpen ? DungeonType.Fire : type;
    }

    /// <summary>The first train bonus not claimed yet, or the last one when all are.</summary>
    public static int GetTrainBonusRewardLastIndex()
    {
        var claimed = DataManager.localData.trainDungeonBonusReward;
        return claimed.IndexOf(false) is >= 0 and int next ? next : claimed.Count - 1;
    }
}
