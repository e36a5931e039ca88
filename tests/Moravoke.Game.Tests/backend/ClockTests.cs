/*
 * Moves the device's clock and checks what the game makes of it: daily, weekly and monthly resets,
 * login counts, offline time, the choice between saves, and the rhythm of cloud saves. Times are
 * written in the game's own time zone, and SetClock turns them into the device's time. Time then
 * passes either in play, through Wait, or while the game is closed, through Restart with a number
 * of seconds. Most checks compare values in Save from before and after a boundary.
 */
using System.Globalization;

namespace Moravoke.Game.Tests;

public sealed class ClockTests : GameTest
{
    public ClockTests() => game.FrameLength = 0.25f;

    /// <summary>
    /// 14 March 2027 is a Sunday, so the third row shows that a week begins on Monday at midnight.
    /// The fourth row starts exactly on that boundary and gets no second weekly reset. The last row
    /// skips over three months and still expects each reset once.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10 12:00:00", "2027-03-10 23:59:59", "")]
    [InlineData("2027-03-10 23:50:00", "2027-03-11 00:00:00", "DailyReset")]
    [InlineData("2027-03-14 12:00:00", "2027-03-15 00:00:00", "DailyReset WeeklyReset")]
    [InlineData("2027-03-15 00:00:00", "2027-03-21 23:59:59", "DailyReset")]
    [InlineData("2027-03-31 12:00:00", "2027-04-01 00:00:00", "DailyReset MonthReset")]
    [InlineData("2027-03-10 12:00:00", "2027-06-20 09:00:00", "DailyReset WeeklyReset MonthReset")]
    public void Each_reset_runs_once_across_its_boundary(string from, string to, string resets)
    {
        SetClock(from);
        game.SignIn();

        SetClock(to);
        TimeManager.instance.UpdateServerTime(null);
        // Offers the same boundary again: two updates are under way before either is answered, and
        // this one also compares with the old time. Step(0) then delivers the answers without
        // moving the clock.
        TimeManager.instance.UpdateServerTime(_ => TimeManager.instance.CheckResetTimeToTime(Parse(from)));
        game.Step(0);

        Assert.Equal(resets, string.Join(' ', game.Logged.Select(entry => entry.Message).Where(line => line.EndsWith("Reset", StringComparison.Ordinal))));
    }

    [Fact]
    public void A_day_counts_one_login_however_often_the_game_starts_and_the_first_day_too()
    {
        SetClock("2027-03-10 09:00:00");
        game.Play(Saves.NoTutorials);
        // The launches are ten minutes apart and end at 09:30, all within one day.
        for (int launch = 0; launch < 3; launch++)
        {
            game.Restart(secondsLater: 600);
            game.Play();
        }

        Assert.Equal(1, MissionManager.GetRepeatMissionData(MissionManager.RepeatMissionType.DailyLoginCount));

        game.Restart(secondsLater: 86400);
        game.Play();
        Assert.Equal(2, MissionManager.GetRepeatMissionData(MissionManager.RepeatMissionType.DailyLoginCount));
    }

    [Fact]
    public void Midnight_passes_during_play_and_days_pass_while_away()
    {
        SetClock("2027-03-13 23:59:00");
        game.Play(Saves.NoTutorials);
        (Save.arenaContentTicket, Save.shopMileageCustomData01[0], Save.guildSeasonWinCount[0], Save.familyDayEventDayCount) = (0, 1, 1, 8);
        Save.guildShopBuyCount = [.. Save.guildShopBuyCount.Select(_ => 1)];
        var giftDay = Save.dailyGiftDay;

        // Runs from 23:59:00 on a Saturday to 00:02:10 on Sunday, so only the daily reset is due.
        // The weekly and monthly values must stay at 1.
        game.Wait(190);
        Assert.Equal((giftDay + 1, 4, 1), (Save.dailyGiftDay, Save.arenaContentTicket, Save.shopMileageCustomData01[0]));
        Assert.Equal(CsvReader.guildShopInfo.Select(row => row.Period == TimeManager.Time.Daily ? 0 : 1), Save.guildShopBuyCount);

        game.Restart(secondsLater: 40 * 86400);
        game.Play();
        // Forty days away lead into late April, across weeks and a month, but the gift day goes up
        // by one for the return, not by forty. Offline time stops at its maximum.
        Assert.Equal((giftDay + 2, -1, 0), (Save.dailyGiftDay, Save.shopMileageCustomData01[0], Save.guildSeasonWinCount[0]));
        Assert.Equal((9, TimeManager.MaxOfflineTime), (Save.familyDayEventDayCount, Save.offlineTime));
    }

