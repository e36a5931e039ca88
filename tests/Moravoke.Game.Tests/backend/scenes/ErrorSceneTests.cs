/*
 * Cuts the network off during play and checks which failures end in the error scene and which let
 * play go on. LostAs sets the error that a lost request reports, and Loses picks the requests to
 * lose. An insisted request leads to the error scene, while a failed upload only reports to its
 * callback.
 */
namespace Moravoke.Game.Tests;

public sealed class ErrorSceneTests : GameTest
{
    public ErrorSceneTests() => game.FrameLength = 0.1f;

    [Theory]
    [InlineData(ErrorCode.Unreachable, WordDis.ErrorNone)]
    [InlineData(ErrorCode.StorageFull, WordDis.ErrorDiskFull)]
    internal void A_long_outage_ends_in_the_error_scene_which_says_why_and_whose_retry_signs_in_again(ErrorCode failure, WordDis says)
    {
        game.Play();
        var player = NanooManager.instance.nanooUserId;
        // The stage is changed on the device just before the outage, so finding 42 afterwards
        // shows that the way through the error scene kept it.
        Save.maxStage = 42;
        (game.Network.LostAs, game.Network.Loses) = (failure, _ => Loss.Request);
        NanooManager.instance.Insist(nameof(ReadTime), () => new ReadTime(), null, null);

        game.WaitUntil(() => game.Scene == SceneName.ErrorScene, within: 60);
        game.See(says.Text());
        game.Tap("Retry");
        game.WaitUntil(() => game.Scene == SceneName.TitleScene);
        // The network stays down for five seconds after the title scene is back, so signing in has
        // to outlast further failures.
        game.Wait(5);
        game.Network.Loses = _ => Loss.None;

        game.WaitUntil(() => game.CanTap("Start"), within: 90);
        Assert.Equal((player, 42), (NanooManager.instance.nanooUserId, Save.maxStage));
    }

    [Fact]
    public void An_upload_that_a_full_disk_refuses_fails_without_stopping_play_and_the_next_one_goes_through()
    {
        game.Play();
        (game.Network.LostAs, game.Network.Loses) = (ErrorCode.StorageFull, request => request is WriteStorage ? Loss.Request : Loss.None);
        var results = new List<string>();
        NanooManager.instance.NanooDataSave(results.Add);
        // Leaves time for the upload to be given up. Play must still be in the main battle then,
        // with no busy overlay pending.
        game.Wait(40);
        Assert.Equal((SceneName.MainBattle, 0), (game.Scene, LoadPopup.GetPopupActionCount()));

        game.Network.Loses = _ => Loss.None;
        NanooManager.instance.NanooDataSave(results.Add);
        game.WaitUntil(() => results.Count == 2);
        // Each upload reports exactly once, the failed one first.
        Assert.Equal([NanooManager.ProgressFail, NanooManager.ProgressComplete], results);
    }
}
