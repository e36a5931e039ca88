namespace Moravoke.Game.Tests;

/// <summary>Time shifts, the service's records and the save as a whole.</summary>
public sealed class GameMasterServiceTests : GameTest
{
    private void Start()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
    }

    /// <summary>The requests of that kind sent from now on.</summary>
    private List<object> Watch<T>()
    {
        var sent = new List<object>();
        game.Network.Loses = request =>
        {
            if (request is T) sent.Add(request);
            return Loss.None;
        };
        return sent;
    }

    [Fact]
    public void The_made_up_rows_are_forty_copies_of_the_player_on_the_test_board_alone()
    {
        Start();
        var other = new OtherPlayer(game.Backend, "Other");

        TestScript.SetStageLeaderBoardSameDummyData();
        TestScript.SetStageLeaderBoardSameDummyData();
        game.Wait(1);

        var rows = other.Get(new ReadRanks(TableCodes.TestStageBoard, 1, 100)).Items.Where(row => row.RecordId.StartsWith("Dummy", StringComparison.Ordinal)).ToList();
        Assert.Equal(Enumerable.Range(0, 40).Select(TestScript.DummyName).Order(), rows.Select(row => row.RecordId).Order());
        Assert.All(rows, row => Assert.Equal(Save.maxStage, row.Score));
        Assert.Contains("\"userName\":\"Dummy07\"", rows.Single(row => row.RecordId == "Dummy07").ExtraData);
    }

    [Fact]
    public void Random_rows_keep_to_their_ranges()
    {
        Start();
        var other = new OtherPlayer(game.Backend, "Other");

        TestScript.SetStageLeaderBoardDummyData();
        game.Wait(1);

        var rows = other.Get(new ReadRanks(TableCodes.TestStageBoard, 1, 100)).Items.Where(row => row.RecordId.StartsWith("Dummy", StringComparison.Ordinal)).ToList();
        Assert.Equal(TestScript.DummyRows, rows.Count);
        Assert.All(rows, row => Assert.InRange(row.Score, 0, 399));
        Assert.All(rows, row => Assert.NotNull(GameTools.GetCharacterData(PlainJson.Read<CharacterReadData>(row.ExtraData))));
    }

    [Fact]
    public void Off_the_list_nothing_reaches_the_test_board()
    {
        game.Play(Saves.NoTutorials);

        TestScript.SetStageLeaderBoardSameDummyData();
        NanooManager.instance.leaderBoardManager.RecordCustomLeaderBoard(TableCodes.TestStageBoard, "Dummy00", 5, "{}");
        game.Wait(1);

        var other = new OtherPlayer(game.Backend, "Other");
        Assert.Throws<PlayException>(() => other.Get(new ReadRecord(TableCodes.TestStageBoard, "Dummy00")));
    }

    [Fact]
    public void A_guild_score_reset_without_a_guild_sends_nothing()
    {
        Start();
        var sent = Watch<DeleteRecord>();

        TestScript.ResetGuildScore();

        game.See(WordTestDis.NotPersonalGuildInfo.Text());
        Assert.Empty(sent);
        Assert.Equal(0, LoadPopup.GetPopupActionCount());
    }

    [Fact]
    public void The_world_boss_count_takes_no_number_that_would_not_fit()
    {
        Start();
        var sent = Watch<WriteRecord>();

        TestScript.AddWorldBossDamage();
        game.Tap("InputPopup/Field");
        game.Type("2147483647");
        game.Tap("InputPopup/Yes");
        game.Wait(0.5);

        Assert.Empty(sent);
    }

    [Theory]
    [InlineData(-3600)]
    [InlineData(90)]
    public void The_ranking_season_start_moves_by_the_seconds_typed(double seconds)
    {
        Start();
        var start = new DateTime(2027, 5, 3, 9, 0, 0);
        Save.rankingStartDate = Tools.DateText(start);

        TestScript.AddRankingMatchResetTime();
        game.Tap("InputPopup/Field");
        game.Type($"{seconds}");
        game.Tap("InputPopup/Yes");

        Assert.Equal(Tools.DateText(start.AddSeconds(seconds)), Save.rankingStartDate);
    }

    [Fact]
    public void The_shining_package_shifts_leave_a_package_never_bought_alone()
    {
        Start();
        Save.normalShopCoolTime[0] = "";
        TestScript.ResetShiningPackTime();
        TestScript.Set10SecondShiningPackTime();
        Assert.Equal("", Save.normalShopCoolTime[0]);

        Save.normalShopCoolTime[0] = Tools.DateText(TimeManager.serverTime);
        TestScript.Set10SecondShiningPackTime();
        Assert.Equal(Tools.DateText(TimeManager.serverTime.AddHours(-10).AddSeconds(10)), Save.normalShopCoolTime[0]);
    }

    [Fact]
    public void Mine_time_may_pass_the_cap_of_time_away()
    {
        Start();
        Save.pickaxeOfflineTime = Workplace.MaxWorkTime;

        TestScript.AddMiningTime();
        game.Tap("InputPopup/Field");
        game.Type("5000");
        game.Tap("InputPopup/Yes");

        Assert.Equal(Workplace.MaxWorkTime + 5000, Save.pickaxeOfflineTime);
    }

    [Fact]
    public void A_maintenance_window_in_the_past_stops_nothing()
    {
        Start();
        game.Backend.Configure("config.server.testMaintenanceStart", Tools.DateText(TimeManager.serverTime.AddHours(-3)));
        game.Backend.Configure("config.server.testMaintenanceEnd", Tools.DateText(TimeManager.serverTime.AddHours(-1)));
        NanooManager.instance.remoteConfigManager.GetServerRemoteInfo(null);
        game.Wait(1);
        var sent = new List<object>();
        game.Network.Loses = request =>
        {
            if (IsUpload(request)) sent.Add(request);
            return Loss.None;
        };

        TestScript.TestMaintenanceCheck();
        game.Wait(1);

        Assert.Empty(sent);
        Assert.Equal(SceneName.MainBattle, game.Scene);
    }

    [Fact]
    public void A_maintenance_window_around_now_ends_in_the_error_scene()
    {
        Start();
        game.Backend.Configure("config.server.testMaintenanceStart", Tools.DateText(TimeManager.serverTime.AddHours(-1)));
        game.Backend.Configure("config.server.testMaintenanceEnd", Tools.DateText(TimeManager.serverTime.AddHours(2)));
        NanooManager.instance.remoteConfigManager.GetServerRemoteInfo(null);
        game.Wait(1);

        TestScript.TestMaintenanceCheck();
        game.WaitUntil(() => game.Scene == SceneName.ErrorScene, within: 10);

        game.Tap("ConfirmPopup/Yes");
        Assert.False(DefaultCanvas.defaultPopupLock);
    }

    [Fact]
    public void A_reset_save_starts_again_from_a_new_players()
    {
        Start();
        Save.diceRollCount = 31;

        TestScript.ResetData();
        game.WaitUntil(() => game.Scene == SceneName.MainBattle && GameManager.instance?.character is not null, within: 10);

        Assert.Equal(0, Save.diceRollCount);
    }
}
