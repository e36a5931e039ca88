namespace Moravoke.Game.Core;

/// <summary>A chapter, in play order over all difficulties.</summary>
internal sealed class ChapterRow : CsvReader.CustomDic
{
    public int StageCount => Int(0);
    public GameManager.MapType MapType => Enum<GameManager.MapType>(1);
    public MainContentManager.Difficulty Difficulty => Enum<MainContentManager.Difficulty>(2);
}

internal sealed class DifficultyRow : CsvReader.CustomDic
{
    public MainContentManager.Difficulty Difficulty => EnumKey<MainContentManager.Difficulty>();

    /// <summary>The first stage after this difficulty.</summary>
    public int EndStage => Int(0);
}

/// <summary>What the waves or the bosses of one difficulty pay.</summary>
internal sealed class StageDropRow : CsvReader.CustomDic
{
    public IReadOnlyList<Reward> Rewards => field ??= RewardsAt(0);
}

/// <summary>The key is the difficulty that this boss ends.</summary>
internal sealed class DifficultyBossRow : CsvReader.CustomDic
{
    public int BossKey => Int(0);
}

internal static partial class CsvReader
{
    public static IReadOnlyList<ChapterRow> stageChapterInfo => Table<ChapterRow>(CsvList.StageChapterInfo);
    public static IReadOnlyList<DifficultyRow> chapterStageInfo => Table<DifficultyRow>(CsvList.ChapterStageInfo);
    public static IReadOnlyList<StageDropRow> stageDropCountInfo => Table<StageDropRow>(CsvList.StageDropCountInfo);
    public static IReadOnlyList<StageDropRow> stageClearReward => Table<StageDropRow>(CsvList.StageClearReward);
    public static IReadOnlyList<StageDropRow> chapterClearReward => Table<StageDropRow>(CsvList.ChapterClearReward);
    public static IReadOnlyList<DifficultyBossRow> mainBossBattleData => Table<DifficultyBossRow>(CsvList.MainBossBattleData);
}
