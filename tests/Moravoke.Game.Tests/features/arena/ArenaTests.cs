/*
 * Plays the arena from end to end against a test backend: drawing rivals, fighting, revenge, the
 * match fix, rematches and daily tickets. OpenArena starts the game if no main battle is up and
 * waits for the arena page. Fight then enters a match, lets the caller settle it by a heavy hit,
 * and returns to that page with the rewards taken. Tests change the save between these two calls,
 * since starting play applies its own edits to the save. The network hook and the backend's other
 * players supply failures and odd rivals.
 */
using static Moravoke.Game.Screens.MainBattleCanvas;

namespace Moravoke.Game.Tests;

public sealed class ArenaTests : GameTest
{
    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    private static ContentUI Menu => mainBattleCanvas!.GetPage<ContentUI>();

    [Fact]
    public void A_player_alone_draws_ten_rivals_weakest_first_and_meets_them_again_after_a_restart()
    {
        OpenArena();
        // Nobody else plays on this backend, so the list is filled with computer players.
        Assert.All(Save.arenaUserInfo, id => Assert.True(ComputerPlayers.Runs(id)));
        var powers = Boards.arenaCharacterInfo.Select(GameTools.GetCharAttackPower).ToList();
        Assert.Equal(powers.Order(), powers);
        Assert.True(Save.arenaUpdate);
        // Copied, because the list in the save can be drawn anew.
        var drawn = Save.arenaUserInfo.ToList();
        game.Tap("ArenaContentUI/MatchInfo");
        game.See(PlayerNames.Shown(drawn[0], Boards.arenaCharacterInfo[0].charInfo.userName));

        game.Restart();
        // Play without edits loads the save as it was. It has to come before OpenArena, which
        // would otherwise start play with the mid-game edits when no main battle is up.
        game.Play();
        OpenArena();
        Assert.Equal(drawn, Save.arenaUserInfo);
        Assert.Equal(powers, Boards.arenaCharacterInfo.Select(GameTools.GetCharAttackPower));
    }

    [Theory]
    [InlineData(typeof(DescribeBoard))]
    [InlineData(typeof(ReadRanks))]
    [InlineData(typeof(WriteRecord))]
    public void A_failed_step_of_the_draw_answers_once_and_leaves_the_list_as_it_was(Type lost)
    {
        Play();
        // Only the request type under test loses its answer, so the draw stops at that one step.
        game.Network.Loses = request => request.GetType() == lost ? Loss.Answer : Loss.None;
        // OpenArena can't be used here, as it waits for the page that a failed draw must not open.
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Dungeon);
        game.Tap("ArenaTab");
        game.See(WordDis.DataErrorWarning.Text(), within: 40);
        Assert.NotEqual(ContentUI.RectType.ArenaContent, Menu.nowRect);
        Assert.False(Save.arenaUpdate);
        // The ids are still empty when reading fails. For a lost WriteRecord the list isn't
        // checked.
        if (lost != typeof(WriteRecord)) Assert.All(Save.arenaUserInfo, id => Assert.Equal("", id));

