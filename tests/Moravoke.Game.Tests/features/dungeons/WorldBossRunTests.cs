/*
 * Takes the world boss from its lobby through a run and back, with the saves, the shared kill
 * count, the rewards and the red dots around it. OpenLobby prepares the save and the shared count
 * and opens the page; a strong save gives a hero who can fell the whole table. A run ends in the
 * reward popup, a defeat or a warning, and the tests then compare the entry ticket, the own kills
 * and SharedCount. Failures come from lost network requests and the change of season from a moved
 * server clock.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class WorldBossRunTests : GameTest
{
    private static WorldBossDungeonManager Run => Assert.IsType<WorldBossDungeonManager>(GameManager.instance);

    private static LeaderBoardManager Boards => NanooManager.instance.leaderBoardManager;

    private static double Owned(Money money) => MoneyManager.instance.GetMoney(money);

    /// <summary>
    /// The count as the client last read it. A test that wants the server's present value has to
    /// cause a read and wait for the answer first.
    /// </summary>
    private static double SharedCount => Boards.worldBossLeaderBoardRecordInfo.score;

    [Fact]
    public void A_run_by_taps_is_saved_spent_recorded_and_paid_and_comes_back_to_the_lobby()
    {
        OpenLobby(shared: 0, strong: true);
        var (reward, amount) = (CsvReader.worldBossDungeonRewardInfo[0].Money, CsvReader.worldBossDungeonRewardInfo[0].Amount);
        double before = Owned(reward);
        game.Tap("WorldBossUI/Start");
        game.WaitUntil(() => game.Scene == SceneName.WorldBossDungeon);

        // A strong hero fells every summon of the table, and the run ends before its time, having summoned no one past the last row.
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: WorldBossDungeonManager.ContentMaxLimitTime + 10);
        int rows = CsvReader.worldBossDungeonData.Count;
        // Summons and kills both stop at the number of rows, so each row was summoned and felled
        // once.
        Assert.Equal((rows, rows), (Run.nowGrade, Run.summonGrade));
        Assert.True(Run.contentLimitTime < WorldBossDungeonManager.ContentMaxLimitTime);
        Assert.Equal(rows, Save.worldBossKillCount);
        Assert.Equal(0, Save.worldBossContentTicket);
        Assert.True(Owned(reward) >= before + amount);
        // The shared record is answered over the network, so it needs a moment after the popup.
        game.Wait(0.2);
        Assert.Equal(rows, SharedCount);
        // The lifetime counter rises with the kills too, apart from the count kept in the save.
        Assert.Equal(rows, Manager.GetUserData(UserData.WorldBossKillCount));

        DefaultCanvas.instance.CloseLastPopup();
        game.WaitUntil(() => game.Scene == SceneName.MainBattle && MainBattleCanvas.mainBattleCanvas!.FindOpenPage<WorldBossUI>() is not null, within: 10);
        game.See(WordDis.AccrueKillCount.Text() + $" : {rows}");
    }

    [Fact]
    public void On_a_tall_window_the_camera_pulls_back_from_the_hero_frame_by_frame_and_then_the_boss_rises()
    {
        // The window is set before the game starts, so the first layout already has the tall
        // shape.
        game.Window = new(1080, 2520);
        OpenLobby(shared: 0);
        game.Tap("WorldBossUI/Start");
        game.WaitUntil(() => game.Scene == SceneName.WorldBossDungeon);
        var camera = Run.battleCamera;
        var canvas = Scenes.Require<WorldBossDungeonCanvas>();
        // The camera's default size belongs to the battle field's view height; this scales it to
        // the height of the canvas's reference view.
        float reference = BattleCamera.DefaultOrthoSize * canvas.ReferenceViewHeight / BattleField.ViewHeight;
        Assert.Equal(reference * 1.2222f, camera.FittedSize, 0.01f);

        var sizes = new List<float>();
        // The boss appearing marks the end of the pull-back. The size is taken before each step,
        // so the first entry is the close view on the hero.
        while (!Run.bossUnit.Node.ActiveInTree)
        {
            sizes.Add(camera.cam.Size);
            game.Step();
        }

        Assert.True(sizes[0] < camera.FittedSize * 0.6f, $"it starts at {sizes[0]} of {camera.FittedSize}");
        // A list equal to its own sorted copy never went down, so the camera does not swing back
        // on the way.
        Assert.Equal(sizes.Order(), sizes);
        Assert.True(sizes.Distinct().Count() > 20, "the pull-back is seen over many frames");
        Assert.Equal(camera.FittedSize, camera.cam.Size, 0.01f);
        // The battle has not begun when the boss rises; the pull-back plays before the fight.
        Assert.Equal(GameManager.BattleType.Wait, Run.battleType);
    }

    [Fact]
    public void The_storm_of_souls_of_a_crowd_felled_at_once_puffs_on_the_boss_a_few_at_a_time_and_every_kill_counts()
    {
        OpenLobby(shared: 0, strong: true);
        game.Tap("WorldBossUI/Start");
        game.WaitUntil(() => game.Scene == SceneName.WorldBossDungeon);
        var (mostPuffs, mostSouls) = (0, 0);
        // The field is sampled every 0.05 seconds until the time limit or the change of scene,
        // keeping the highest number seen of each effect.
        for (var watched = 0.0; watched < WorldBossDungeonManager.ContentMaxLimitTime && game.Scene == SceneName.WorldBossDungeon; watched += 0.05)
        {
            game.Wait(0.05);
            // Effects that are switched off remain children of the manager's node, so only active
            // ones count. Their node names tell puffs from souls.
            var shown = EffectManager.instance.Node.Children.Where(effect => effect.Active).ToList();
            mostPuffs = Math.Max(mostPuffs, shown.Count(effect => effect.Name == nameof(EffectManager.SpineEffectType.Smoke)));
            mostSouls = Math.Max(mostSouls, shown.Count(effect => effect.Name == nameof(EffectManager.RangeBulletType.WorldBoss)));
        }

        // Every soul flies, and a puff lasts about half a second.
        Assert.True(mostSouls > 50, $"{mostSouls} souls at once: the storm is not one");
        // At one puff each PuffSeconds, half a second of life bounds how many overlap. A gap of
        // 0.1 would allow 0.5 / 0.1 + 2 = 7, the two being slack for sampling.
        Assert.InRange(mostPuffs, 1, 0.5 / WorldBossDungeonManager.PuffSeconds + 2);
        Assert.Equal(CsvReader.worldBossDungeonData.Count, Save.worldBossKillCount);
    }

    [Fact]
    public void The_whole_crowd_is_made_under_the_loading_screen_and_its_storm_takes_every_enemy_from_the_pool()
    {
        OpenLobby(shared: 0, strong: true);
        game.Tap("WorldBossUI/Start");
        // The count has to wait until the loading screen is gone, because the crowd is made behind
        // it.
        game.WaitUntil(() => game.Scene == SceneName.WorldBossDungeon && !LoadManager.instance.IsCovering);
        int made = Actors(), rows = CsvReader.worldBossDungeonData.Count, most = 0;
        Assert.True(made >= rows, $"{made} actors made for a table of {rows}");

        while (game.Scene == SceneName.WorldBossDungeon && !DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup))
        {
            game.Step();
            most = Math.Max(most, Run.gameEntityList.Count(entity => entity.entityInfo.entityType == Entity.EntityType.Enemy));
            // A constant number at every step shows that summons reuse the actors made at the
            // start and that fallen ones are not destroyed.
            Assert.Equal(made, Actors());
        }

        // Some enemies fall while others still arrive, so three quarters of the table at once is
        // taken as the whole crowd.
        Assert.True(most >= rows * 3 / 4, $"at most {most} of {rows} on the field at once: the crowd was never whole");
        Assert.Equal(rows, Save.worldBossKillCount);

        // Counts the enemy actors under the run's node whether they are fighting or idle, unlike
        // the entity list above.
        static int Actors() => Run.Node.Children.Count(child => child.Get<Entity>() is WorldBossDungeonEnemy);
    }

    [Fact]
    public void A_run_that_fells_nobody_shows_the_defeat_and_spends_and_records_nothing()
    {
        // Starting from five shared kills makes the later check tell an untouched count from one
        // that was reset.
        OpenLobby(shared: 5);
        // Nothing can be felled, so the run has to go to its time limit. The switch is static and
        // is turned off again for whatever runs next.
        TestManager.entityDamageImmune = true;
        game.Tap("WorldBossUI/Start");
        game.WaitUntil(() => game.Scene == SceneName.WorldBossDungeon);
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: WorldBossDungeonManager.ContentMaxLimitTime + 15);
        TestManager.entityDamageImmune = false;

        Assert.Equal((1, 0d), (Save.worldBossContentTicket, Save.worldBossKillCount));
        // The board is read again so that the comparison uses the server's count and not the one
        // the lobby loaded.
        Boards.GetWorldBossLeaderBoardRank(null);
        game.Wait(0.2);
        Assert.Equal(5, SharedCount);
    }

    [Fact]
    public void A_failed_first_save_says_so_and_spends_nothing_and_a_failed_second_save_still_records_and_pays()
    {
        OpenLobby(shared: 0, strong: true);
        game.Network.LostAs = ErrorCode.StorageFull;
        // Only storage writes are lost; the board and the other requests still get through.
        game.Network.Loses = request => request is WriteStorage ? Loss.Request : Loss.None;
        game.Tap("WorldBossUI/Start");
        game.WaitUntil(() => game.Scene == SceneName.WorldBossDungeon);
        game.See(WordDis.WorldBossSaveFailed, within: WorldBossDungeonManager.ContentMaxLimitTime + 10);
        // The run felled enemies, but without its first save neither the spent entry nor the kills
        // are kept.
        Assert.Equal((1, 0d), (Save.worldBossContentTicket, Save.worldBossKillCount));
        // The way back to the lobby waits for this answer.
        game.Tap(Word.Yes);
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 10);

        // Now only the second save fails: the entry is spent already, so the run goes on to its record and its reward.
        int saves = 0;
        // The counter moves only for uploads, because the right side of the and is skipped for
        // other requests. The first upload passes, the second is lost and later ones pass again.
        game.Network.Loses = request => IsUpload(request) && ++saves == 2 ? Loss.Request : Loss.None;
        game.WaitUntil(() => game.CanTap("WorldBossUI/Start"));
        game.Tap("WorldBossUI/Start");
        game.WaitUntil(() => DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup), within: WorldBossDungeonManager.ContentMaxLimitTime + 10);
        Assert.Equal(0, Save.worldBossContentTicket);
        Assert.Equal(CsvReader.worldBossDungeonData.Count, Save.worldBossKillCount);
        // The lost save must not leave a loading action open behind the reward.
        Assert.Equal(0, LoadPopup.GetPopupActionCount());
    }

    [Fact]
    public void A_run_that_ends_in_the_next_season_says_so_and_spends_and_records_nothing()
    {
        OpenLobby(shared: 0, strong: true);
        game.Tap("WorldBossUI/Start");
        // The clock moves only after the battle has begun, so the run starts in one season and
        // ends in the next.
        game.WaitUntil(() => GameManager.instance is WorldBossDungeonManager { battleType: GameManager.BattleType.Battle }, within: 10);
        var now = TimeManager.serverTime;
        // Built from day 1, so adding a month cannot be cut short by a shorter month.
        TimeManager.serverTime = new DateTime(now.Year, now.Month, 1, 13, 0, 0).AddMonths(1);

        game.See(WordDis.SeasonChangeWarning, within: WorldBossDungeonManager.ContentMaxLimitTime + 5);
        Assert.Equal((1, 0d), (Save.worldBossContentTicket, Save.worldBossKillCount));
        game.Tap(Word.Yes);
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 10);
        Boards.GetWorldBossLeaderBoardRank(null);
        game.Wait(0.2);
        // The kills of the old season must not show up on the board after the turn.
        Assert.Equal(0, SharedCount);
    }

    [Fact]
    public void The_lobby_reads_the_shared_count_again_only_ten_minutes_after_it_last_did()
    {
        OpenLobby(shared: 0);
        double first = CsvReader.worldBossLevelInfo[0].SharedKillsToPass;
        // A count equal to the first threshold is level 1, which the board shows as Lv.2 because
        // the label is one higher.
        new OtherPlayer(game.Backend, "Rival").Get(new WriteRecord(Boards.GetWorldBossTable(), WriteRecord.BossRecordId, first, ""));

        game.Tap("WorldBossUI/Bar/Back");
        game.Wait(0.5);
        game.Tap("WorldBoss");
        game.Wait(0.6);
        // Coming back at once shows the old level: the rival's kills are on the server, but the
        // lobby keeps its last read.
        Assert.EndsWith(" Lv.1", BossName);

        game.Tap("WorldBossUI/Bar/Back");
        // Moving the server clock by the interval itself is enough to let the next visit read
        // again.
        TimeManager.serverTime += WorldBossUI.JoinInterval;
        game.Wait(0.5);
        game.Tap("WorldBoss");
        game.WaitUntil(() => BossName.EndsWith(" Lv.2", StringComparison.Ordinal));
    }

    private string BossName => game.Find("NameBoard/BossName").Get<Label>()!.Text;

    [Fact]
    public void The_ranking_button_opens_the_world_bosss_board_and_the_lobby_reads_the_shared_count_again_after_it()
    {
        OpenLobby(shared: 0);
        double first = CsvReader.worldBossLevelInfo[0].SharedKillsToPass;
        new OtherPlayer(game.Backend, "Rival").Get(new WriteRecord(Boards.GetWorldBossTable(), WriteRecord.BossRecordId, first, ""));
        game.Tap("RankingButton");
        game.WaitUntil(() => MainBattleCanvas.mainBattleCanvas!.FindOpenPage<RankingUI>() is { nowRect: RankingUI.RankingRect.WorldBossRanking }, within: 5);

        game.Tap("RankingUI/Bar/Back");
        game.Wait(0.5);
        game.Tap("WorldBoss");
        // No time was added here, so the new level shows that opening the ranking made the lobby
        // read again.
        game.WaitUntil(() => BossName.EndsWith(" Lv.2", StringComparison.Ordinal));
    }

    [Fact]
    public void Past_the_last_level_the_lobby_and_the_bar_are_empty_and_runs_go_on()
    {
        double last = CsvReader.worldBossLevelInfo[^1].SharedKillsToPass;
        // Forty kills past the last threshold lie beyond every level of the table.
        OpenLobby(shared: (int)last + 40, strong: true);
        game.See("0.00%");
        // The level equals the number of rows once all thresholds are passed, and the label adds
        // one.
        Assert.EndsWith($" Lv.{CsvReader.worldBossLevelInfo.Count + 1}", BossName);

        game.Tap("WorldBossUI/Start");
        // One kill is enough to show that the run works although no level is left to fill.
        game.WaitUntil(() => GameManager.instance is WorldBossDungeonManager { nowGrade: > 0 }, within: 15);
        game.See("x0");
        Assert.Equal(0, game.Find("BossGauges/Hp").Get<Gauge>()!.Fraction);
    }

    [Fact]
    public void One_tap_claims_every_kill_reward_reached_and_a_row_not_reached_does_nothing()
    {
        var rows = CsvReader.worldBossKillRewardInfo;
        // Kills equal to the third row's need put rows 0 to 2 in reach and leave row 3 out.
        OpenLobby(shared: 0, own: rows[2].Kills);
        game.Tap("KillRewardButton");

        game.Tap("WorldBossKillRewardPopup/Row3");
        Assert.DoesNotContain(true, Save.worldBossKillReward);

        // Several rows can pay in the same money, so their amounts are added up before the
        // balances are compared.
        var sums = rows.Take(3).GroupBy(row => row.Reward).ToDictionary(group => group.Key, group => group.Sum(row => row.Amount));
        var before = sums.Keys.ToDictionary(money => money, Owned);
        // The tap is on row 1, yet rows 0 and 2 are claimed with it.
        game.Tap("WorldBossKillRewardPopup/Row1");
        Assert.Equal([true, true, true], Save.worldBossKillReward.Take(3));
        Assert.DoesNotContain(true, Save.worldBossKillReward.Skip(3));
        foreach (var (money, sum) in sums) Assert.True(Owned(money) >= before[money] + sum, $"{money}");
    }

    [Fact]
    public void A_shared_reward_is_claimed_row_by_row_once_the_level_is_read_again()
    {
        var levels = CsvReader.worldBossLevelInfo;
        // The second threshold is level 2. Row 0 needs level 1 and row 1 needs level 2, so row 2
        // is the first out of reach.
        OpenLobby(shared: (int)levels[1].SharedKillsToPass);
        game.Tap("WorldRewardButton");
        Assert.Equal(CsvReader.worldBossLevelRewardInfo.Count - 1, game.Find("WorldBossWorldRewardPopup/RewardRect").Children.Count);

        game.Tap("WorldBossWorldRewardPopup/Row2");
        game.Tap("WorldBossWorldRewardPopup/Row1");
        game.Wait(0.3);
        // Unlike the kill rewards, a tap claims its own row only: row 0 is in reach and stays
        // unclaimed.
        Assert.Equal([false, true, false], Save.worldBossLevelReward.Take(3));

        // A failed read claims nothing.
        game.Network.Lose(Loss.Request, 1);
        // The lost request also fails as cancelled, which the claim has to report as a load error.
        game.Network.LostAs = ErrorCode.Cancelled;
        DefaultCanvas.instance.CloseLastPopup();
        game.Tap("WorldBossWorldRewardPopup/Row0");
        game.See(WordDis.WorldBossLoadError);
        // Row 0 was in reach all along, so only the failed read kept it from being claimed.
        Assert.False(Save.worldBossLevelReward[0]);
    }

    /// <summary>
    /// The columns are the dot's kind, its row, the own kills, the shared kills and whether it
    /// lights. The pairs sit on the edge of a reward: 10 own kills light the button and 9 do not,
    /// as do 100 shared kills and 99.
    /// </summary>
    public static TheoryData<string, int, double, int, bool> Dots => new()
    {
        { nameof(RedDot.CheckType.WorldBossKillRewardButton), 0, 10, 0, true },
        { nameof(RedDot.CheckType.WorldBossKillRewardButton), 0, 9, 0, false },
        { nameof(RedDot.CheckType.WorldBossKillReward), 1, 30, 0, true },
        { nameof(RedDot.CheckType.WorldBossKillReward), 2, 30, 0, false },
        { nameof(RedDot.CheckType.WorldBossWorldRewardButton), 0, 0, 100, true },
        { nameof(RedDot.CheckType.WorldBossWorldRewardButton), 0, 0, 99, false },
        { nameof(RedDot.CheckType.WorldBossWorldReward), 0, 0, 100, true },
        { nameof(RedDot.CheckType.WorldBossWorldReward), 1, 0, 100, false },
    };

    [Theory]
    [MemberData(nameof(Dots))]
    public void The_reward_dots_light_while_a_reward_waits(string kindName, int row, double own, int shared, bool lit)
    {
        // The kind travels as text in the test data and is turned back into its enum value here.
        var kind = Enum.Parse<RedDot.CheckType>(kindName);
        OpenLobby(shared, own);
        // The row goes into the dot's index; the two button kinds are given row 0.
        var dot = new RedDot(kind) { checkIndex01 = row };
        Assert.Equal(lit, dot.CheckRedDot());

        // Claiming what lit it puts it out.
        for (int index = 0; index < Save.worldBossKillReward.Count; index++) Save.worldBossKillReward[index] = true;
        for (int index = 0; index < Save.worldBossLevelReward.Count; index++) Save.worldBossLevelReward[index] = true;
        Assert.False(dot.CheckRedDot());
        if (lit) Assert.True(game.CanTap(kind is RedDot.CheckType.WorldBossKillRewardButton or RedDot.CheckType.WorldBossKillReward ? "KillRewardButton" : "WorldRewardButton"));
    }

    /// <summary>
    /// Starts the game, records the shared kills and opens the lobby, in that order, so that the
    /// page's first read already finds them. Own kills go into the save, and a shared count of zero
    /// records nothing.
    /// </summary>
    private void OpenLobby(int shared, double own = 0, bool strong = false)
    {
        game.Play(save =>
        {
            if (strong) Saves.LateGame(save);
            else Saves.MidGame(save);
            // The stage is raised to at least 1300 and not lowered if the chosen save is further
            // on.
            save.maxStage = save.nowStage = Math.Max(save.maxStage, 1300);
            save.contentUnlock = [.. save.contentUnlock.Select(_ => true)];
            save.worldBossKillCount = own;
        });
        if (shared > 0) Boards.RecordPersonalWorldBoss(shared, null);
        game.Wait(0.2);
        game.Tap("WorldBoss");
        game.WaitUntil(() => MainBattleCanvas.mainBattleCanvas!.FindOpenPage<WorldBossUI>() is not null);
        // The open page still has to receive the shared count, so tests act only after this pause.
        game.Wait(0.6);
    }
}
