using Moravoke.Game.GameMaster;
using static Moravoke.Game.Backend.NanooManager;

namespace Moravoke.Game.Core;

// The ways in which play ends.
internal partial class Manager
{
    /// <summary>Answers "Fail", having signed out and told the player, when an update is required or maintenance is under way.</summary>
    public void CheckServer(Action<string> checkComplete)
    {
        var (gateway, remote) = (NanooManager.instance, NanooManager.instance.remoteConfigManager);
        if (gateway.versionManager.CheckTestVersion() || gateway.skipServerCheck)
            checkComplete(ProgressComplete);
        else if (remote.serverVersion.Length > 0 && gateway.versionManager.CheckNewerVersion(remote.serverVersion))
            StopPlay(WordDis.UpdateWarning.Text(), OpenStore, checkComplete);
        else if (TimeManager.instance.initCheckTime && remote.MaintenanceNoticeAt(TimeManager.serverTime) is { } notice)
            StopPlay(notice, afterwards: null, checkComplete);
        else
            checkComplete(ProgressComplete);
    }

    /// <summary>Returns the game to the signed-out state.</summary>
    /// <param name="keepSave">For when the player did not choose to leave: the local file may be ahead of the cloud, so it stays.</param>
    public void InitAllManager(bool keepSave = false)
    {
        if (keepSave) DataManager.instance.SaveCacheDataWithTime();

        startGame = isNoticeOn = false;
        focusTime = null;
        TestManager.ResetTestValues();
        TimeManager.instance.initCheckTime = false;
        EventLogManager.isConnect = false;
        NanooManager.instance.InitServerData();
        if (keepSave)
            DataManager.instance.DropTokens();
        else
            DataManager.instance.DiscardSave();

        InitDataManager();
        NanooManager.instance.chatManager.DisconnectChatServer();
        NanooManager.instance.postBoxManager.InitPostBox();
        MoneyManager.instance.InitOptionSave();
        PopupManager.InitPopupManager();
        DefaultCanvas.InitCanvas();
    }

    /// <summary>Resets the managers that hold state drawn from the save.</summary>
    public void InitDataManager()
    {
        Moments.Run(Moment.SaveReplaced);
    }

    /// <summary>Ends play in the error scene. The local save stays.</summary>
    public void ErrorGame()
    {
        if (LoadManager.instance.loadScene == SceneName.ErrorScene || LoadManager.instance.mainScene == SceneName.ErrorScene) return;

        Log.Info("MoveErrorScene");
        LoadManager.instance.MoveScene(SceneName.ErrorScene);
        LoadManager.instance.AddSceneLoadAction(
            SceneName.ErrorScene, () => Scenes.Find<ErrorCanvas>()?.SetErrorText(ErrorCanvas.ErrorType.None));
        InitAllManager(keepSave: true);
    }

    /// <summary>Says goodbye and quits. The cloud save before it is the caller's.</summary>
    public void ExitGame()
    {
        GlobalNotice.SetGlobalNotice(WordDis.GameQuitNotice.Text(), 1.5f);
        Tools.DelayMethod(0.5f, () => EventLogManager.instance.CloseSession(Services.Device.Quit));
    }

    internal static void LockDialogs(bool isLock) => PopupManager.popupLock = DefaultCanvas.defaultPopupLock = isLock;

    private void StopPlay(string notice, Action? afterwards, Action<string> checkComplete)
    {
        // The sign-out goes first, while the gateway still holds its token.
        NanooManager.instance.LogoutProgress(_ => { });
        InitAllManager(keepSave: true);
        DefaultCanvas.instance.SetConfirmPopup(Word.Warning.Text(), notice, () =>
        {
            LockDialogs(false);
            LoadManager.instance.MoveScene(SceneName.TitleScene);
            afterwards?.Invoke();
        });
        checkComplete(ProgressFail);

        // Only now, because the answer may lead to another full reset, which would lift the lock.
        LockDialogs(true);
    }
}
