/*
 * Plays the chapter map and the memory book that opens over it, from a mid-game save loaded in the
 * constructor. Tests then change the static Save directly and act through taps, so the page must
 * read the new values when it opens. Clear imitates the end of a difficulty, which opens the book,
 * and ReadToTheEnd turns its pages; closing the book sets the hero walking while the hub is
 * locked.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;
using static Moravoke.Game.Stage.MainContentManager;

namespace Moravoke.Game.Tests;

public sealed class ChapterMapTests : GameTest
{
    public ChapterMapTests() => game.Play(Saves.MidGame);

    private static MainBattleCanvas Main => mainBattleCanvas!;

    private static ChapterUI Page => Main.GetPage<ChapterUI>();

    /// <summary>
    /// A difficulty spans 200 stages. With 199 as the best stage, Next stays there because 200
    /// begins a difficulty not yet reached, while from 200 Previous may go back to 199. The ends, 0
    /// and 9599, hold as well.
    /// </summary>
    [Theory]
    [InlineData(0, "Previous", 0)]
    [InlineData(5, "Next", 6)]
    [InlineData(199, "Next", 199)]
    [InlineData(200, "Previous", 199)]
    [InlineData(9599, "Next", 9599)]
    public void BrowsingStaysWithinTheDifficultiesReached(int best, string step, int shown)
    {
        Save.maxStage = best;
        game.Tap("LeftRail/ChapterMap");
        game.Tap($"Browser/{step}");
        Assert.Equal(shown, Page.selectStage);
    }

    [Fact]
    public void OnlyAnIslandThatWasReachedCanBeChosenAndOnlyAKnownMemoryReread()
    {
        game.Tap("LeftRail/ChapterMap");
        game.Tap("Islands/Hell02/Map");
        Assert.Equal(Save.maxStage, Page.selectStage);
        // Hard has been reached but not cleared: its book stays shut, yet its map can be chosen
        // and selects stage 400, its first.
        game.Tap("Islands/Hard/Book");
        Assert.False(game.Sees(Word.Record));
        game.Tap("Islands/Hard/Map");
        Assert.Equal(400, Page.selectStage);
    }

    [Fact]
    public void AClearedDifficultyOpensItsBookAndThenTheHeroWalksOn()
    {
        Clear(Difficulty.Easy);
        game.Back();
        game.See("Apple Bird");
        ReadToTheEnd();
        // Read before the book closes, as closing it starts the walk.
        var start = game.Find("Islands/Hero").AnchoredPosition;
        game.Back();
        Assert.Equal((MenuPopup.Stage, true), (Main.menuOpenInfo, Main.moreInfoLock));

        game.WaitUntil(() => !Main.lockPopup);
        // The walk mirrors x and climbs 560: a start at (-200, 100) would end at (200, 660).
        Assert.Equal(start * new Vector2(-1, 1) + new Vector2(0, 560), game.Find("Islands/Hero").AnchoredPosition);
        game.Tap("Islands/Easy/Book");
        ReadToTheEnd();
        game.Back();
        Assert.Equal((MenuPopup.None, false), (Main.menuOpenInfo, Main.moreInfoLock));
    }

    [Fact]
    public void EveryMemoryHasItsPicturesAndItsStory()
    {
        var book = game.Show(new MemoryBook(() => { }));
        for (var difficulty = Difficulty.Easy; difficulty <= Difficulty.Hell45; difficulty++)
        {
            book.Open(difficulty);
            var next = game.Find("MemoryBook/Next").Require<Button>();
            // Pages are turned without waiting for animations; a missing picture or text shows up
            // in the faults gathered at the end.
            for (var page = 0; page < MemoryBook.MaxMemoryIndex; page++) next.Invoke();
            game.Step();
        }

        Assert.Empty(game.TakeFaults());
    }

    /// <summary>
    /// 90,000 seconds are 86,400 + 3,600, one day and one hour; once days appear, seconds are
    /// dropped.
    /// </summary>
    [Theory]
    [InlineData(59, "00m 59s")]
    [InlineData(3600, "01h 00m 00s")]
    [InlineData(90_000, "01d 01h 00m")]
    public void ThePlayTimeShowsItsLargestUnits(double seconds, string text)
    {
        Save.stageRecordData[0][(int)StageRecordData.PlayTime] = seconds;
        Assert.EndsWith($" : {text}", MemoryRecord.Lines(Difficulty.Easy, 0).First());
    }

    [Fact]
    public void AShowOverTheBookLeavesItHeld()
    {
        Clear(Difficulty.Easy);
        Save.contentUnlock[(int)ContentUnlockPopup.UnlockContent.Farm] = false;
        Main.ContentUnlockDirect(ContentUnlockPopup.UnlockContent.Farm);
        game.Tap("ContentUnlockPopup/Close");
        // Back comes after the show has closed and must not shut the map beneath the book.
        game.Back();

        Assert.Equal(MenuPopup.Stage, Main.menuOpenInfo);
    }

    private static void Clear(Difficulty difficulty)
    {
        // The stage goes first, then the record, so that the book opens on a difficulty that
        // already counts as cleared.
        Save.maxStage = GameTools.GetMainDifficultyAllStage(difficulty);
        Manager.SetStageRecordData(difficulty);
        Main.OpenClearedDifficulty();
    }

    private void ReadToTheEnd()
    {
        // One tap more than MaxMemoryIndex, to go past the last page.
        for (var page = 0; page <= MemoryBook.MaxMemoryIndex; page++) game.Tap("MemoryBook/Next");
    }
}
