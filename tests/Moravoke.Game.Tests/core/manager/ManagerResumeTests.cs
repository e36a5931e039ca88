/*
 * Takes a signed-in game through being left and resumed, by pausing the manager, moving the test
 * device's clock or changing the backend's settings. The constructor signs in and starts play
 * before each test. The tests then step the game and read the outcome from the shared Save, the
 * scene and the device.
 */
namespace Moravoke.Game.Tests;

/// <summary>A signed-in game that wakes from sleep, or is left.</summary>
public sealed class ManagerResumeTests : GameTest
{
    public ManagerResumeTests() => game.Play();

    [Fact]
    public void Overlapping_returns_credit_the_time_away_once()
    {
        Save.offlineTime = 0;
        Manager.instance.OnApplicationPause(paused: true);
        game.Device.Now += TimeSpan.FromSeconds(100);

        // Two returns follow one pause of 100 seconds, so crediting both would give about 200. The
        // range leaves room for the second that the game then runs.
        Manager.instance.OnApplicationPause(paused: false);
        Manager.instance.OnApplicationPause(paused: false);
        game.Wait(1);

        Assert.InRange(Save.offlineTime, 99, 102);
    }

    [Fact]
    public void Leaving_says_goodbye_before_it_quits()
    {
        Manager.instance.ExitGame();
        game.See(WordDis.GameQuitNotice);
        Assert.False(game.Device.QuitRequested);

        game.WaitUntil(() => game.Device.QuitRequested);
    }

    [Theory]
    [InlineData("serverVersion", "999.0.0")]
    [InlineData("maintenanceEnd", "01/01/2999 00:00:00")]
    public void A_forced_stop_tells_the_player_and_keeps_their_progress(string setting, string value)
    {
        var player = NanooManager.instance.nanooUserId;
        Save.maxStage = 42;
        game.Backend.Configure($"config.server.{setting}", value);

        game.Away(60);
        game.WaitUntil(() => game.Scene == SceneName.ErrorScene);
        game.See(Word.Warning);
        // Stage and owner must still stand after InitData, while the access token must be empty.
        DataManager.instance.InitData();
        Assert.Equal((42, player, ""), (Save.maxStage, DataManager.instance.Owner, Save.accessToken));

        game.Back();
        game.Tap(Word.Yes);
        game.WaitUntil(() => game.Scene == SceneName.TitleScene);
    }
}
