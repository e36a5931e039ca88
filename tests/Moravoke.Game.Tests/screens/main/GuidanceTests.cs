/*
 * Follows the player's guidance on the hub: dialogues, the spotlight that leaves one control
 * usable, the pointing fingers and the guide mission's bar. Save.guideMissionLevel says which
 * mission is current and Save.tutorialLevel how many dialogues were read; a dialogue falls due
 * once the guide reaches its AfterMission, so tests set both to pick a scene. Most of the work is
 * timing: clicks land between frames, during reveals or while something closes, and must neither
 * be lost nor reach what lies beneath. PlayAt starts the game at a chosen kind of goal with
 * nothing else in the way.
 */
using static Moravoke.Game.Missions.MissionManager;
using static Moravoke.Game.Screens.TutorialCanvas;

namespace Moravoke.Game.Tests;

public sealed class GuidanceTests : GameTest
{
    private static MainBattleCanvas Hub => MainBattleCanvas.mainBattleCanvas!;

    [Fact]
    public void DueDialoguesFollowEachOther_EachCountsOnceHoweverFastTheClicks_AndTheSpotlightComesLast()
    {
        // At mission 1 two dialogues are due one after the other.
        game.Play(save => save.guideMissionLevel = 1);
        List<int> closings = [];
        // Notes the count at each closing. The list [1, 2] means two closings that each added one;
        // a click counted twice would make the first entry 2.
        Hub.PopupClosed += _ => closings.Add(Save.tutorialLevel);
        game.See(WordManager.GetTutorialWord(WordManager.Tutorial.Tutorial01));

        // Clicks without any pause between them; the limit of 500 ends the loop if a dialogue gets
        // stuck.
        for (var click = 0; click < 500 && Hub.TopPopup is not null; click++) game.TapAt(Screen.Rect.Center);

        Assert.Equal([1, 2], closings);
        Assert.Equal(MoveObject.UnderBarRect, TutorialCanvas.instance!.moveObject);
    }

    [Fact]
    public void TheClickThatFollowsADialoguesLastLineReachesTheScreen()
    {
        game.Play();
        var dialogue = Hub.GetPopup<TutorialZofPopup>();
        game.WaitUntil(() => Hub.TopPopup == dialogue);
        // The point and the number of keys are noted while the dialogue still covers the chest,
        // for comparison after the click.
        var (chest, keys) = (game.Find("Chest").ScreenRect.Center, MoneyManager.instance.GetMoney(MoneyManager.Money.KeyOfBag));
        // Stops with the last line on screen but the dialogue still open; a change of
        // tutorialLevel also ends the loop, should the dialogue close early.
        while (Save.tutorialLevel == 0 && !game.Sees(WordManager.GetTutorialWord(CsvReader.tutorialPopupInfo[0].Lines[^1])))
        {
            game.Tap("TutorialZofPopup/Next");
            game.Wait(0.5);
        }

        game.Wait(0.5);
        game.Tap("TutorialZofPopup/Next");
        // Just one frame passes between the closing click and the next. The dialogue may still be
        // fading, but it must no longer take clicks.
        game.Step();
        game.TapAt(chest);
        game.Wait(0.5);
        // An opened chest costs a key, so fewer keys prove that the click arrived.
        Assert.True(MoneyManager.instance.GetMoney(MoneyManager.Money.KeyOfBag) < keys);
    }

