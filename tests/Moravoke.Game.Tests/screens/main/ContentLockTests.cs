/*
 * Covers how content locks open, what a refused button tells the player, and how the shows for
 * newly opened content take their turn. Lock rules come from the ContentLockInfo table, which some
 * tests swap for a single Farm row, and are measured against Save.maxStage and
 * Save.guideMissionLevel. The show flags lie in Save.contentUnlock: a false flag on content the
 * player has already earned makes its show due at the next start.
 */
using static Moravoke.Game.Screens.ContentUnlockPopup;
using static Moravoke.Game.Screens.LockContentManager;

namespace Moravoke.Game.Tests;

public sealed class ContentLockTests : GameTest
{
    private static MainBattleCanvas Hub => MainBattleCanvas.mainBattleCanvas!;

    /// <summary>
    /// The lock opens at exactly 50 and listens only to its own counter: 49 stages stay locked even
    /// with 99 missions. A Level row does not lock at all, even with both counters at zero.
    /// </summary>
    [Theory]
    [InlineData("Stage", 49, 99, true)]
    [InlineData("Stage", 50, 0, false)]
    [InlineData("Guide", 99, 49, true)]
    [InlineData("Guide", 0, 50, false)]
    [InlineData("Level", 0, 0, false)]
    public void AContentOpensAtItsValue(string type, int stages, int missions, bool locked)
    {
        // The replacement lasts for this test's scope; `using` ends it, so that later tests read
        // the real table.
        using var _ = CsvReader.Replace(CsvReader.CsvList.ContentLockInfo, $"Content,LockType,Value\nFarm,{type},50\n");
        (Save.maxStage, Save.guideMissionLevel) = (stages, missions);
        Assert.Equal(locked, CheckCustomLock(LockContent.Farm));
    }

    [Fact]
    public void ALockedButtonSaysWhatOpensIt()
    {
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            save.guideMissionLevel = 2;
        });

        game.Tap("UnderBar/Team");
        game.See(WordDis.OpenAtGuideMission.Text(GetLockValue(LockContent.TeamTab)));
        Assert.Equal(MainBattleCanvas.MenuPopup.None, Hub.menuOpenInfo);

        CustomNoticeWarning(LockContent.Riding);
        game.See(WordDis.StageRequire.Text(GameTools.GetBracketedStageLabel((int)GetLockValue(LockContent.Riding) - 1)));
    }

    /// <summary>A stage lock names the stage to clear, the one before its value; a mission number is written with separators.</summary>
    [Theory]
    [InlineData("Stage", 1, "Easy [01 - 01]")]
    [InlineData("Stage", 22, "Easy [02 - 02]")]
    [InlineData("Guide", 1234, "1,234")]
    public void TheNoticeOfALockNamesWhatOpensIt(string type, int value, string condition)
    {
        game.Play(Saves.NoTutorials);
        // The label counts from zero with twenty stages to a chapter: value 22 names index 21, one
        // full chapter and the second stage of the next, [02 - 02]. Value 1 names index 0, [01 -
        // 01].
        using var _ = CsvReader.Replace(CsvReader.CsvList.ContentLockInfo, $"Content,LockType,Value\nFarm,{type},{value}\n");
        (Save.maxStage, Save.guideMissionLevel) = (0, 0);

        Assert.True(Refuses(LockContent.Farm));
        game.See((type == "Stage" ? WordDis.StageRequire : WordDis.OpenAtGuideMission).Text(condition));
    }

    /// <summary>The Christmas costume, to a player long past the stage that opens it: in December it shows, and in March it waits.</summary>
    [Theory]
    [InlineData(12, true)]
    [InlineData(3, false)]
    public void AnEventsCostumeOpensInItsSeason_AndOutOfItSaysThatTheEventIsOver(int month, bool inSeason)
    {
        // The clock is set before the save is played, so the game starts in that month.
        game.Device.Now = new(2027, month, 10, 3, 0, 0, TimeSpan.Zero);
        game.Play(Saves.LateGame);
        game.Tap("Profile");
        game.Tap($"CharInfoUI/Tab{(int)CharInfoUI.RectType.EventCostume}");
        game.Tap("CharInfoUI/CostumeSanta");

        Assert.Equal(inSeason, Hub.IsPopupOpen(MainBattleCanvas.Popup.EventCostumeInfoPopup));
        if (!inSeason)
            game.See(WordDis.EventEnded);
    }

    [Fact]
    public void ShowsThatFallDueTogetherPlayInTurn_AndNeverAgain()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            // The mid-game save has already earned both, so clearing their flags makes two shows
            // due at one start.
            save.contentUnlock[(int)UnlockContent.Guild] = save.contentUnlock[(int)UnlockContent.Star] = false;
        });

        foreach (var content in (Word[])[Word.Guild, Word.Star])
        {
            game.See(WordDis.ContentUnlock.Text(content.Text()));
            // Back must not dismiss a show: its Close button still has to be there for the next
            // tap.
            game.Back();
            game.Tap("ContentUnlockPopup/Close");
        }

        // A restart reads the save back, so an empty screen proves that the flags of both shows
        // were stored.
        game.Restart();
        game.Play();
        Assert.Null(Hub.TopPopup);
    }

    [Fact]
    public void AShowThatInterruptsADialogueLeavesItHeld()
    {
        game.Play();
        // A new game begins with a dialogue, and this show opens over it.
        Hub.ContentUnlockDirect(UnlockContent.Farm);
        game.Tap("ContentUnlockPopup/Close");
        game.Back();

        Assert.IsType<TutorialZofPopup>(Hub.TopPopup);
        // The dialogue was neither closed nor counted as read.
        Assert.Equal(0, Save.tutorialLevel);
    }

    [Fact]
    public void ATabThatOpensWhileItsPageIsShutGetsItsName()
    {
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            save.guideMissionLevel = 10;
        });
        game.Tap("UnderBar/Team");
        Assert.False(TabName().Active);
        game.Wait(0.5);
        game.Back();
        game.Wait(0.5);

        // The level changes while the page is shut, so the page has to look at its locks again
        // when it opens.
        Save.guideMissionLevel = (int)GetLockValue(LockContent.TeamCompanionTab);
        game.Tap("UnderBar/Team");
        Assert.True(TabName().Active);

        // Looked up on each call, so the check does not rely on a node from an earlier visit.
        Node TabName() => game.Find("TeamBuildingUI/Tab1").Require<KitButton>().Label.Node;
    }

    [Fact]
    public void TheMountsAreAnnouncedAsTheyOpen_WithoutAVisitToTheMap()
    {
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            // Only the stage in the save opens the mounts here; the map is never tapped, so the
            // hub itself has to notice.
            save.maxStage = (int)GetLockValue(LockContent.Riding);
        });
        game.See(WordDis.ContentUnlock.Text(Word.Riding.Text()));
        game.Tap("ContentUnlockPopup/Close");
        Assert.Equal(TutorialCanvas.MoveObject.EquipSummonChest, TutorialCanvas.instance?.moveObject);
    }
}
