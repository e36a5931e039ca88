/*
 * Follows start-up from launch to the title's Start button or to the error scene, with requests
 * lost, saves deleted, and updates, maintenance or terms in the way. Tests put the device, backend
 * or network in the wanted state first, then launch or restart, because start-up reads that state
 * as it runs. Save is what the device holds, and the backend's copy comes back through signing in.
 */
namespace Moravoke.Game.Tests;

public sealed class StartupTests : GameTest
{
    public StartupTests() => game.FrameLength = 0.1f;

    private static NanooManager Gateway => NanooManager.instance;

    [Fact]
    public void A_new_player_reaches_the_main_scene_and_finds_the_same_progress_after_a_restart_or_a_lost_save()
    {
        game.Launch();
        game.WaitUntil(() => game.CanTap("Login/Guest"));
        game.SignInAsGuest();
        game.Tap("Start");
        game.WaitUntil(() => game.Scene == SceneName.IntroScene);
        game.WaitUntil(() => game.Scene == SceneName.MainBattle, within: 60);
        // The id is kept to show after both restarts that the same account is in use. A new
        // nickname is the id's first seven characters.
        var id = Gateway.nanooUserId;
        Assert.Equal(id[..7], Gateway.nanooUserNickname);
        Save.diceRollCount = 7;

        // Eight days pass, yet Start must appear without another sign-in.
        game.Restart(secondsLater: 8 * 86400);
        game.WaitUntil(() => game.CanTap("Start"), within: 20);
        Assert.Equal((id, 7, true), (Gateway.nanooUserId, Save.diceRollCount, Save.introEnd));

        Services.Files.Delete(DataManager.FileName);
        game.Restart(crash: true);
        // Zero shows that the local progress is really gone, so the 7 found after signing in must
        // come from the backend.
        Assert.Equal(0, Save.diceRollCount);
        game.SignIn();
        Assert.Equal((id, 7), (Gateway.nanooUserId, Save.diceRollCount));
    }