    /// <summary>The mission's bar lies under the board, and would open the page that the guide is about to point at.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(6)]
    public void ADoubleClickOnTheLastLineStopsOnTheBoard_WhichHidesTheMissionsBar_AndLeavesThePageClosed(int lesson)
    {
        // Puts the guide right where this lesson falls due and marks the earlier ones as read.
        game.Play(save => (save.guideMissionLevel, save.tutorialLevel) = (CsvReader.tutorialPopupInfo[lesson].AfterMission, lesson));
        var dialogue = Hub.GetPopup<TutorialZofPopup>();
        game.WaitUntil(() => Hub.TopPopup == dialogue && !dialogue.moveLock);
        // All clicks go to the part that the board and the bar share. Without an overlap the test
        // would pass and prove nothing, so that is checked first.
        var under = game.Find("TutorialZofPopup/Board").ScreenRect.Intersect(game.Find("GuideMission").ScreenRect);
        Assert.True(under.Width > 0 && under.Height > 0, "The board no longer covers the mission's bar.");

        game.TapAt(under.Center);
        game.WaitUntil(() => !dialogue.moveLock);
        game.TapAt(under.Center);
        // The third click comes a tenth of a second after the second, while the dialogue is on its
        // way out, and must not fall through to the bar.
        game.Wait(0.1);
        game.TapAt(under.Center);
        game.WaitUntil(() => Hub.TopPopup is null);
        game.Wait(0.5);
        // A click that reached the bar would have opened the mission's page by now.
        Assert.Equal(MainBattleCanvas.MenuPopup.None, Hub.menuOpenInfo);

        // The first click on the lit tab opens its page, rather than closing one that opened unseen.
        game.Tap("UnderBar/Summon");
        game.Wait(0.5);
        Assert.Equal(MainBattleCanvas.MenuPopup.Summon, Hub.menuOpenInfo);
    }

    /// <summary>
    /// A start greets the player with the day's news and then the offline reward. A dialogue that is due waits for them, so that the
    /// first click after its last line is on what it names: the Summon tab, which the news would otherwise still cover.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ADueDialogueWaitsForTheStartsNewsAndOfflineReward_AndTheFirstClickAfterItOpensThePage(bool news, bool offline)
    {
        game.Play(save =>
        {
            (save.guideMissionLevel, save.tutorialLevel, save.maxStage) = (CsvReader.tutorialPopupInfo[3].AfterMission, 3, 3);
            (save.dailyNotice, save.offlineTime) = (!news, offline ? 3600 : 0);
            // The news stay away on the very first day, so one day of login has to be on record.
            save.userData[(int)UserData.DailyLoginCount] = 1;
        });

        // The news come once a run, which the harness has spent: this is the day's first start.
        Manager.isNoticeOn = false;
        // The scene change builds a new hub. Waiting for a different instance keeps the checks
        // below from looking at the old one.
        var before = Hub;
        LoadManager.instance.MoveScene(SceneName.MainBattle);
        game.WaitUntil(() => MainBattleCanvas.mainBattleCanvas is { } canvas && canvas != before);
        game.Wait(1);
        Assert.Equal(news, Hub.IsPopupOpen(MainBattleCanvas.Popup.NoticePopup));
        // Checked in every case: whichever greeting is up, the dialogue has to hold back.
        Assert.False(Hub.IsPopupOpen(MainBattleCanvas.Popup.TutorialZofPopup));
        if (news) game.Tap("NoticePopup/Close");
        if (offline)
        {
            game.Tap("OfflineRewardPopup/Confirm");
            game.Wait(1);
            // Confirming the reward is not enough to let the dialogue in; it waits until the
            // reward's display is gone too.
            Assert.False(Hub.IsPopupOpen(MainBattleCanvas.Popup.TutorialZofPopup));
            // Y grows upwards, so this point lies 400 below the top edge.
            game.TapAt(new(Screen.Rect.Center.X, Screen.Rect.Max.Y - 400));
        }


        // Waits for moveLock as well, so that the first click comes when the dialogue has settled.
        game.WaitUntil(() => Hub.TopPopup is TutorialZofPopup { moveLock: false });
        while (Hub.TopPopup is TutorialZofPopup)
        {
            game.TapAt(Screen.Rect.Center);
            game.Wait(0.5);
        }

        game.Tap("UnderBar/Summon");
        game.Wait(0.5);
        Assert.Equal(MainBattleCanvas.MenuPopup.Summon, Hub.menuOpenInfo);
    }

