namespace Moravoke.Game.Tests;

public sealed class ErrorSceneTests : GameTest
{
    public ErrorSceneTests() => game.FrameLength = 0.1f;

    [Theory]
    [InlineData(ErrorCode.Unreachable, WordDis.ErrorNone)]
    [InlineData(ErrorCode.StorageFull, WordDis.ErrorDiskFull)]
    public void A_long_outage_ends_in_the_error_scene_which_says_why_and_whose_retry_signs_in_again(ErrorCode failure, WordDis says)
    {
        game.Play();
        var player = NanooManager.instance.nanooUserId;
        Save.maxStage = 42;
        (game.Network.LostAs, game.Network.Loses) = (failure, _ => Loss.Request);
        NanooManager.instance.NanooDataSave();

        game.WaitUntil(() => game.Scene == SceneName.ErrorScene, within: 60);
        game.See(says.Text());
        game.Tap("Retry");
        game.WaitUntil(() => game.Scene == SceneName.TitleScene);
        game.Wait(5);
        game.Network.Loses = _ => Loss.None;

        game.WaitUntil(() => game.CanTap("Start"), within: 90);
        Assert.Equal((player, 42), (NanooManager.instance.nanooUserId, Save.maxStage));
    }
}
