/*
 * Checks how a stage number, counted from 0, is turned into a difficulty, a chapter, a place in it
 * and a label. The first test swaps in two small tables so that the results can be worked out by
 * hand; the second reads the shipped tables at both ends of the game.
 */
using static Moravoke.Game.Core.GameTools;
using static Moravoke.Game.Stage.MainContentManager;

namespace Moravoke.Game.Tests;

public class StageArithmeticTests : GameTest
{
    /// <summary>
    /// For stage 49, Normal starts at 20, so progress is 49 - 20 + 1 = 30. Its second chapter
    /// starts at 35, giving chapter 1 and position 14, both from 0, and chapter 4 overall.
    /// </summary>
    [Theory]
    [InlineData(0, Difficulty.Easy, 1, 0, 0, 1)]
    [InlineData(10, Difficulty.Easy, 11, 1, 0, 2)]
    [InlineData(20, Difficulty.Normal, 1, 0, 0, 3)]
    [InlineData(25, Difficulty.Normal, 6, 0, 5, 3)]
    [InlineData(49, Difficulty.Normal, 30, 1, 14, 4)]
    [InlineData(69, Difficulty.Hard, 20, 0, 19, 5)]
    internal void AStageKnowsItsPlace(int stage, Difficulty difficulty, int progress, int chapter, int position, int overallChapter)
    {
        using var chapters = CsvReader.Replace(
            CsvReader.CsvList.StageChapterInfo, "-\n1,10,Normal,Easy\n2,10,Dust,Easy\n3,15,Water,Normal\n4,15,Dust,Normal\n5,20,Dust,Hard");
        using var bounds = CsvReader.Replace(CsvReader.CsvList.ChapterStageInfo, "-\nEasy,20\nNormal,50\nHard,70");

        Assert.Equal((difficulty, progress), (GetStageToDifficulty(stage), GetStageProgress(stage)));
        Assert.Equal((chapter, position), (GetChapterToDifficulty(stage), GetChapterStageToDifficulty(stage)));
        Assert.Equal((overallChapter, position + 1), (GetStageChapter(stage), GetChapterRemainStage(stage)));
        // Chapters of earlier difficulties plus the chapter within this one give the overall
        // index: for stage 49, 2 + 1 = 4 - 1.
        Assert.Equal(overallChapter - 1, GetDifficultAllChapterCount(difficulty) + chapter);
        Assert.EndsWith($" 0{chapter + 1} - {position + 1:00}", GetStageLabel(stage));
        Assert.Equal(69, GetMaxChapterStage());
    }

    [Fact]
    public void TheShippedTablesPayFromTheFirstStageToTheLast()
    {
        foreach (int stage in new[] { 0, GetMaxChapterStage() })
        {
            Assert.NotEmpty(GetStageReward(stage));
            Assert.True(GetStageRewardSecond(stage)[MoneyManager.Money.Coin] > 0);
        }

        Assert.Equal(Difficulty.Hell45, GetStageToDifficulty(GetMaxChapterStage()));
    }
}