    [Theory]
    [InlineData(Loss.Request, true)]
    [InlineData(Loss.Answer, true)]
    [InlineData(Loss.Answer, false)]
    internal void Start_up_survives_the_loss_of_any_one_request(Loss loss, bool returning)
    {
        if (returning) game.SignIn();
        else game.Launch();

        // The loop finds its own end by counting the requests of each pass; sent starts at 1 only
        // to let the first pass in. If a start-up sends 5 requests and repeats a lost one, victims
        // 0 to 4 each see 6 sent. Victim 5 then loses nothing and sees 5, which ends the loop.
        for (int victim = 0, sent = 1; victim < sent; victim++)
        {
            if (returning)
            {
                // Progress that only this device knows of.
                Save.diceRollCount = victim + 1;
                // The count differs in each pass, so progress left over from an earlier pass
                // cannot satisfy the check at the end.
                DataManager.instance.SaveCacheData();
            }
            else
            {
                // The account is withdrawn while Save still holds its token, and only then are the
                // managers set up anew, so the next start-up has to sign in a new guest.
                game.Backend.Send(new WithdrawAccount(0), Save.accessToken);
                Manager.instance.InitAllManager();
            }

            sent = 0;
            // Counts the requests and loses one of them: with victim 2, the third. It is set
            // before Restart so that the count begins with start-up's first request.
            game.Network.Loses = _ => sent++ == victim ? loss : Loss.None;
            game.Restart();
            // Start ends the loop at once, while the guest button means that a sign-in is due.
            // Should neither appear in 30 seconds, the loop also ends and the assertion below
            // fails. One lost request may spoil one sign-in, so two attempts must be enough.
            for (var taps = 0; game.TryWaitUntil(AwaitsThePlayer, 30) && !game.CanTap("Start"); taps++)
            {
                Assert.True(taps < 2, $"Losing request {victim} left the sign-in failing.");
                game.Wait(3);
                game.Tap("Login/Guest");
                game.Tap("TogglePopup/Checkbox");
                game.Tap("TogglePopup/Yes");
                // The pending work has to finish first, or the next round could judge the screen
                // while this sign-in is still under way.
                game.WaitUntil(() => LoadPopup.GetPopupActionCount() == 0, within: 30);
            }

            // The victim stands on both sides only so that a failure message tells which request
            // was lost.
            Assert.Equal((victim, true, 0), (victim, game.CanTap("Start"), LoadPopup.GetPopupActionCount()));
            Assert.Equal(returning ? victim + 1 : 0, Save.diceRollCount);
        }

        bool AwaitsThePlayer() => game.CanTap("Start") || game.CanTap("Login/Guest");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void The_title_music_keeps_the_players_volume_while_the_sign_in_buttons_wait(int percent)
    {
        game.SignIn();
        Save.bgmSound = percent;
        // Without the tokens the restarted game has to offer the sign-in buttons, while the saved
        // volume stays on the device.
        DataManager.instance.DropTokens();
        game.Restart(crash: true);
        game.WaitUntil(() => game.CanTap("Login/Guest"));
        // At 30 percent the volume must be 0.3 to three decimals. At 0 the track must still be
        // found playing, only silent.
        Assert.Equal(percent / 100f, SoundManager.instance.FindPlayingBgm(BGM.Happy)!.Volume, 3);
    }

    [Fact]
    public void An_unreachable_backend_ends_start_up_in_the_error_scene()
    {
        var tries = 0;
        // The comparison is true whenever it is reached and serves to count the tries, since the
        // increment runs only for ReadTime requests.
        game.Network.Loses = request => request is ReadTime && ++tries > 0 ? Loss.Request : Loss.None;
        game.Launch();
        game.See(WordDis.ErrorNone, within: 40);
        // The request is sent six times in all before start-up gives up, and nothing may be left
        // pending.
        Assert.Equal((6, 0), (tries, LoadPopup.GetPopupActionCount()));
    }

    [Theory]
    [InlineData("serverVersion", "3.0.1", true)]
    [InlineData("maintenanceEnd", "01/01/2099 00:00:00", false)]
    public void An_update_or_maintenance_stops_everybody_but_the_test_version(string key, string value, bool opensStore)
    {
        game.Backend.Configure($"config.server.{key}", value);
        game.Backend.Configure("config.server.storeUrl", "https://example.org/store");
        game.Launch();
        game.WaitUntil(() => game.CanTap("ConfirmPopup/Yes"));
        // Going back must not get round the dialog: five seconds later the sign-in is still out of
        // reach.
        game.Back();
        game.Wait(5);
        Assert.False(game.CanTap("Login/Guest"));

        // Naming the running version as the test version, with the toggle on, lets it past the
        // same block. Yes makes the game look again, and in the update case it also opens the
        // store.
        game.Backend.Configure("config.server.testVersion", VersionManager.GetCurrentVersion());
        game.Backend.Configure("config.server.testVersionToggle", true);
        game.Tap("ConfirmPopup/Yes");
        game.WaitUntil(() => game.CanTap("Login/Guest"));
        Assert.Equal(opensStore, game.Device.OpenedUrls.Count == 1);
    }

    /// <summary>
    /// The columns are the cloud copy's device and time, the local time, the result, then the cloud
    /// and local counts. When both counts are above zero they decide whatever the times say: 9
    /// against 7 wins though three hours older. With a count of zero, another device's copy wins
    /// even when older, while this device's copy must be strictly later. A mangled cloud time
    /// loses, and an empty local time loses to a valid one.
    /// </summary>
    [Theory]
    [InlineData("other", "03/10/2027 09:00:00", "03/10/2027 12:00:00", true)]
    [InlineData("other", "03/10/2027 09:00:00", "03/10/2027 12:00:00", true, 9, 7)]
    [InlineData("other", "03/10/2027 12:00:00", "03/10/2027 09:00:00", false, 7, 9)] // another device's copy is not as far on
    [InlineData("this", "03/10/2027 12:00:01", "03/10/2027 12:00:00", true)]
    [InlineData("this", "03/10/2027 12:00:00", "03/10/2027 12:00:00", false)]
    [InlineData("this", "03/10/2027 12:00:00", "", true)]
    [InlineData("this", "mangled", "03/10/2027 12:00:00", false)]
    [InlineData("", "", "", false)]
    [InlineData("this", "03/10/2027 12:00:00", "03/10/2027 04:00:00", false, 7, 9)] // the clock was put back
    [InlineData("this", "03/10/2027 04:00:00", "03/10/2027 12:00:00", true, 9, 7)]
    [InlineData("this", "03/10/2027 12:00:00", "03/10/2027 12:00:00", false, 9, 9)]
    [InlineData("this", "03/10/2027 12:00:01", "03/10/2027 12:00:00", true, 0, 9)] // the cloud copy was written before the count
    public void The_cloud_copy_wins_from_another_device_when_further_on_or_from_this_one_when_later(
        string device, string cloudTime, string localTime, bool wins, int cloudCount = 0, int localCount = 0) =>
        Assert.Equal(wins, NanooManager.CloudCopyWins(
            new() { deviceID = "this", saveTime = localTime, saveCount = localCount },
            new() { deviceID = device, saveTime = cloudTime, saveCount = cloudCount }));

    [Fact]
    public void Korean_players_agree_to_the_terms_once()
    {
        game.Device.Locale = "ko-KR";
        game.Launch();
        game.WaitUntil(() => game.CanTap("Login/Guest"));
        game.SignInAsGuest();
        game.Tap("Terms/SelectAll");
        // SelectAll had ticked this box, so the tap clears it, and Agree must then be disabled.
        // The notification box is cleared further down without holding Agree back.
        game.Tap("PolicyBox");
        Assert.False(game.Find("Terms/Agree").Require<Button>().Interactable);

        game.Tap("PolicyBox");
        game.Tap("NotificationBox");
        game.Tap("Terms/Agree");
        Assert.Equal([true, true, false, false], Save.termsAgreement);

        game.Play();
        game.Restart();
        // Reaching Start with no tap on the terms shows that the agreement was remembered.
        game.WaitUntil(() => game.CanTap("Start"), within: 20);
    }
}