    /// <summary>
    /// The summon missions as a player clicks them, from the guide's last line to the page's close on the lit tab: however the clicks
    /// around the results' OK are timed, the first one on the close closes the page.
    /// </summary>
    [Theory]
    [InlineData(3, "next frame")]
    [InlineData(3, "a tenth")]
    [InlineData(3, "double click")]
    [InlineData(3, "through the reveal")]
    [InlineData(6, "next frame")]
    [InlineData(6, "a third")]
    [InlineData(6, "double click")]
    [InlineData(6, "through the reveal")]
    public void TheFirstClickOnThePagesCloseAfterTheResultsOkClosesIt(int lesson, string timing)
    {
        // Lesson 3 teaches the skill summon and lesson 6 the companion summon.
        var kind = SummonKind.All[lesson == 3 ? (int)Summons.SummonUI.Summon.Skill : (int)Summons.SummonUI.Summon.Companion];
        game.Play(save =>
        {
            (save.guideMissionLevel, save.tutorialLevel, save.maxStage) = (CsvReader.tutorialPopupInfo[lesson].AfterMission, lesson, 20);
            save.inventoryInfo[(int)kind.Ticket] = 3;
        });
        var dialogue = Hub.GetPopup<TutorialZofPopup>();
        game.WaitUntil(() => Hub.TopPopup == dialogue && !dialogue.moveLock);
        while (Hub.TopPopup == dialogue)
        {
            game.TapAt(Screen.Rect.Center);
            game.Wait(0.5);
        }

        game.Tap("UnderBar/Summon");
        // The tab that opened the page also closes it, so its centre is kept for the closing
        // click.
        var close = game.Find("UnderBar/Summon").ScreenRect.Center;
        game.Tap($"{kind.Id}Tab");
        game.Tap("Multiple");
        game.Tap("Yes");
        if (timing == "through the reveal")
        {
            // An impatient player clicks on and on where the skip and then the OK stand, before the OK is there to take it.
            var page = Hub.GetPage<Summons.SummonUI>().Node;
            game.WaitUntil(() => game.CanTap("Show/Skip"));
            // Searched for in the page's tree by name, because the OK cannot be tapped yet and
            // only its place is needed.
            var ok = page.SelfAndDescendants().Single(node => node.Name == "Return").ScreenRect.Center;
            var skip = game.Find("Show/Skip").ScreenRect.Center;
            // Up to 40 clicks a tenth of a second apart, even ones on the skip and odd ones on the
            // OK. The loop ends as soon as the OK can be tapped, so the click that counts is still
            // made below.
            for (var click = 0; click < 40 && !game.CanTap("Return"); click++)
            {
                game.TapAt(click % 2 == 0 ? skip : ok);
                game.Wait(0.1);
            }
        }

        // A mouse button is held for a tenth of a second or so; the quickest clicks come and go within a frame.
        var held = timing == "next frame" ? 0 : 0.08;
        game.WaitUntil(() => game.CanTap("Return"), 20);
        var okay = game.Find("Return").ScreenRect.Center;
        game.HoldAt(okay, held);
        if (timing == "double click")
        {
            // The second click follows 0.12 seconds after the first, when the OK may already be
            // gone, and lands on whatever is there.
            game.Wait(0.12);
            game.HoldAt(okay, held);
        }

        // The pause before the close is clicked; "next frame" and "through the reveal" get none.
        game.Wait(timing switch { "a tenth" => 0.1, "a third" => 0.35, "double click" => 0.15, _ => 0 });
        // Clicks around the OK must leave the page open; otherwise the closing click would open it
        // again.
        Assert.Equal(MainBattleCanvas.MenuPopup.Summon, Hub.menuOpenInfo);
        game.HoldAt(close, held);
        game.Wait(0.5);
        Assert.Equal(MainBattleCanvas.MenuPopup.None, Hub.menuOpenInfo);
        // The summon also has to have counted towards the guide's mission.
        Assert.True(IsGuideReached);
    }