    [Fact]
    public void Each_reset_starts_both_shops_counts_of_its_period_again_and_no_others()
    {
        game.Play(Saves.NoTutorials);
        // Reads the fields anew on each call, so a reset that puts in a new list is noticed as
        // well as one that changes the old.
        List<int>[] Counts() =>
        [
            Save.normalShopDaily, Save.mileageShopDaily, Save.normalShopWeekly, Save.mileageShopWeekly,
            Save.normalShopMonthly, Save.mileageShopMonthly,
        ];
        (Save.normalShopDaily, Save.mileageShopDaily, Save.normalShopWeekly) = ([1], [1], [1]);
        (Save.mileageShopWeekly, Save.normalShopMonthly, Save.mileageShopMonthly) = ([1], [1], [1]);

        // The lists stand in pairs, daily, weekly and monthly, so the zeros spread from the left
        // by two with each reset.
        TimeManager.instance.DailyReset();
        Assert.Equal([0, 0, 1, 1, 1, 1], Counts().Select(counts => counts[0]));
        TimeManager.instance.WeeklyReset();
        Assert.Equal([0, 0, 0, 0, 1, 1], Counts().Select(counts => counts[0]));
        TimeManager.instance.MonthReset();
        Assert.Equal([0, 0, 0, 0, 0, 0], Counts().Select(counts => counts[0]));
    }

    [Fact]
    public void A_clock_put_back_loses_nothing_to_the_cloud_copy_written_before()
    {
        game.Play(Saves.NoTutorials);
        game.Wait(90);
        // With the clock eight hours back, the save holding 4321 carries an earlier time than a
        // copy written during the play before. Choosing by the later time alone would bring the
        // old progress back.
        game.Restart(secondsLater: -8 * 3600);
        game.Play();
        Save.diceRollCount = 4321;
        DataManager.instance.SaveCacheDataWithTime();

        game.Restart();
        game.Play();
        Assert.Equal(4321, Save.diceRollCount);
    }

    [Fact]
    public void The_cloud_save_grows_rarer_with_play_time_and_can_be_brought_forward_but_not_put_off()
    {
        game.Play(Saves.NoTutorials);
        LoadManager.instance.MoveScene(SceneName.LockScene);
        Manager.SetUserData(UserData.DailyPlayTime, 1800);
        game.Wait(3);
        var saves = 0;
        game.Network.Loses = request =>
        {
            if (IsUpload(request)) saves++;
            return Loss.None;
        };

        TimeManager.SetSaveTime(30);
        // Asks for a later save than the one already due in 30 seconds, and must have no effect.
        TimeManager.SetSaveTime(600);
        // The totals are read at 29, 31, 329 and 331 seconds. The first save falls at about 30 and
        // the next at about 330, so after 1800 seconds of play the interval is 300.
        Assert.Equal([0, 1, 1, 2], [After(29), After(2), After(298), After(2)]);

        int After(int seconds)
        {
            game.Wait(seconds);
            // The running total, not the saves of this wait alone.
            return saves;
        }
    }

    [Fact]
    public void Maintenance_found_on_the_half_hour_saves_and_then_stops_the_game()
    {
        SetClock("2027-03-10 12:29:30");
        game.Play(Saves.NoTutorials);
        var id = NanooManager.instance.nanooUserId;
        // Set only after the game has started, so it is the check at 12:30, half a minute later,
        // that finds the maintenance and not the sign-in.
        game.Backend.Configure("config.server.maintenanceEnd", "03/10/2027 14:00:00");
        Save.diceRollCount = 123456;

        game.WaitUntil(() => game.CanTap("ConfirmPopup/Yes"), within: 45);

        var master = new OtherPlayer(game.Backend, "Staff");
        // Makes the second player a game master, who can still read the other account's storage.
        // Finding 123456 there proves that the upload came before the stop.
        game.Backend.Configure("config.server.gameMasterUid", master.Id);
        Assert.Equal((SceneName.ErrorScene, 30), (game.Scene, TimeManager.serverTime.Minute));
        Assert.Contains("123456", master.Get(new ReadStorage("Data", id)).Text);
    }

    private static DateTime Parse(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);

    private void SetClock(string gameTime) =>
        game.Device.Now = new DateTimeOffset(Parse(gameTime), ServiceTime.GameClockOffset).ToUniversalTime();
}
