/*
 * Drives the game master panel inside a running game. Each panel test starts a save without
 * tutorials, and GameMasters.Enlist then puts the player on the list that makes TestButton and the
 * keys work; one test leaves that step out to show they stay dead. From there the tests tap
 * through tabs to an operation named tab/key and look at the screen, the scene or the hero. The
 * placement rule of the button is also tested alone, as plain geometry through
 * ScreenDragButton.Aside.
 */
namespace Moravoke.Game.Tests;

/// <summary>The panel itself: its keys, its dragging and its labels.</summary>
public sealed class GameMasterFrameTests : GameTest
{
    private static HugeNumber HeroHealth => GameManager.instance!.character!.entityInfo.hp.currentValue;

    [Fact]
    public void The_digit_keys_strike_only_while_no_field_has_the_focus()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        // Immunity has to be off, or the strike of key 1 would leave the health unchanged and the
        // later comparison would fail.
        TestManager.entityDamageImmune = false;
        game.Tap("TestButton");
        game.Tap("TestBoard/Tabs/Tab1");
        game.Tap("Battle/ChangeGameSpeed");
        game.Tap("InputPopup/Field");
        var health = HeroHealth;

        // With the field focused, 1 must not hurt the hero and 0 must not close the board.
        game.Type("1");
        game.Press(Key.Digit1);
        game.Press(Key.Digit0);

        Assert.Equal(health, HeroHealth);
        Assert.True(TestManager.IsBoardOpen && game.CanTap("InputPopup/Field"));
        game.Tap("InputPopup/No");

