/*
 * Plays through the daily gift calendar and the returning player's event, mostly by tapping the
 * real buttons. Each test writes counters into a save through game.Play, works out the expected
 * balances from the CSV tables before claiming, then compares the wallet and the saved counters.
 * That order matters, because a claim changes both at once. Tables swapped in with
 * CsvReader.Replace are held by a using declaration, so the swap ends with the test.
 */
using static Moravoke.Game.Core.MoneyManager;

namespace Moravoke.Game.Tests;

public sealed class DailyGiftTests : GameTest
{
    /// <summary>
    /// Day 3 owes two gifts, so the popup has to show them one after the other, while day 40 lies
    /// beyond the three days the test counts. The three rows line up with the three flags in
    /// dailyGiftSurpriseReward.
    /// </summary>
    private const string Surprises = """
        Day,Rewards,Amounts
        3,Jewel,300
        3,KeyOfBag_Jewel,7_100
        40,Jewel,4000

        """;

    private static MainBattleCanvas Canvas => MainBattleCanvas.mainBattleCanvas!;

    private static double Held(Money money) => MoneyManager.instance.GetMoney(money);

    [Fact]
    public void OneTapTakesEveryUnlockedDay_ThenEachDueSurpriseGiftHoldsThePopupsUntilItIsTaken()
    {
        using var table = CsvReader.Replace(CsvReader.CsvList.DailyGiftSurpriseInfo, Surprises);
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.dailyGiftDay, save.dailyGiftRewardCount, save.dailyGiftCount) = (3, 0, 0);
            save.dailyGiftSurpriseReward = [false, false, false];
        });
        var days = CsvReader.dailyGiftInfo.Take(3).Select(row => row.Reward).ToList();
        // Expected balances are fixed before the tap, from what is held now plus the boosted
        // amounts of the first three days.
        var gained = days.ToDictionary(day => day.Money, day => Held(day.Money) + days.Where(other => other.Money == day.Money).Sum(other => other.Boosted));
        game.Tap("RightRail/CheckIn");
        // Only day 2 is tapped, yet the asserts below expect all three days to be paid.
        game.Tap("DailyGiftPopup/Day2");

        Assert.All(gained, pair => Assert.Equal(pair.Value, Held(pair.Key)));
        Assert.Equal((3, 3), (Save.dailyGiftRewardCount, Save.dailyGiftCount));
        Assert.True(DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.RewardPopup));
        Assert.False(Canvas.IsPopupOpen(MainBattleCanvas.Popup.SurpriseDailyGiftPopup));

        game.Back();
        game.WaitUntil(() => Canvas.IsPopupOpen(MainBattleCanvas.Popup.SurpriseDailyGiftPopup), within: 1);
        // Back must not dismiss an untaken gift: the GetReward tap further down still needs this
        // popup open.
        game.Back();
        Assert.True(Canvas.IsPopupOpen(MainBattleCanvas.Popup.DailyGiftPopup));

        var jewels = Held(Money.Jewel);
        game.Tap("SurpriseDailyGiftPopup/GetReward");
        // A surprise gift pays its table amount, exactly 300, whereas the daily rewards above are
        // compared with their boosted amounts.
        Assert.Equal(jewels + 300, Held(Money.Jewel));
        game.Tap("Dialogs/Dim");
        game.See("7");
        Assert.True(Canvas.IsPopupOpen(MainBattleCanvas.Popup.SurpriseDailyGiftPopup));
        game.Tap("SurpriseDailyGiftPopup/GetReward");
        game.Tap("Dialogs/Dim");
        game.WaitUntil(() => !Canvas.IsPopupOpen(MainBattleCanvas.Popup.SurpriseDailyGiftPopup), within: 1);
        // The day 40 flag stays false because only three days are counted.
        Assert.Equal([true, true, false], Save.dailyGiftSurpriseReward);

        game.Back();
        Assert.False(Canvas.IsPopupOpen(MainBattleCanvas.Popup.DailyGiftPopup));
        game.WaitUntil(() => !game.CanTap("RightRail/CheckIn"), within: 1.5);
    }

    [Fact]
    public void TheLastDayStartsANewCycle_WhichCountsThirtyDaysTowardTheMilestones()
    {
        // The save starts at 30 days for one finished cycle plus 34, which is 64. This claim makes
        // it 65, so just the second row may be reported; a repeat of the first would break
        // Assert.Single.
        using var milestones = CsvReader.Replace(CsvReader.CsvList.DailyRewardEventData, "Row,DaysClaimed\n1,64\n2,65\n");
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.dailyGiftDay, save.dailyGiftRewardCount, save.dailyGiftResetCount, save.dailyGiftCount) = (30, 29, 1, 34);
            // With all surprise gifts marked as taken, none can come up during this claim.
            save.dailyGiftSurpriseReward = [.. save.dailyGiftSurpriseReward.Select(_ => true)];
        });
        Canvas.OpenPopup<DailyGiftPopup>().CheckToGetReward();

        Assert.Equal((0, 0, 2, 35), (Save.dailyGiftDay, Save.dailyGiftRewardCount, Save.dailyGiftResetCount, Save.dailyGiftCount));
        var sent = Assert.Single(game.Logged, entry => entry.Message.Contains("DAILY_REWARD", StringComparison.Ordinal));
        Assert.Contains("\"0065\"", sent.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AReturningPlayerTakesEveryCountedDayAtOnce_AndTheLastDayEndsTheEvent()
    {
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.returnEventDate, save.returnLoginCount, save.returnEventRewardLevel) = (1, 10, 2);
        });
        // Two rewards are already taken, so the rows from the third on are expected. Nothing caps
        // this at the ten counted logins, so it relies on the table having no more than ten rows.
        var days = CsvReader.returnEventRewardInfo.Skip(2).SelectMany(row => row.Rewards).ToList();
        var jewels = Held(Money.Jewel) + days.Where(day => day.Money == Money.Jewel).Sum(day => day.Boosted);
        game.Tap("LeftRail/ReturnEvent");
        game.Tap("ReturnEventPopup/Day3/Box");

        Assert.Equal(jewels, Held(Money.Jewel));
        Assert.Equal((0, 0, 0), (Save.returnEventDate, Save.returnLoginCount, Save.returnEventRewardLevel));
        game.Back();
        game.Back();
        game.WaitUntil(() => !game.CanTap("LeftRail/ReturnEvent"), within: 1.5);
    }

    /// <summary>
    /// The cases lie one day either side of fourteen. The second Play gets no save to prepare, so
    /// the counters come from the restart itself.
    /// </summary>
    [Theory]
    [InlineData(13, false)]
    [InlineData(15, true)]
    public void APlayerWhoComesBackAfterTwoWeeksIsWelcomedWithTheReturningPlayersGifts(int daysAway, bool welcomed)
    {
        game.Play(Saves.MidGame);
        game.Restart(TimeSpan.FromDays(daysAway).TotalSeconds);
        game.Play();
        game.GoHome();

        Assert.Equal(welcomed, game.CanTap("LeftRail/ReturnEvent"));
        if (!welcomed) return;
        game.Tap("LeftRail/ReturnEvent");
        game.Tap("ReturnEventPopup/Day1/Box");
        Assert.Equal((1, 1, 1), (Save.returnEventDate, Save.returnLoginCount, Save.returnEventRewardLevel));
    }
}