    [Fact]
    public void AFingerWaitsWhilePopupsCoverItsControl_TheNewsAndTheDialogue_AndTheChestsPiece()
    {
        game.Play();
        // The chest can hold several fingers, so the right one is picked by its type.
        var chest = game.Find("SummonChest").GetAllBelow<GuideFinger>().Single(finger => finger.guideFingerType == GuideFinger.FingerType.EquipChest);
        game.WaitUntil(() => Hub.TopPopup is not null);
        game.Wait(0.5);
        var lid = game.Find("SummonChest/Chest");
        while (Hub.TopPopup is { } top)
        {
            // Asks what a click on the lid would hit. Only while something else takes it must the
            // finger rest; a popup that leaves the lid free demands nothing.
            if (UiQuery.ControlAt(lid.ScreenRect.Center) != lid)
                Assert.False(chest.IsPointing, $"The finger points at the chest under {top.GetType().Name}.");
            game.TapAt(Screen.Rect.Center);
            game.Wait(0.5);
        }

        game.Wait(0.5);
        Assert.True(chest.IsPointing);

        game.Tap("SummonChest/Chest");
        game.WaitUntil(() => game.CanTap("GetNewItemPopup/Equip"));
        // The new piece's popup covers the chest again, so the finger has to stop once more.
        Assert.False(chest.IsPointing);
    }

