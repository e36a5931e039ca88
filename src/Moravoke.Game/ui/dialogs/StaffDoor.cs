namespace Moravoke.Game.UI;

/// <summary>
/// How staff get past a maintenance notice. Nothing on screen shows it: ten taps on the notice open an input dialog, ten on that show
/// its field, and the backend says whether the pass is right.
/// </summary>
internal static class StaffDoor
{
    private const int Knocks = 10;

    public static void Open() => DefaultCanvas.instance.Open<InputPopup>().Ask(
        Word.Notification.Text(),
        WordDis.SecretMaintenanceNotice.Text(),
        pass => NanooManager.instance.CheckStaffPass(pass, Answer),
        () => Answer(false),
        inputFieldNull: false,
        secret: true);

    private static void Answer(bool admitted)
    {
        if (!admitted)
        {
            GlobalNotice.SetGlobalNotice(WordDis.SecretMaintenanceText.Text());
            return;
        }

        NanooManager.instance.skipServerCheck = true;
        PopupManager.popupLock = DefaultCanvas.defaultPopupLock = false;
        DefaultCanvas.instance.ClosePopup(DefaultCanvas.Popup.ConfirmPopup);
        LoadManager.instance.MoveScene(SceneName.TitleScene);
    }

    /// <summary>Counts taps in any scene, but answers only where a maintenance notice can stand.</summary>
    internal sealed class Knocker(Action answer) : Component, IPressHandler
    {
        private int touchCount;

        void IPressHandler.OnClick()
        {
            if (++touchCount < Knocks || LoadManager.instance.mainScene is not (SceneName.TitleScene or SceneName.ErrorScene)) return;

            touchCount = 0;
            answer();
        }
    }
}
