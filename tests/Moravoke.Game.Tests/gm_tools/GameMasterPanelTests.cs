using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class GameMasterPanelTests : GameTest
{
    private static double Jewels => MoneyManager.instance.GetMoney(Money.Jewel);

    private void BecomeGameMaster() => GameMasters.Enlist(game);

    private void Grant(string amount)
    {
        game.Tap("TestButton");
        game.Tap("TestBoard/Tabs/Tab0");
        game.Tap("Money/Jewel");
        game.Tap("Money/Field");
        game.Type(amount);
        game.Tap("Money/Obtain");
        game.Wait(0.5);
    }

    [Fact]
    public void A_player_off_the_list_sees_no_panel_and_its_operations_do_nothing()
    {
        game.Play(Saves.NoTutorials);
        var jewels = Jewels;

        Assert.False(game.CanTap("TestButton"));
        TestScript.ChangeEntityImmune();
        TestScript.MoveScene(SceneName.FarmScene);
        game.Wait(1);

        Assert.Equal((false, SceneName.MainBattle, jewels), (TestManager.entityDamageImmune, game.Scene, Jewels));
    }

    [Fact]
    public void A_listed_game_master_grants_a_currency_from_the_form()
    {
        game.Play(Saves.NoTutorials);
        BecomeGameMaster();
        var jewels = Jewels;

        Grant("2500");

        Assert.Equal(jewels + 2500, Jewels);
        Assert.Equal(-1, game.Find("GameMaster").Require<TestManager>().moneySelectIndex);
    }

    [Theory]
    [InlineData("-5")]
    [InlineData("0")]
    [InlineData("1e400")]
    [InlineData("9999999999999999999")]
    [InlineData("lots")]
    [InlineData("")]
    public void The_form_refuses_what_is_not_a_sensible_amount(string amount)
    {
        game.Play(Saves.NoTutorials);
        BecomeGameMaster();
        var jewels = Jewels;

        Grant(amount);

        Assert.Equal(jewels, Jewels);
        Assert.False(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
    }

    [Fact]
    public void Leaving_the_list_hides_the_panel_at_the_next_check()
    {
        game.Play(Saves.NoTutorials);
        BecomeGameMaster();
        game.Tap("TestButton");

        game.Backend.Configure("config.server.gameMasterUid", "someone-else");
        NanooManager.instance.remoteConfigManager.GetServerRemoteInfo(null);
        game.Wait(1);
        TestManager.CheckMaster();

        Assert.False(game.CanTap("TestButton") || TestManager.IsBoardOpen);
    }

    [Fact]
    public void The_battle_tab_defeats_every_enemy()
    {
        game.Play(Saves.NoTutorials);
        BecomeGameMaster();
        game.WaitUntil(() => GameManager.instance!.GetAliveEntityTypeList(Entity.EntityType.Enemy).Count > 0, within: 20);

        game.Tap("TestButton");
        game.Tap("TestBoard/Tabs/Tab1");
        game.Tap("Battle/AllKill");

        Assert.Empty(GameManager.instance!.GetAliveEntityTypeList(Entity.EntityType.Enemy));
    }
}

public sealed class GameMasterSaveTests : GameTest
{
    private void BecomeGameMaster() => GameMasters.Enlist(game);

    private void LoadSaveOf(string userId)
    {
        game.Tap("TestButton");
        game.Tap("TestBoard/Tabs/Tab2");
        game.Tap("System/LoadUserData");
        game.Tap("InputPopup/Field");
        game.Type(userId);
        game.Tap("InputPopup/Yes");
        game.Wait(2);
    }

    [Fact]
    public void A_game_master_plays_another_players_save_without_writing_it()
    {
        var other = new OtherPlayer(game.Backend, "Other");
        game.Play(Saves.NoTutorials);
        Save.diceRollCount = 424242;
        var theirs = DataManager.instance.GetSaveData()!;
        other.Get(new WriteStorage("Data", theirs));
        Save.diceRollCount = 5;
        BecomeGameMaster();

        LoadSaveOf(other.Id);

        Assert.Equal(424242, Save.diceRollCount);
        Assert.Equal(theirs, other.Get(new ReadStorage("Data", other.Id)).Text);
    }

    [Theory]
    [InlineData("nobody-at-all")]
    [InlineData("x' OR '1'='1")]
    [InlineData("   ")]
    public void A_load_that_finds_no_save_changes_nothing(string userId)
    {
        game.Play(Saves.NoTutorials);
        Save.diceRollCount = 77;
        BecomeGameMaster();

        LoadSaveOf(userId);

        Assert.Equal(77, Save.diceRollCount);
    }

    [Fact]
    public void The_weekday_runs_ahead_and_comes_back()
    {
        game.Play(Saves.NoTutorials);
        BecomeGameMaster();
        var today = TimeManager.GetDayOfWeek();

        TestScript.AddDayOfWeek();
        TestScript.AddDayOfWeek();
        Assert.Equal((DayOfWeek)(((int)today + 2) % 7), TimeManager.GetDayOfWeek());
        Assert.Equal((int)GameTools.GetDailyDungeonType(), Save.dailyDungeonType);

        TestScript.ResetDayOfWeek();
        Assert.Equal(today, TimeManager.GetDayOfWeek());
    }
}

public sealed class GameMasterResetTests : GameTest
{
    [Fact]
    public void Emptying_the_wallet_waits_for_a_yes()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        game.Tap("TestButton");
        game.Tap("TestBoard/Tabs/Tab3");

        game.Tap("Temp/ResetAllCurrency");
        game.Tap("SelectPopup/No");
        Assert.NotEmpty(Save.inventoryInfo);

        game.Tap("Temp/ResetAllCurrency");
        game.Tap("SelectPopup/Yes");
        Assert.Equal(0, MoneyManager.instance.GetMoney(MoneyManager.Money.Jewel));
    }

    [Fact]
    public void The_daily_reset_also_moves_the_shop_cooldowns_a_day_back()
    {
        game.Play(Saves.NoTutorials);
        GameMasters.Enlist(game);
        var bought = new DateTime(2027, 3, 10, 12, 0, 0);
        Save.normalShopCoolTime[0] = Tools.DateText(bought);

        TestScript.TestDailyReset();

        Assert.Equal(Tools.DateText(bought.AddHours(-24)), Save.normalShopCoolTime[0]);
    }
}

internal static class GameMasters
{
    public static void Enlist(HeadlessGame game) => game.EnlistAsGameMaster();
}
