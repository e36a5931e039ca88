/*
 * Opens a locked maintenance notice and tries the staff pass on it. Ten taps on the notice bring
 * up an input popup, ten more on that popup's message free its field, and Yes submits the text.
 * Admission moves on to the title scene, while refusal leaves the notice open.
 */
using Moravoke.Backend;

namespace Moravoke.Game.Tests;

public sealed class StaffDoorTests : GameTest
{
    [Theory]
    [InlineData("open up", "open up", true)]
    [InlineData("open up", "open", false)]
    [InlineData(null, "", false)]
    public void OnlyTheRightPassLiftsAMaintenanceNotice(string? pass, string typed, bool admitted)
    {
        // A null pass leaves the setting unconfigured, a case that must end in refusal.
        if (pass is not null) game.Backend.Configure("staffPassHash", Secrets.HashPassphrase(pass, iterations: 1));
        game.Launch(SceneName.None);
        DefaultCanvas.instance.SetConfirmPopup("Warning", "Maintenance");
        PopupManager.popupLock = DefaultCanvas.defaultPopupLock = true;

        Knock("ConfirmPopup/Message");
        Assert.False(game.CanTap("Field"));
        Knock("InputPopup/Message");
        game.Tap("Field");
        game.Type(typed);
        // The typed text must not be readable on screen.
        Assert.False(game.Sees("open"));
        game.Tap("InputPopup/Yes");

        if (admitted) game.WaitUntil(() => LoadManager.instance.loadScene == SceneName.TitleScene);
        else game.See(WordDis.SecretMaintenanceText);
        Assert.Equal(admitted, NanooManager.instance.skipServerCheck);
        Assert.Equal(!admitted, DefaultCanvas.instance.IsPopupOpen(DefaultCanvas.Popup.ConfirmPopup));
    }

    private void Knock(string target)
    {
        for (var knock = 0; knock < 10; knock++) game.Tap(target);
    }
}
