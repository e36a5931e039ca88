using System.Globalization;
using static Moravoke.Game.Stage.MainContentManager;

namespace Moravoke.Game.Core;

// A stage is its 0-based index over all difficulties and chapters, in play order.
internal static partial class GameTools
{
    private static IReadOnlyList<ChapterRow> Chapters => CsvReader.stageChapterInfo;

    /// <summary>A stage past the last one counts as the last difficulty's.</summary>
    public static Difficulty GetStageToDifficulty(int stage)
    {
        var difficulties = CsvReader.chapterStageInfo;
        int index = 0;
        while (index < difficulties.Count - 1 && stage >= difficulties[index].EndStage)
            index++;

        return difficulties[index].Difficulty;
    }

    /// <summary>Whether it is the last stage of its difficulty, whose boss is fought in a scene of its own.</summary>
    public static bool IsDifficultyEnd(int stage) => stage + 1 >= CsvReader.chapterStageInfo.Row(GetStageToDifficulty(stage)).EndStage;

    /// <summary>The number of the stage within its difficulty, from 1.</summary>
    public static int GetStageProgress(int stage) => stage - GetMainDifficultyAllStage(GetStageToDifficulty(stage) - 1) + 1;

    /// <summary>The stage's chapter within its difficulty, from 0.</summary>
    public static int GetChapterToDifficulty(int stage) => PlaceInDifficulty(stage).Chapter;

    /// <summary>The stage's position within its chapter, from 0.</summary>
    public static int GetChapterStageToDifficulty(int stage) => PlaceInDifficulty(stage).Position;

    public static int GetMainDifficultyStage(Difficulty difficulty) => Measure(difficulty, difficulty).Stages;

    /// <summary>The stages of this difficulty and of all easier ones.</summary>
    public static int GetMainDifficultyAllStage(Difficulty difficulty) => Measure(Difficulty.Easy, difficulty).Stages;

    public static int GetDifficultChapterCount(Difficulty difficulty) => Measure(difficulty, difficulty).Chapters;

    /// <summary>The chapters of all easier difficulties.</summary>
    public static int GetDifficultAllChapterCount(Difficulty difficulty) => Measure(Difficulty.Easy, difficulty - 1).Chapters;

    /// <summary>The stage's chapter over all difficulties, from 1.</summary>
    public static int GetStageChapter(int stage)
    {
        var chapters = Chapters;
        int index = 0;
        for (int rest = stage; index < chapters.Count - 1 && rest >= chapters[index].StageCount; index++)
            rest -= chapters[index].StageCount;

        return index + 1;
    }

    /// <summary>The stages in the first chapters, which is also the first stage after them.</summary>
    public static int GetChapterStage(int chapter) => Chapters.Take(chapter).Sum(row => row.StageCount);

    /// <summary>The stage's position within its chapter, from 1.</summary>
    public static int GetChapterRemainStage(int stage) => stage - GetChapterStage(GetStageChapter(stage) - 1) + 1;

    /// <summary>The last stage of the game.</summary>
    public static int GetMaxChapterStage() => GetChapterStage(Chapters.Count) - 1;

    public static GameManager.MapType GetChapterType(int stage) => Chapters[GetStageChapter(stage) - 1].MapType;

    /// <summary>What the stage drops, which only depends on its difficulty.</summary>
    public static Dictionary<MoneyManager.Money, double> GetStageReward(int stage) =>
        CsvReader.stageDropCountInfo[(int)GetStageToDifficulty(stage)].Rewards
            .ToDictionary(reward => reward.Money, reward => reward.Amount);

    /// <summary>The stage's income for one second.</summary>
    public static Dictionary<MoneyManager.Money, double> GetStageRewardSecond(int stage)
    {
        // Paired by a plain loop: a query over pairs of these value types would be compiled for them alone, in the first battle.
        var row = CsvReader.GetStageDataStat(stage);
        var (currencies, amounts) = (row.IncomeCurrencies, row.IncomePerSecond);
        var income = new Dictionary<MoneyManager.Money, double>();
        for (var index = 0; index < Math.Min(currencies.Count, amounts.Count); index++)
            income.Add(currencies[index], amounts[index]);

        return income;
    }

    /// <summary>"Hard 03 - 08", as the battle and the chapter map show a stage.</summary>
    public static string GetStageLabel(int stage, Rgba? difficultyColor = null) =>
        FormatStage("{0} {1:00} - {2:00}", stage, difficultyColor);

    /// <summary>"Hard [03 - 08]", as a stage stands within a sentence.</summary>
    public static string GetBracketedStageLabel(int stage) => FormatStage("{0} [{1:00} - {2:00}]", stage);

    private static string FormatStage(string format, int stage, Rgba? difficultyColor = null)
    {
        var (chapter, position) = PlaceInDifficulty(stage);
        var name = WordManager.GetWordName(GetStageToDifficulty(stage).ToString());
        if (difficultyColor is { } color)
            name = WordManager.GetColorString(name, color);

        return string.Format(CultureInfo.InvariantCulture, format, name, chapter + 1, position + 1);
    }

    private static (int Chapter, int Position) PlaceInDifficulty(int stage)
    {
        var difficulty = GetStageToDifficulty(stage);
        int offset = GetStageProgress(stage) - 1;
        var (chapter, position) = (0, offset);
        foreach (var row in Chapters)
        {
            if (row.Difficulty != difficulty)
                continue;

            if (position < row.StageCount)
                return (chapter, position);

            position -= row.StageCount;
            chapter++;
        }

        return (0, offset);
    }

    private static (int Chapters, int Stages) Measure(Difficulty first, Difficulty last)
    {
        var (chapters, stages) = (0, 0);
        foreach (var row in Chapters)
        {
            var difficulty = row.Difficulty;
            if (difficulty >= first && difficulty <= last)
                (chapters, stages) = (chapters + 1, stages + row.StageCount);
        }

        return (chapters, stages);
    }
}
