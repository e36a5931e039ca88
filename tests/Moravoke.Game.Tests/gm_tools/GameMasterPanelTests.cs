using static Moravoke.Game.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class GameMasterPanelTests : GameTest
{
    private double Jewels => MoneyManager.instance.GetMoney(Money.Jewel);

    /// <summary>Puts this account on the service's list and lets the game read the list again.</summary>
    private void BecomeGameMaster()
    {
        game.Backend.Configure("config.server.gameMasterUid", NanooManager.instance.nanooUserId);
        NanooManager.instance.remoteConfigManager.GetServerRemoteInfo(null);
        game.Wait(1);
        TestManager.CheckMaster();
        game.Wait(0.2);
    }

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