        game.Press(Key.Digit1);
        Assert.True(HeroHealth < health);
        // Key 0 toggles: the first press closes the open board and the second brings it back.
        game.Press(Key.Digit0);
        Assert.False(game.CanTap("TestBoard/Close"));
        game.Press(Key.Digit0);
        Assert.True(game.CanTap("TestBoard/Close"));
    }

    [Fact]
    public void The_keys_do_nothing_for_a_player_off_the_list()
    {
        game.Play(Saves.NoTutorials);
        // An enemy has to be alive first, because an enemy count that stays at zero would not show
        // that the keys did nothing.
        game.WaitUntil(() => GameManager.instance!.GetAliveEntityTypeList(Entity.EntityType.Enemy).Count > 0, within: 20);
        var (health, enemies) = (HeroHealth, GameManager.instance!.GetAliveEntityTypeList(Entity.EntityType.Enemy).Count);

        foreach (var key in (Key[])[Key.Tab, Key.Digit1, Key.Digit2, Key.Digit0]) game.Press(key);

        Assert.Equal((health, enemies), (HeroHealth, GameManager.instance!.GetAliveEntityTypeList(Entity.EntityType.Enemy).Count));
        Assert.False(game.CanTap("TestButton"));
    }

    [Theory]
    [InlineData(-2000, 0)]
    [InlineData(2000, 0)]
    [InlineData(0, 4000)]
    public void A_dragged_button_snaps_back_inside_the_screen(float x, float y)
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);

        game.Drag("TestButton", new(x, y));
        game.Wait(0.2);

        var button = game.Find("TestButton").ScreenRect;
        // Half a pixel is allowed for rounding in the layout.
        Assert.True(button.Min.X >= -0.5f && button.Max.X <= Screen.Width + 0.5f && button.Max.Y <= Screen.Height + 0.5f);
        // Each line applies to one direction: a drag to the left must end flush with the left edge
        // and a drag to the right with the right edge. The upward drag, with x at 0, passes both
        // unchecked.
        Assert.True(x >= 0 || Math.Abs(button.Min.X) < 0.5f);
        Assert.True(x <= 0 || Math.Abs(button.Max.X - Screen.Width) < 0.5f);
        Assert.True(game.CanTap("TestButton"));
    }

    [Fact]
    public void The_board_opens_inside_the_screen_from_a_button_in_the_top_corner()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        game.Drag("TestButton", new(2000, 4000));
        game.Wait(0.2);

        game.Tap("TestButton");

        // The button now sits in the upper right corner, so a board placed from it without limits
        // would run off the screen.
        var board = game.Find("TestBoard").ScreenRect;
        Assert.True(board.Min.X >= -0.5f && board.Min.Y >= -0.5f && board.Max.X <= Screen.Width + 0.5f && board.Max.Y <= Screen.Height + 0.5f);
    }

    [Fact]
    public void The_button_stands_aside_from_the_front_popups_panel_and_goes_back_once_it_closes()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        var home = game.Find("TestButton").ScreenRect;
        game.Tap("TestButton");
        game.Tap("TestBoard/Tabs/Tab2");

        game.Tap("System/ShowPlayerInfo");
        game.Wait(0.5);

        var popup = game.Find("PlayerDataPopup");
        var button = game.Find("TestButton").ScreenRect;
        // The pattern also fails when the popup reports no panel, so a missing box cannot pass as
        // no overlap.
        Assert.True(popup.Require<PopupScreen>().ShownBox() is { } panel && !button.Overlaps(panel));
        // Controls may reach beyond the panel, so the visible part of each active one is checked
        // against the button as well.
        Assert.DoesNotContain(popup.GetAllBelow<Control>(), control => control.Node.ActiveInTree && UiQuery.VisibleRect(control.Node).Overlaps(button));
        Assert.True(game.CanTap("TestButton"));

        game.Back();
        game.Wait(0.5);
        Assert.Equal(home, game.Find("TestButton").ScreenRect);
    }

    [Theory]
    [InlineData(1000, 2000, 400, 0)] // already clear of the panel
    [InlineData(1000, 2000, 1200, -310)] // nearer below
    [InlineData(1000, 2000, 1800, 210)] // nearer above
    [InlineData(1000, 2900, 2500, -1610)] // no room above
    [InlineData(50, 2900, 1000, 0)] // no room on either side: it stays
    public void The_button_moves_up_or_down_no_further_than_it_must(float panelBottom, float panelTop, float bottom, float expected)
    {
        // The button is 100 high and keeps a gap of 10. From bottom 1200 it can go down to 890, a
        // move of -310, or up to 2010, a move of 810, and the shorter one wins. Under a panel top
        // of 2900 it would end at 3010, above the screen's 2960, so it has to go down. With the
        // panel bottom at 50, going down would put it at -60, so neither way is open.
        var panel = Rect.Between(new(100, panelBottom), new(1300, panelTop));
        var own = Rect.Between(new(200, bottom), new(420, bottom + 100));

        Assert.Equal(new Vector2(0, expected), ScreenDragButton.Aside(own, panel, new Rect(Vector2.Zero, new(1440, 2960)), 10));
    }

    [Fact]
    public void The_server_time_shows_while_debug_mode_is_on()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        game.Tap("TestButton");
        game.Tap("TestBoard/Tabs/Tab2");
        Assert.False(game.Sees(WordTestDis.ServerTimeNotice.Text()));

        game.Tap("System/ToggleDebugMode");
        game.Wait(1.1);

        game.See(WordTestDis.ServerTimeNotice.Text());
        using (new CommaDecimalCulture())
        {
            // This second wait lets the label be written again while the other culture is active;
            // the text must keep its English month and its colons.
            game.Wait(1.1);
            Assert.Matches(@" : [A-Z][a-z]{2} \d{1,2}, 20\d\d \d\d:\d\d:\d\d$", game.Find("TestBoard/ServerTime").Require<Label>().Text);
        }
    }

    [Theory]
    [InlineData(WordManager.Language.Korean)]
    [InlineData(WordManager.Language.Traditional_Chinese)]
    internal void The_weekday_button_names_the_day_in_the_games_language(WordManager.Language language)
    {
        game.Play(save =>
        {
            Saves.NoTutorials(save);
            save.gameLanguage = (int)language;
        });
        GameMasters.Enlist(game);
        game.Tap("TestButton");
        game.Tap("TestBoard/Tabs/Tab2");
        var before = WeekdayLabel();

        game.Tap("System/ChangeWeekDay");

        Assert.NotEqual(before, WeekdayLabel());
        // Neither language writes its weekdays in Latin letters, so a single ASCII letter would
        // reveal an untranslated name.
        Assert.DoesNotContain(WeekdayLabel(), char.IsAsciiLetter);
        string WeekdayLabel() => game.Find("System/ChangeWeekDay").Require<KitButton>().Label.Text;
    }

    [Fact]
    public void The_player_statistics_show_the_time_online_as_a_duration()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        // The sum is 10925 seconds, or 3 hours, 2 minutes and 5 seconds. It is set before the
        // popup opens and must appear as a duration, while the purchase count appears as a number.
        Manager.SetUserData(UserData.OnlinePlayTime, 3 * 3600 + 125);
        Manager.SetUserData(UserData.PurchaseCount, 12345);
        game.Tap("TestButton");
        game.Tap("TestBoard/Tabs/Tab2");

        game.Tap("System/ShowPlayerInfo");

        game.See(WordManager.GetRemainTimeString(TimeSpan.FromSeconds(3 * 3600 + 125), 4));
        game.See(WordManager.GetStringNumber(12345));
        game.Tap("PlayerDataPopup/Tabs/Tab1");
        game.See(WordTable.UserData[nameof(PlayerDataPopup.ShopData.ShiningPackagePurchase)]);
    }

    [Fact]
    public void The_title_that_a_scene_button_leads_to_goes_on_to_the_battle()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        game.Tap("TestButton");
        game.Tap("MoreTabs/Tab0");
        game.Tap("Scene/Grid/TitleScene");
        // The scene alone is not enough: Start has to be tappable before the test can go on.
        game.WaitUntil(() => game.Scene == SceneName.TitleScene && game.CanTap("Start"), within: 10);

        game.Tap("Start");

        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 10);
    }

    [Fact]
    public void The_panel_lies_over_the_guides_spotlight_and_takes_its_taps()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        TutorialManager.ResumeSpotlight();
        // Makes sure the spotlight is really up, since otherwise the taps below would prove
        // nothing about what lies on top.
        Assert.NotEqual(TutorialCanvas.MoveObject.None, TutorialCanvas.instance!.moveObject);

        game.Tap("TestButton");
        game.Tap("MoreTabs/Tab2");
        game.Tap("TestBoard/Tabs/Tab1");

        Assert.True(game.CanTap("Battle/AllKill"));
    }

    [Fact]
    public void A_hop_from_the_title_halfway_through_its_checks_leaves_no_overlay_over_the_raids_warning()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        DataManager.localData.guildSubdueMaxWave = 9;
        TestScript.MoveScene(SceneName.TitleScene);
        // A pending loading action shows that the title is in the middle of its checks, and the
        // hop has to come at that point.
        game.WaitUntil(() => game.Scene == SceneName.TitleScene && LoadPopup.GetPopupActionCount() > 0, within: 10);

        TestScript.MoveScene(SceneName.GuildSubdue);
        // GameEnd is called once the raid has reached its battle state, so that it ends a running
        // battle.
        game.WaitUntil(() => GameManager.instance is GuildSubdueManager { battleType: GameManager.BattleType.Battle }, within: 15);
        ((GuildSubdueManager)GameManager.instance!).GameEnd();

        // This tap reaches the button only if no loading overlay left by the title covers it.
        game.Tap("ConfirmPopup/Yes");
        game.WaitUntil(() => game.Scene == SceneName.MainBattle && LoadPopup.GetPopupActionCount() == 0, within: 10);
    }

    [Theory]
    [InlineData("ProfilerToggle", "Profiler")]
    [InlineData("LogToggle", "LogViewer")]
    public void The_profiler_and_the_log_show_and_hide(string button, string display)
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        // The node is looked up before the first toggle and kept, so the same object is checked
        // when shown and when hidden.
        var shown = game.Find("GameMaster").Find($"SafeArea/{display}")!;
        game.Tap("TestButton");
        game.Tap("TestBoard/Tabs/Tab2");

        game.Tap($"System/{button}");
        // The log viewer needs a line to show; the profiler is recognised by its fps text instead.
        Log.Info("A line for the viewer");
        game.Wait(0.2);
        Assert.True(shown.ActiveInTree);
        Assert.Contains(display == "Profiler" ? "fps" : "A line for the viewer", shown.GetAllBelow<Label>().Single().Text);

        game.Tap($"System/{button}");
        Assert.False(shown.ActiveInTree);
    }

    [Fact]
    public void The_top_player_of_the_board_steps_in_as_an_enemy()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        var boards = NanooManager.instance.leaderBoardManager;
        // The rival's extra data is the player's own character written as JSON, so the record can
        // be read back into a complete enemy.
        boards.stageLeaderBoardRecordInfo = [new() { rank = 1, recordId = "Rival", extraData = PlainJson.Write(GameTools.GetCharacterReadData()) }];
        var enemies = GameManager.instance!.gameEntityList.Count(entity => entity is EnemyCharacter);

        TestScript.SummonRankEnemyChar();

        Assert.Equal(enemies + 1, GameManager.instance!.gameEntityList.Count(entity => entity is EnemyCharacter));
        // Keeps the battle running for a while with the new enemy in it, beyond the moment of its
        // creation.
        game.Wait(2);
    }
}
