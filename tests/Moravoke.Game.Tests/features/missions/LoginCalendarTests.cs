/*
 * Covers the login calendars: what a claim pays, how their rail buttons look and what happens once
 * an event has ended. End dates come from the remote config, so a test that needs a running event
 * sets the date before game.Play. A test that ends one during play uses EndedAgo, which also
 * fetches the config again. Expected rewards are read from each calendar's own rows.
 */
namespace Moravoke.Game.Tests;

public sealed class LoginCalendarTests : GameTest
{
    /// <summary>
    /// With three days counted and one claimed, the tap pays days 2 and 3. The claimed count then
    /// catches up with the counted one.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(12, 4, 12)]
    public void OneTapTakesEveryCountedDayThatHasARow(int counted, int claimed, int claimedAfter)
    {
        RunsForAWeek("updateLoginEndDate");
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.updateEventLoginCount, save.updateEventRewardCount) = (counted, claimed);
        });
        var rows = LoginCalendar.Update.Rows;
        // Take and Skip select the rows between the claimed and the counted days, and days past
        // the last row add nothing. The key balance stands for the whole claim, so other rewards
        // are not compared here.
        var keys = MoneyManager.instance.GetMoney(MoneyManager.Money.KeyOfBag)
            + rows.Take(Math.Min(counted, rows.Count)).Skip(claimed).SelectMany(row => row.Rewards)
                .Where(reward => reward.Money == MoneyManager.Money.KeyOfBag).Sum(reward => reward.Boosted);
        game.Tap("LeftRail/UpdateLoginEventPopup");
        game.Tap("UpdateLoginEventPopup/Day1/Day");

        Assert.Equal(claimedAfter, Save.updateEventRewardCount);
        Assert.Equal(keys, MoneyManager.instance.GetMoney(MoneyManager.Money.KeyOfBag));
    }

    [Fact]
    public void ACalendarStaysOnTheRailAfterAClaim_UnderANameSetAtASizeThatReads()
    {
        game.Backend.Configure("config.eventData.updateLoginEndDate", Tools.DateText(game.Device.Now.UtcDateTime.AddDays(90)));
        game.Play(save =>
        {
            Saves.MidGame(save);
            (save.updateEventLoginCount, save.updateEventRewardCount) = (3, 1);
        });
        game.Tap("LeftRail/UpdateLoginEventPopup");
        game.Tap("UpdateLoginEventPopup/Day1/Day");
        game.Back();
        game.Back();
        // Leaves time for the rail to drop the button, which must not happen while the event still
        // runs, even with all three counted days claimed.
        game.Wait(1.5);

        var caption = game.Find("LeftRail/UpdateLoginEventPopup").GetAllBelow<Label>().Single();
        Assert.Equal(LoginCalendar.Update.Caption.Text(), caption.Text);
        // A label too long for its button is narrowed by its horizontal scale, and below 0.7 the
        // name counts as unreadable.
        Assert.True(caption.Node.LocalScale.X >= 0.7f, $"\"{caption.Text}\" is squeezed to {caption.Node.LocalScale.X}.");
        game.Tap("LeftRail/UpdateLoginEventPopup");
        game.See(WordDis.LoginBonusEventTitle.Text(LoginCalendar.Update.Days));
    }

    /// <summary>Each calendar on the rail has its own button, name, boards and rewards.</summary>
    [Fact]
    public void NoTwoCalendarsLookOrPayAlike()
    {
        // A new calendar has to be added to this list by hand, or it is not compared with the
        // others.
        LoginCalendar[] all = [LoginCalendar.Update, LoginCalendar.Winter, LoginCalendar.Chuseok, LoginCalendar.NewYear, LoginCalendar.Spring];
        game.Launch();

        Assert.Equal(all.Length, all.Select(calendar => calendar.Icon).Distinct().Count());
        Assert.Equal(all.Length, all.Select(calendar => calendar.Caption.Text()).Distinct().Count());
        // Each calendar's rewards are joined into one string, so two calendars clash only if the
        // whole sequence is the same.
        Assert.Equal(all.Length, all.Select(calendar => string.Join(' ', calendar.Rows.SelectMany(row => row.Rewards))).Distinct().Count());
        // The boards are compared as a pair, so two calendars may share one of them but not both.
        Assert.Equal(
            all.Length,
            all.Select(calendar => (calendar.Board(true)?.Path, calendar.Board(false)?.Path)).Distinct().Count());
    }

    [Fact]
    public void NoCalendarPaysOnceTheCheckInEventIsOver()
    {
        game.Play(Saves.MidGame);
        EndedAgo("springLoginEndDate", seconds: 1);
        // GetReward is called directly, so the refusal has to come from the claim itself and not
        // from a button that cannot be tapped.
        MainBattleCanvas.mainBattleCanvas!.OpenPopup<UpdateLoginEventPopup>().GetReward();

        game.See(WordDis.EventEnded);
        Assert.Equal(0, Save.updateEventRewardCount);
    }

    [Fact]
    public void AnEndedCalendarSaysSoInsteadOfCountingBelowZero()
    {
        game.Play(Saves.MidGame);
        // Ten seconds past the end would give a negative time left, which the label must replace
        // with the ended text.
        EndedAgo("winterEventEndDate", seconds: 10);
        MainBattleCanvas.mainBattleCanvas!.OpenPopup<WinterLoginEventPopup>();

        Assert.Equal(WordDis.EventEnded.Text(), game.Find("WinterLoginEventPopup/LimitDate").Require<Label>().PlainText);
    }

    /// <summary>
    /// The game is already running, so changing the backend alone is not enough: the config is
    /// requested again and given half a second to arrive.
    /// </summary>
    private void EndedAgo(string endDate, int seconds)
    {
        game.Backend.Configure($"config.eventData.{endDate}", Tools.DateText(TimeManager.serverTime.AddSeconds(-seconds)));
        NanooManager.instance.remoteConfigManager.GetEventDataRemoteInfo(null);
        game.Wait(0.5);
    }

    private void RunsForAWeek(string endDate) =>
        game.Backend.Configure($"config.eventData.{endDate}", Tools.DateText(game.Device.Now.UtcDateTime.AddDays(7)));
}
