using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class OfflineRewardTests : GameTest
{
    private const int Hour = 3600;

    private static bool IsOffered => MainBattleCanvas.mainBattleCanvas!.IsPopupOpen(MainBattleCanvas.Popup.OfflineRewardPopup);

    [Theory]
    [InlineData(2 * Hour, "02:00:", 12, false)]
    [InlineData(2 * Hour, "02:00:", 12, true)]
    [InlineData(72 * Hour, "20:00:00", 120, true)]
    public void TimeAwayIsPaidOnce_UpTo20Hours(int seconds, string shown, int keyDrops, bool closed)
    {
        game.Play(Saves.MidGame);
        Leave(seconds, closed);
        game.See(shown);
        game.Back();
        game.TapAt(new(20, 20));
        Assert.True(IsOffered);

        var keys = MoneyManager.instance.GetMoney(Money.KeyOfBag);
        game.Tap("OfflineRewardPopup/Confirm");
        var drop = Math.Truncate(GameTools.GetStageReward(Save.nowStage)[Money.KeyOfBag]);
        Assert.Equal(keys + keyDrops * drop, MoneyManager.instance.GetMoney(Money.KeyOfBag));

        Leave(0, closed: true);
        Assert.False(IsOffered);
    }

    /// <summary>
    /// Only time past the latest moment that the game has seen is paid: a clock put back pays nothing and takes nothing, and put
    /// forward again it pays nothing twice.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClockPutBackAndForwardAgainPaysOnce(bool closed)
    {
        game.Play(Saves.MidGame);
        Leave(20 * Hour, closed);
        game.WaitUntil(() => IsOffered);
        game.Tap("OfflineRewardPopup/Confirm");
        var coins = MoneyManager.instance.GetMoney(Money.Coin);

        Leave(-20 * Hour, closed);
        game.Wait(2);
        Assert.False(IsOffered);
        Assert.True(MoneyManager.instance.GetMoney(Money.Coin) >= coins);

        Leave(20 * Hour, closed);
        game.Wait(2);
        Assert.False(IsOffered);

        // The seconds played meanwhile, with the clock put back, lie past the latest moment seen.
        Assert.InRange(Save.offlineTime, 0, 30);
    }

    /// <summary>Time away is counted to the second, asleep or closed; the seconds on the title are not away.</summary>
    [Theory]
    [InlineData(300, false, false)]
    [InlineData(301, false, true)]
    [InlineData(300, true, false)]
    [InlineData(301, true, true)]
    public void FiveMinutesAwayPayNothing(int seconds, bool closed, bool offered)
    {
        game.Play(Saves.MidGame);
        Leave(seconds, closed);
        game.Wait(2);
        Assert.Equal(offered, IsOffered);
    }

    [Theory]
    [InlineData(300, 2, false)]
    [InlineData(301, 2, true)]
    [InlineData(Hour, 1, false)]
    public void ItTakesOverFiveMinutesAndTwoGuideMissions(int seconds, int missions, bool offered)
    {
        game.Play(Saves.NoTutorials);
        (Save.offlineTime, Save.guideMissionLevel) = (seconds, missions);
        Manager.instance.CheckOfflineReward();
        Assert.Equal(offered, IsOffered);
    }

    private void Leave(int seconds, bool closed)
    {
        if (!closed)
        {
            game.Away(seconds);
            return;
        }

        game.Restart(seconds);
        game.Play();
    }
}