    [Fact]
    public void AShowOfWhatHasOpenedPlaysBeforeTheDialogueThatTellsHowToUseIt()
    {
        const int AutoSummonLesson = 7;
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.guideMissionLevel, save.tutorialLevel) = (CsvReader.tutorialPopupInfo[AutoSummonLesson].AfterMission - 1, AutoSummonLesson);
            // The guide stands one mission short of the lesson. Collecting that mission's reward
            // makes the dialogue due, and with this flag cleared the show is due at the same
            // moment.
            save.contentUnlock[(int)ContentUnlockPopup.UnlockContent.AutoSummon] = false;
        });
        // The next step fulfils the mission by raising the stage, which works only for a goal of
        // this kind.
        Assert.Equal(GuideMissionType.StageLevel, CurrentGuide.Goal);
        Save.maxStage = Save.nowStage = (int)CurrentGuide.Target + 5;
        // Writing to Save tells nobody, so the bar is refreshed by hand.
        MissionManager.instance.CheckUpdateMissionUI();
        game.Tap("GuideMission");
        game.Wait(1);
        // The reward's own popup has to go before either of the two can appear.
        game.TapAt(game.Find("RewardPopup/ContinueBoard").ScreenRect.Center);
        game.Wait(1);

        Assert.Equal((true, false), (Hub.IsPopupOpen(MainBattleCanvas.Popup.ContentUnlockPopup), Hub.IsPopupOpen(MainBattleCanvas.Popup.TutorialZofPopup)));
        game.Tap("ContentUnlockPopup/Close");
        game.WaitUntil(() => Hub.IsPopupOpen(MainBattleCanvas.Popup.TutorialZofPopup));
    }

    [Fact]
    public void TheSpotlightBlocksAllButItsControl_UntilThatIsUsed()
    {
        PlayAt(GuideMissionType.AutoSkill);
        // Back must not be a way out of the spotlight: afterwards the lit button is still the only
        // control within reach.
        game.Back();
        Assert.Equal(["AutoSkillButton"], Sight.Controls().Select(control => control.Name));

        game.Tap("AutoSkillButton");
        Assert.True(game.CanTap("GuideMission"));
        // popupLock is static; left on, it would outlast the spotlight.
        Assert.False(PopupManager.popupLock);
    }

    /// <summary>
    /// A tall 9:21 window and a squat 3:4 one.
    /// </summary>
    [Theory]
    [InlineData(1080, 2520)]
    [InlineData(1536, 2048)]
    public void ALitControlAtTheWindowsEdgeTakesTheClickOnEveryPixel_AndItsMarginStaysShaded(int width, int height)
    {
        game.Window = new(width, height);
        // With all dialogues read, the spotlight for mission 4 comes without a click.
        game.Play(save => (save.tutorialLevel, save.guideMissionLevel) = (CsvReader.tutorialPopupInfo.Count, 4));
        game.WaitUntil(() => TutorialCanvas.instance!.moveObject == MoveObject.UnderBarRect);
        game.Wait(0.5);
        var (bar, summon) = (game.Find("UnderBar"), Sight.Controls().Single(control => control.Name == "Summon"));
        var (rect, lit) = (summon.ScreenRect, bar.ScreenRect);
        // The bar has to touch the window's lower edge, or the edge is not being tested at all.
        Assert.Equal(0, lit.Min.Y, 0.5f);

        foreach (var corner in new[] { rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y) })
        {
            // Each corner is moved one pixel inwards: for a rect from (0, 0), the point becomes
            // (1, 1).
            var inside = Vector2.Clamp(corner, rect.Min + Vector2.One, rect.Max - Vector2.One);
            Assert.Equal(summon, UiQuery.ControlAt(inside));
        }

        // 0.5 is the middle of the lowest row of pixels.
        Assert.True(UiQuery.HitTest(new(lit.Center.X, 0.5f))?.IsUnder(bar), "The bar's lowest row belongs to the shade.");
        // Hitting nothing fails too, through `?? true`: the shade itself has to take a click 13
        // above the bar.
        Assert.False(UiQuery.HitTest(new(lit.Center.X, lit.Max.Y + 13))?.IsUnder(bar) ?? true, "The margin above the bar is lit.");
    }

    [Fact]
    public void TheBarPaysAReachedMissionOnce_AndMovesOn()
    {
        PlayAt(GuideMissionType.KillEnemy);
        var (mission, number) = (CurrentGuide, GetGuideMissionLevel());
        game.Tap("GuideMission");
        // A tap on an unfinished mission neither pays nor moves the guide on.
        Assert.Equal(number, GetGuideMissionLevel());

        // Books the full target at once, without any fighting.
        MissionManager.instance.AddKillEnemyMissionData(Entity.EntityType.Enemy, mission.Target);
        // Read after the goal is reached and before the tap, so the difference is the reward
        // alone.
        var held = MoneyManager.instance.GetMoney(mission.Reward.Money);
        game.Tap("GuideMission/Reward");

        Assert.Equal(held + mission.Reward.Amount, MoneyManager.instance.GetMoney(mission.Reward.Money));
        game.See($"{Word.Mission.Text()} {number + 1:00}");
        // The next mission is unfinished, so the dot that marked the reward must be out.
        Assert.False(game.Find("GuideMission/RedDot").Require<RedDot>().IsLit);
    }

    [Fact]
    public void TheBarLeadsToTheTabOrThePieceOfAnUnfinishedMission()
    {
        PlayAt(GuideMissionType.EquippedCompanionCount);
        game.Tap("GuideMission");
        Assert.Equal(TeamBuildingUI.RectType.Companion, Hub.GetPage<TeamBuildingUI>().teamRectType);
        game.Back();

        // Completes the mission directly, which moves the guide on to one about the cape.
        MissionManager.instance.CompleteGuideMission();
        game.Tap("GuideMission");
        Assert.True(Hub.IsPopupOpen(MainBattleCanvas.Popup.EnhanceInfo));
        Assert.Equal(MainBattleCanvas.EnhanceTarget.Cape, Hub.enhanceTarget);
    }

    [Fact]
    public void AFingerOnAHeldAllyBelowTheListsViewBringsTheListToIt_OnEveryVisitAndWhenItMovesOn()
    {
        var kind = ItemKind.Companion;
        var (first, best) = (kind.ItemsByGrade.First(), kind.ItemsByGrade.Last());
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            save.guideMissionLevel = CsvReader.guideMissionInfo.Row(GuideMissionType.EquippedCompanionCount).RowIndex;
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            // Only the lowest and the highest ally in grade order are held, so the finger has just
            // these two to choose from and one lies out of view.
            foreach (int item in kind.Items) save.companionCount[item] = item == first || item == best ? 1 : -1;
            // -1 empties each place in the team, so neither ally is equipped yet.
            save.useCompanionIndex = [.. save.useCompanionIndex.Select(_ => -1)];
        });
        // A card scrolled out of view would not be hit at its centre, so the first check proves
        // that the list has moved to it. The second proves that the finger means this item and not
        // a neighbour.
        void PointsInSight(int item)
        {
            game.Wait(0.5);
            var finger = game.Find("Companion/Collection").GetAllBelow<GuideFinger>()
                .Single(finger => finger.guideFingerType == GuideFinger.FingerType.HeldCompanion);
            var card = game.Find($"Companion/Collection/{kind.Rows[item].key}");
            Assert.Equal(card, UiQuery.ControlAt(card.ScreenRect.Center));
            Assert.True(finger.IsPointing && finger.customIndex01 == item, $"The finger does not point at {kind.Rows[item].key}.");
        }

        game.Tap("GuideMission");
        game.Tap("SynergyUnlockPopup/Close");
        PointsInSight(first);
        game.Tap($"Companion/Collection/{kind.Rows[first].key}");
        game.Tap($"{kind.InfoPopup}/Equip");
        // With the first ally equipped, the finger moves on to the other, and the list has to
        // follow without being reopened.
        PointsInSight(best);

        // A new visit starts the page afresh and must bring the list to the card again.
        game.Back();
        game.Tap("UnderBar/Team");
        game.Tap($"TeamBuildingUI/Tab{(int)kind.Tab}");
        PointsInSight(best);
    }

    [Theory]
    [InlineData(299, "Mission 299")]
    [InlineData(300, "300")]
    public void TheCycleTitlesItsMissionsByNumberAlone_From300(int number, string title)
    {
        // Numbers run on through the repeating cycle after the chain. With a chain of 100 and a
        // cycle of 30, for instance, number 299 leaves 198 missions: 6 full rounds and level 18.
        var (chain, cycle) = (CsvReader.guideMissionInfo.Count, CsvReader.guideMissionRepeatInfo.Count);
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            save.guideMissionLevel = chain;
            (save.repeatGuideMissionResetCount, save.repeatGuideMissionLevel) = Math.DivRem(number - 1 - chain, cycle);
        });

        Assert.Equal(number, GetGuideMissionLevel());
        Assert.Equal(title, game.Find("GuideMission/Row/Title").Require<Label>().Text);
    }

    [Fact]
    public void EveryGoalAndEveryUnlockIsWrittenAndFits_InEveryLanguage()
    {
        game.Play(Saves.MidGame);
        var (goal, show) = (game.Find("GuideMission/Goal").Require<Label>(), Hub.OpenPopup<ContentUnlockPopup>());
        // The loops count in the Save fields themselves, because the texts read the language and
        // the mission from there.
        for (Save.gameLanguage = 0; Save.gameLanguage < (int)WordManager.Language.NumOf; Save.gameLanguage++)
        {
            // Starting each show would throw if one of them had no text or picture to present.
            for (var content = 0; content < Save.contentUnlock.Count; content++)
                show.StartUnlock((ContentUnlockPopup.UnlockContent)content);
            for (Save.guideMissionLevel = 0; InGuideChain; Save.guideMissionLevel++)
            {
                MissionManager.instance.CheckUpdateMissionUI();
                // A long text is shrunk to fit its label; below a size of 32 it counts as too
                // small to read.
                Assert.True(goal.ShownFontSize >= 32, $"{goal.Text} shrinks to {goal.ShownFontSize}.");
            }
        }

        // Puts the language back, as the loop leaves it one past the last.
        Save.gameLanguage = 0;
    }

    /// <summary>
    /// Starts the game at the mission with this goal, whose row index is its guide level. All
    /// unlock flags are set, so no show covers the hub.
    /// </summary>
    private void PlayAt(GuideMissionType goal) => game.Play(save =>
    {
        Saves.NoTutorials(save);
        save.guideMissionLevel = CsvReader.guideMissionInfo.Row(goal).RowIndex;
        save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
    });
}