        // With the network back, a second tap must be able to finish the draw, so the failure may
        // leave no lock behind.
        game.Network.Loses = _ => Loss.None;
        game.Tap("ArenaTab");
        game.WaitUntil(() => Menu.nowRect == ContentUI.RectType.ArenaContent, within: 20);
    }

    [Fact]
    public void A_win_pays_its_streak_and_the_revenge_and_a_loss_puts_the_winner_on_the_revenge_list()
    {
        OpenArena();
        var avenged = Save.arenaUserInfo[0];
        // The rival of the first fight is put on the revenge list, so that this win also avenges.
        Save.arenaRevengeUserInfo[0] = avenged;
        Menu.ArenaPanel.UpdateUI();
        game.See(Word.Revenge.Text());
        var (honor, darkCoins) = (Wallet(MoneyManager.Money.HonorCoin), Wallet(MoneyManager.Money.DarkCoin));

        // A hit of twice the hp ends the fight at once.
        Fight(arena => arena.enemyChar!.HitDamage(arena.enemyChar.entityInfo.hp.value * 2));
        Assert.Equal((1, 1, ArenaDungeonManager.dailyFreeCount - 1), (Save.arenaWinStreak, Save.arenaWinCount, Save.arenaContentTicket));
        Assert.Equal("", Save.arenaRevengeUserInfo[0]);
        // This is the first win in a row, so the honor coins come from the first row of the streak
        // rewards.
        Assert.Equal(honor + CsvReader.arenaWinReward[0].Rewards[0].Amount, Wallet(MoneyManager.Money.HonorCoin), 6);
        Assert.True(Wallet(MoneyManager.Money.DarkCoin) > darkCoins);

        // Read before the fight, because the loss draws a new list. After one win the streak is 1
        // and the next rival is the one in slot 1.
        var (winner, list) = (Save.arenaUserInfo[1], Save.arenaUserInfo.ToList());
        Fight(arena => arena.character!.HitDamage(arena.character.entityInfo.hp.value * 2));
        Assert.Equal((0, 1), (Save.arenaWinStreak, Save.arenaLoseCount));
        Assert.Equal(winner, Save.arenaRevengeUserInfo[0]);
        Assert.NotEqual(list, Save.arenaUserInfo);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(4, true)]
    public void The_match_fix_turns_a_loss_into_a_win_for_two_dark_coins(double coins, bool staysOn)
    {
        OpenArena();
        Save.arenaFix = true;
        Save.inventoryInfo[(int)MoneyManager.Money.DarkCoin] = coins;
        Fight(arena => arena.character!.HitDamage(arena.character.entityInfo.hp.value * 2));
        Assert.Equal((1, 0), (Save.arenaWinStreak, Save.arenaLoseCount));
        // With 2 coins the price leaves 0 and the fix switches itself off; with 4 it leaves 2,
        // enough for another, and it stays on. The exact balance also shows that a fixed win pays
        // no dark coins.
        Assert.Equal(coins - ArenaFixPopup.MatchingFixRequire, Wallet(MoneyManager.Money.DarkCoin));
        Assert.Equal(staysOn, Save.arenaFix);
        Assert.Equal(1, Manager.gameSpeed);
    }

    [Fact]
    public void The_duel_shows_the_streak_and_an_avenger_and_leaving_with_the_fix_on_warns_and_is_a_plain_loss()
    {
        OpenArena();
        Save.arenaWinStreak = 1;
        // A streak of 1 picks the rival in slot 1, so this is the one who must carry the revenge
        // mark in the duel.
        Save.arenaRevengeUserInfo[0] = Save.arenaUserInfo[1];
        Save.arenaFix = true;
        Save.inventoryInfo[(int)MoneyManager.Money.DarkCoin] = 4;
        Menu.ArenaPanel.UpdateUI();
        game.Tap("ArenaContentUI/Start");
        game.WaitUntil(() => GameManager.instance is ArenaDungeonManager { enemyChar: not null }, within: 20);
        game.See(WordDis.WinStreak.Text(WordManager.GetStringNumber(1)));
        Assert.True(game.Find("EnemySide/Revenge").ActiveInTree);
        Assert.Equal(["100.00%", "100.00%"], new[] { "MySide/Hp", "EnemySide/Hp" }.Select(side => game.Find(side).Require<Gauge>().Label.Text));

        // The fight takes the screen down to a low desk, at the main battle's scale.
        var canvas = Scenes.Require<ArenaDungeonCanvas>();
        Assert.Equal(DungeonCanvas.FightDeskHeight, canvas.battleSceneRect.ScreenRect.Min.Y, 0.5f);
        // Camera size and view height shrink together, so a unit of the field takes as many pixels
        // as in the main battle.
        Assert.Equal(BattleCamera.DefaultOrthoSize * canvas.battleSceneRect.Height / BattleField.ViewHeight, canvas.battleCamera!.cam.Size, 0.01f);

        game.Tap("GiveUp");
        game.See(WordDis.ArenaFixOutWarning);
        game.Tap("SelectPopup/Yes");
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 20);
        Assert.False(((ArenaDungeonManager)GameManager.instance!).fixWin);
        Assert.Equal((0, 1), (Save.arenaWinStreak, Save.arenaLoseCount));
        // The balance hasn't dropped below 4, so leaving is not charged as a fixed match.
        Assert.True(Wallet(MoneyManager.Money.DarkCoin) >= 4);
    }

    [Fact]
    public void A_build_that_does_not_fit_the_tables_is_fought_as_a_new_player()
    {
        OpenArena();
        var rival = new OtherPlayer(game.Backend, "Odd");
        // Going through JSON makes a separate build, so the impossible skin doesn't reach the
        // player's own character.
        var build = PlainJson.Read<CharacterReadData>(PlainJson.Write(GameTools.GetCharacterReadData()))!;
        build.charInfo.skin = 999;
        rival.Get(new WriteRecord(Boards.StageLeaderBoardTable, rival.Id, 3, PlainJson.Write(build)));
        var broken = new OtherPlayer(game.Backend, "Broken");
        // The JSON breaks off in the middle, so this record can't be read at all, while the one
        // above reads well but names a skin outside the tables.
        broken.Get(new WriteRecord(Boards.StageLeaderBoardTable, broken.Id, 3, "{\"charInfo\": [1, 2"));
        // The ids are put in by hand, and the call below reads the builds again for this list
        // without a new draw.
        Save.arenaUserInfo[0] = rival.Id;
        Save.arenaUserInfo[1] = broken.Id;

        string? answer = null;
        Boards.GetArenaUserInfo(result => answer = result);
        game.WaitUntil(() => answer is not null);
        Assert.Equal(["Dummy", "Dummy"], Boards.arenaCharacterInfo.Take(2).Select(read => read.charInfo.userName));
        // With no streak the rival is slot 0, so the fight is against the replacement for the odd
        // skin.
        Fight(arena => arena.enemyChar!.HitDamage(arena.enemyChar.entityInfo.hp.value * 2));
        Assert.Equal(1, Save.arenaWinStreak);
    }

    [Fact]
    public void A_rematch_tapped_twice_draws_once_and_tickets_come_back_at_the_days_turn()
    {
        OpenArena();
        var before = Save.arenaUserInfo.ToList();
        game.Tap("ArenaContentUI/MatchInfo");
        game.Tap("MatchingInfoPopup/Rematch");
        // Tapped while the first draw is still under way; it must neither count nor draw again.
        game.Tap("MatchingInfoPopup/Rematch");
        game.See(WordDis.UpdateArenaData.Text(), within: 20);
        Assert.Equal(1, Save.arenaRematchCount);
        Assert.NotEqual(before, Save.arenaUserInfo);
        // The single rematch is used up by now, so this tap only brings the message.
        game.Tap("MatchingInfoPopup/Rematch");
        game.See(WordDis.NotEnoughRematchCount.Text());

        Save.arenaContentTicket = 0;
        // 86,400 seconds are a full day, so the turn of the day falls within the absence.
        game.Away(86400);
        Assert.Equal(ArenaDungeonManager.dailyFreeCount, Save.arenaContentTicket);
    }

    private static double Wallet(MoneyManager.Money money) => MoneyManager.instance.GetMoney(money);

    private void Play() => game.Play(save =>
    {
        Saves.MidGame(save);
        // Raises the guide mission only where the preset lies below the one that opens the arena,
        // so its tab can be tapped.
        save.guideMissionLevel = Math.Max(save.guideMissionLevel, ContentUI.ArenaOpenGuideMission);
    });

    private void OpenArena()
    {
        // The game is started only when no main battle is up, so a later call keeps the save as
        // the test has left it.
        if (mainBattleCanvas is null) Play();
        mainBattleCanvas!.OpenMenuPopup(MenuPopup.Dungeon);
        game.Tap("ArenaTab");
        game.WaitUntil(() => Menu.nowRect == ContentUI.RectType.ArenaContent, within: 20);
    }

    /// <summary>Enters a match from the arena's tab, settles it as told once the fight is on, and takes the rewards back home.</summary>
    private void Fight(Action<ArenaDungeonManager> settle)
    {
        // The scene is checked first, because Menu needs the main battle canvas, which may be
        // missing in another scene.
        if (game.Scene != SceneName.MainBattle || Menu.nowRect != ContentUI.RectType.ArenaContent) OpenArena();
        game.Tap("ArenaContentUI/Start");
        // Settling reads the rival's character, so the wait asks for a running battle and for the
        // rival to exist.
        game.WaitUntil(() => GameManager.instance is ArenaDungeonManager { battleType: GameManager.BattleType.Battle, enemyChar: not null }, within: 20);
        settle((ArenaDungeonManager)GameManager.instance!);
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: 20);
        game.Tap("RewardPopup/Board");
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 20);
        // The arena page comes back by itself after the scene change. Waiting for it lets a second
        // Fight start straight away.
        game.WaitUntil(() => Menu.nowRect == ContentUI.RectType.ArenaContent, within: 20);
    }
}
