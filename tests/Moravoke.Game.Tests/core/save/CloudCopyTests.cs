namespace Moravoke.Game.Tests;

public sealed class CloudCopyTests : GameTest
{
    public CloudCopyTests() => game.FrameLength = 0.1f;

    [Fact]
    public async Task An_unreadable_cloud_copy_fails_the_sign_in_and_is_neither_taken_nor_overwritten()
    {
        game.SignIn();
        var owner = NanooManager.instance.nanooUserId;
        Save.diceRollCount = 7;
        DataManager.instance.SaveCacheData();
        const string Garbled = """{"charLevel":9,"userData":"1_x"}""";
        Assert.True((await game.Backend.Send(new WriteStorage("Data", Garbled), Save.accessToken)).Succeeded);

        var uploads = 0;
        game.Network.Loses = request => request is WriteStorage && ++uploads > 0 ? Loss.Request : Loss.None;
        game.Restart();
        game.WaitUntil(() => game.CanTap("Login/Guest"), within: 30);

        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("The cloud save cannot be read"));
        Assert.Equal((0, 0), (uploads, LoadPopup.GetPopupActionCount()));
        Assert.Equal((7, 0, owner), (Save.diceRollCount, Save.charLevel, DataManager.instance.Owner));

        var session = (await game.Backend.Send(new GuestSignIn(Services.Files.GuestSecret))).Value!;
        Assert.Equal(Garbled, (await game.Backend.Send(new ReadStorage("Data", owner), session.AccessToken)).Value!.Text);
    }
}
